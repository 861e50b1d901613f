/*
 * Draws two pictures on a canvas given by the caller, each with one method that keeps no state.
 * Coordinates are fixed design units, so any scaling must already be set on the canvas. Later
 * shapes cover earlier ones, so the order of drawing is part of the result: the frame's ring goes
 * over the edge of its clipped band, and the glow's disc goes over its rays.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// The AR overlay's own pictures: the friendly frame round the camera window (400 × 500, stretched to the
/// window, with a dark band along the bottom where the app writes its hint) and the golden glow behind
/// a found card's instrument (300 × 300).
/// </summary>
internal static class CameraPictures
{
    public static readonly SKSizeI FrameSize = new(400, 500);
    public const int GlowSide = 300;
    private static readonly RgbColour Night = RgbColour.FromHex("#2b2233");
    private static readonly RgbColour Scan = RgbColour.FromHex("#7ed957");

    public static void PaintFrame(SKCanvas canvas)
    {
        // The margin of 6 leaves room for the 4-unit edge stroke, half of which falls outside the
        // path.
        var outer = new SKRect(6, 6, 394, 494);
        var inner = new SKRect(24, 24, 376, 476);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(inner, 22), antialias: true);
        using (var band = Paints.Fill(Night, 215))
        {
            canvas.DrawRect(inner.Left, 408, inner.Width, inner.Bottom - 408, band);
        }

        using (var top = Paints.Stroke(Paints.Paper, 2, 90))
        {
            canvas.DrawLine(inner.Left, 408, inner.Right, 408, top);
        }

        canvas.Restore();

        // Even-odd filling makes the inner rectangle a hole, since points inside it lie within
        // both outlines. With winding, two outlines running the same way would fill the camera
        // window with gold.
        using (var ring = Shapes.Build(b =>
        {
            b.AddRoundRect(outer, 34, 34);
            b.AddRoundRect(inner, 22, 22);
            b.FillType = SKPathFillType.EvenOdd;
        }))
        using (var fill = Paints.Vertical(outer, Paints.Gold.Mix(Paints.Paper, 0.25f), Paints.Gold.Mix(FamilyPalette.Brass.Dark, 0.25f)))
        using (var edge = Paints.Stroke(Paints.Ink, 4))
        {
            canvas.DrawPath(ring, fill);
            canvas.DrawPath(ring, edge);
        }

        // Scan marks in the corners of the picture, where the card should go.
        using var mark = Paints.Stroke(Scan, 7);
        var view = new SKRect(60, 60, 340, 380);
        // The signs point each mark inwards: from the top right corner (340, 60) the lines run to
        // (296, 60) and (340, 104).
        foreach (var (x, y, dx, dy) in new (float, float, float, float)[] { (view.Left, view.Top, 1, 1), (view.Right, view.Top, -1, 1), (view.Left, view.Bottom, 1, -1), (view.Right, view.Bottom, -1, -1) })
        {
            canvas.DrawLine(x, y, x + (dx * 44), y, mark);
            canvas.DrawLine(x, y, x, y + (dy * 44), mark);
        }

        Symbols.Sparkle(canvas, new SKPoint(30, 30), 30, Paints.Paper);
        Symbols.Sparkle(canvas, new SKPoint(372, 470), 24, Paints.Paper);
    }

    public static void PaintGlow(SKCanvas canvas)
    {
        var centre = new SKPoint(GlowSide / 2f, GlowSide / 2f);
        using var rays = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, GlowSide / 2f, [Paints.Sk(Paints.Gold, 200), Paints.Sk(Paints.Gold, 0)], SKShaderTileMode.Clamp),
        };
        for (var i = 0; i < 12; i++)
        {
            // Rays are 30 degrees apart and 0.26 radians wide, about 15 degrees, so gaps and rays
            // are nearly equal.
            var angle = i * MathF.PI / 6;
            var a = angle - 0.13f;
            var b = angle + 0.13f;
            using var ray = Shapes.Polygon(
                centre,
                new SKPoint(centre.X + (150 * MathF.Cos(a)), centre.Y + (150 * MathF.Sin(a))),
                new SKPoint(centre.X + (150 * MathF.Cos(b)), centre.Y + (150 * MathF.Sin(b))));
            canvas.DrawPath(ray, rays);
        }

        using var glow = Paints.Glow(centre, 130, RgbColour.FromHex("#fff1b0"), 230, 0.45f);
        canvas.DrawCircle(centre, 130, glow);
    }
}
