using System.Numerics;

namespace Tutti.Desktop.Rendering;

/// <summary>
/// How to draw a texture with a sprite batch so it lands on a transformed quad: centre, rotation,
/// scale and a vertical flip (a horizontal flip is a half turn plus a vertical flip). Shear, which a
/// sprite batch cannot draw, is dropped.
/// </summary>
/// <param name="Centre">Where the texture's centre lands (window pixels, y down).</param>
/// <param name="Rotation">Clockwise turn in radians, as a sprite batch takes it.</param>
/// <param name="Scale">Window pixels per texel, both positive.</param>
/// <param name="FlipVertically">Mirror the texture top to bottom.</param>
public readonly record struct SpritePlacement(Vector2 Centre, float Rotation, Vector2 Scale, bool FlipVertically)
{
    /// <summary>
    /// The placement of a texture of <paramref name="texels"/> size drawn as a quad of <paramref name="size"/>
    /// centred on the local origin (y up), where <paramref name="toWindow"/> takes local points to window pixels.
    /// </summary>
    public static SpritePlacement Of(Vector2 size, Vector2 texels, Matrix3x2 toWindow)
    {
        var topLeft = Vector2.Transform(new Vector2(-size.X / 2, size.Y / 2), toWindow);
        var topRight = Vector2.Transform(new Vector2(size.X / 2, size.Y / 2), toWindow);
        var bottomLeft = Vector2.Transform(new Vector2(-size.X / 2, -size.Y / 2), toWindow);
        var across = (topRight - topLeft) / texels.X;
        var down = (bottomLeft - topLeft) / texels.Y;
        var rotation = MathF.Atan2(across.Y, across.X);
        var sy = Vector2.Dot(down, new Vector2(-MathF.Sin(rotation), MathF.Cos(rotation)));
        return new SpritePlacement(Vector2.Transform(Vector2.Zero, toWindow), rotation, new Vector2(across.Length(), MathF.Abs(sy)), sy < 0);
    }
}
