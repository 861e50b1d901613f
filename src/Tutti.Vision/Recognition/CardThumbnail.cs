using System.Numerics;
using System.Runtime.InteropServices;
using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>
/// The correlation check: a found card is warped out of the frame to a small grey thumbnail and correlated
/// with the reference thumbnails. A dot product of normalised pixels, so light and contrast do not matter.
/// </summary>
internal static class CardThumbnail
{
    public const int Width = 100, Height = 150, Channels = 3, Length = Width * Height * Channels;

    /// <summary>A pixel this bright in every channel is burnt out; the rim around such pixels, in thumbnail pixels, goes with it.</summary>
    private const int BurntOutLevel = 244, GlareRim = 3;

    /// <summary>The normalised thumbnail of a reference card (BGR, any size of the card's aspect).</summary>
    public static float[] FromCard(Mat bgrCard)
    {
        using var small = new Mat();
        Cv2.Resize(bgrCard, small, new Size(Width, Height), 0, 0, InterpolationFlags.Area);
        return Normalised(small);
    }

    /// <summary>
    /// The normalised thumbnail of the card that <paramref name="homography"/> (reference pixels to frame
    /// pixels) places in <paramref name="frame"/>. A card more than twice the thumbnail's height is taken
    /// from the half-size frame, so the warp does not alias.
    /// </summary>
    public static FrameThumbnail FromFrame(FramePictures frame, ReadOnlySpan<double> homography, Size referenceSize, double cardHeight, bool maskGlare)
    {
        var half = cardHeight > 2 * Height;
        var source = half ? frame.HalfColour : frame.Colour;
        var scale = half ? 0.5 : 1.0;
        double sx = referenceSize.Width / (double)Width, sy = referenceSize.Height / (double)Height;
        var h = homography;
        var thumbToFrame = new double[,]
        {
            { scale * h[0] * sx, scale * h[1] * sy, scale * h[2] },
            { scale * h[3] * sx, scale * h[4] * sy, scale * h[5] },
            { h[6] * sx, h[7] * sy, h[8] },
        };
        using var map = Mat.FromPixelData(3, 3, MatType.CV_64FC1, thumbToFrame);
        using var patch = new Mat();
        Cv2.WarpPerspective(source, patch, map, new Size(Width, Height), InterpolationFlags.Linear | InterpolationFlags.WarpInverseMap, BorderTypes.Replicate);
        return new FrameThumbnail(Normalised(patch), BurntOut(patch), maskGlare);
    }

    /// <summary>Pixels a reflection burnt out to white, with a margin for the washed-out rim around them.</summary>
    private static unsafe bool[] BurntOut(Mat patch)
    {
        using var white = new Mat();
        Cv2.InRange(patch, Scalar.All(BurntOutLevel), Scalar.All(255), white);
        using var rim = new Mat();
        Cv2.Dilate(white, rim, null, iterations: GlareRim);
        var burnt = new bool[Width * Height];
        var data = (byte*)rim.Data;
        var step = rim.Step();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                burnt[y * Width + x] = data[y * step + x] != 0;
        }

        return burnt;
    }

    /// <summary>Correlation of two normalised thumbnails, −1 to 1.</summary>
    public static float Correlate(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        var va = MemoryMarshal.Cast<float, Vector<float>>(a);
        var vb = MemoryMarshal.Cast<float, Vector<float>>(b);
        for (var i = 0; i < va.Length; i++)
            sum += va[i] * vb[i];
        var total = Vector.Sum(sum);
        for (var i = va.Length * Vector<float>.Count; i < a.Length; i++)
            total += a[i] * b[i];
        return total;
    }

    /// <summary>Zero mean per colour channel, unit length over all: colour counts, so a look-alike in another family's colours does not pass for the card.</summary>
    private static unsafe float[] Normalised(Mat small)
    {
        using var blurred = new Mat();
        Cv2.GaussianBlur(small, blurred, new Size(5, 5), 1.0);
        var values = new float[Length];
        double blue = 0, green = 0, red = 0;
        fixed (float* target = values)
        {
            var v = target;
            var data = (byte*)blurred.Data;
            var step = blurred.Step();
            for (var y = 0; y < Height; y++)
            {
                var row = data + y * step;
                for (var x = 0; x < Width; x++, row += Channels, v += Channels)
                {
                    v[0] = row[0];
                    v[1] = row[1];
                    v[2] = row[2];
                    blue += row[0];
                    green += row[1];
                    red += row[2];
                }
            }

            const double pixels = Width * Height;
            float meanBlue = (float)(blue / pixels), meanGreen = (float)(green / pixels), meanRed = (float)(red / pixels);
            double squares = 0;
            v = target;
            for (var i = 0; i < Width * Height; i++, v += Channels)
            {
                v[0] -= meanBlue;
                v[1] -= meanGreen;
                v[2] -= meanRed;
                squares += v[0] * v[0] + v[1] * v[1] + v[2] * v[2];
            }

            var inverse = squares > 1e-6 ? (float)(1 / Math.Sqrt(squares)) : 0f;
            for (var i = 0; i < Length; i++)
                target[i] *= inverse;
        }

        return values;
    }
}
