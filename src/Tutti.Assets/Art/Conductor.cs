/*
 * Paints a standing figure on a podium from plain shapes, with all positions taken as fractions of
 * the given box, so the picture stretches with it. The podium fills the lowest 14 percent and the
 * figure stands on its top edge. Painting runs from back to front: podium, legs, coat, shirt, bow,
 * head, baton, arms. Each step covers part of the one before, so the order of calls is part of the
 * picture.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The conductor for the info page: facing us on the podium, smiling, the baton raised.</summary>
internal static class Conductor
{
    private static readonly RgbColour Coat = RgbColour.FromHex("#2e2a3c");
    private static readonly RgbColour Skin = RgbColour.FromHex("#eab48e");
    private static readonly RgbColour Hair = RgbColour.FromHex("#6e3f1c");

    /// <summary>Paints the conductor in <paramref name="box"/>.</summary>
    public static void PaintFromFront(SKCanvas canvas, SKRect box)
    {
        var w = box.Width;
        var h = box.Height;
        // Outlines grow with the box but stay at least 1.4 thick: a box 334 wide gives about 5.3,
        // and one under 87.5 wide gets the minimum.
        var line = Math.Max(1.4f, w * 0.016f);
        PaintPodium(canvas, new SKRect(box.Left + (w * 0.1f), box.Top + (h * 0.86f), box.Right - (w * 0.1f), box.Bottom), line);
        var look = new MusicianLook(Skin, Hair, HairStyle.Short, Coat, Paints.Gold);
        var figure = new SKRect(box.Left + (w * 0.22f), box.Top + (h * 0.08f), box.Right - (w * 0.22f), box.Top + (h * 0.86f));
        var head = Musician.HeadOf(figure);
        // A quarter of a radius below the bottom of the head circle. Coat, shirt, bow and arms all
        // hang from this height, so they follow the head if it moves, while the legs and the
        // coat's hem depend on the figure's box alone.
        var shoulderY = head.Centre.Y + (head.Radius * 1.25f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The legs start at 0.62 of the figure's height, above the coat's hem at 0.7, so the
            // coat hides their tops; the extra 0.01 sinks the feet slightly into the podium.
            using var leg = Shapes.RoundRect(new SKRect(figure.MidX + (side * w * 0.08f) - (w * 0.06f), figure.Top + (figure.Height * 0.62f), figure.MidX + (side * w * 0.08f) + (w * 0.06f), figure.Bottom + (h * 0.01f)), w * 0.03f);
            Paints.Outlined(canvas, leg, Coat, line);
        }

        using (var coat = Shapes.Rounded(
            w * 0.05f,
            new SKPoint(figure.MidX - (w * 0.2f), shoulderY),
            new SKPoint(figure.MidX + (w * 0.2f), shoulderY),
            new SKPoint(figure.MidX + (w * 0.16f), figure.Top + (figure.Height * 0.7f)),
            new SKPoint(figure.MidX - (w * 0.16f), figure.Top + (figure.Height * 0.7f))))
        {
            Paints.Outlined(canvas, coat, Coat, line);
        }

        using (var shirt = Shapes.Polygon(new SKPoint(figure.MidX - (w * 0.07f), shoulderY), new SKPoint(figure.MidX + (w * 0.07f), shoulderY), new SKPoint(figure.MidX, figure.Top + (figure.Height * 0.5f))))
        {
            Paints.Outlined(canvas, shirt, Paints.Paper, line);
        }

        using (var bow = Shapes.Polygon(
            new SKPoint(figure.MidX - (w * 0.06f), shoulderY - (w * 0.01f)), new SKPoint(figure.MidX, shoulderY + (w * 0.02f)), new SKPoint(figure.MidX + (w * 0.06f), shoulderY - (w * 0.01f)),
            new SKPoint(figure.MidX + (w * 0.06f), shoulderY + (w * 0.05f)), new SKPoint(figure.MidX, shoulderY + (w * 0.025f)), new SKPoint(figure.MidX - (w * 0.06f), shoulderY + (w * 0.05f))))
        {
            Paints.Outlined(canvas, bow, Coat, line * 0.8f);
        }

        Musician.PaintHead(canvas, head, look, line);
        var hand = new SKPoint(box.Right - (w * 0.14f), box.Top + (h * 0.2f));
        // Goes before the arm, so the hand painted next covers the baton where they overlap.
        Symbols.Baton(canvas, new SKPoint(hand.X + (w * 0.07f), hand.Y - (h * 0.07f)), w * 0.34f, 30);
        PaintArm(canvas, new SKPoint(figure.MidX + (w * 0.18f), shoulderY + (w * 0.02f)), hand, line, w * 0.75f);
        PaintArm(canvas, new SKPoint(figure.MidX - (w * 0.18f), shoulderY + (w * 0.02f)), new SKPoint(box.Left + (w * 0.12f), box.Top + (h * 0.3f)), line, w * 0.75f);
    }

    private static void PaintPodium(SKCanvas canvas, SKRect podium, float line)
    {
        using var block = Shapes.RoundRect(podium, podium.Height * 0.12f);
        Paints.Outlined(canvas, block, Paints.Wood, line);
        using var trim = Paints.Stroke(Paints.Gold, line * 1.6f);
        canvas.DrawLine(podium.Left + (line * 2), podium.Top + (podium.Height * 0.28f), podium.Right - (line * 2), podium.Top + (podium.Height * 0.28f), trim);
    }

    /// <summary>
    /// Callers pass three quarters of the box width as w, so 0.13 comes to about 0.098 of the box.
    /// </summary>
    private static void PaintArm(SKCanvas canvas, SKPoint shoulder, SKPoint hand, float line, float w) =>
        Musician.PaintArm(canvas, shoulder, hand, new SKPoint(0, w * 0.08f), w * 0.13f, Coat, Skin, line);
}
