using Tutti.Engine;

namespace Tutti.Assets.Tests.Art;

/// <summary>Measurements on pictures that the art tests compare against.</summary>
internal static class PictureChecks
{
    /// <summary>Share of pixels that are at least half opaque.</summary>
    public static double OpaqueShare(PictureBitmap picture)
    {
        var opaque = 0;
        for (var i = 3; i < picture.Rgba.Length; i += 4)
        {
            if (picture.Rgba[i] >= 128)
            {
                opaque++;
            }
        }

        return opaque / (double)(picture.Width * picture.Height);
    }

    /// <summary>Number of different colours after keeping 4 bits per channel, over opaque pixels.</summary>
    public static int ColourCount(PictureBitmap picture)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < picture.Rgba.Length; i += 4)
        {
            if (picture.Rgba[i + 3] >= 128)
            {
                seen.Add(((picture.Rgba[i] >> 4) << 8) | ((picture.Rgba[i + 1] >> 4) << 4) | (picture.Rgba[i + 2] >> 4));
            }
        }

        return seen.Count;
    }

    /// <summary>
    /// The picture averaged down to <paramref name="columns"/> × <paramref name="rows"/> blocks of RGB
    /// (transparent pixels count as white paper), as a camera sees it from afar.
    /// </summary>
    public static double[] Thumbnail(PictureBitmap picture, int columns, int rows)
    {
        var sums = new double[columns * rows * 3];
        var counts = new int[columns * rows];
        for (var y = 0; y < picture.Height; y++)
        {
            var row = y * rows / picture.Height;
            for (var x = 0; x < picture.Width; x++)
            {
                var block = (row * columns) + (x * columns / picture.Width);
                var at = ((y * picture.Width) + x) * 4;
                var alpha = picture.Rgba[at + 3] / 255.0;
                for (var channel = 0; channel < 3; channel++)
                {
                    sums[(block * 3) + channel] += (picture.Rgba[at + channel] * alpha) + (255 * (1 - alpha));
                }

                counts[block]++;
            }
        }

        for (var i = 0; i < sums.Length; i++)
        {
            sums[i] /= counts[i / 3];
        }

        return sums;
    }

    /// <summary>Mean absolute difference of two thumbnails, 0 (same) to 255.</summary>
    public static double Difference(double[] a, double[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();
}
