using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>Fetching and switching hit areas, as the panel and name-button behaviours lock and free the stage.</summary>
public static class HitAreas
{
    /// <summary>The hit areas of <paramref name="root"/> and every active object below it; empty for no root.</summary>
    public static List<HitArea> Below(SceneObject? root) => root?.GetComponentsInChildren<HitArea>() ?? [];

    /// <summary>Switches every hit area of the list on or off.</summary>
    public static void Switch(IEnumerable<HitArea>? areas, bool on)
    {
        foreach (var a in areas ?? []) a.Enabled = on;
    }

    /// <summary>Switches the hit area of <paramref name="o"/> on or off and returns it.</summary>
    public static HitArea? Switch(SceneObject? o, bool on)
    {
        var area = o?.GetComponent<HitArea>();
        if (area is not null) area.Enabled = on;
        return area;
    }
}
