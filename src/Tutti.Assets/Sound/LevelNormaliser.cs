namespace Tutti.Assets.Sound;

/// <summary>Brings a float signal to a loudness target, limits its peaks and turns it into 16-bit samples.</summary>
internal static class LevelNormaliser
{
    // Enough to lift the quietest SoundFont voice to the target; more would only lift noise.
    private const double MaximumGainDb = 48;

    /// <summary>
    /// Scales <paramref name="signal"/> (changed in place) so its gated RMS is <paramref name="targetDb"/>,
    /// limits peaks to the settings' ceiling and rounds to 16 bits. Silence stays silence.
    /// </summary>
    public static short[] ToPcm(float[] signal, double targetDb, RenderSettings settings)
    {
        var measured = LoudnessMeter.GatedRmsDb(signal, settings.SampleRate);
        var gain = !double.IsFinite(targetDb) ? 0f
            : double.IsFinite(measured) ? (float)Math.Pow(10, Math.Min(MaximumGainDb, targetDb - measured) / 20)
            : 1f;
        PeakLimiter.Apply(signal, gain, (float)Math.Pow(10, settings.CeilingDb / 20), settings.SampleRate);
        var samples = new short[signal.Length];
        for (var i = 0; i < signal.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(signal[i] * 32767f), -32767f, 32767f);
        }

        return samples;
    }
}
