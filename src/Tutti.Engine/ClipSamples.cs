namespace Tutti.Engine;

/// <summary>
/// The samples of a sound clip: 16-bit signed PCM, interleaved when there is more than one channel.
/// </summary>
/// <param name="SampleRate">Frames per second, for example 44100 or 22050.</param>
/// <param name="Channels">1 (mono) or 2 (stereo).</param>
/// <param name="Samples">Frame count × channel count values.</param>
public sealed record ClipSamples(int SampleRate, int Channels, short[] Samples)
{
    /// <summary>Number of sample frames (samples per channel).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length of the clip in seconds.</summary>
    public double LengthSeconds => (double)FrameCount / SampleRate;
}
