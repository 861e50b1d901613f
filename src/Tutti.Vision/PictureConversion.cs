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
        fixed (byte* target = rgba)
        {
            for (var y = 0; y < height; y++)
            {
                var s = (byte*)bgr.Ptr(y);
                var d = target + (long)y * width * 4;
                for (var x = 0; x < width; x++, s += 3, d += 4)
                {
                    d[0] = s[2];
                    d[1] = s[1];
                    d[2] = s[0];
                    d[3] = 255;
                }
            }
        }

        return new PictureBitmap(width, height, rgba);
    }
}
