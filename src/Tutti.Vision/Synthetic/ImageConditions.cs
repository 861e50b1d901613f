namespace Tutti.Vision.Synthetic;

/// <summary>What the camera and the room do to a picture.</summary>
/// <param name="BlurSigma">Gaussian blur, pixels (0 for sharp).</param>
/// <param name="NoiseSigma">Sensor noise, grey levels.</param>
/// <param name="Gain">Overall brightness factor.</param>
/// <param name="Offset">Added grey levels.</param>
/// <param name="LightSlope">Brightness change from one side of the frame to the other, as a fraction.</param>
/// <param name="Occlusion">Fraction of the card covered by a thumb or an object.</param>
/// <param name="JpegQuality">1–100 to pass the frame through JPEG as webcams do; 0 for none.</param>
/// <param name="ColourCast">Largest change of one colour channel's gain against the others, as a fraction (white balance).</param>
/// <param name="Glare">A lamp's reflection on the card, or none.</param>
/// <param name="MotionLength">Length of the streak a moving card leaves in one exposure, pixels (0 for a still card).</param>
/// <param name="MotionAngle">Direction of that streak in the frame, degrees.</param>
public readonly record struct ImageConditions(
    double BlurSigma, double NoiseSigma, double Gain, double Offset, double LightSlope, double Occlusion, int JpegQuality, double ColourCast,
    GlareSpot Glare = default, double MotionLength = 0, double MotionAngle = 0)
{
    /// <summary>A perfect camera in even light.</summary>
    public static ImageConditions Clean => new(0, 0, 1, 0, 0, 0, 0, 0);

    /// <summary>A decent webcam in a lit room, as the card tray shows it.</summary>
    public static ImageConditions Webcam => new(0.6, 2.5, 1, 0, 0.1, 0, 0, 0.03);
}
