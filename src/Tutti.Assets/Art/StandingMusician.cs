using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// A child musician standing in line, 100 × 160: the Learn players' head and colours, a concert shirt,
/// legs and shoes, and an instrument held in both hands in front.
/// </summary>
internal static class StandingMusician
{
    public static readonly SKSizeI Size = new(100, 160);

    private static readonly RgbColour Trousers = RgbColour.FromHex("#3a3552");
    private static readonly RgbColour Shoes = RgbColour.FromHex("#2a1d14");

    /// <summary>The instruments the ten musicians of the row carry, first in line first.</summary>
    public static IReadOnlyList<string> Carried => ["i01", "i24", "i21", "i06", "i07", "i14", "i11", "i15", "i05", "i20"];

    public static void Paint(SKCanvas canvas, InstrumentCard card, Action<SKCanvas, SKRect> instrument)
    {
        var look = MusicianLook.For(card);
        const float line = 2.4f;
        using (var shadow = Paints.Fill(Paints.Ink, 50))
        {
            canvas.DrawOval(new SKRect(20, 148, 80, 159), shadow);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            var x = 50 + (side * 11);
            using var leg = Shapes.RoundRect(new SKRect(x - 7, 104, x + 7, 150), 5);
            Paints.Outlined(canvas, leg, Trousers, line);
            using var shoe = Shapes.Oval(new SKRect(x - 11 + (side * 3), 144, x + 11 + (side * 3), 156));
            Paints.Outlined(canvas, shoe, Shoes, line);
        }

        using (var body = Shapes.Rounded(10, new SKPoint(28, 66), new SKPoint(50, 58), new SKPoint(72, 66), new SKPoint(70, 112), new SKPoint(30, 112)))
        {
            Paints.Outlined(canvas, body, look.Shirt, line);
        }

        using (var collar = Shapes.Polygon(new SKPoint(42, 59), new SKPoint(58, 59), new SKPoint(50, 70)))
        {
            Paints.Outlined(canvas, collar, Paints.Paper, line * 0.8f);
        }

        Musician.PaintHead(canvas, (new SKPoint(50, 36), 20), look, line);
        instrument(canvas, new SKRect(20, 66, 80, 122));
        Musician.PaintArm(canvas, new SKPoint(31, 70), new SKPoint(36, 96), new SKPoint(-8, 2), 10, look.Shirt, look.Skin, line);
        Musician.PaintArm(canvas, new SKPoint(69, 70), new SKPoint(64, 96), new SKPoint(8, 2), 10, look.Shirt, look.Skin, line);
    }
}
