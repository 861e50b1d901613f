/*
 * Draws button signs onto a caller's canvas, taking measures as fractions of the size so that a
 * sign keeps its proportions when scaled. Signs made of strokes go through Lines, which gathers
 * segments into one path, and on to Strokes, which lays ink under colour; solid parts come from
 * Shapes and go to Paints.Outlined. Later draws cover earlier ones, so the order of calls within a
 * method matters. Card, Baton and Sparkle change the canvas matrix and restore it before
 * returning.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// The small signs drawn on buttons, each centred on a point and about <c>size</c> across, filled in a
/// colour and outlined in ink like the drawings.
/// </summary>
internal static class Symbols
{
    public static void Cross(SKCanvas canvas, SKPoint centre, float size, RgbColour fill)
    {
        // Half the extent of a diagonal on each axis: size 26 gives d = 10, leaving room inside
        // the size for the thick stroke.
        var d = size / 2.6f;
        Lines(canvas, fill, size * 0.24f, size / 14, (centre.X - d, centre.Y - d, centre.X + d, centre.Y + d), (centre.X + d, centre.Y - d, centre.X - d, centre.Y + d));
    }

    public static void Info(SKCanvas canvas, SKPoint centre, float size, RgbColour fill)
    {
        var outline = size / 14;
        // The dot spans 0.46 to 0.18 of the size above the centre and the stem's line starts 0.02
        // above it; that gap has to hold half a dot outline and any stroke end, or the two run
        // together.
        using var dot = Shapes.Circle(centre.X, centre.Y - (size * 0.32f), size * 0.14f);
        Paints.Outlined(canvas, dot, fill, outline);
        Lines(canvas, fill, size * 0.22f, outline, (centre.X, centre.Y - (size * 0.02f), centre.X, centre.Y + (size * 0.38f)));
    }

    /// <summary>A loudspeaker facing right with <paramref name="waves"/> sound waves.</summary>
    public static void Speaker(SKCanvas canvas, SKPoint centre, float size, RgbColour fill, int waves)
    {
        var u = size / 10;
        // The box runs from 4.5u left of the centre to 0.3u left of it, which keeps the right half
        // free for the waves.
        var left = centre.X - (size * 0.45f);
        using var box = Shapes.Rounded(
            u * 0.5f,
            new SKPoint(left, centre.Y - (1.4f * u)),
            new SKPoint(left + (1.8f * u), centre.Y - (1.4f * u)),
            new SKPoint(left + (4.2f * u), centre.Y - (3.6f * u)),
            new SKPoint(left + (4.2f * u), centre.Y + (3.6f * u)),
            new SKPoint(left + (1.8f * u), centre.Y + (1.4f * u)),
            new SKPoint(left, centre.Y + (1.4f * u)));
        Paints.Outlined(canvas, box, fill, size / 18);
        for (var w = 0; w < waves; w++)
        {
            // Radii grow by 1.9u: 2.2u, 4.1u, 6u. The hub sits 0.1u right of the centre, so a
            // third wave reaches 6.1u, past the half size of 5u; zero waves leaves the bare
            // loudspeaker.
            var radius = (2.2f + (1.9f * w)) * u;
            var hub = new SKPoint(left + (4.6f * u), centre.Y);
            // Angles start at the right and run clockwise, so -48 with a sweep of 96 ends at +48
            // and the arc is level with the hub.
            using var arc = Shapes.Build(b => b.AddArc(new SKRect(hub.X - radius, hub.Y - radius, hub.X + radius, hub.Y + radius), -48, 96));
            Strokes(canvas, arc, fill, u * 0.9f, size / 18);
        }
    }

    /// <summary>A printed card seen from the front: a coloured frame round a cream window with a note.</summary>
    public static void Card(SKCanvas canvas, SKPoint centre, float size, RgbColour frame, float degrees)
    {
        canvas.Save();
        // Everything below is laid out upright and tilted by the canvas, so the parts turn
        // together about the centre.
        canvas.RotateDegrees(degrees, centre.X, centre.Y);
        var w = size * 0.66f;
        var body = new SKRect(centre.X - (w / 2), centre.Y - (size / 2), centre.X + (w / 2), centre.Y + (size / 2));
        using (var outer = Shapes.RoundRect(body, size * 0.09f))
        {
            Paints.Outlined(canvas, outer, frame, size / 22);
        }

        // At size 100 the body is 66 × 100 and the window about 47.5 × 52.8, starting 9.2 below
        // the top edge. The band further down lies 76 to 88 below that edge, clear of the window's
        // end at 62.
        var window = new SKRect(body.Left + (w * 0.14f), body.Top + (w * 0.14f), body.Right - (w * 0.14f), body.Top + (size * 0.62f));
        using (var inner = Shapes.RoundRect(window, size * 0.05f))
        {
            Paints.Outlined(canvas, inner, Paints.Paper, size / 30);
        }

        Note(canvas, new SKPoint(window.MidX, window.MidY), window.Height * 0.75f, frame);
        using var band = Paints.Fill(Paints.Paper);
        canvas.DrawRoundRect(new SKRect(window.Left, body.Bottom - (size * 0.24f), window.Right, body.Bottom - (size * 0.12f)), size * 0.04f, size * 0.04f, band);
        canvas.Restore();
    }

    /// <summary>A small camera seen from the front.</summary>
    public static void Camera(SKCanvas canvas, SKPoint centre, float size, RgbColour body)
    {
        var outline = size / 16;
        var rect = new SKRect(centre.X - (size / 2), centre.Y - (size * 0.3f), centre.X + (size / 2), centre.Y + (size * 0.36f));
        // The bump reaches 0.05 of the size down into the body, so the union is one shape and no
        // ink line runs between them.
        var bump = new SKRect(centre.X - (size * 0.2f), rect.Top - (size * 0.14f), centre.X + (size * 0.14f), rect.Top + (size * 0.05f));
        using (var top = Shapes.RoundRect(bump, size * 0.05f))
        using (var main = Shapes.RoundRect(rect, size * 0.12f))
        using (var joined = Shapes.Union(main, top))
        {
            Paints.Outlined(canvas, joined, body, outline);
        }

        using var lens = Shapes.Circle(centre.X, centre.Y + (size * 0.04f), size * 0.2f);
        Paints.Outlined(canvas, lens, Paints.Paper, outline);
        using var pupil = Paints.Fill(Paints.Ink);
        canvas.DrawCircle(centre.X, centre.Y + (size * 0.04f), size * 0.09f, pupil);
    }

    /// <summary>
    /// The two strokes share the point 0.1 left of and 0.3 below the centre, as fractions of the
    /// size; change both copies together or the corner opens.
    /// </summary>
    public static void Tick(SKCanvas canvas, SKPoint centre, float size, RgbColour fill) =>
        Lines(canvas, fill, size * 0.2f, size / 14, (centre.X - (size * 0.4f), centre.Y, centre.X - (size * 0.1f), centre.Y + (size * 0.3f)),
            (centre.X - (size * 0.1f), centre.Y + (size * 0.3f), centre.X + (size * 0.42f), centre.Y - (size * 0.32f)));

    public static void Arrow(SKCanvas canvas, SKPoint centre, float size, RgbColour fill)
    {
        // Half the length, from which the other measures follow: at size 100 the shaft is 24 high
        // and the head 70 high, running from 5 right of the centre to the tip at 50. The points go
        // clockwise from the tail's upper corner.
        var s = size / 2;
        using var arrow = Shapes.Rounded(
            s * 0.12f,
            new SKPoint(centre.X - s, centre.Y - (s * 0.24f)),
            new SKPoint(centre.X + (s * 0.1f), centre.Y - (s * 0.24f)),
            new SKPoint(centre.X + (s * 0.1f), centre.Y - (s * 0.7f)),
            new SKPoint(centre.X + s, centre.Y),
            new SKPoint(centre.X + (s * 0.1f), centre.Y + (s * 0.7f)),
            new SKPoint(centre.X + (s * 0.1f), centre.Y + (s * 0.24f)),
            new SKPoint(centre.X - s, centre.Y + (s * 0.24f)));
        Paints.Outlined(canvas, arrow, fill, size / 16);
    }

    /// <summary>An eighth note, its head at the lower left and its flag at the upper right.</summary>
    public static void Note(SKCanvas canvas, SKPoint centre, float size, RgbColour fill)
    {
        var u = size / 10;
        var head = new SKPoint(centre.X - (1.6f * u), centre.Y + (3f * u));
        using var round = Shapes.Oval(new SKRect(head.X - (2.4f * u), head.Y - (1.7f * u), head.X + (2.4f * u), head.Y + (1.7f * u)));
        using var tilted = new SKPath();
        // With y pointing down, a negative angle turns anticlockwise, which lifts the right side
        // of the head towards the stem.
        var turn = SKMatrix.CreateRotationDegrees(-22, head.X, head.Y);
        round.Transform(in turn, tilted);
        var stemX = head.X + (2.05f * u);
        using var stem = Shapes.Build(b =>
        {
            // The stem's right edge is at head.X + 2.4u, level with the edge of the untilted oval,
            // and its foot ends inside the head so that the union joins them.
            b.AddRect(new SKRect(stemX - (0.75f * u), centre.Y - (4.6f * u), stemX + (0.35f * u), head.Y - (0.4f * u)));
            // The flag starts inside the stem's top and ends on its right edge, so the closing
            // line is hidden within the stem when the shapes are united.
            b.MoveTo(stemX - (0.2f * u), centre.Y - (4.6f * u));
            b.CubicTo(stemX + (1.2f * u), centre.Y - (2.8f * u), stemX + (4.2f * u), centre.Y - (2.6f * u), stemX + (3f * u), centre.Y + (0.8f * u));
            b.CubicTo(stemX + (3.2f * u), centre.Y - (1.4f * u), stemX + (1.4f * u), centre.Y - (1.6f * u), stemX + (0.35f * u), centre.Y - (2f * u));
            b.Close();
        });
        using var joined = Shapes.Union(tilted, stem);
        Paints.Outlined(canvas, joined, fill, size / 20);
    }

    /// <summary>The conductor's baton: a white stick with a cork handle.</summary>
    public static void Baton(SKCanvas canvas, SKPoint centre, float size, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, centre.X, centre.Y);
        var half = size / 2;
        Lines(canvas, Paints.Paper, size * 0.06f, size / 26, (centre.X, centre.Y + (half * 0.45f), centre.X, centre.Y - half));
        // Drawn after the stick to cover its lower end: at size 100 the stick stops 22.5 below the
        // centre, inside a handle that spans 15 to 50.
        using var handle = Shapes.Oval(new SKRect(centre.X - (size * 0.09f), centre.Y + (half * 0.3f), centre.X + (size * 0.09f), centre.Y + half));
        Paints.Outlined(canvas, handle, RgbColour.FromHex("#c98a4b"), size / 26);
        canvas.Restore();
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint centre, float size, RgbColour fill, byte alpha = 255)
    {
        using var star = MotifPaths.For(Motif.Sparkle);
        canvas.Save();
        canvas.Translate(centre);
        // Half the size is the factor because a path spanning -1 to 1 then comes out size across.
        // Translating first keeps the centre itself unscaled.
        canvas.Scale(size / 2);
        using var paint = Paints.Fill(fill, alpha);
        canvas.DrawPath(star, paint);
        canvas.Restore();
    }

    /// <summary>Thick strokes with an ink outline, all in one path so crossings show no seam.</summary>
    public static void Lines(SKCanvas canvas, RgbColour fill, float width, float outline, params (float X1, float Y1, float X2, float Y2)[] lines)
    {
        using var path = Shapes.Build(b =>
        {
            foreach (var (x1, y1, x2, y2) in lines)
            {
                // MoveTo starts a new contour for each segment, so segments that share an end are
                // not joined as a corner.
                b.MoveTo(x1, y1);
                b.LineTo(x2, y2);
            }
        });
        Strokes(canvas, path, fill, width, outline);
    }

    /// <summary>Strokes a path in <paramref name="fill"/> over a wider ink stroke.</summary>
    public static void Strokes(SKCanvas canvas, SKPath path, RgbColour fill, float width, float outline)
    {
        // The outline counts once per side, hence the doubling: width 24 with outline 7 gives a 38
        // wide ink stroke. Ink for the whole path goes down first, so it never cuts across the
        // colour.
        using var edge = Paints.Stroke(Paints.Ink, width + (2 * outline));
        using var inside = Paints.Stroke(fill, width);
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, inside);
    }
}
