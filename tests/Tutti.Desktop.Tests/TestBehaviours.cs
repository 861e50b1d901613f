using System.Numerics;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

/// <summary>Counts, in the save file, the frames in which the escape key is held.</summary>
internal sealed class EscapeCounter : Behaviour
{
    protected override void OnUpdate()
    {
        if (Runtime.Input.GetKey("escape")) Save.SetInt("escapeFrames", Save.GetInt("escapeFrames") + 1);
    }
}

/// <summary>Writes every tracking report of its target into the save file.</summary>
internal sealed class CardListener : Behaviour
{
    protected override void OnCreated()
    {
        var target = SceneObject.GetComponent<ImageTarget>()!;
        target.StatusChanged += (before, now) => Save.SetInt($"card.{target.TargetName}", before * 10 + now);
    }
}

/// <summary>Follows the pointer that drags it, in world space.</summary>
internal sealed class Knob : Behaviour
{
    protected override void OnDrag(PointerEvent e)
    {
        var w = Runtime.MainCamera!.ScreenToWorldPoint(new Vector3(e.ScreenPosition, 0));
        SceneObject.Position = new Vector3(w.X, w.Y, 0);
    }
}
