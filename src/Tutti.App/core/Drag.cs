using System.Numerics;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>Drags its object under the pointer, keeping the offset of the press, only in the upper part of the screen.</summary>
public sealed class Drag : Behaviour
{
    /// <summary>The lower limit is the screen height divided by this.</summary>
    public const float LowerLimitDivisor = 2.243f;

    /// <summary>The object's screen position at the press.</summary>
    public Vector3 dist;

    /// <summary>Pointer x offset from the object at the press.</summary>
    public float posX;

    /// <summary>Pointer y offset from the object at the press.</summary>
    public float posY;

    /// <summary>Copy of the shared state's width.</summary>
    public float DevicesW;

    /// <summary>Copy of the shared state's height.</summary>
    public float DevicesH;

    /// <inheritdoc />
    protected override void OnPointerDown(PointerEvent e)
    {
        if (Runtime.MainCamera is not { } camera) return;
        dist = camera.WorldToScreenPoint(SceneObject.Position);
        posX = e.ScreenPosition.X - dist.X;
        posY = e.ScreenPosition.Y - dist.Y;
        Log.LogDebug("drag on a {Width} x {Height} screen", Globals.instance?.DevicesW, Globals.instance?.DevicesH);
    }

    /// <inheritdoc />
    protected override void OnDrag(PointerEvent e) => DragTo(e.ScreenPosition);

    /// <summary>One drag step to a pointer position.</summary>
    public void DragTo(Vector2 pointer)
    {
        DevicesW = Globals.instance?.DevicesW ?? 0;
        DevicesH = Globals.instance?.DevicesH ?? 0;
        if (Runtime.MainCamera is not { } camera) return;
        if (!(pointer.X > 0 && pointer.X < DevicesW && pointer.Y > DevicesH / LowerLimitDivisor && pointer.Y < DevicesH)) return;
        var world = camera.ScreenToWorldPoint(new Vector3(pointer.X - posX, pointer.Y - posY, 0));
        SceneObject.Position = new Vector3(world.X, world.Y, 0);
    }
}
