namespace Tutti.Engine;

/// <summary>
/// A sound clip resource. Its samples may arrive later (music is rendered in the background on first use):
/// until then a player of the clip counts as playing and waits at its first sample.
/// </summary>
public sealed class AudioClip
{
    private volatile ClipSamples? samples;
    private double silentLength = -1;

    /// <summary>A clip whose samples are still to come.</summary>
    public AudioClip(string path) => Path = path;

    /// <summary>A clip with its samples at hand.</summary>
    public AudioClip(string path, ClipSamples samples) : this(path) => this.samples = samples;

    /// <summary>The clip's resource path.</summary>
    public string Path { get; }

    /// <summary>The samples, or null while they are being made or when the clip is silent.</summary>
    public ClipSamples? Samples => samples;

    /// <summary>True when the clip can be played: it has samples, or it is known to be silent.</summary>
    public bool IsReady => samples is not null || silentLength >= 0;

    /// <summary>Length in seconds once ready; 0 before.</summary>
    public double LengthSeconds => samples?.LengthSeconds ?? Math.Max(0, silentLength);

    /// <summary>Gives the clip its samples (call on the main thread, between frames).</summary>
    public void SetSamples(ClipSamples data) => samples = data;

    /// <summary>Marks the clip as silence of the given length (no sound output is available for it).</summary>
    public void SetSilent(double seconds) => silentLength = Math.Max(0, seconds);

    /// <inheritdoc />
    public override string ToString() => Path;
}
