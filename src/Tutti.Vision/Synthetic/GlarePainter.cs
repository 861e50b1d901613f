using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>Paints a <see cref="GlareSpot"/> onto a frame, after the light and before the sensor noise, as a reflection reaches the sensor.</summary>
internal static class GlarePainter
{
    /// <summary>Paints <paramref name="spot"/> on the card whose card-unit (height 1) to frame homography is <paramref name="cardToFrame"/>.</summary>
    public static unsafe void Paint(Mat frame, Mat cardToFrame, double aspect, double cardHeightPixels, GlareSpot spot)
    {
        if (spot.Strength <= 0)
            return;
        var centre = Cv2.PerspectiveTransform([new Point2f((float)(spot.U * aspect), (float)spot.V)], cardToFrame)[0];
        var major = Math.Max(2, spot.Size * cardHeightPixels);
        var minor = Math.Max(2, major * Math.Clamp(spot.Stretch, 0.2, 1));
        double angle = spot.Angle * Math.PI / 180, cos = Math.Cos(angle), sin = Math.Sin(angle);
        var core = 1 - Math.Clamp(spot.Softness, 0, 1);
        var bounds = Rect.FromLTRB((int)(centre.X - major) - 1, (int)(centre.Y - major) - 1, (int)(centre.X + major) + 2, (int)(centre.Y + major) + 2)
            & new Rect(0, 0, frame.Width, frame.Height);
        var step = frame.Step();
        var data = (byte*)frame.Data;
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var row = data + y * step;
            for (var x = bounds.Left; x < bounds.Right; x++)
            {
                double dx = x - centre.X, dy = y - centre.Y;
                double along = (dx * cos + dy * sin) / major, across = (-dx * sin + dy * cos) / minor;
                var distance = Math.Sqrt(along * along + across * across);
                if (distance >= 1)
                    continue;
                var fade = distance <= core ? 1 : SmoothStep((1 - distance) / (1 - core));

                // A burnt-out core clips to white; a weaker spot only washes the picture out.
                var wash = Math.Min(1, spot.Strength * fade * (spot.BurnsOut ? 1.25 : 1));
                var pixel = row + x * 3;
                for (var c = 0; c < 3; c++)
                    pixel[c] = (byte)Math.Min(255, pixel[c] + (255 - pixel[c]) * wash + 0.5);
            }
        }
    }

    private static double SmoothStep(double t) => t * t * (3 - 2 * t);
}
