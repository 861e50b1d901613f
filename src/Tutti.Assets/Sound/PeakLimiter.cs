namespace Tutti.Assets.Sound;

/// <summary>
/// A look-ahead peak limiter: the gain falls smoothly before a peak and recovers after it, and never lets a
/// sample pass the ceiling.
/// </summary>
internal static class PeakLimiter
{
    private const double AttackSeconds = 0.001;
    private const double ReleaseSeconds = 0.06;

    /// <summary>
    /// Writes <paramref name="input"/> × <paramref name="gain"/>, limited to <paramref name="ceiling"/>, to
    /// <paramref name="output"/>; <paramref name="envelope"/> is working space of the same length, which may
    /// be <paramref name="output"/> itself.
    /// </summary>
    public static void Apply(ReadOnlySpan<float> input, Span<float> output, Span<float> envelope, float gain, float ceiling,
        int sampleRate)
    {
        for (var i = 0; i < input.Length; i++)
        {
            var level = Math.Abs(input[i] * gain);
            envelope[i] = level > ceiling ? ceiling / level : 1f;
        }

        // Backwards, the gain recovers towards 1 away from each peak, so forwards it is already down when the
        // peak arrives; the forward pass then lets it rise again slowly. Both only ever lower the gain.
        var attack = (float)(1 - Math.Exp(-1 / (AttackSeconds * sampleRate)));
        var release = (float)(1 - Math.Exp(-1 / (ReleaseSeconds * sampleRate)));
        var g = 1f;
        for (var i = input.Length - 1; i >= 0; i--)
        {
            g = Math.Min(envelope[i], g + (1 - g) * attack);
            envelope[i] = g;
        }

        g = 1f;
        for (var i = 0; i < input.Length; i++)
        {
            g = Math.Min(envelope[i], g + (1 - g) * release);
            output[i] = input[i] * gain * g;
        }
    }
}
