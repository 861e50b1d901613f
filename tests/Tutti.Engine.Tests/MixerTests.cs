/*
 * Checks that audio playback follows game time and that the mixed output has the right sample
 * values. Tests start AudioPlayer components, step frames of 1/60 s, and compare Position,
 * IsPlaying and the floats from ReadOutput with values worked out by hand. Output is off unless a
 * test turns it on, and playback must advance either way. Position counts in the clip's own sample
 * frames, not those of the output.
 */
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class MixerTests
{
    // Output sample frames in one 1/60 s frame.
    private const int FrameSamples = Mixer.SampleRate / 60;

    [Fact]
    public void PlayersStartedInTheSameFrameStartOnTheSameSample()
    {
        var clip = Clips.Tone(44100, 2);
        var game = new TestGame(screen =>
        {
            foreach (var name in new[] { "A", "B", "C" }) screen.AddRoot(name).AddComponent(new AudioPlayer { Clip = clip });
            screen.AddRoot("Conductor").AddComponent(new Recorder
            {
                Journal = [],
                Hook = (r, step) =>
                {
                    if (step != "update") return;
                    if (r.Runtime.FrameCount == 3)
                    {
                        // "A" starts straight from an update and "B" from a sequence begun in the
                        // same frame. Both must land on the same sample, although their code runs
                        // at different points of the frame.
                        Player(r.Runtime, "A").Play();
                        r.StartSequence(PlayNow(Player(r.Runtime, "B")));
                    }
                    if (r.Runtime.FrameCount == 4) Player(r.Runtime, "C").Play();
                },
            });
        });
        game.Step(10);

        // The frame in which Play is called counts in full: frames 3 to 10 make eight for "A", and
        // "C", started in frame 4, gets seven.
        Assert.Equal(8 * FrameSamples, Player(game.Runtime, "A").Position);
        Assert.Equal(Player(game.Runtime, "A").Position, Player(game.Runtime, "B").Position);
        Assert.Equal(7 * FrameSamples, Player(game.Runtime, "C").Position);

        // An iterator body runs only when it is advanced, so Play is called by the sequence and
        // not by the call to PlayNow.
        static IEnumerator<Wait?> PlayNow(AudioPlayer player)
        {
            player.Play();
            yield break;
        }
    }

    [Theory]
    [InlineData("samples", 44100, 0.5, false)]
    [InlineData("samples", 44100, 0.5, true)]
    [InlineData("samples", 22050, 0.5, false)]
    [InlineData("samples", 22050, 0.5, true)]
    [InlineData("samples", 48000, 0.5, false)]
    [InlineData("samples", 48000, 0.5, true)]
    [InlineData("samples", 32000, 1.0, false)]
    [InlineData("samples", 32000, 1.0, true)]
    [InlineData("silent", 0, 0.5, false)]
    [InlineData("silent", 0, 0.25, true)]
    public void IsPlayingEndsWhenTheClipsLengthOfGameTimeHasPassed(string kind, int sampleRate, double seconds, bool output)
    {
        var clip = kind == "silent" ? Clips.Silent(seconds) : Clips.Tone(sampleRate, seconds);
        var game = new TestGame(screen => screen.AddRoot("Voice").AddComponent(new AudioPlayer { Clip = clip }));
        game.Runtime.Mixer.OutputEnabled = output;
        var player = Player(game.Runtime, "Voice");
        player.Play();
        // For example, 0.5 s is 30 frames: the player must still be playing after 29 and have
        // stopped after 30, whatever the clip's sample rate.
        var frames = (int)Math.Round(seconds * 60);

        game.Step(frames - 1);
        Assert.True(player.IsPlaying);
        game.Step();
        Assert.False(player.IsPlaying);
        // A silent clip has a length but no samples, so there is no end position to check.
        if (clip.Samples is { } s) Assert.Equal(s.FrameCount, player.Position);
    }

    [Fact]
    public void APlayerOfAClipWhoseSamplesAreNotReadyWaitsAtTheStartAndCountsAsPlaying()
    {
        // Made from a name alone, so the clip has no samples until SetSamples is called below.
        var clip = new AudioClip("music/late");
        var game = new TestGame(screen => screen.AddRoot("Music").AddComponent(new AudioPlayer { Clip = clip }));
        var player = Player(game.Runtime, "Music");
        player.Play();
        game.Step(20);
        Assert.True(player.IsPlaying);
        Assert.Equal(0, player.Position);

        // The 20 frames of waiting do not count: the full 30 frames of the half-second clip run
        // from here, 29 still playing and the 30th ending it.
        clip.SetSamples(Clips.Tone(22050, 0.5).Samples!);
        game.Step(29);
        Assert.True(player.IsPlaying);
        game.Step();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void DeactivatingAnObjectStopsItsPlayerAndActivationStartsAPlayWhenActivatedOne()
    {
        var game = new TestGame(screen =>
        {
            var stage = screen.AddRoot("Stage");
            var horn = stage.AddChild("Horn");
            horn.AddComponent(new AudioPlayer { Clip = Clips.Tone(44100, 2), PlayWhenActivated = true });
            horn.SetActive(false);
        });
        var horn = game.Get("Stage/Horn");
        var player = horn.GetComponent<AudioPlayer>()!;
        game.Step(2);
        Assert.False(player.IsPlaying);

        // Playback begins inside this call, so IsPlaying is already true before a frame is
        // stepped.
        horn.SetActive(true);
        Assert.True(player.IsPlaying);
        game.Step(5);
        Assert.Equal(5 * FrameSamples, player.Position);

        // Deactivating the parent must stop the child's player as well.
        game.Get("Stage").SetActive(false);
        Assert.False(player.IsPlaying);
        game.Step();
        Assert.DoesNotContain(player, game.Runtime.Mixer.Playing);

        game.Get("Stage").SetActive(true);
        game.Step();
        Assert.True(player.IsPlaying);
        // One frame and not six: the player starts again from the beginning after it was stopped.
        Assert.Equal(FrameSamples, player.Position);
    }

    [Fact]
    public void ReadOutputGivesTheMixOfThePlayingClips()
    {
        // A mono clip at the output rate at half volume, and a stereo clip at half the rate that is resampled.
        var mono = new AudioClip("mono", Clips.Samples(44100, 1, 2000, (f, _) => (short)((f % 7 - 3) * 1000)));
        // The channels mirror each other, so swapped or merged channels would show. Each is a
        // straight ramp, which linear interpolation reproduces exactly.
        var stereo = new AudioClip("stereo", Clips.Samples(22050, 2, 600, (f, c) => (short)(c == 0 ? 50 * f : -50 * f)));
        var game = new TestGame(screen =>
        {
            screen.AddRoot("Mono").AddComponent(new AudioPlayer { Clip = mono, Volume = 0.5f });
            screen.AddRoot("Stereo").AddComponent(new AudioPlayer { Clip = stereo });
        });
        game.Step();
        // With output off, the mixer queues nothing to read.
        Assert.Equal(0, game.Runtime.Mixer.QueuedFrames);

        game.Runtime.Mixer.OutputEnabled = true;
        Player(game.Runtime, "Mono").Play();
        Player(game.Runtime, "Stereo").Play();
        game.Step();
        // Larger than the 735 * 2 = 1470 floats one frame yields, so the returned count shows what
        // was really available.
        var output = new float[4000];
        var read = game.Runtime.Mixer.ReadOutput(output);

        Assert.Equal(FrameSamples * 2, read);
        for (var i = 0; i < FrameSamples; i++)
        {
            var a = (i % 7 - 3) * 1000 * 0.5f;
            // At half the output rate, output sample i falls at clip frame i / 2: sample 3 reads
            // frame 1.5, giving 75 between 50 and 100.
            var b = 50 * (i * 0.5f);
            Assert.Equal((a + b) / 32768f, output[i * 2], 1e-6f);
            Assert.Equal((a - b) / 32768f, output[i * 2 + 1], 1e-6f);
        }
        Assert.Equal(0, game.Runtime.Mixer.QueuedFrames);
    }

    [Fact]
    public void ALoopedClipWrapsAroundWithoutAGapAndKeepsPlaying()
    {
        // 50 frames at half the output rate: 100 output samples per pass, interpolated across the seam.
        var clip = new AudioClip("loop", Clips.Samples(22050, 1, 50, (f, _) => (short)(f * 100)));
        var game = new TestGame(screen => screen.AddRoot("Drum").AddComponent(new AudioPlayer { Clip = clip, Loop = true }));
        game.Runtime.Mixer.OutputEnabled = true;
        var player = Player(game.Runtime, "Drum");
        player.Play();
        game.Step();
        var output = new float[FrameSamples * 2];
        game.Runtime.Mixer.ReadOutput(output);

        for (var i = 0; i < FrameSamples; i++)
        {
            var pos = i % 100 * 0.5;
            // Position 49.5 lies between the last frame, 4900, and the first, 0, so the seam must
            // give 2450.
            var expected = pos == 49.5 ? (4900 + 0) / 2.0 : pos * 100;
            Assert.Equal((float)(expected / 32768), output[i * 2], 1e-6f);
        }
        game.Step(10);
        Assert.True(player.IsPlaying);
        // Eleven frames are 8085 output samples. 8085 % 100 leaves 85 into the current pass, which
        // is clip frame 42.5.
        Assert.Equal(11 * FrameSamples % 100 * 0.5, player.Position, 1e-9);
    }

    private static AudioPlayer Player(GameRuntime runtime, string path) => runtime.FindPath(path)!.GetComponent<AudioPlayer>()!;
}
