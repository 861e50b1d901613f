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
        TryRead(width, height, (info, address) => surface.ReadPixels(info, address, info.RowBytes, 0, 0))
        ?? throw new InvalidOperationException("Could not read the drawn pixels back.");

    /// <summary>Decodes an image file straight into a straight-alpha picture, or null if it cannot be read.</summary>
    public static PictureBitmap? Decode(SKCodec codec) =>
        TryRead(codec.Info.Width, codec.Info.Height, (info, address) => codec.GetPixels(info, address) == SKCodecResult.Success);

    /// <summary>An image Skia can draw or encode, copied from a picture.</summary>
    public static SKImage ToImage(PictureBitmap bitmap)
    {
        var info = StraightInfo(bitmap.Width, bitmap.Height);
        using var data = SKData.CreateCopy(bitmap.Rgba);
        return SKImage.FromPixels(info, data, info.RowBytes)
            ?? throw new InvalidOperationException("Could not wrap the picture for drawing.");
    }

    private static PictureBitmap? TryRead(int width, int height, Func<SKImageInfo, IntPtr, bool> read)
    {
        var info = StraightInfo(width, height);
        var pixels = new byte[width * height * 4];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            return read(info, handle.AddrOfPinnedObject()) ? new PictureBitmap(width, height, pixels) : null;
        }
        finally
        {
            handle.Free();
        }
    }
}
