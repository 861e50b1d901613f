using System.Buffers.Binary;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;
using Tutti.Engine;

namespace Tutti.Desktop.Audio;

/// <summary>
/// Plays the mixer's output through one dynamic sound instance (44100 Hz, stereo, 16-bit), at most two
/// buffers pending. While the device still has sound it waits for a full chunk, so steady play has no
/// gaps; only when it would run dry does it pad with silence.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    /// <summary>Frames per submitted buffer (1/30 s).</summary>
    public const int ChunkFrames = Mixer.SampleRate / 30;

    private const int MaxPending = 2;

    private readonly Mixer mixer;
    private readonly DynamicSoundEffectInstance instance;
    private readonly float[] samples = new float[ChunkFrames * Mixer.Channels];
    private readonly byte[] bytes = new byte[ChunkFrames * Mixer.Channels * sizeof(short)];

    private AudioOutput(Mixer mixer, DynamicSoundEffectInstance instance)
    {
        this.mixer = mixer;
        this.instance = instance;
        instance.BufferNeeded += (_, _) => Pump();
    }

    /// <summary>Buffers padded with silence because the mixer had too little (underruns).</summary>
    public int Underruns { get; private set; }

    /// <summary>Opens the sound device; with none (or a failing OpenAL), logs once and returns null so the run stays silent.</summary>
    public static AudioOutput? TryStart(Mixer mixer, ILogger log)
    {
        DynamicSoundEffectInstance? instance = null;
        try
        {
            instance = new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Stereo);
            var output = new AudioOutput(mixer, instance);
            mixer.OutputEnabled = true;
            output.Pump();
            instance.Play();
            log.LogInformation("sound output on: {Rate} Hz stereo, {Chunk} frames per buffer", Mixer.SampleRate, ChunkFrames);
            return output;
        }
        catch (Exception ex)
        {
            mixer.OutputEnabled = false;
            instance?.Dispose();
            var reason = ex is NoAudioHardwareException ? "no sound device" : $"the sound device failed ({ex.GetType().Name}: {ex.Message})";
            log.LogWarning("running silent: {Reason}", reason);
            return null;
        }
    }

    /// <summary>Tops the device up from the mixer; called after each frame and when the device asks.</summary>
    public void Pump()
    {
        while (instance.PendingBufferCount < MaxPending)
        {
            var queued = mixer.QueuedFrames;
            if (queued < ChunkFrames && instance.PendingBufferCount > 0) return;
            var got = mixer.ReadOutput(samples);
            if (got < samples.Length)
            {
                Array.Clear(samples, got, samples.Length - got);
                if (instance.State == SoundState.Playing) Underruns++;
            }
            Convert(samples, bytes);
            instance.SubmitBuffer(bytes);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        mixer.OutputEnabled = false;
        instance.Stop();
        instance.Dispose();
    }

    private static void Convert(float[] from, byte[] to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var s = (short)Math.Clamp(MathF.Round(from[i] * 32767f), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(to.AsSpan(i * 2), s);
        }
    }
}
