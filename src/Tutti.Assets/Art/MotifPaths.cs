/*
 * Builds the outline of a background motif as a new path at unit size, for the caller to scale,
 * place and dispose. For picks the shape: straight-edged ones go through StarPoints or Polygon,
 * curved ones are written out as Béziers, and the rest combine circles or bars. Pieces are joined
 * by Merged or cut by Difference, which also disposes the paths it is given. Since y grows
 * downwards, -1 is the top of a shape.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>Outlines of the background motifs, each centred on 0,0 and fitting a circle of radius 1.</summary>
internal static class MotifPaths
{
    public static SKPath For(Motif motif) => motif switch
    {
        Motif.Star => StarPoints(5, 1f, 0.45f),
        Motif.Note => Note(),
        Motif.Heart => Heart(),
        Motif.Diamond => Polygon((0, -1), (0.62f, 0), (0, 1), (-0.62f, 0)),
        Motif.Flower => Flower(),
        Motif.Triangle => Polygon((0, -1), (0.87f, 0.5f), (-0.87f, 0.5f)),
        Motif.Plus => Plus(),
        Motif.Moon => Difference(Circle(0, 0, 0.9f), Circle(0.42f, -0.25f, 0.72f)),
        Motif.Ring => Difference(Circle(0, 0, 0.9f), Circle(0, 0, 0.5f)),
        Motif.Sparkle => StarPoints(4, 1f, 0.28f),
        Motif.Drop => Drop(),
        Motif.Hexagon => RegularPolygon(6, 0.95f),
        _ => throw new ArgumentOutOfRangeException(nameof(motif), motif, null),
    };

    /// <summary>
    /// Alternates outer and inner radius over twice as many corners as the star has tips. With 5
    /// tips the step is 36 degrees: corner 0 is (0, -1) and corner 1, at radius 0.45, is about
    /// (0.26, -0.36).
    /// </summary>
    private static SKPath StarPoints(int points, float outer, float inner)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            // Taking off a quarter turn puts the first tip at the top instead of at the right.
            var angle = (MathF.PI * i / points) - (MathF.PI / 2);
            var point = new SKPoint(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
        return path.Detach();
    }

    private static SKPath RegularPolygon(int sides, float radius)
    {
        var points = Enumerable.Range(0, sides)
            .Select(i => (i * 2 * MathF.PI / sides) - (MathF.PI / 2))
            .Select(angle => (radius * MathF.Cos(angle), radius * MathF.Sin(angle)))
            .ToArray();
        return Polygon(points);
    }

    /// <summary>
    /// Needs at least one point, because the first is read before the loop; Close adds the edge
    /// back to it.
    /// </summary>
    private static SKPath Polygon(params (float X, float Y)[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
        {
            path.LineTo(x, y);
        }

        path.Close();
        return path.Detach();
    }

    private static SKPath Circle(float x, float y, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(x, y, radius);
        return path.Detach();
    }

    /// <summary>
    /// Takes ownership of both paths, so pass fresh ones. The moon's cutting circle reaches about
    /// 1.21 from the centre, past the 0.9 edge, and so opens a crescent; the ring's stays inside
    /// and leaves a hole.
    /// </summary>
    private static SKPath Difference(SKPath keep, SKPath cut)
    {
        using (keep)
        using (cut)
        {
            // Op gives null when it fails, and the motif is then an empty path that draws nothing.
            return keep.Op(cut, SKPathOp.Difference) ?? new SKPath();
        }
    }

    private static SKPath Heart()
    {
        using var path = new SKPathBuilder();
        // Runs from the bottom tip up the left side to the notch at (0, -0.45), then down the
        // right with the same numbers mirrored in x; change both halves together.
        path.MoveTo(0, 0.95f);
        path.CubicTo(-0.5f, 0.55f, -1f, 0.2f, -0.95f, -0.3f);
        path.CubicTo(-0.9f, -0.85f, -0.2f, -0.95f, 0, -0.45f);
        path.CubicTo(0.2f, -0.95f, 0.9f, -0.85f, 0.95f, -0.3f);
        path.CubicTo(1f, 0.2f, 0.5f, 0.55f, 0, 0.95f);
        path.Close();
        return path.Detach();
    }

    private static SKPath Note()
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(-0.75f, 0.35f, 0.05f, 0.95f));
        // The stem ends at 0.62, inside the head, and shares its right edge at x 0.05 with the
        // head and the flag, so the three pieces join without a gap.
        path.AddRect(new SKRect(-0.12f, -0.95f, 0.05f, 0.62f));
        path.MoveTo(0.05f, -0.95f);
        path.CubicTo(0.45f, -0.75f, 0.75f, -0.5f, 0.6f, -0.05f);
        path.CubicTo(0.55f, -0.4f, 0.35f, -0.5f, 0.05f, -0.55f);
        path.Close();
        return path.Detach();
    }

    private static SKPath Flower()
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < 5; i++)
        {
            var angle = (i * 2 * MathF.PI / 5) - (MathF.PI / 2);
            path.AddCircle(0.55f * MathF.Cos(angle), 0.55f * MathF.Sin(angle), 0.42f);
        }

        // Petals start 0.13 from the centre (0.55 - 0.42), so without this disc the flower would
        // have a hole. Outwards they reach 0.97, within the unit circle.
        path.AddCircle(0, 0, 0.4f);
        return Merged(path);
    }

    private static SKPath Plus()
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRoundRect(new SKRect(-0.3f, -0.95f, 0.3f, 0.95f), 0.2f));
        path.AddRoundRect(new SKRoundRect(new SKRect(-0.95f, -0.3f, 0.95f, 0.3f), 0.2f));
        return Merged(path);
    }

    private static SKPath Drop()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, -1);
        path.CubicTo(0.35f, -0.45f, 0.75f, -0.05f, 0.7f, 0.35f);
        // The curve does not reach its control points: the lowest point is about 0.69, not 0.8.
        path.CubicTo(0.65f, 0.8f, -0.65f, 0.8f, -0.7f, 0.35f);
        path.CubicTo(-0.75f, -0.05f, -0.35f, -0.45f, 0, -1);
        path.Close();
        return path.Detach();
    }

    // Overlapping pieces become one outline, so the drawn edge shows no seams inside the shape.
    private static SKPath Merged(SKPathBuilder pieces)
    {
        using var path = pieces.Detach();
        // If Simplify fails the unmerged outline is used, as a copy because path is disposed on
        // return.
        return path.Simplify() ?? new SKPath(path);
    }
}
