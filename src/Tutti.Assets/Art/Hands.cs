/*
 * Paints two cartoon hands, each with a striped sleeve, from rounded rectangles and short ink
 * lines. Both public methods move the canvas origin to the given point, rotate around it and
 * measure in units of a tenth of the size, then restore the canvas for the caller. The sleeve is
 * painted first, so that the hand covers its end.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>A child's hands for the popup pages: one pointing to tap, one holding a card up.</summary>
internal static class Hands
{
    public static readonly RgbColour Skin = RgbColour.FromHex("#f3c7a1");
    public static readonly RgbColour Sleeve = RgbColour.FromHex("#27b59a");
    private static readonly RgbColour Stripe = RgbColour.FromHex("#c4f0dc");

    /// <summary>A hand coming up from below with its forefinger touching <paramref name="tip"/>, tilted by <paramref name="degrees"/>.</summary>
    public static void PaintPointing(SKCanvas canvas, SKPoint tip, float size, float degrees)
    {
        canvas.Save();
        // With the origin on the tip, the tilt turns the hand around the fingertip, and the
        // finger's top edge at y 0 keeps touching the target at any angle.
        canvas.Translate(tip);
        canvas.RotateDegrees(degrees);
        // The size is not the full height: the sleeve ends at 14 units, so a size of 100 reaches
        // 140 below the tip before rotation.
        var u = size / 10;
        var line = size / 40;
        PaintSleeve(canvas, new SKRect(-2.6f * u, 5.6f * u, 2.8f * u, 14f * u), line);
        using (var finger = Shapes.RoundRect(new SKRect(-0.8f * u, 0, 0.8f * u, 5f * u), 0.8f * u))
        {
            Paints.Outlined(canvas, finger, Skin, line);
        }

        // Painted after the finger, whose lower end at 5 units lies under the fist's top at 3.2,
        // so the two read as one hand.
        using (var fist = Shapes.RoundRect(new SKRect(-2.3f * u, 3.2f * u, 2.5f * u, 7.4f * u), 1.6f * u))
        {
            Paints.Outlined(canvas, fist, Skin, line);
        }

        using (var knuckles = Paints.Stroke(Paints.Ink, line * 0.8f))
        {
            canvas.DrawLine(0.9f * u, 4.2f * u, 0.9f * u, 5.4f * u, knuckles);
            canvas.DrawLine(1.8f * u, 4.4f * u, 1.8f * u, 5.4f * u, knuckles);
        }

        using (var thumb = Shapes.RoundRect(new SKRect(-3f * u, 4.4f * u, -0.6f * u, 5.9f * u), 0.75f * u))
        {
            Paints.Outlined(canvas, thumb, Skin, line);
        }

        canvas.Restore();
    }

    /// <summary>A hand from the lower left gripping the bottom of a card at <paramref name="grip"/>; draw the card first.</summary>
    public static void PaintHolding(SKCanvas canvas, SKPoint grip, float size)
    {
        var u = size / 10;
        var line = size / 40;
        canvas.Save();
        canvas.Translate(grip);
        canvas.RotateDegrees(-28);
        PaintSleeve(canvas, new SKRect(-2.8f * u, 3.2f * u, 2.8f * u, 13f * u), line);
        using (var palm = Shapes.RoundRect(new SKRect(-2.6f * u, -0.6f * u, 2.6f * u, 4.4f * u), 1.8f * u))
        {
            Paints.Outlined(canvas, palm, Skin, line);
        }

        using var fingers = Paints.Stroke(Paints.Ink, line * 0.8f);
        for (var i = 0; i < 3; i++)
        {
            // Gives x at -1.3, 0 and 1.3 units: three lines that divide the palm's top into four
            // fingers.
            var x = (-1.3f + (1.3f * i)) * u;
            canvas.DrawLine(x, -0.4f * u, x, 1.2f * u, fingers);
        }

        using (var thumb = Shapes.RoundRect(new SKRect(-3.3f * u, -1.6f * u, -1.5f * u, 1.8f * u), 0.9f * u))
        {
            Paints.Outlined(canvas, thumb, Skin, line);
        }

        canvas.Restore();
    }

    private static void PaintSleeve(SKCanvas canvas, SKRect sleeve, float line)
    {
        using var arm = Shapes.RoundRect(sleeve, sleeve.Width * 0.3f);
        Paints.Outlined(canvas, arm, Sleeve, line);
        canvas.Save();
        canvas.ClipPath(arm, antialias: true);
        using var stripe = Paints.Fill(Stripe);
        // Steps follow the sleeve's width, which must be above zero for y to advance. The pointing
        // sleeve, 5.4 by 8.4 units, gets stripes at about 1.9, 4.9 and 7.8; the last would run
        // past the end, and the clip cuts it off.
        for (var y = sleeve.Top + (sleeve.Width * 0.35f); y < sleeve.Bottom; y += sleeve.Width * 0.55f)
        {
            canvas.DrawRect(sleeve.Left, y, sleeve.Width, sleeve.Width * 0.2f, stripe);
        }

        canvas.Restore();
        // The cuff sticks out two line widths on each side, so it has to wait until the clip to
        // the sleeve is lifted.
        using var cuff = Shapes.RoundRect(new SKRect(sleeve.Left - (line * 2), sleeve.Top, sleeve.Right + (line * 2), sleeve.Top + (sleeve.Width * 0.3f)), sleeve.Width * 0.12f);
        Paints.Outlined(canvas, cuff, Paints.Paper, line);
    }
}
