using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Turns SVG files into pixels once per file, size and colour swap, and keeps the result in memory,
/// and on disk when a cache folder is given. The memory cache knows a file by its path for the life of
/// the rasteriser; the disk cache knows it by its content, so a later run redraws an edited file.
/// Safe to call from several threads.
/// </summary>
public sealed class SvgRasterizer
{
    // Bump when the way pixels are made changes, so old disk entries are not reused.
    private const string PixelFormatVersion = "svg-1";

    private readonly BitmapCache cache;
    private int renderedCount;

    /// <summary>Creates a rasteriser.</summary>
    /// <param name="diskCacheFolder">Folder for rendered pictures kept between runs, or null for memory only.</param>
    public SvgRasterizer(string? diskCacheFolder = null)
    {
        cache = new BitmapCache(diskCacheFolder);
    }

    /// <summary>How many times an SVG was actually drawn rather than served from a cache.</summary>
    public int RenderedCount => Volatile.Read(ref renderedCount);

    /// <summary>
    /// Renders <paramref name="svgPath"/> into a transparent <paramref name="width"/> × <paramref name="height"/>
    /// picture, scaled to fit and centred.
    /// </summary>
    /// <param name="svgPath">The SVG file.</param>
    /// <param name="width">Width in pixels.</param>
    /// <param name="height">Height in pixels.</param>
    /// <param name="recolour">Colours to swap before drawing, "#rrggbb" to "#rrggbb"; templates use this for family colours.</param>
    /// <exception cref="InvalidDataException">The file is not SVG that can be drawn.</exception>
    public PictureBitmap Render(string svgPath, int width, int height, IReadOnlyDictionary<string, string>? recolour = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var fullPath = Path.GetFullPath(svgPath);
        var swaps = recolour is null ? "" : string.Join(';', recolour.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"));
        var size = $"{width}x{height}";
        string? source = null;
        string Source() => source ??= Recolour(File.ReadAllText(fullPath), recolour);

        return cache.GetOrMake(
            $"{fullPath}|{size}|{swaps}",
            () => $"{PixelFormatVersion}|{size}|{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Source())))}",
            () => Draw(Source(), svgPath, width, height));
    }

    private PictureBitmap Draw(string source, string svgPath, int width, int height)
    {
        Interlocked.Increment(ref renderedCount);
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(source);
        }
        catch (System.Xml.XmlException error)
        {
            throw new InvalidDataException($"'{svgPath}' is not well-formed SVG: {error.Message}", error);
        }

        if (picture is null)
        {
            throw new InvalidDataException($"'{svgPath}' is not a drawable SVG.");
        }

        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            throw new InvalidDataException($"'{svgPath}' has an empty view box.");
        }

        using var surface = SkiaBitmaps.CreateSurface(width, height);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var scale = Math.Min(width / bounds.Width, height / bounds.Height);
        canvas.Translate((width - (bounds.Width * scale)) / 2f, (height - (bounds.Height * scale)) / 2f);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return SkiaBitmaps.ToPicture(surface, width, height);
    }

    private static string Recolour(string source, IReadOnlyDictionary<string, string>? recolour)
    {
        if (recolour is null)
        {
            return source;
        }

        foreach (var (from, to) in recolour)
        {
            source = source.Replace(from, to, StringComparison.OrdinalIgnoreCase);
        }

        return source;
    }
}
