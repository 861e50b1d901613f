/*
 * Renders one-bar pieces with the installed SoundFont and measures the samples: where sound
 * begins, how long the clip is, how loud it is and how high it peaks. OneStem writes the note text
 * and parses it, Render turns its only stem into samples, and FirstSound finds the onset.
 */
using Tutti.Assets.Sound;

namespace Tutti.Assets.Tests.Sound;

public class StemRendererTests
{
    /// <summary>
    /// The peak limit of -1 dB below full scale: 32767 * 0.891 is about 29204.
    /// </summary>
    private static readonly float Ceiling = 32767 * MathF.Pow(10, -1 / 20f);

    private static Piece OneStem(string music, string program = "0", int tempo = 120, string extraHeader = "", string stemHeader = "") =>
        NoteParser.Parse($"title: T\ntempo: {tempo}\nmeter: 4/4\nbars: 1\n{extraHeader}\n[S]\nprogram: {program}\n{stemHeader}\n{music}\n", "t.notes");

    private static short[] Render(Piece piece) => TestSoundFont.Renderer().Render(piece, piece.Stems[0]);

    /// <summary>
    /// Gives -1 when no sample exceeds 30, about -61 dB. The cast to int matters because Math.Abs
    /// throws for the lowest short.
    /// </summary>
    private static int FirstSound(short[] samples) => Array.FindIndex(samples, s => Math.Abs((int)s) > 30);

    /// <summary>
    /// At tempo 90 a beat lasts 2/3 s and three r/12 fill one beat, hence 2/3 s; a dotted eighth at
    /// 120 is 0.75 * 0.5 = 0.375 s.
    /// </summary>
    [Theory]
    [InlineData("r/4 c5/4 r/2", 120, 0.5)]
    [InlineData("r/8. c5/16 r/4 r/2", 120, 0.375)]
    [InlineData("r/12 r r c5/4 r/2", 90, 2.0 / 3)]
    [InlineData("r/2. c5/4", 60, 3.0)]
    public void NotesStartOnTheirBeat(string music, int tempo, double seconds)
    {
        var samples = Render(OneStem(music, tempo: tempo));
        var expected = (int)Math.Round(seconds * 44100);
        // The synthesizer starts notes on its 64-frame block grid; the piano speaks within a few ms.
        Assert.InRange(FirstSound(samples), expected, expected + 64 + 441);
    }

    [Fact]
    public void EveryStemOfAPieceHasItsExactLength()
    {
        var piece = OneStem("c4/1", extraHeader: "tail: 0.25");
        Assert.Equal((int)Math.Round((2.0 + 0.25) * 44100), Render(piece).Length);
    }

    /// <summary>
    /// The offset from -20 dB is 40 * log10(volume / 100): 127 gives +4.15, so -15.85.
    /// </summary>
    [Theory]
    [InlineData(100, -20.0)]
    [InlineData(50, -32.04)]
    [InlineData(127, -15.85)]
    public void VolumeOffsetsTheCommonLoudness(int volume, double expectedDb)
    {
        var piece = OneStem("!mp c5/2 e5/2", program: "73", stemHeader: $"volume: {volume}");
        Assert.Equal(expectedDb, LoudnessMeter.GatedRmsDb(Render(piece), 44100), 0.5);
    }

    [Fact]
    public void SharpHitsArePeakLimitedWithoutClipping()
    {
        // A lone xylophone stroke: its peak stands far above its windowed RMS, so matching the loudness
        // would push it past full scale.
        var samples = Render(OneStem("!ff [c6 g6 c7]/4 r/4 r/2", program: "13", stemHeader: "volume: 127"));
        // The lower bound proves that the stroke was raised up to the limit, not just kept quiet;
        // the 1 allows for rounding.
        Assert.InRange(samples.Max(s => Math.Abs((int)s)), Ceiling * 0.9f, Ceiling + 1);
    }

    [Fact]
    public void ALoopCarriesItsReleaseOverToItsStart()
    {
        const string lastBeat = "r/2. [c4 e4 g4]/4";
        var loop = OneStem(lastBeat, extraHeader: "tail: 2\nloop: yes");
        var once = OneStem(lastBeat, extraHeader: "tail: 2");
        var looped = Render(loop);
        var plain = Render(once);
        // The loop keeps only the 2 s bar; the plain piece adds its 2 s tail.
        Assert.Equal((88200, 176400), (looped.Length, plain.Length));
        // Nothing is struck in the first half second, so only the folded release can sound there.
        Assert.Equal(-1, FirstSound(plain[..22050]));
        Assert.InRange(FirstSound(looped), 0, 10);
    }

    [Fact]
    public void RendersTheSameBytesEveryTime()
    {
        var piece = NoteParser.ParseFile(Path.Combine(TestPaths.Fixtures, "ensemble.notes"));
        var harp = piece.FindStem("Harp")!;
        // Uses two separate renderers, so neither can profit from state the other left behind.
        Assert.Equal(TestSoundFont.Renderer().Render(piece, harp), TestSoundFont.Renderer().Render(piece, harp));
    }
}
