using System.Runtime.InteropServices;
using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>Moves pixels between SkiaSharp and the engine's straight-alpha RGBA pictures.</summary>
internal static class SkiaBitmaps
{
    /// <summary>Straight-alpha RGBA, the engine's layout.</summary>
    public static SKImageInfo StraightInfo(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A transparent premultiplied surface to draw on.</summary>
    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException($"Could not create a {width} × {height} drawing surface.");

    /// <summary>Reads a surface back as a straight-alpha picture.</summary>
    public static PictureBitmap ToPicture(SKSurface surface, int width, int height) =>
        Read(width, height, (info, address) => surface.ReadPixels(info, address, info.RowBytes, 0, 0));

    /// <summary>Converts any decoded bitmap to a straight-alpha picture.</summary>
    public static PictureBitmap ToPicture(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        return Read(bitmap.Width, bitmap.Height, (info, address) => pixmap.ReadPixels(info, address, info.RowBytes, 0, 0));
    }

    /// <summary>An image Skia can draw or encode, copied from a picture.</summary>
    public static SKImage ToImage(PictureBitmap bitmap)
    {
        var info = StraightInfo(bitmap.Width, bitmap.Height);
        using var data = SKData.CreateCopy(bitmap.Rgba);
        return SKImage.FromPixels(info, data, info.RowBytes)
            ?? throw new InvalidOperationException("Could not wrap the picture for drawing.");
    }

    private static PictureBitmap Read(int width, int height, Func<SKImageInfo, IntPtr, bool> read)
    {
        var info = StraightInfo(width, height);
        var pixels = new byte[width * height * 4];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (!read(info, handle.AddrOfPinnedObject()))
            {
                throw new InvalidOperationException("Could not read the drawn pixels back.");
            }
        }
        finally
        {
            handle.Free();
        }

        return new PictureBitmap(width, height, pixels);
    }
}
