namespace Tutti.Engine.Tests.Support;

/// <summary>Small sound clips made in code.</summary>
internal static class Clips
{
    /// <summary>A clip that is known to be silence of the given length.</summary>
    public static AudioClip Silent(double seconds)
    {
        var clip = new AudioClip("silent");
        clip.SetSilent(seconds);
        return clip;
    }

    /// <summary>Samples of the given length whose values are <paramref name="value"/> of the frame (and channel).</summary>
    public static ClipSamples Samples(int sampleRate, int channels, int frames, Func<int, int, short> value)
    {
        var data = new short[frames * channels];
        for (var f = 0; f < frames; f++)
        {
            for (var c = 0; c < channels; c++) data[f * channels + c] = value(f, c);
        }
        return new ClipSamples(sampleRate, channels, data);
    }

    /// <summary>A mono clip of <paramref name="seconds"/> at the rate, a quiet ramp.</summary>
    public static AudioClip Tone(int sampleRate, double seconds) =>
        new("tone", Samples(sampleRate, 1, (int)Math.Round(seconds * sampleRate), (f, _) => (short)(f % 100)));
}
