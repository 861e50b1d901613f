namespace Tutti.Assets.Sound;

/// <summary>
/// A rough render time of a stem in milliseconds, used only to start the slow stems first. Measured with
/// FluidR3 and reverb on one core: about 5 ms per second of output, plus a cost per note that follows how
/// long and how many voices each instrument's samples ring (bells and harp far more than brass).
/// </summary>
internal static class RenderCost
{
    private const double MillisecondsPerSecond = 5;
    private const double DefaultPerNote = 1.0;

    private static readonly Dictionary<int, double> PerNote = new()
    {
        [14] = 14.7, // tubular bells
        [46] = 10.5, // harp
        [0] = 7.8,   // piano
        [13] = 6.1,  // xylophone
        [42] = 2.3,  // cello
        [40] = 2.1,  // violin
        [41] = 1.9,  // viola
        [47] = 1.8,  // timpani
        [60] = 1.2,  // horn
        [71] = 0.6,  // clarinet
        [56] = 0.45, // trumpet
        [57] = 0.45, // trombone
        [58] = 0.45, // tuba
    };

    public static double Estimate(Piece piece, Stem stem, RenderSettings settings)
    {
        var seconds = (double)settings.SynthesisFrames(piece) / settings.SampleRate;
        var perNote = stem.Program is { } program ? PerNote.GetValueOrDefault(program, DefaultPerNote) : DefaultPerNote;
        return seconds * MillisecondsPerSecond + stem.Events.Count * perNote;
    }
}
