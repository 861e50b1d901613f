namespace Tutti.Assets.Sound;

/// <summary>One of the 24 instruments as a stem of an ensemble piece.</summary>
/// <param name="StemName">The stem heading used in ensemble pieces.</param>
/// <param name="Program">Its General MIDI program (0-based), or null for a drum stem.</param>
/// <param name="DrumKey">The General MIDI drum key of a drum stem, else null.</param>
/// <param name="LowestKey">Lowest sounding MIDI key it can play (melodic instruments).</param>
/// <param name="HighestKey">Highest sounding MIDI key it can play (melodic instruments).</param>
public sealed record OrchestraInstrument(string StemName, int? Program, int? DrumKey, int LowestKey, int HighestKey)
{
    /// <summary>True for the unpitched instruments played on the percussion channel.</summary>
    public bool IsDrums => Program is null;

    /// <summary>True when a sounding key lies in the instrument's range.</summary>
    public bool CanPlay(int key) => IsDrums || (key >= LowestKey && key <= HighestKey);
}
