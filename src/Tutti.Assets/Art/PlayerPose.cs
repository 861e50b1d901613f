using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>How a seated player holds the instrument in front of them, in fractions of the player's box.</summary>
/// <param name="Instrument">The instrument drawing's box.</param>
/// <param name="LeftHand">Where the left hand (as seen) holds it.</param>
/// <param name="RightHand">Where the right hand holds it.</param>
internal sealed record PlayerPose(SKRect Instrument, SKPoint LeftHand, SKPoint RightHand)
{
    /// <summary>The figure's box: seated in the middle of the player's box.</summary>
    public static readonly SKRect Figure = new(0.12f, 0f, 0.88f, 1f);
}
