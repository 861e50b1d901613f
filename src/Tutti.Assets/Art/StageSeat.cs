namespace Tutti.Assets.Art;

/// <summary>Where one player stands in a group picture: a box in the picture's design pixels, from its top-left corner.</summary>
/// <param name="Player">The card code of the player's instrument, or <see cref="ConductorPlayer"/>.</param>
/// <param name="Left">Left edge.</param>
/// <param name="Top">Top edge.</param>
/// <param name="Width">Width.</param>
/// <param name="Height">Height.</param>
public sealed record StageSeat(string Player, float Left, float Top, float Width, float Height)
{
    /// <summary>The player name of the conductor, who has no card.</summary>
    public const string ConductorPlayer = "conductor";
}
