using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>Sanity checks on a found card's outline and on where its matched points lie.</summary>
internal static class CardGeometry
{
    private const int GridColumns = 6, GridRows = 9;

    /// <summary>Maps <paramref name="points"/> through a row-major 3 × 3 homography.</summary>
    public static Point2f[] Transform(ReadOnlySpan<double> h, ReadOnlySpan<Point2f> points)
    {
        var result = new Point2f[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            double x = points[i].X, y = points[i].Y;
            var w = h[6] * x + h[7] * y + h[8];
            result[i] = new Point2f((float)((h[0] * x + h[1] * y + h[2]) / w), (float)((h[3] * x + h[4] * y + h[5]) / w));
        }

        return result;
    }

    /// <summary>The card's corners (top left, top right, bottom right, bottom left) in the frame.</summary>
    public static Point2f[] Corners(ReadOnlySpan<double> h, Size referenceSize) =>
        Transform(h, [new(0, 0), new(referenceSize.Width, 0), new(referenceSize.Width, referenceSize.Height), new(0, referenceSize.Height)]);

    /// <summary>
    /// Whether the outline can be a card held in front of the camera: convex, not mirrored, not tiny,
    /// not far larger than the frame, and not squashed beyond a steep tilt.
    /// </summary>
    public static bool IsPlausible(ReadOnlySpan<Point2f> quad, Size frame)
    {
        for (var i = 0; i < 4; i++)
        {
            Point2f a = quad[i], b = quad[(i + 1) % 4], c = quad[(i + 2) % 4];
            var cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);

            // Every corner turns clockwise on screen (y down) for the card's own side; anything else is mirrored or folded.
            if (cross <= 0)
                return false;
        }

        var area = Area(quad);
        var frameArea = (double)frame.Width * frame.Height;
        if (area < 0.012 * frameArea || area > 1.2 * frameArea)
            return false;

        double top = Length(quad[0], quad[1]), right = Length(quad[1], quad[2]), bottom = Length(quad[2], quad[3]), left = Length(quad[3], quad[0]);
        if (Ratio(top, bottom) > 2.2 || Ratio(left, right) > 2.2)
            return false;
        var aspect = (top + bottom) / (left + right);
        return aspect is > 0.3 and < 1.4;
    }

    /// <summary>Share of the card's grid cells that hold at least one of <paramref name="referencePoints"/>.</summary>
    public static double Coverage(ReadOnlySpan<Point2f> referencePoints, Size referenceSize)
    {
        Span<bool> occupied = stackalloc bool[GridColumns * GridRows];
        var count = 0;
        foreach (var p in referencePoints)
        {
            var column = Math.Clamp((int)(p.X * GridColumns / referenceSize.Width), 0, GridColumns - 1);
            var row = Math.Clamp((int)(p.Y * GridRows / referenceSize.Height), 0, GridRows - 1);
            if (!occupied[row * GridColumns + column])
            {
                occupied[row * GridColumns + column] = true;
                count++;
            }
        }

        return count / (double)(GridColumns * GridRows);
    }

    /// <summary>The outline scaled by <paramref name="factor"/> about its middle.</summary>
    public static Point2f[] Grown(ReadOnlySpan<Point2f> quad, float factor)
    {
        float x = 0, y = 0;
        foreach (var p in quad)
        {
            x += p.X / quad.Length;
            y += p.Y / quad.Length;
        }

        var result = new Point2f[quad.Length];
        for (var i = 0; i < quad.Length; i++)
            result[i] = new Point2f(x + (quad[i].X - x) * factor, y + (quad[i].Y - y) * factor);
        return result;
    }

    /// <summary>Whether <paramref name="point"/> lies inside the convex, clockwise (y down) outline.</summary>
    public static bool Contains(ReadOnlySpan<Point2f> quad, Point2f point)
    {
        for (var i = 0; i < quad.Length; i++)
        {
            Point2f a = quad[i], b = quad[(i + 1) % quad.Length];
            if ((b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X) < 0)
                return false;
        }

        return true;
    }

    /// <summary>How far the middle of an outline moved between two outlines of the same card.</summary>
    public static double MiddleShift(ReadOnlySpan<Point2f> from, ReadOnlySpan<Point2f> to)
    {
        double x = 0, y = 0;
        for (var i = 0; i < from.Length; i++)
        {
            x += (to[i].X - from[i].X) / from.Length;
            y += (to[i].Y - from[i].Y) / from.Length;
        }

        return Math.Sqrt(x * x + y * y);
    }

    /// <summary>Height of the card outline in the frame (mean of its left and right sides).</summary>
    public static double Height(ReadOnlySpan<Point2f> quad) => (Length(quad[0], quad[3]) + Length(quad[1], quad[2])) / 2;

    private static double Area(ReadOnlySpan<Point2f> quad)
    {
        double sum = 0;
        for (var i = 0; i < 4; i++)
            sum += quad[i].X * quad[(i + 1) % 4].Y - quad[(i + 1) % 4].X * quad[i].Y;
        return sum / 2;
    }

    private static double Length(Point2f a, Point2f b) => Math.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    private static double Ratio(double a, double b) => Math.Max(a, b) / Math.Max(1e-6, Math.Min(a, b));
}
