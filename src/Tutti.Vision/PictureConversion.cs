using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using OpenCvSharp;
using Tutti.Engine;

namespace Tutti.Vision;

/// <summary>Turns the asset pipeline's RGBA pictures into OpenCV's BGR pictures.</summary>
public static class PictureConversion
{
    /// <summary>Converts <paramref name="picture"/> to an 8-bit BGR picture, see-through parts laid on white (the paper).</summary>
    public static unsafe Mat ToBgr(PictureBitmap picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (picture.Rgba.Length < picture.Width * picture.Height * 4)
            throw new ArgumentException("The picture holds fewer bytes than its size needs.", nameof(picture));
        var bgr = new Mat(picture.Height, picture.Width, MatType.CV_8UC3);
        fixed (byte* source = picture.Rgba)
        {
            for (var y = 0; y < picture.Height; y++)
            {
                var s = source + (long)y * picture.Width * 4;
                var d = (byte*)bgr.Ptr(y);
                for (var x = 0; x < picture.Width; x++, s += 4, d += 3)
                {
                    int alpha = s[3], paper = 255 * (255 - alpha);
                    d[0] = (byte)((s[2] * alpha + paper + 127) / 255);
                    d[1] = (byte)((s[1] * alpha + paper + 127) / 255);
                    d[2] = (byte)((s[0] * alpha + paper + 127) / 255);
                }
            }
        }

        return bgr;
    }

    /// <summary>Converts an 8-bit BGR picture back to an opaque <see cref="PictureBitmap"/>.</summary>
    public static unsafe PictureBitmap ToPicture(Mat bgr)
    {
        ArgumentNullException.ThrowIfNull(bgr);
        if (bgr.Type() != MatType.CV_8UC3)
            throw new ArgumentException("Expected an 8-bit BGR picture.", nameof(bgr));
        int width = bgr.Width, height = bgr.Height;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            BgrToRgba(new ReadOnlySpan<byte>((byte*)bgr.Ptr(y), width * 3), rgba.AsSpan(y * width * 4, width * 4), width);
        return new PictureBitmap(width, height, rgba);
    }

    /// <summary>Packed BGR to opaque RGBA, <paramref name="pixels"/> of them, into a buffer the caller keeps (a camera picture each frame).</summary>
    public static unsafe void BgrToRgba(ReadOnlySpan<byte> bgr, Span<byte> rgba, int pixels)
    {
        if (bgr.Length < pixels * 3 || rgba.Length < pixels * 4)
            throw new ArgumentException("The buffers hold fewer pixels than asked for.");
        fixed (byte* source = bgr)
        fixed (byte* target = rgba)
        {
            var i = 0;
            if (Ssse3.IsSupported)
            {
                // Four pixels per step: 12 bytes in (16 read), 16 out; the last four pixels go the slow way so no read passes the end.
                var order = Vector128.Create((byte)2, 1, 0, 0x80, 5, 4, 3, 0x80, 8, 7, 6, 0x80, 11, 10, 9, 0x80);
                var alpha = Vector128.Create(0xff000000u).AsByte();
                for (; i + 6 <= pixels; i += 4)
                {
                    var packed = Sse2.LoadVector128(source + i * 3);
                    Sse2.Store(target + i * 4, Sse2.Or(Ssse3.Shuffle(packed, order), alpha));
                }
            }

            for (; i < pixels; i++)
            {
                target[i * 4] = source[i * 3 + 2];
                target[i * 4 + 1] = source[i * 3 + 1];
                target[i * 4 + 2] = source[i * 3];
                target[i * 4 + 3] = 255;
            }
        }
    }
}
