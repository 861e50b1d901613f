using System.Collections.Concurrent;
using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Draws SVG layers into rectangles of a scaled canvas, rendered at the pixel size they land at. An
/// instrument drawing is fitted by what it actually draws, not by its square, so a thin flute and a
/// round drum fill their places alike.
/// </summary>
internal sealed class DrawingLayer(ArtFiles files, SvgRasterizer rasterizer)
{
    private const int ProbeSize = 256;
    private readonly ConcurrentDictionary<string, SKRect> contents = new();

    /// <summary>The file of a card's drawing.</summary>
    public string DrawingFile(InstrumentCard card) => files.Drawing(card);

    /// <summary>Draws the card's drawing as large as fits in <paramref name="place"/> (canvas units), centred on it.</summary>
    public void Draw(SKCanvas canvas, InstrumentCard card, SKRect place) => Draw(canvas, files.Drawing(card), place, null);

    /// <summary>Draws an SVG file, fitted by its drawn content, centred in <paramref name="place"/>.</summary>
    public void Draw(SKCanvas canvas, string svgFile, SKRect place, IReadOnlyDictionary<string, string>? recolour)
    {
        var content = contents.GetOrAdd(svgFile, file => Measure(rasterizer.Render(file, ProbeSize, ProbeSize)));
        var side = Math.Min(place.Width / content.Width, place.Height / content.Height);
        var pixels = Math.Max(1, (int)MathF.Ceiling(side * canvas.TotalMatrix.ScaleX));
        var layer = rasterizer.Render(svgFile, pixels, pixels, recolour);
        var left = place.MidX - (side * content.MidX);
        var top = place.MidY - (side * content.MidY);
        using var image = SkiaBitmaps.ToImage(layer);
        canvas.DrawImage(image, new SKRect(left, top, left + side, top + side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>The drawn part of a square layer, as fractions of its side.</summary>
    private static SKRect Measure(PictureBitmap probe)
    {
        int minX = probe.Width, minY = probe.Height, maxX = -1, maxY = -1;
        for (var y = 0; y < probe.Height; y++)
        {
            for (var x = 0; x < probe.Width; x++)
            {
                if (probe.Rgba[(((y * probe.Width) + x) * 4) + 3] < 24)
                {
                    continue;
                }

                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        }

        return maxX < 0
            ? new SKRect(0, 0, 1, 1)
            : new SKRect(minX / (float)probe.Width, minY / (float)probe.Height, (maxX + 1) / (float)probe.Width, (maxY + 1) / (float)probe.Height);
    }
}
