using Tutti.App.Catalogue;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App.Tests.MusicRoom;

/// <summary>
/// The chosen tracks start on the same output sample, read from the mixer's own output. Track n is a
/// constant level of 2^(n-1) units, so each mixed sample (at the volume each part plays at) says exactly
/// which tracks sound in it.
/// </summary>
public class SyncTests
{
    private const int Unit = 256;
    private const double TrackSeconds = 3;

    private sealed class Band
    {
        private readonly List<int> masks = [];
        private readonly long firstClock;

        public Band(MusicRoomScene room)
        {
            Room = room;
            var mixer = room.App.Runtime.Mixer;
            mixer.OutputEnabled = true;
            firstClock = mixer.SampleClock;
            var buffer = new float[Mixer.SampleRate * Mixer.Channels];
            room.App.FrameStepped += () =>
            {
                int n;
                while ((n = mixer.ReadOutput(buffer)) > 0)
                {
                    for (var i = 0; i < n; i += Mixer.Channels) masks.Add(SetOf(buffer[i]));
                }
            };
        }

        public MusicRoomScene Room { get; }

        public List<(int Sample, int Set)> Taps { get; } = [];

        public IReadOnlyList<int> Masks => masks;

        /// <summary>Taps instrument <paramref name="n"/> and notes the output sample the tap lands on and the set of tracks that should then sound.</summary>
        public void Tap(int n, int set)
        {
            Room.Tap(n);
            Taps.Add(((int)(Room.App.Runtime.Mixer.SampleClock - firstClock) - SamplesPerFrame, set));
        }
    }

    private static readonly int SamplesPerFrame = Mixer.SampleRate / 60;

    private static int Bit(int n) => 1 << (n - 1);

    /// <summary>The set of tracks (a bit each) whose levels, at the volume of that many parts, make <paramref name="sample"/>; -1 for none.</summary>
    private static int SetOf(float sample)
    {
        if (sample == 0) return 0;
        for (var set = 1; set < 16; set++)
        {
            var level = set * Unit * global::Tutti.App.MusicRoom.playAllMusic.PartVolume(System.Numerics.BitOperations.PopCount((uint)set)) / 32768f;
            if (MathF.Abs(sample - level) < 1e-5f) return set;
        }
        return -1;
    }

    private static ClipSamples Level(int n) => new(Mixer.SampleRate, 1, Enumerable.Repeat((short)(Unit * Bit(n)), (int)(TrackSeconds * Mixer.SampleRate)).ToArray());

    private static MusicRoomScene Room(Action<FakeResources>? more = null) => new(MusicRoomScene.Won(1, 1, 2, 3, 4), setUp: r =>
    {
        foreach (var piece in MusicRoomResources.Pieces)
        {
            for (var n = 1; n <= 4; n++) r.ClipData[EnsemblePieces.TrackPath(piece, n - 1)] = Level(n);
        }
        more?.Invoke(r);
    });

    /// <summary>After each tap: silence from the tap, then every chosen track at once; returns the samples between the first track and the last to start.</summary>
    private static List<int> Skews(Band band)
    {
        var skews = new List<int>();
        foreach (var (tap, set) in band.Taps)
        {
            var first = Enumerable.Range(tap, band.Masks.Count - tap).First(i => band.Masks[i] != 0);
            var all = Enumerable.Range(first, band.Masks.Count - first).First(i => band.Masks[i] == set);
            Assert.True(Enumerable.Range(tap, first - tap).All(i => band.Masks[i] == 0), "the room is silent from the tap to the restart");
            Assert.InRange((first - tap) / (double)Mixer.SampleRate, RestartDelay, RestartDelay + 2.0 / 60);
            skews.Add(all - first);
        }
        return skews;
    }

    private const double RestartDelay = global::Tutti.App.MusicRoom.playAllMusic.RestartDelay;

    [Fact]
    public void The_chosen_tracks_start_on_the_same_output_sample_after_every_change()
    {
        var band = new Band(Room());
        band.Tap(1, Bit(1));
        band.Room.App.Seconds(1);
        band.Tap(2, Bit(1) | Bit(2));
        band.Room.App.Seconds(1.3);
        band.Tap(3, Bit(1) | Bit(2) | Bit(3));
        band.Room.App.Seconds(0.7);
        band.Tap(2, Bit(1) | Bit(3));
        band.Room.App.Seconds(1.1);
        band.Tap(4, Bit(1) | Bit(3) | Bit(4));
        band.Room.App.Seconds(0.9);
        band.Tap(1, Bit(3) | Bit(4));
        band.Room.App.Seconds(1);

        Assert.All(Skews(band), skew => Assert.Equal(0, skew));
    }

    [Fact]
    public void The_tracks_play_to_the_end_of_the_piece_together_and_stop_on_one_sample()
    {
        var band = new Band(Room());
        band.Tap(1, Bit(1));
        band.Room.App.Seconds(1);
        band.Tap(2, Bit(1) | Bit(2));
        band.Room.App.Seconds(TrackSeconds + 1);

        var start = band.Masks.ToList().FindIndex(band.Taps[1].Sample, m => m != 0);
        Assert.Equal(Bit(1) | Bit(2), band.Masks[start]);
        var end = band.Masks.ToList().FindIndex(start, m => m != (Bit(1) | Bit(2)));
        Assert.Equal((int)(TrackSeconds * Mixer.SampleRate), end - start);
        Assert.Equal(0, band.Masks[end]);
        Assert.DoesNotContain(Bit(1), band.Masks.Skip(start));
    }

    [Fact]
    public void A_track_still_being_made_holds_back_the_start_so_none_starts_alone()
    {
        var band = new Band(Room(r =>
        {
            foreach (var piece in MusicRoomResources.Pieces) r.ClipData[EnsemblePieces.TrackPath(piece, 2)] = null;
        }));
        band.Tap(1, Bit(1));
        band.Tap(3, Bit(1) | Bit(3));
        band.Room.App.Seconds(1);
        Assert.All(band.Masks.Skip(band.Taps[1].Sample), m => Assert.Equal(0, m));

        foreach (var piece in MusicRoomResources.Pieces) band.Room.App.Resources.Made[EnsemblePieces.TrackPath(piece, 2)].SetSamples(Level(3));
        band.Room.App.Seconds(0.5);

        var first = band.Masks.ToList().FindIndex(band.Taps[1].Sample, m => m != 0);
        Assert.Equal(Bit(1) | Bit(3), band.Masks[first]);
    }
}
