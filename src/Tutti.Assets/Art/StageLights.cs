using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The stage lights that come on over the players, and the veil behind an info page; both 1600 × 1060.</summary>
internal static class StageLights
{
    public static readonly SKSizeI Size = new(1600, 1060);
    private static readonly RgbColour Warm = RgbColour.FromHex("#fff0c2");
    private static readonly RgbColour Night = RgbColour.FromHex("#1a2340");

    /// <summary>Soft warm beams from three lamps above and pools of light where they fall on the floor.</summary>
    public static void PaintLights(SKCanvas canvas)
    {
        (float Lamp, float Floor, float Spread)[] beams = [(380, 430, 330), (800, 800, 420), (1220, 1170, 330)];
        using var soft = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 28) };
        foreach (var (lamp, floor, spread) in beams)
        {
            using var cone = Shapes.Polygon(new SKPoint(lamp - 40, 0), new SKPoint(lamp + 40, 0), new SKPoint(floor + spread, 900), new SKPoint(floor - spread, 900));
            soft.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 900), [Paints.Sk(Warm, 120), Paints.Sk(Warm, 40)], SKShaderTileMode.Clamp);
            canvas.DrawPath(cone, soft);
            soft.Shader = null;
            using var pool = Paints.Glow(new SKPoint(floor, 760), spread * 1.1f, Warm, 90, 0.3f);
            canvas.Save();
            canvas.Scale(1, 0.42f, floor, 760);
            canvas.DrawCircle(floor, 760, spread * 1.1f, pool);
            canvas.Restore();
        }

        foreach (var (x, y, s) in new (float, float, float)[] { (250, 120, 22), (640, 70, 16), (980, 110, 20), (1380, 80, 18), (520, 260, 12), (1120, 240, 14) })
        {
            Symbols.Sparkle(canvas, new SKPoint(x, y), s, Warm, 200);
        }
    }

    /// <summary>Night blue at about 60 %, a little deeper at the edges, so the open page stands out.</summary>
    public static void PaintVeil(SKCanvas canvas)
    {
        var centre = new SKPoint(Size.Width / 2f, Size.Height / 2f);
        using var veil = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, 1000, [Paints.Sk(Night, 140), Paints.Sk(Night, 175)], [0.4f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Size.Width, Size.Height, veil);
    }
}
