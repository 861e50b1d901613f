namespace Tutti.Assets.Sound;

/// <summary>
/// A rough render time of a stem in milliseconds, used only to start the slow stems first. Fitted to
/// single-thread renders of the four ensemble pieces with FluidR3 and reverb: 3.4 ms per second of output
/// (mostly reverb), plus a cost per note that follows how long, and in how many voices, each instrument's
/// samples ring: tubular bells, cymbal and harp far more than maracas or piano.
/// </summary>
internal static class RenderCost
{
    private const double MillisecondsPerSecond = 3.4;
    private const double DefaultPerNote = 2;
    private const int DrumKeyOffset = 128;

    // Melodic stems by program, drum stems by DrumKeyOffset + key.
    private static readonly Dictionary<int, double> PerNote = new()
    {
        [14] = 14.3, [46] = 7.3, [47] = 3.7, [60] = 4.2, [73] = 3.3, [42] = 2.8, [56] = 2.7, [68] = 2.7,
        [40] = 2.5, [65] = 2.3, [58] = 2.2, [70] = 1.9, [41] = 1.7, [57] = 1.6, [13] = 1.4, [71] = 1.4,
        [43] = 1.4, [72] = 1.2, [0] = 1.05,
        [DrumKeyOffset + 49] = 7.6, [DrumKeyOffset + 81] = 2.4, [DrumKeyOffset + 54] = 2.0,
        [DrumKeyOffset + 38] = 1.1, [DrumKeyOffset + 70] = 0.8,
    };

    public static double Estimate(Piece piece, Stem stem, RenderSettings settings)
    {
        var seconds = (double)settings.SynthesisFrames(piece) / settings.SampleRate;
        var perNote = stem.Events.Sum(e =>
            PerNote.GetValueOrDefault(stem.Program ?? DrumKeyOffset + e.Key, DefaultPerNote));
        return seconds * MillisecondsPerSecond + perNote;
    }
}
