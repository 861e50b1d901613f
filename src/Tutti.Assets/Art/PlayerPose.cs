using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>How a player is drawn in its box: which way the figure sits and where the instrument and the hands go.</summary>
/// <param name="Way">Holding the instrument in front, sitting beside a tall one, or behind a wide one.</param>
/// <param name="Figure">The figure's box, as fractions of the player's box.</param>
/// <param name="Instrument">The instrument drawing's box, as fractions of the player's box.</param>
/// <param name="LeftHand">Where the left hand (as seen) holds it, as fractions of the player's box.</param>
/// <param name="RightHand">Where the right hand holds it.</param>
internal sealed record PlayerPose(PlayerWay Way, SKRect Figure, SKRect Instrument, SKPoint LeftHand, SKPoint RightHand);

/// <summary>The three ways a player sits with its instrument, seen from the hall.</summary>
internal enum PlayerWay
{
    /// <summary>Seated on a chair, the instrument held in front of the body.</summary>
    Holding,

    /// <summary>Seated beside a tall instrument that rises at the right.</summary>
    Beside,

    /// <summary>Behind a wide instrument that hides all but the head, shoulders and arms.</summary>
    Behind,
}
