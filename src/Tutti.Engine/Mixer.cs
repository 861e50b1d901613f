namespace Tutti.Engine;

/// <summary>
/// The software mixer. It owns the sample clock: each frame it advances exactly the frame's game time in
/// output samples, mixing every playing player; when the host has switched output on, the mixed stereo
/// samples queue up for the sound device. Is-playing and end of sound come from here, never from a device.
/// </summary>
public sealed class Mixer
{
    /// <summary>Output sample rate.</summary>
    public const int SampleRate = 44100;

    /// <summary>Output channels (interleaved stereo).</summary>
    public const int Channels = 2;

    // About half a second of queued output; a device that stops reading loses the oldest samples.
    private const int QueueFrames = SampleRate / 2;

    private readonly List<AudioPlayer> playing = [];
    private readonly float[] queue = new float[QueueFrames * Channels];
    private readonly object queueGate = new();
    private float[] block = [];
    private int queueStart;
    private int queueCount;
    private double clockSeconds;
    private long framesRendered;

    /// <summary>Output frames produced since start: the sample clock.</summary>
    public long SampleClock => framesRendered;

    /// <summary>When true, mixed samples are queued for <see cref="ReadOutput"/>; when false only the clock runs.</summary>
    public bool OutputEnabled { get; set; }

    /// <summary>Master volume 0..1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>The players that are playing now.</summary>
    public IReadOnlyList<AudioPlayer> Playing => playing.Where(p => p.IsPlaying && !p.IsDestroyed).ToList();

    /// <summary>Number of output frames waiting for the device.</summary>
    public int QueuedFrames
    {
        get
        {
            lock (queueGate) return queueCount / Channels;
        }
    }

    internal void Add(AudioPlayer player)
    {
        if (!playing.Contains(player)) playing.Add(player);
    }

    /// <summary>Advances the sample clock by <paramref name="seconds"/> of game time.</summary>
    public void Advance(double seconds)
    {
        clockSeconds += seconds;
        var target = (long)Math.Round(clockSeconds * SampleRate);
        var frames = (int)Math.Max(0, target - framesRendered);
        framesRendered = target;
        playing.RemoveAll(p => !p.IsPlaying || p.IsDestroyed);
        if (frames == 0) return;
        if (OutputEnabled)
        {
            if (block.Length < frames * Channels) block = new float[frames * Channels];
            Array.Clear(block, 0, frames * Channels);
        }
        foreach (var p in playing.ToArray()) Render(p, frames);
        playing.RemoveAll(p => !p.IsPlaying);
        if (OutputEnabled) Enqueue(block.AsSpan(0, frames * Channels));
    }

    /// <summary>Takes up to <c>destination.Length / 2</c> queued stereo frames; returns the floats written.</summary>
    public int ReadOutput(Span<float> destination)
    {
        lock (queueGate)
        {
            var n = Math.Min(destination.Length, queueCount);
            for (var i = 0; i < n; i++) destination[i] = queue[(queueStart + i) % queue.Length];
            queueStart = (queueStart + n) % queue.Length;
            queueCount -= n;
            return n;
        }
    }

    private void Render(AudioPlayer p, int frames)
    {
        var clip = p.Clip;
        if (clip is null || !clip.IsReady) return; // waits at its first sample until the clip arrives
        var samples = clip.Samples;
        if (samples is null)
        {
            // A silent clip still takes its time, so the app sees its end as it would with sound.
            Move(p, frames, clip.LengthSeconds * SampleRate);
            return;
        }
        var total = samples.FrameCount;
        if (total == 0)
        {
            p.IsPlaying = false;
            return;
        }
        // Positions come from whole output frames played (as clip position × output rate, an integer),
        // so a clip at any rate ends on the same output sample however the frames cut the time.
        var rate = samples.SampleRate;
        var cycle = (long)total * SampleRate;
        var start = p.PlayedFrames;
        var count = p.Loop ? frames : (int)Math.Clamp((cycle + rate - 1) / rate - start, 0, frames);
        if (OutputEnabled) Mix(p, samples, start, count, cycle);
        p.PlayedFrames = start + count;
        if (!p.Loop && p.PlayedFrames * rate >= cycle)
        {
            p.Position = total;
            p.IsPlaying = false;
        }
        else p.Position = PositionAt(p, rate, cycle, p.PlayedFrames);
    }

    private void Mix(AudioPlayer p, ClipSamples samples, long start, int count, long cycle)
    {
        var gain = p.Volume * MasterVolume / 32768f;
        var data = samples.Samples;
        var total = samples.FrameCount;
        var stereo = samples.Channels == 2;
        for (var i = 0; i < count; i++)
        {
            var pos = PositionAt(p, samples.SampleRate, cycle, start + i);
            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            var i1 = i0 + 1 < total ? i0 + 1 : (p.Loop ? 0 : i0);
            if (stereo)
            {
                block[i * 2] += (data[i0 * 2] + (data[i1 * 2] - data[i0 * 2]) * frac) * gain;
                block[i * 2 + 1] += (data[i0 * 2 + 1] + (data[i1 * 2 + 1] - data[i0 * 2 + 1]) * frac) * gain;
            }
            else
            {
                var v = (data[i0] + (data[i1] - data[i0]) * frac) * gain;
                block[i * 2] += v;
                block[i * 2 + 1] += v;
            }
        }
    }

    private static double PositionAt(AudioPlayer p, int rate, long cycle, long played)
    {
        var scaled = played * rate;
        return (double)(p.Loop ? scaled % cycle : scaled) / SampleRate;
    }

    private static void Move(AudioPlayer p, double advance, double length)
    {
        p.Position += advance;
        if (p.Position < length) return;
        if (p.Loop && length > 0) p.Position %= length;
        else
        {
            p.Position = length;
            p.IsPlaying = false;
        }
    }

    private void Enqueue(ReadOnlySpan<float> mixed)
    {
        lock (queueGate)
        {
            foreach (var v in mixed)
            {
                var s = Math.Clamp(v, -1f, 1f);
                if (queueCount == queue.Length)
                {
                    queueStart = (queueStart + 1) % queue.Length;
                    queueCount--;
                }
                queue[(queueStart + queueCount) % queue.Length] = s;
                queueCount++;
            }
        }
    }
}
