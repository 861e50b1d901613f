using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>Fills and strokes in the art's colours, and the two colours every composed picture shares.</summary>
internal static class Paints
{
    /// <summary>The warm dark brown of every outline.</summary>
    public static readonly RgbColour Ink = RgbColour.FromHex("#3b2314");

    /// <summary>The cream of paper and card faces.</summary>
    public static readonly RgbColour Paper = RgbColour.FromHex("#fffaf0");

    /// <summary>The warm wood of chairs, podiums and the stage.</summary>
    public static readonly RgbColour Wood = RgbColour.FromHex("#a8683a");

    /// <summary>The gold of trims, sparkles and frames: the brass family's own colour.</summary>
    public static readonly RgbColour Gold = FamilyPalette.Brass.Main;

    public static SKColor Sk(RgbColour colour, byte alpha = 255) => new(colour.R, colour.G, colour.B, alpha);

    public static SKPaint Fill(RgbColour colour, byte alpha = 255) =>
        new() { Color = Sk(colour, alpha), IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(RgbColour colour, float width, byte alpha = 255) => new()
    {
        Color = Sk(colour, alpha),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a shape and outlines it in ink.</summary>
    public static void Outlined(SKCanvas canvas, SKPath path, RgbColour fill, float outline)
    {
        using var inside = Fill(fill);
        using var edge = Stroke(Ink, outline);
        canvas.DrawPath(path, inside);
        canvas.DrawPath(path, edge);
    }

    /// <summary>A radial fade from <paramref name="inner"/> at the centre to transparent at <paramref name="radius"/>.</summary>
    public static SKPaint Glow(SKPoint centre, float radius, RgbColour inner, byte alpha, float solidUntil = 0.35f) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            centre,
            radius,
            [Sk(inner, alpha), Sk(inner, alpha), Sk(inner, 0)],
            [0, solidUntil, 1],
            SKShaderTileMode.Clamp),
    };

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> over the rectangle.</summary>
    public static SKPaint Vertical(SKRect area, RgbColour top, RgbColour bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(area.MidX, area.Top),
            new SKPoint(area.MidX, area.Bottom),
            [Sk(top), Sk(bottom)],
            SKShaderTileMode.Clamp),
    };
}
