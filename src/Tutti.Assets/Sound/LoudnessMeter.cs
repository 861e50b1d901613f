namespace Tutti.Assets.Sound;

/// <summary>
/// Gated windowed levels. Gated RMS is the level of a stem while it plays, so rests and sparse hits do not
/// pull it down; integrated loudness weights it the way the ear does (bright sounds count for more, rumble
/// for less), which is what makes two clips heard on their own sound equally loud.
/// </summary>
public static class LoudnessMeter
{
    private const double WindowSeconds = 0.4;
    private const double HopSeconds = 0.1;
    private const double AbsoluteGateDb = -70;
    private const double RelativeGateDb = -10;

    // The K weighting's offset, so that a full-scale 997 Hz sine reads -3.01 LUFS.
    private const double LufsOffsetDb = -0.691;

    /// <summary>The gated RMS level of <paramref name="samples"/> in dBFS, or -infinity for silence.</summary>
    public static double GatedRmsDb(ReadOnlySpan<float> samples, int sampleRate) => GatedDb(samples, sampleRate, 0);

    /// <summary>The gated RMS level of 16-bit samples in dBFS.</summary>
    public static double GatedRmsDb(ReadOnlySpan<short> samples, int sampleRate) => GatedRmsDb(ToFloats(samples), sampleRate);

    /// <summary>
    /// The integrated loudness of <paramref name="samples"/> in LUFS (K-weighted, gated at -70 LUFS and 10 LU
    /// below the mean), or -infinity for silence. A clip shorter than one 0.4 s window is measured whole.
    /// </summary>
    public static double IntegratedLufs(ReadOnlySpan<float> samples, int sampleRate)
    {
        var weighted = samples.ToArray();
        foreach (var filter in KWeighting(sampleRate))
        {
            filter.Run(weighted);
        }

        return GatedDb(weighted, sampleRate, LufsOffsetDb);
    }

    /// <summary>The integrated loudness of 16-bit samples in LUFS.</summary>
    public static double IntegratedLufs(ReadOnlySpan<short> samples, int sampleRate) => IntegratedLufs(ToFloats(samples), sampleRate);

    private static double GatedDb(ReadOnlySpan<float> samples, int sampleRate, double offsetDb)
    {
        var window = Math.Max(1, Math.Min(samples.Length, (int)(WindowSeconds * sampleRate)));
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

        var absoluteGate = FromDb(AbsoluteGateDb - offsetDb);
        var loud = powers.Where(p => p > absoluteGate).ToList();
        if (loud.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var relativeGate = loud.Average() * FromDb(RelativeGateDb);
        return offsetDb + 10 * Math.Log10(loud.Where(p => p > relativeGate).Average());
    }

    // The head's high shelf (+4 dB above about 1.7 kHz) and the high pass below about 38 Hz, made for
    // any sample rate from their analogue prototypes.
    private static Biquad[] KWeighting(int sampleRate)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / sampleRate);
        const double shelfQ = 0.7071752369554196;
        var vh = Math.Pow(10, 3.999843853973347 / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / shelfQ + k * k;
        var shelf = new Biquad(
            (vh + vb * k / shelfQ + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / shelfQ + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / shelfQ + k * k) / a0);
        k = Math.Tan(Math.PI * 38.13547087602444 / sampleRate);
        const double passQ = 0.5003270373238773;
        a0 = 1 + k / passQ + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / passQ + k * k) / a0);
        return [shelf, highPass];
    }

    private static float[] ToFloats(ReadOnlySpan<short> samples)
    {
        var floats = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            floats[i] = samples[i] / 32768f;
        }

        return floats;
    }

    private static double FromDb(double db) => Math.Pow(10, db / 10);

    private sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public void Run(float[] signal)
        {
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < signal.Length; i++)
            {
                double x = signal[i];
                var y = B0 * x + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
                (x2, x1, y2, y1) = (x1, x, y1, y);
                signal[i] = (float)y;
            }
        }
    }
}
