using SkiaSharp;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>A screenshot's pixels and the comparisons the end-to-end checks make.</summary>
internal sealed class Png
{
    private readonly SKColor[] pixels;

    public Png(string file)
    {
        using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a PNG");
        Width = bitmap.Width;
        Height = bitmap.Height;
        pixels = bitmap.Pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many distinct colours there are (a blank or single-colour frame has one or two).</summary>
    public int DistinctColours() => pixels.Select(p => (uint)p).Distinct().Count();

    /// <summary>Fraction of pixels that differ clearly from the other picture's, inside a region given in fractions of the picture.</summary>
    public double ChangedFraction(Png other, double left = 0, double top = 0, double right = 1, double bottom = 1)
    {
        int changed = 0, total = 0;
        for (var y = (int)(top * Height); y < (int)(bottom * Height); y++)
        {
            for (var x = (int)(left * Width); x < (int)(right * Width); x++)
            {
                var a = pixels[y * Width + x];
                var b = other.pixels[y * Width + x];
                total++;
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 48) changed++;
            }
        }
        return total == 0 ? 0 : changed / (double)total;
    }
}
