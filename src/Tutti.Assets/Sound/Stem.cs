namespace Tutti.Assets.Sound;

/// <summary>One instrument part of a piece, rendered on its own synthesizer.</summary>
/// <param name="Name">The heading name, e.g. "Violin" or "Tubular Bell".</param>
/// <param name="Program">General MIDI program (0-based), or null for a drum stem.</param>
/// <param name="DrumKey">The key a plain hit plays on a drum stem; null when none was given.</param>
/// <param name="Volume">Channel volume 0..127 (100 when not given).</param>
/// <param name="Pan">Stereo position 0..127 (64, the centre, when not given).</param>
/// <param name="Events">The notes in start order.</param>
/// <param name="Line">The line of the stem's heading, for messages.</param>
public sealed record Stem(
    string Name, int? Program, int? DrumKey, int Volume, int Pan, IReadOnlyList<NoteEvent> Events, int Line)
{
    /// <summary>True when the stem plays the General MIDI percussion channel.</summary>
    public bool IsDrums => Program is null;
}
