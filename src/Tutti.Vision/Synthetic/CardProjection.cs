using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>Where a held card's corners land in a camera frame (a pinhole camera with a webcam's field of view).</summary>
public static class CardProjection
{
    /// <summary>Focal length as a fraction of the frame width: about 60° across.</summary>
    private const double FocalPerWidth = 0.86;

    /// <summary>
    /// The card's corners (top left, top right, bottom right, bottom left) in frame pixels. With
    /// <paramref name="keepInFrame"/> the card is moved inside the frame where it fits (a card larger than
    /// the frame stays centred on the requested spot); without, it may lie partly or wholly outside.
    /// </summary>
    /// <param name="pose">How the card is held.</param>
    /// <param name="frame">Frame size in pixels.</param>
    /// <param name="aspect">Card width over height.</param>
    /// <param name="keepInFrame">Whether to move the card into the frame.</param>
    public static Point2f[] Corners(CardPose pose, Size frame, double aspect, bool keepInFrame = true)
    {
        var focal = FocalPerWidth * frame.Width;
        var distance = focal / (pose.Height * frame.Height);
        var rotation = Multiply(RotationZ(Radians(pose.Roll)), RotationAbout(Radians(pose.TiltAxis), Radians(pose.Tilt)));
        (double X, double Y)[] card = [(-aspect / 2, -0.5), (aspect / 2, -0.5), (aspect / 2, 0.5), (-aspect / 2, 0.5)];
        var projected = new Point2d[4];
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = card[i];
            var cx = rotation[0] * x + rotation[1] * y;
            var cy = rotation[3] * x + rotation[4] * y;
            var cz = rotation[6] * x + rotation[7] * y + distance;
            projected[i] = new Point2d(focal * cx / cz, focal * cy / cz);
        }

        var shiftX = pose.CenterX * frame.Width;
        var shiftY = pose.CenterY * frame.Height;
        if (keepInFrame)
        {
            shiftX = Place(shiftX, projected.Min(p => p.X), projected.Max(p => p.X), frame.Width);
            shiftY = Place(shiftY, projected.Min(p => p.Y), projected.Max(p => p.Y), frame.Height);
        }

        return projected.Select(p => new Point2f((float)(p.X + shiftX), (float)(p.Y + shiftY))).ToArray();
    }

    /// <summary>Shift that puts the span [low, high] around <paramref name="centre"/>, kept inside [0, size] when it fits.</summary>
    private static double Place(double centre, double low, double high, int size)
    {
        const double margin = 2;
        if (high - low > size - 2 * margin)
            return centre;
        return Math.Clamp(centre, margin - low, size - margin - high);
    }

    private static double Radians(double degrees) => degrees * Math.PI / 180;

    private static double[] RotationZ(double angle)
    {
        double c = Math.Cos(angle), s = Math.Sin(angle);
        return [c, -s, 0, s, c, 0, 0, 0, 1];
    }

    /// <summary>Rotation by <paramref name="angle"/> about the in-plane axis at <paramref name="axisDirection"/> (Rodrigues).</summary>
    private static double[] RotationAbout(double axisDirection, double angle)
    {
        double ux = Math.Cos(axisDirection), uy = Math.Sin(axisDirection);
        double c = Math.Cos(angle), s = Math.Sin(angle), t = 1 - c;
        return
        [
            c + ux * ux * t, ux * uy * t, uy * s,
            ux * uy * t, c + uy * uy * t, -ux * s,
            -uy * s, ux * s, c,
        ];
    }

    private static double[] Multiply(double[] a, double[] b)
    {
        var result = new double[9];
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++)
                result[r * 3 + c] = a[r * 3] * b[c] + a[r * 3 + 1] * b[3 + c] + a[r * 3 + 2] * b[6 + c];
        }

        return result;
    }
}
