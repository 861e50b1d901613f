using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The six About page buttons' hit areas, taken and switched together.</summary>
public static class AboutPageButtons
{
    /// <summary>The hit areas of the six buttons (null where a button is missing).</summary>
    public static (HitArea?, HitArea?, HitArea?, HitArea?, HitArea?, HitArea?) HitAreas(
        SceneObject? b1, SceneObject? b2, SceneObject? b3, SceneObject? b4, SceneObject? b5, SceneObject? b6) =>
        (b1?.GetComponent<HitArea>(), b2?.GetComponent<HitArea>(), b3?.GetComponent<HitArea>(),
         b4?.GetComponent<HitArea>(), b5?.GetComponent<HitArea>(), b6?.GetComponent<HitArea>());

    /// <summary>Switches the given hit areas on or off.</summary>
    public static void Switch(bool on, params HitArea?[] areas)
    {
        foreach (var area in areas)
        {
            if (area is not null) area.Enabled = on;
        }
    }
}
