namespace Tutti.Vision.Synthetic;

/// <summary>How a card is held in front of the camera.</summary>
/// <param name="CenterX">Card centre across the frame, 0 (left) to 1 (right).</param>
/// <param name="CenterY">Card centre down the frame, 0 (top) to 1 (bottom).</param>
/// <param name="Height">Height of the untilted card as a fraction of the frame height.</param>
/// <param name="Roll">Rotation in the picture plane, degrees.</param>
/// <param name="Tilt">Rotation out of the picture plane, degrees (0 faces the camera).</param>
/// <param name="TiltAxis">Direction in the card plane of the axis the card tilts about, degrees.</param>
public readonly record struct CardPose(double CenterX, double CenterY, double Height, double Roll, double Tilt, double TiltAxis);
