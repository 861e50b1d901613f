using System.Buffers;

namespace Tutti.Assets.Sound;

/// <summary>Brings a float signal to a loudness target, limits its peaks and turns it into 16-bit samples.</summary>
internal static class LevelNormaliser
{
    // Enough to lift the quietest SoundFont voice to the target; more would only lift noise.
    private const double MaximumGainDb = 48;

    // Limiting takes level off spiky stems (maracas, xylophone); a few rounds of make-up gain bring them back.
    private const int Rounds = 4;
    private const double ToleranceDb = 0.3;

    /// <summary>
    /// Scales <paramref name="signal"/> so its level by <paramref name="meter"/> is <paramref name="targetDb"/>,
    /// limits peaks to the settings' ceiling and rounds to 16 bits. Silence stays silence.
    /// </summary>
    public static short[] ToPcm(ReadOnlySpan<float> signal, double targetDb, RenderSettings settings, LevelMeter meter)
    {
        var samples = new short[signal.Length];
        var measured = meter(signal, settings.SampleRate);
        if (!double.IsFinite(targetDb) || !double.IsFinite(measured))
        {
            return samples;
        }

        // Pooled: a stem's working buffer is megabytes, and every render thread needs one. The limiter
        // writes its output over its gain envelope as it goes.
        var limitedBuffer = ArrayPool<float>.Shared.Rent(signal.Length);
        try
        {
            var limited = limitedBuffer.AsSpan(0, signal.Length);
            var ceiling = (float)Math.Pow(10, settings.CeilingDb / 20);
            var gainDb = Math.Min(MaximumGainDb, targetDb - measured);
            for (var round = 0; round < Rounds; round++)
            {
                PeakLimiter.Apply(signal, limited, limited, (float)Math.Pow(10, gainDb / 20), ceiling, settings.SampleRate);
                var shortBy = targetDb - meter(limited, settings.SampleRate);
                if (shortBy < ToleranceDb || gainDb >= MaximumGainDb)
                {
                    break;
                }

                gainDb = Math.Min(MaximumGainDb, gainDb + shortBy);
            }

            for (var i = 0; i < limited.Length; i++)
            {
                samples[i] = (short)Math.Clamp(MathF.Round(limited[i] * 32767f), -32767f, 32767f);
            }
        }
        finally
        {
            ArrayPool<float>.Shared.Return(limitedBuffer);
        }

        return samples;
    }
}
