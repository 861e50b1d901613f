using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// An orthographic camera on its object's position. Its viewport is a rectangle in fractions of the
/// screen (origin lower left); screen points are pixels with the origin at the lower left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The main camera: it letterboxes the design canvas and maps taps.</summary>
    public bool IsMain
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DrawingChanged();
        }
    }

    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; } = Design.OrthographicSize;

    /// <summary>The part of the screen the camera draws into.</summary>
    public ViewRect Viewport { get; set; } = ViewRect.Full;

    /// <summary>Distance of the near clipping plane.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Colour the camera clears its viewport to.</summary>
    public Rgba BackgroundColor { get; set; } = Rgba.White;

    /// <summary>Draw order among cameras; higher draws later.</summary>
    public int Depth { get; set; }

    /// <summary>When set, the camera draws only this object's subtree, and other cameras leave it out.</summary>
    public SceneObject? Shows
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DrawingChanged();
        }
    }

    /// <summary>The viewport in screen pixels.</summary>
    public ViewRect PixelRect => new(
        Viewport.X * Runtime.DisplayWidth,
        Viewport.Y * Runtime.DisplayHeight,
        Viewport.Width * Runtime.DisplayWidth,
        Viewport.Height * Runtime.DisplayHeight);

    /// <summary>Viewport width in whole pixels.</summary>
    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    /// <summary>Viewport height in whole pixels.</summary>
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>Viewport width over height.</summary>
    public float Aspect => PixelRect.Width / Math.Max(1f, PixelRect.Height);

    /// <summary>The world point shown at viewport point (x, y) in 0..1, at distance z from the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var c = SceneObject.Position;
        return new Vector3(
            c.X + (viewport.X * 2 - 1) * OrthographicSize * Aspect,
            c.Y + (viewport.Y * 2 - 1) * OrthographicSize,
            c.Z + viewport.Z);
    }

    /// <summary>The world point under screen point (x, y) in pixels, at distance z from the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        return ViewportToWorldPoint(new Vector3((screen.X - r.X) / r.Width, (screen.Y - r.Y) / r.Height, screen.Z));
    }

    /// <summary>The viewport point (0..1) where a world point appears; z is its distance from the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = SceneObject.Position;
        return new Vector3(
            ((world.X - c.X) / (OrthographicSize * Aspect) + 1) / 2,
            ((world.Y - c.Y) / OrthographicSize + 1) / 2,
            world.Z - c.Z);
    }

    /// <summary>The screen pixel where a world point appears; z is its distance from the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var r = PixelRect;
        return new Vector3(r.X + v.X * r.Width, r.Y + v.Y * r.Height, v.Z);
    }
}
