using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// An instrument being played, 440 × 440 on a transparent ground: its drawing at the size the panel shows
/// it, with sound waves on both sides (or, for percussion, the flashes of a strike) and a few sparkles.
/// The app sways, pulses or bounces it about its centre.
/// </summary>
internal static class PlayingPicture
{
    public const int Side = 440;

    /// <summary>The drawing's box, as large as in the panel so the picture does not jump when the sound starts.</summary>
    public static readonly SKRect DrawingBox = new(10, 10, 430, 430);

    public static void Paint(SKCanvas canvas, InstrumentCard card, Action<SKCanvas, SKRect> drawing)
    {
        var palette = card.Palette;
        var centre = new SKPoint(Side / 2f, Side / 2f);
        if (card.Family == InstrumentFamily.Percussion)
        {
            PaintStrike(canvas, centre, palette);
        }
        else
        {
            PaintWaves(canvas, centre, palette);
        }

        drawing(canvas, DrawingBox);
        Symbols.Sparkle(canvas, new SKPoint(50, 56), 26, palette.Accent);
        Symbols.Sparkle(canvas, new SKPoint(392, 388), 22, palette.Accent);
        Symbols.Sparkle(canvas, new SKPoint(388, 48), 16, palette.Light);
    }

    private static void PaintWaves(SKCanvas canvas, SKPoint centre, FamilyPalette palette)
    {
        for (var side = 0; side < 2; side++)
        {
            for (var w = 0; w < 3; w++)
            {
                var radius = 172 + (w * 18);
                var start = side == 0 ? 180 - 22 + (w * 3) : -22 + (w * 3);
                using var arc = Shapes.Build(b => b.AddArc(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), start, 44 - (w * 6)));
                Symbols.Strokes(canvas, arc, w == 1 ? palette.Accent : palette.Main, 7, 2.5f);
            }
        }
    }

    private static void PaintStrike(SKCanvas canvas, SKPoint centre, FamilyPalette palette)
    {
        for (var i = 0; i < 10; i++)
        {
            var angle = (i * MathF.PI / 5) + 0.3f;
            var inner = 172f;
            var outer = i % 2 == 0 ? 212f : 198f;
            Symbols.Lines(
                canvas,
                i % 2 == 0 ? palette.Accent : palette.Main,
                7,
                2.5f,
                (centre.X + (inner * MathF.Cos(angle)), centre.Y + (inner * MathF.Sin(angle)), centre.X + (outer * MathF.Cos(angle)), centre.Y + (outer * MathF.Sin(angle))));
        }
    }
}
