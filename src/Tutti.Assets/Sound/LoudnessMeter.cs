namespace Tutti.Assets.Sound;

/// <summary>
/// Gated windowed RMS: the level of a stem while it plays, so rests and sparse hits do not pull it down.
/// </summary>
public static class LoudnessMeter
{
    private const double WindowSeconds = 0.4;
    private const double HopSeconds = 0.1;
    private const double AbsoluteGateDb = -70;
    private const double RelativeGateDb = -10;

    /// <summary>The gated RMS level of <paramref name="samples"/> in dBFS, or -infinity for silence.</summary>
    public static double GatedRmsDb(ReadOnlySpan<float> samples, int sampleRate)
    {
        var window = Math.Max(1, (int)(WindowSeconds * sampleRate));
        var hop = Math.Max(1, (int)(HopSeconds * sampleRate));
        var powers = new List<double>();
        for (var start = 0; start == 0 || start + window <= samples.Length; start += hop)
        {
            var slice = samples.Slice(start, Math.Min(window, samples.Length - start));
            var sum = 0.0;
            foreach (var s in slice)
            {
                sum += (double)s * s;
            }

            powers.Add(sum / window);
        }

        var absoluteGate = FromDb(AbsoluteGateDb);
        var loud = powers.Where(p => p > absoluteGate).ToList();
        if (loud.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var relativeGate = loud.Average() * FromDb(RelativeGateDb);
        return 10 * Math.Log10(loud.Where(p => p > relativeGate).Average());
    }

    /// <summary>The gated RMS level of 16-bit samples in dBFS.</summary>
    public static double GatedRmsDb(ReadOnlySpan<short> samples, int sampleRate)
    {
        var floats = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            floats[i] = samples[i] / 32768f;
        }

        return GatedRmsDb(floats, sampleRate);
    }

    private static double FromDb(double db) => Math.Pow(10, db / 10);
}
