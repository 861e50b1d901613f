namespace Tutti.Assets.Sound;

/// <summary>One sounding note or drum hit of a stem, tied notes already joined.</summary>
/// <param name="StartTick">Start from the beginning of the piece, in ticks.</param>
/// <param name="DurationTicks">How long the key is held, in ticks (at least 1).</param>
/// <param name="Key">MIDI key, 0..127 (60 is middle C; the drum key on drum stems).</param>
/// <param name="Velocity">MIDI velocity, 1..127.</param>
/// <param name="StartSeconds">Start in seconds at the piece's tempo.</param>
/// <param name="DurationSeconds">Held length in seconds at the piece's tempo.</param>
public readonly record struct NoteEvent(
    long StartTick, long DurationTicks, int Key, int Velocity, double StartSeconds, double DurationSeconds)
{
    /// <summary>The tick at which the key is released.</summary>
    public long EndTick => StartTick + DurationTicks;
}
