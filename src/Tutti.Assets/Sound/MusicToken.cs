namespace Tutti.Assets.Sound;

/// <summary>A token of a music line.</summary>
/// <param name="Kind">What the token is.</param>
/// <param name="Column">1-based column where it starts.</param>
/// <param name="DurationTicks">The written duration, or null to repeat the previous one (rests and sounds).</param>
/// <param name="Members">The notes a sound token plays together (one for a plain note).</param>
/// <param name="Number">The count of a repeat close, or the velocity of a dynamic mark.</param>
internal sealed record MusicToken(
    MusicTokenKind Kind, int Column, long? DurationTicks, IReadOnlyList<SoundMember> Members, int Number);
