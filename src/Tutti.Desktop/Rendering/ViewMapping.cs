using System.Numerics;
using Tutti.Engine;

namespace Tutti.Desktop.Rendering;

/// <summary>Transforms from the runtime's spaces to window pixels (origin top left, y down).</summary>
public static class ViewMapping
{
    /// <summary>
    /// Design-canvas points (origin at the centre, y up) to window pixels, with the canvas filling
    /// <paramref name="rect"/> (screen pixels, origin lower left) on a screen <paramref name="screenHeight"/> tall.
    /// </summary>
    public static Matrix3x2 CanvasToWindow(ViewRect rect, float screenHeight) =>
        Matrix3x2.CreateScale(rect.Width / Design.Width, -rect.Height / Design.Height)
        * Matrix3x2.CreateTranslation(rect.X + rect.Width / 2, screenHeight - (rect.Y + rect.Height / 2));

    /// <summary>World points to window pixels through an orthographic camera (as its world-to-screen mapping).</summary>
    public static Matrix3x2 WorldToWindow(Camera camera, float screenHeight)
    {
        var r = camera.PixelRect;
        var c = camera.SceneObject.Position;
        var k = r.Height / (2 * camera.OrthographicSize);
        return Matrix3x2.CreateTranslation(-c.X, -c.Y)
            * Matrix3x2.CreateScale(k, -k)
            * Matrix3x2.CreateTranslation(r.X + r.Width / 2, screenHeight - (r.Y + r.Height / 2));
    }

    /// <summary>A screen rectangle (origin lower left) as whole window pixels (origin top left), clipped to the window.</summary>
    public static (int X, int Y, int Width, int Height) ToWindowRect(ViewRect rect, int screenWidth, int screenHeight)
    {
        var left = Math.Clamp((int)MathF.Round(rect.X), 0, screenWidth);
        var right = Math.Clamp((int)MathF.Round(rect.X + rect.Width), 0, screenWidth);
        var top = Math.Clamp((int)MathF.Round(screenHeight - rect.Y - rect.Height), 0, screenHeight);
        var bottom = Math.Clamp((int)MathF.Round(screenHeight - rect.Y), 0, screenHeight);
        return (left, top, right - left, bottom - top);
    }

    /// <summary>The size an image is drawn at: its size box, fitted to the picture's proportions when asked.</summary>
    public static Vector2 ImageSize(Image image)
    {
        var box = image.DrawSize;
        if (!image.PreserveAspect || image.Picture is not { Width: > 0, Height: > 0 } p || image.Size == Vector2.Zero) return box;
        var fit = MathF.Min(box.X / p.Width, box.Y / p.Height);
        return new Vector2(p.Width * fit, p.Height * fit);
    }
}
