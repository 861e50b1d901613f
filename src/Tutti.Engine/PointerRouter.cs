using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// Turns pointer state into hit-area events: down and drag go to the topmost enabled hit area under the
/// pointer; up goes to the area that took the down; a click to it when the release is over it too;
/// enter and exit follow the area under the pointer.
/// </summary>
public sealed class PointerRouter
{
    private readonly GameRuntime runtime;
    private readonly Dictionary<int, HitArea?> pressed = [];
    private readonly Dictionary<int, HitArea?> hovered = [];

    internal PointerRouter(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>The topmost enabled hit area under a screen point, or null.</summary>
    public HitArea? HitTest(Vector2 screen) => HitTest(screen, runtime.CurrentDrawList);

    /// <summary>Where a screen point lies on the design canvas (design pixels, origin at the centre).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen, Camera? camera = null)
    {
        var r = CanvasRect(camera);
        return new Vector2((screen.X - r.X) / r.Width * Design.Width - Design.Width / 2, (screen.Y - r.Y) / r.Height * Design.Height - Design.Height / 2);
    }

    /// <summary>Where a design-canvas point lies on the screen.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas, Camera? camera = null)
    {
        var r = CanvasRect(camera);
        return new Vector2(r.X + (canvas.X + Design.Width / 2) / Design.Width * r.Width, r.Y + (canvas.Y + Design.Height / 2) / Design.Height * r.Height);
    }

    /// <summary>The screen rectangle the design canvas fills: the main camera's viewport, else the whole screen.</summary>
    public ViewRect CanvasRect() =>
        runtime.MainCamera?.PixelRect ?? new ViewRect(0, 0, runtime.DisplayWidth, runtime.DisplayHeight);

    /// <summary>
    /// The design canvas of a camera that shows its own subtree: centred on its window, at the main canvas's
    /// scale, so its pictures keep their proportions and size; the main canvas for any other camera.
    /// </summary>
    public ViewRect CanvasRect(Camera? camera)
    {
        var main = CanvasRect();
        if (camera?.Shows is null) return main;
        var scale = main.Height / Design.Height;
        var r = camera.PixelRect;
        var (w, h) = (Design.Width * scale, Design.Height * scale);
        return new ViewRect(r.X + r.Width / 2 - w / 2, r.Y + r.Height / 2 - h / 2, w, h);
    }

    /// <summary>A camera's window in design pixels (its viewport measured on its canvas).</summary>
    public Vector2 WindowSizeOnCanvas(Camera camera)
    {
        var scale = CanvasRect().Height / Design.Height;
        return new Vector2(camera.PixelRect.Width / scale, camera.PixelRect.Height / scale);
    }

    /// <summary>The screen point of a hit area's centre, where a scripted tap lands.</summary>
    public Vector2? ScreenPointOf(HitArea area)
    {
        var item = runtime.CurrentDrawList.HitAreas.FirstOrDefault(h => h.Component == area);
        if (item.Component is null) return null;
        var local = Vector2.Transform(area.Centre, item.Transform);
        if (item.InCanvas) return CanvasToScreen(local, item.Camera);
        var camera = item.Camera ?? runtime.MainCamera;
        if (camera is null) return null;
        var s = camera.WorldToScreenPoint(new Vector3(local, 0));
        return new Vector2(s.X, s.Y);
    }

    internal void Route()
    {
        runtime.Input.BeginFrame();
        var pointers = runtime.Input.Pointers.ToList();
        if (pointers.Count == 0) return;
        // The list as it stands at the start of routing serves every pointer of the frame.
        var list = runtime.CurrentDrawList;
        foreach (var (id, s) in pointers)
        {
            var hit = HitTest(s.Position, list);
            hovered.TryGetValue(id, out var before);
            if (hit != before)
            {
                if (before is not null) Send(before, id, s.Position, list, PointerEventKind.Exit);
                if (hit is not null) Send(hit, id, s.Position, list, PointerEventKind.Enter);
                hovered[id] = hit;
            }
            if (s.Down && !s.WasDown)
            {
                pressed[id] = hit;
                if (hit is not null) Send(hit, id, s.Position, list, PointerEventKind.Down);
            }
            else if (s.Down && s.Position != s.LastPosition && pressed.GetValueOrDefault(id) is { } dragged)
            {
                Send(dragged, id, s.Position, list, PointerEventKind.Drag);
            }
            else if (!s.Down && s.WasDown)
            {
                var down = pressed.GetValueOrDefault(id);
                pressed.Remove(id);
                if (down is not null)
                {
                    Send(down, id, s.Position, list, PointerEventKind.Up);
                    if (down == hit && !down.IsDestroyed)
                    {
                        Send(down, id, s.Position, list, PointerEventKind.Click);
                        down.SceneObject.GetComponent<Button>()?.Click();
                    }
                }
            }
            if (s.Gone)
            {
                // A lifted touch is over nothing any more, so what it was over sees it leave.
                if (hovered.GetValueOrDefault(id) is { } left) Send(left, id, s.Position, list, PointerEventKind.Exit);
                hovered.Remove(id);
            }
        }
    }

    private HitArea? HitTest(Vector2 screen, DrawList list)
    {
        // The letterbox bars show no UI, so UI that reaches past the canvas edge takes no taps there.
        var onCanvas = CanvasRect().Contains(screen.X, screen.Y);
        // Where the point lies for the main camera's canvas and world, worked out once for every area they hold.
        var onMainCanvas = ScreenToCanvas(screen);
        var onMainWorld = WorldPoint(runtime.MainCamera, screen);
        for (var i = list.HitAreas.Count - 1; i >= 0; i--)
        {
            var item = list.HitAreas[i];
            var area = (HitArea)item.Component;
            var inView = item.Camera is { } own ? own.PixelRect.Contains(screen.X, screen.Y) : onCanvas;
            if (!area.IsActiveAndEnabled || (item.InCanvas && !inView)) continue;
            var point = item.Camera is not null ? PointIn(item, screen) : item.InCanvas ? onMainCanvas : onMainWorld;
            if (point is Vector2 p && list.TryGetHitInverse(i, out var inverse) && area.Contains(Vector2.Transform(p, inverse))) return area;
        }
        return null;
    }

    // The screen point in the space of the item's transform: its canvas, or the world as its camera sees it.
    private Vector2? PointIn(DrawItem item, Vector2 screen) =>
        item.InCanvas ? ScreenToCanvas(screen, item.Camera) : WorldPoint(item.Camera ?? runtime.MainCamera, screen);

    private static Vector2? WorldPoint(Camera? camera, Vector2 screen)
    {
        if (camera is null || !camera.PixelRect.Contains(screen.X, screen.Y)) return null;
        var w = camera.ScreenToWorldPoint(new Vector3(screen, 0));
        return new Vector2(w.X, w.Y);
    }

    private static Vector2? ToLocal(DrawItem item, Vector2 point) =>
        Matrix3x2.Invert(item.Transform, out var inverse) ? Vector2.Transform(point, inverse) : null;

    private void Send(HitArea area, int id, Vector2 screen, DrawList list, PointerEventKind kind)
    {
        var item = list.HitAreas.FirstOrDefault(h => h.Component == area);
        var local = item.Component is not null && PointIn(item, screen) is Vector2 point ? ToLocal(item, point) ?? Vector2.Zero : Vector2.Zero;
        var e = new PointerEvent(id, screen, local);
        foreach (var b in area.SceneObject.Components.OfType<Behaviour>().ToArray())
        {
            if (!b.IsActiveAndEnabled) continue;
            try
            {
                b.Deliver(kind, e);
            }
            catch (Exception ex)
            {
                runtime.ReportFault($"pointer event on {area.SceneObject.Path}", ex);
            }
        }
    }
}
