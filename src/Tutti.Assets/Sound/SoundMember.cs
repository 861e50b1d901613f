namespace Tutti.Assets.Sound;

/// <summary>One note of a note or chord token, before the stem's drum key is known.</summary>
/// <param name="Kind">Pitch, plain hit, accented hit or hit on a named key.</param>
/// <param name="Key">The MIDI key for pitches and key hits; unused for plain and accented hits.</param>
/// <param name="Tie">True when it is tied into the next note of the same key.</param>
/// <param name="Column">1-based column of the member.</param>
internal readonly record struct SoundMember(SoundKind Kind, int Key, bool Tie, int Column);
