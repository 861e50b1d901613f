namespace Tutti.Vision.Synthetic;

/// <summary>
/// A lamp's reflection on a glossy print: a bright ellipse that washes the picture out towards white,
/// burnt out to pure white in its core when strong.
/// </summary>
/// <param name="Strength">0 for none; 1 burns the core out to white.</param>
/// <param name="Size">Semi-major axis, as a fraction of the card's height.</param>
/// <param name="Softness">Share of the radius over which the spot fades out (0 a hard edge, 1 fading from the centre).</param>
/// <param name="U">Centre across the card, 0 at its left edge and 1 at its right (outside 0–1: beside the card).</param>
/// <param name="V">Centre down the card, 0 at its top and 1 at its bottom.</param>
/// <param name="Stretch">Minor over major axis, 0–1.</param>
/// <param name="Angle">Direction of the major axis in the frame, degrees.</param>
public readonly record struct GlareSpot(double Strength, double Size, double Softness, double U, double V, double Stretch, double Angle)
{
    /// <summary>Whether the core burns out (the sensor clips to white there).</summary>
    public bool BurnsOut => Strength >= 0.8;
}
