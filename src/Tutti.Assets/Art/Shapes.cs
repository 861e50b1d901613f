/*
 * Builds the vector paths that the drawing code fills, outlines or joins. Build lends a builder to
 * a callback and hands back the finished path, and the simple shapes are one-line uses of it. A
 * call returns a new path, which its caller must dispose.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>Builds the paths the composers draw.</summary>
internal static class Shapes
{
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath Circle(float x, float y, float radius) => Build(b => b.AddCircle(x, y, radius));

    public static SKPath Oval(SKRect box) => Build(b => b.AddOval(box));

    public static SKPath RoundRect(SKRect box, float radius) => Build(b => b.AddRoundRect(box, radius, radius));

    public static SKPath Polygon(params SKPoint[] points) => Build(b => b.AddPoly(points, close: true));

    /// <summary>A closed polygon with its corners rounded off.</summary>
    public static SKPath Rounded(float corner, params SKPoint[] points)
    {
        using var sharp = Polygon(points);
        // The rounding lives in the paint's path effect, so GetFillPath is needed to turn it into
        // real geometry.
        using var paint = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(corner) };
        return paint.GetFillPath(sharp);
    }

    /// <summary>The union of two paths.</summary>
    public static SKPath Union(SKPath first, SKPath second) => first.Op(second, SKPathOp.Union) ?? Build(b => b.AddPath(first));
}
