namespace Tutti.Assets.Sound;

/// <summary>
/// A look-ahead peak limiter: the gain falls smoothly before a peak and recovers after it, and never lets a
/// sample pass the ceiling.
/// </summary>
internal static class PeakLimiter
{
    private const double AttackSeconds = 0.001;
    private const double ReleaseSeconds = 0.06;

    /// <summary>Scales <paramref name="samples"/> by <paramref name="gain"/> and limits them to <paramref name="ceiling"/>.</summary>
    public static void Apply(float[] samples, float gain, float ceiling, int sampleRate)
    {
        var needed = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var level = Math.Abs(samples[i] * gain);
            needed[i] = level > ceiling ? ceiling / level : 1f;
        }

        // Backwards, the gain recovers towards 1 away from each peak, so forwards it is already down when the
        // peak arrives; the forward pass then lets it rise again slowly. Both only ever lower the gain.
        var attack = (float)(1 - Math.Exp(-1 / (AttackSeconds * sampleRate)));
        var release = (float)(1 - Math.Exp(-1 / (ReleaseSeconds * sampleRate)));
        var g = 1f;
        for (var i = samples.Length - 1; i >= 0; i--)
        {
            g = Math.Min(needed[i], g + (1 - g) * attack);
            needed[i] = g;
        }

        g = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            g = Math.Min(needed[i], g + (1 - g) * release);
            samples[i] *= gain * g;
        }
    }
}
