namespace Tutti.Engine;

/// <summary>
/// A sound source on a scene object: a clip, a volume, play from the start, stop. Whether it is playing
/// comes from the mixer's sample clock, so it behaves the same with and without a sound device.
/// Deactivating its object silences it; with <see cref="PlayWhenActivated"/> it starts its clip each time
/// its object becomes active (an instrument audio object).
/// </summary>
public sealed class AudioPlayer : Component
{
    private float volume = 1f;

    /// <summary>The clip to play.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Start again from the beginning when the clip ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Play the clip whenever the object becomes active.</summary>
    public bool PlayWhenActivated { get; set; }

    /// <summary>True from <see cref="Play"/> until the mixer reaches the clip's end or <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Position in the clip, in its sample frames.</summary>
    public double Position { get; internal set; }

    /// <summary>Output sample frames the mixer has played of the clip since <see cref="Play"/>.</summary>
    internal long PlayedFrames { get; set; }

    /// <summary>Position in seconds.</summary>
    public double Seconds => Clip?.Samples is { } s ? Position / s.SampleRate : 0;

    /// <summary>
    /// Plays the clip from its start. Players started in the same frame start on the same sample.
    /// Does nothing without a clip, on an inactive object, or when disabled.
    /// </summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        Position = 0;
        PlayedFrames = 0;
        IsPlaying = true;
        Runtime.Mixer.Add(this);
    }

    /// <summary>Stops at once.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Position = 0;
        PlayedFrames = 0;
    }

    internal override void HandleActivated()
    {
        if (PlayWhenActivated) Play();
    }

    internal override void HandleDeactivated() => Stop();

    internal override void HandleDestroyed() => Stop();

    private protected override void OnEnabledChanged()
    {
        if (!Enabled) Stop();
    }
}
