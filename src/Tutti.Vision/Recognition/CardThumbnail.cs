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

    /// <summary>The normalised thumbnail of a reference card (BGR, any size of the card's aspect).</summary>
    public static float[] FromCard(Mat bgrCard)
    {
        using var small = new Mat();
        Cv2.Resize(bgrCard, small, new Size(Width, Height), 0, 0, InterpolationFlags.Area);
        return Normalised(small);
    }

    /// <summary>
    /// The normalised thumbnail of the card that <paramref name="homography"/> (reference pixels to frame
    /// pixels) places in the BGR <paramref name="frame"/>. Sampled at twice the size and averaged down, so
    /// a large card does not alias.
    /// </summary>
    public static float[] FromFrame(Mat frame, ReadOnlySpan<double> homography, Size referenceSize)
    {
        double sx = referenceSize.Width / (2.0 * Width), sy = referenceSize.Height / (2.0 * Height);
        var h = homography;
        var thumbToFrame = new double[,]
        {
            { h[0] * sx, h[1] * sy, h[2] },
            { h[3] * sx, h[4] * sy, h[5] },
            { h[6] * sx, h[7] * sy, h[8] },
        };
        using var map = Mat.FromPixelData(3, 3, MatType.CV_64FC1, thumbToFrame);
        using var patch = new Mat();
        Cv2.WarpPerspective(frame, patch, map, new Size(2 * Width, 2 * Height), InterpolationFlags.Linear | InterpolationFlags.WarpInverseMap, BorderTypes.Replicate);
        using var small = new Mat();
        Cv2.Resize(patch, small, new Size(Width, Height), 0, 0, InterpolationFlags.Area);
        return Normalised(small);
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

    /// <summary>Colour counts: a look-alike in another family's colours must not pass for the card.</summary>
    private static unsafe float[] Normalised(Mat small)
    {
        using var blurred = new Mat();
        Cv2.GaussianBlur(small, blurred, new Size(5, 5), 1.0);
        var values = new float[Length];
        Span<double> sums = stackalloc double[Channels];
        for (var y = 0; y < Height; y++)
        {
            var row = (byte*)blurred.Ptr(y);
            for (var x = 0; x < Width * Channels; x++)
            {
                values[y * Width * Channels + x] = row[x];
                sums[x % Channels] += row[x];
            }
        }

        double squares = 0;
        for (var i = 0; i < values.Length; i++)
        {
            values[i] -= (float)(sums[i % Channels] / (Width * Height));
            squares += values[i] * values[i];
        }

        var inverse = squares > 1e-6 ? (float)(1 / Math.Sqrt(squares)) : 0f;
        for (var i = 0; i < values.Length; i++)
            values[i] *= inverse;
        return values;
    }
}
