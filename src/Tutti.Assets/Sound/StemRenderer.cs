using System.Buffers;
using MeltySynth;

namespace Tutti.Assets.Sound;

/// <summary>
/// Renders one stem on its own synthesizer to normalised 16-bit mono. Safe to use from several threads at
/// once: every call makes its own synthesizer over the shared, read-only SoundFont.
/// </summary>
public sealed class StemRenderer
{
    private const int PercussionChannel = 9;
    private const int MelodicChannel = 0;
    private const double FadeOutSeconds = 0.03;

    private readonly SoundFont soundFont;

    /// <summary>Creates a renderer over a loaded SoundFont.</summary>
    public StemRenderer(SoundFont soundFont, RenderSettings settings)
    {
        this.soundFont = soundFont;
        Settings = settings;
    }

    /// <summary>The settings every stem is rendered with.</summary>
    public RenderSettings Settings { get; }

    /// <summary>
    /// Renders <paramref name="stem"/> of <paramref name="piece"/> to exactly
    /// <see cref="RenderSettings.FrameCount"/> frames. <paramref name="progress"/> hears the fraction done
    /// after each chunk.
    /// </summary>
    public short[] Render(Piece piece, Stem stem, Action<double>? progress = null)
    {
        var total = Settings.SynthesisFrames(piece);
        var buffer = ArrayPool<float>.Shared.Rent(total);
        try
        {
            var mono = buffer.AsSpan(0, total);
            Synthesize(piece, stem, mono, progress);
            if (piece.Loop)
            {
                FoldTail(mono, Settings.MusicFrames(piece));
            }
            else
            {
                FadeOut(mono, Settings.Frame(FadeOutSeconds));
            }

            return Normalise(mono[..Settings.FrameCount(piece)], stem);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(buffer);
        }
    }

    private void Synthesize(Piece piece, Stem stem, Span<float> mono, Action<double>? progress)
    {
        var synthesizer = new Synthesizer(soundFont, new SynthesizerSettings(Settings.SampleRate)
        {
            MaximumPolyphony = Settings.Polyphony,
            EnableReverbAndChorus = Settings.Reverb,
        });
        var channel = stem.IsDrums ? PercussionChannel : MelodicChannel;
        if (stem.Program is { } program)
        {
            synthesizer.ProcessMidiMessage(channel, 0xC0, program, 0);
        }

        // Output is mono, so every stem plays from the centre at full channel volume; the stem's volume
        // becomes a level offset in Normalise, where it cannot be undone by the loudness matching.
        synthesizer.ProcessMidiMessage(channel, 0xB0, 7, 100);
        synthesizer.ProcessMidiMessage(channel, 0xB0, 10, 64);

        var total = mono.Length;
        var events = MidiSchedule(stem);
        var left = new float[RenderSettings.ChunkFrames];
        var right = new float[RenderSettings.ChunkFrames];
        var next = 0;
        for (var chunkStart = 0; chunkStart < total; chunkStart += RenderSettings.ChunkFrames)
        {
            var chunkEnd = Math.Min(chunkStart + RenderSettings.ChunkFrames, total);
            var position = chunkStart;
            while (position < chunkEnd)
            {
                var until = next < events.Count ? Math.Clamp(events[next].Frame, position, chunkEnd) : chunkEnd;
                synthesizer.Render(left.AsSpan(position - chunkStart, until - position), right.AsSpan(position - chunkStart, until - position));
                position = until;
                for (; next < events.Count && events[next].Frame <= position && position < chunkEnd; next++)
                {
                    var e = events[next];
                    if (e.Velocity == 0)
                    {
                        synthesizer.NoteOff(channel, e.Key);
                    }
                    else
                    {
                        synthesizer.NoteOn(channel, e.Key, e.Velocity);
                    }
                }
            }

            for (var i = chunkStart; i < chunkEnd; i++)
            {
                mono[i] = left[i - chunkStart] + right[i - chunkStart];
            }

            progress?.Invoke((double)chunkEnd / total);
        }
    }

    // Note-offs sort before note-ons of the same frame, so a repeated key is released and struck again.
    private List<(int Frame, int Key, int Velocity)> MidiSchedule(Stem stem) =>
        stem.Events
            .SelectMany(e => new[]
            {
                (Frame: Settings.Frame(e.StartSeconds), e.Key, e.Velocity),
                (Frame: Math.Max(Settings.Frame(e.StartSeconds) + 1, Settings.Frame(e.StartSeconds + e.DurationSeconds)), e.Key, Velocity: 0),
            })
            .OrderBy(e => e.Frame)
            .ThenBy(e => e.Velocity == 0 ? 0 : 1)
            .ThenBy(e => e.Key)
            .ToList();

    // The release after the last bar belongs at the start of the next pass through the loop.
    private static void FoldTail(Span<float> mono, int musicFrames)
    {
        for (var i = musicFrames; i < mono.Length; i++)
        {
            mono[(i - musicFrames) % musicFrames] += mono[i];
        }
    }

    // A short clip may still ring when it ends; cutting it there would click.
    private static void FadeOut(Span<float> mono, int frames)
    {
        var start = Math.Max(0, mono.Length - frames);
        for (var i = start; i < mono.Length; i++)
        {
            mono[i] *= 0.5f * (1 + MathF.Cos(MathF.PI * (i - start + 1) / (mono.Length - start)));
        }
    }

    private short[] Normalise(ReadOnlySpan<float> mono, Stem stem) =>
        LevelNormaliser.ToPcm(mono, (stem.IsDrums ? Settings.DrumLoudnessDb : Settings.MelodicLoudnessDb) + RenderSettings.VolumeDb(stem.Volume), Settings, LoudnessMeter.GatedRmsDb);
}
