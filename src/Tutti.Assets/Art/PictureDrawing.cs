using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>Shared steps of composing a picture: a surface, pasting rendered layers, centred text.</summary>
internal static class PictureDrawing
{
    /// <summary>Draws on a fresh transparent surface and returns the pixels.</summary>
    public static PictureBitmap Compose(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SkiaBitmaps.CreateSurface(width, height);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        return SkiaBitmaps.ToPicture(surface, width, height);
    }

    /// <summary>Pastes a layer with its top-left corner at a pixel position (it was rendered at its final size).</summary>
    public static void Paste(SKCanvas canvas, PictureBitmap layer, int left, int top)
    {
        using var image = SkiaBitmaps.ToImage(layer);
        canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Nearest), null);
    }

    /// <summary>A box given in template units, scaled to whole pixels.</summary>
    public static SKRectI ToPixels(SKRect box, float scale) => SKRectI.Round(new SKRect(
        box.Left * scale, box.Top * scale, box.Right * scale, box.Bottom * scale));

    /// <summary>Draws one line of text centred on a point, shrunk to fit <paramref name="maxWidth"/>.</summary>
    public static void CentredText(SKCanvas canvas, string text, SKTypeface typeface, float size, float maxWidth, SKPoint centre, SKColor colour)
    {
        using var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        if (width > maxWidth)
        {
            font.Size = size * maxWidth / width;
        }

        // Centre on the capital height, so names with and without descenders sit on the same line.
        font.MeasureText("H", out var capital);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(text, centre.X, centre.Y + (capital.Height / 2), SKTextAlign.Center, font, paint);
    }
}
