/*
 * Feeds short texts to NoteParser and checks the notes, headers and faults that come out. Most
 * texts are the shared Header plus a stem; Parse names the source "test.notes", and OnlyStem and
 * Notes cut the result down to what a test compares. Times are in ticks, 96 to a quarter note. The
 * ensemble tests at the end build a piece from Orchestra.Instruments and then spoil one stem. The
 * line numbers in Errors depend on the length of Header.
 */
using Tutti.Assets.Sound;

namespace Tutti.Assets.Tests.Sound;

public class NoteParserTests
{
    private const string Header = "title: T\ntempo: 120\nmeter: 4/4\nbars: 2\n";

    private static Piece Parse(string text) => NoteParser.Parse(text, "test.notes");

    /// <summary>
    /// Single also fails the test if the text gives no stem or more than one.
    /// </summary>
    private static Stem OnlyStem(string stemText) => Parse(Header + stemText).Stems.Single();

    private static (long Start, long Length, int Key, int Velocity)[] Notes(Stem stem) =>
        stem.Events.Select(e => (e.StartTick, e.DurationTicks, e.Key, e.Velocity)).ToArray();

    [Fact]
    public void ReadsHeaderStemHeaderAndTimes()
    {
        var piece = Parse("""
            title: Ode  % a comment
            tempo: 90
            meter: 3/4
            bars: 1
            tail: 0.5

            [Viola]
            program: 41
            volume: 90
            pan: 20
            a3/4 b3 c#4 |
            """);

        // The comment after the title is cut off along with the spaces before it, and a piece
        // without a loop line does not loop.
        Assert.Equal(("Ode", 90.0, new Meter(3, 4), 1, 0.5, false), (piece.Title, piece.Tempo, piece.Meter, piece.Bars, piece.TailSeconds, piece.Loop));
        var stem = piece.Stems.Single();
        Assert.Equal(("Viola", 41, (int?)null, 90, 20, false), (stem.Name, stem.Program!.Value, stem.DrumKey, stem.Volume, stem.Pan, stem.IsDrums));
        // Notes without a written length repeat the last one, so b3 and c#4 are quarters too. Keys
        // count from c4 = 60, which makes a3 57, and the velocity is 80 until a dynamic is given.
        Assert.Equal([(0L, 96L, 57, 80), (96, 96, 59, 80), (192, 96, 61, 80)], Notes(stem));
        // 90 quarters a minute: each quarter lasts 2/3 s; the piece is one bar of 3 plus the tail.
        Assert.Equal(2.0 / 3, stem.Events[1].StartSeconds, 9);
        Assert.Equal(2.0 / 3, stem.Events[1].DurationSeconds, 9);
        Assert.Equal(2.5, piece.LengthSeconds, 9);
    }

    /// <summary>
    /// Each row holds music and its notes as start, length, key and velocity. A 4/4 bar has 384
    /// ticks, so /4 is 96, a dotted quarter 144, and /12, a triplet eighth, 384 / 12 = 32. Many
    /// rows end with r/1 because the header asks for two bars.
    /// </summary>
    public static TheoryData<string, (long, long, int, int)[]> Music => new()
    {
        // pitch spelling: flats, sharps, b as a letter, octave -1
        { "c4/4 bb3 b3 c-1 | r/1 |", [(0, 96, 60, 80), (96, 96, 58, 80), (192, 96, 59, 80), (288, 96, 0, 80)] },
        // dotted values, triplets, and an omitted duration repeating the dotted one
        { "c4/4. d4/8 e4/12 f4 g4 a4/4 | r/1 |", [(0, 144, 60, 80), (144, 48, 62, 80), (192, 32, 64, 80), (224, 32, 65, 80), (256, 32, 67, 80), (288, 96, 69, 80)] },
        // a chord, then a tie across the bar line joining into one long note
        { "[c4 e4 g4]/2 c5/2~ | c5/4 r/4 r/2 |", [(0, 192, 60, 80), (0, 192, 64, 80), (0, 192, 67, 80), (192, 288, 72, 80)] },
        // a tie inside a chord holds only that note
        { "[c4~ e4]/2 [c4 g4]/2 | r/1 |", [(0, 384, 60, 80), (0, 192, 64, 80), (192, 192, 67, 80)] },
        // dynamics stay until changed
        { "!pp c4/2 !ff d4 | e4/1 |", [(0, 192, 60, 33), (192, 192, 62, 112), (384, 384, 64, 112)] },
        // a repeat of one bar, then a bar line right after it closes nothing
        { "{ c4/1 }x2 |", [(0, 384, 60, 80), (384, 384, 60, 80)] },
        // leading and doubled bar lines close no bars; a last bar may end without one
        { "| c4/1 | | d4/1", [(0, 384, 60, 80), (384, 384, 62, 80)] },
    };

    [Theory]
    [MemberData(nameof(Music))]
    public void ReadsMusic(string music, (long, long, int, int)[] expected) =>
        Assert.Equal(expected, Notes(OnlyStem($"[Piano]\nprogram: 0\n{music}\n")));

    [Fact]
    public void ReadsDrumHitsAccentsAndOtherKeys()
    {
        // Small x plays the stem's own key, capital X the same key accented (104 instead of 80),
        // and n49 another key for that one hit. The n49 and the rest take over the quarter length,
        // and !p lowers the hits after it to 49.
        var stem = OnlyStem("[Snare Drum]\nprogram: drums\nkey: 38\nx/4 X n49 r | !p x/2 x |");
        Assert.True(stem.IsDrums);
        Assert.Equal([(0L, 96L, 38, 80), (96, 96, 38, 104), (192, 96, 49, 80), (384, 192, 38, 49), (576, 192, 38, 49)], Notes(stem));
    }

    [Fact]
    public void LoopAndMultiLineRepeatsWithNestedBars()
    {
        // The repeat spans a bar line and a line break. Its two bars played twice make the four in
        // the header, though no bar line stands after the count.
        var piece = Parse("title: L\ntempo: 60\nmeter: 2/4\nbars: 4\nloop: yes\n[Harp]\nprogram: 46\n{ c4/2 |\nd4/2 }x2\n");
        Assert.True(piece.Loop);
        Assert.Equal([60, 62, 60, 62], piece.Stems[0].Events.Select(e => e.Key));
        Assert.Equal(8.0, piece.LengthSeconds, 9); // four bars of two seconds, no tail
    }

    /// <summary>
    /// Spaces around the name and a comment after the heading are dropped, while the space inside a
    /// name stays.
    /// </summary>
    [Theory]
    [InlineData("[Tubular Bell]", "Tubular Bell")]
    [InlineData("  [ Double Bass ]  % strings", "Double Bass")]
    [InlineData("[Xylophone]", "Xylophone")]
    public void ReadsStemHeadings(string heading, string name) =>
        Assert.Equal(name, OnlyStem($"{heading}\nprogram: 0\nc4/1 | c4/1 |").Name);

    /// <summary>
    /// Each row holds a text, the line and column of the fault, both counted from 1, and a part of
    /// the reason. The position is where the reader should look: a short bar is reported at its
    /// closing bar line, column 12 after "c4/4 d4 e4 ", but a wrong number of bars at the stem's
    /// heading. A missing header is reported at the first heading, and a piece without stems at
    /// 1:1.
    /// </summary>
    public static TheoryData<string, int, int, string> Errors => new()
    {
        { "title: T\ntempo: 120\nbars: 1\n[Piano]\nprogram: 0\nc4/1 |", 4, 1, "missing header 'meter:'" },
        { "title: T\ntempo: 120\nmeter: 4/4\nbars: 1\n", 1, 1, "no stems" },
        { "title: T\ntempo: 120\nmeter: 4/4\nbars: 1\nc4/1 |", 5, 1, "music before the first stem" },
        { "title: T\ntempo: 120\nmeter: 4/4\nbars: 1\nspeed: 3\n", 5, 1, "unknown header 'speed'" },
        { "title: T\ntempo: fast\nmeter: 4/4\nbars: 1\n", 2, 8, "'tempo' needs a number" },
        { "title: T\ntempo: 120\nmeter: 4/5\nbars: 1\n", 3, 8, "'meter' needs the form" },
        { Header + "[Piano]\nprogram: 0\nc4/4 d4 e4 |", 7, 12, "bar 1 holds 3/4 but the meter 4/4 needs 1/1" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | c4/2 d4/4 e4/4 f4/4 |", 7, 23, "runs past the end of bar 2" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | c4/1 | c4/1 |", 5, 1, "has 3 bars; the header says 2" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | q4/1 |", 7, 8, "unknown token 'q4/1'" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | c4/5 |", 7, 10, "unknown duration in 'c4/5'" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | c4/1x |", 7, 8, "unknown token 'c4/1x'" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | !loud c4/1 |", 7, 8, "unknown token '!loud'" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | [c4 e4/2]/1 |", 7, 14, "share its duration" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | [c4 e4 |", 7, 8, "must close with ]" },
        { Header + "[Piano]\nprogram: 0\na9/1 | c4/1 |", 7, 1, "outside MIDI's 0..127" },
        { Header + "[Piano]\nprogram: 0\nc4/1~ | d4/1 |", 7, 1, "the tie from c4 finds no c4" },
        { Header + "[Piano]\nprogram: 0\n{ c4/1 | c4/1 |", 7, 1, "never closed" },
        { Header + "[Piano]\nprogram: 0\nc4/1 }x2 | c4/1 |", 7, 6, "has no { before it" },
        { Header + "[Piano]\nprogram: 0\nc4/2 { d4/2 | c4/1 }x2", 7, 6, "starts at a bar line" },
        { Header + "[Piano]\nprogram: 0\n{ c4/1 } | c4/1 |", 7, 8, "ends with its count" },
        { Header + "[Piano]\nprogram: 0\nx/1 | c4/1 |", 7, 1, "drum hits belong to stems with 'program: drums'" },
        { Header + "[Piano]\nprogram: 0\nkey: 38\nc4/1 | c4/1 |", 5, 1, "has a drum 'key:'" },
        { Header + "[Cymbal]\nprogram: drums\nx/1 | x/1 |", 7, 1, "needs a 'key:' line" },
        { Header + "[Cymbal]\nprogram: drums\nkey: 49\nc4/1 | x/1 |", 8, 1, "not pitches" },
        { Header + "[Piano]\nc4/1 | c4/1 |", 5, 1, "needs a 'program:' line" },
        { Header + "[Piano]\nprogram: 128\n", 6, 10, "'program' needs a number 0..127" },
        { Header + "[Piano]\nprogram: 0\nc4/1 |\nvolume: 90\nc4/1 |", 8, 1, "must come before the stem's music" },
        { Header + "[Piano]\nprogram: 0\ntempo: 90\n", 7, 1, "unknown stem header 'tempo'" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | c4/1 |\n[Piano]\n", 8, 2, "stem 'Piano' appears twice" },
        { Header + "[Piano]\nprogram: 0\nc4/1 | c4. |", 7, 10, "a dot needs a written duration" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void NamesFileLineAndColumnOfFaults(string text, int line, int column, string reason)
    {
        var error = Assert.Throws<NoteFormatException>(() => Parse(text));
        Assert.Equal(("test.notes", line, column), (error.File, error.Line, error.Column));
        Assert.Contains(reason, error.Reason);
        // The message starts with file, line and column, so a failed parse points to the place
        // without further lookup.
        Assert.StartsWith($"test.notes:{line}:{column}: ", error.Message);
    }

    /// <summary>
    /// Builds a piece with one stem for each instrument, two bars long: drums hit their own key and
    /// the others rest, so no pitch can be out of range. The rename function lets a test change a
    /// name and leave everything else valid.
    /// </summary>
    private static string Ensemble(Func<string, string> rename) =>
        Header + string.Concat(Orchestra.Instruments.Select(i =>
            $"[{rename(i.StemName)}]\nprogram: {(i.IsDrums ? "drums" : i.Program)}\n{(i.IsDrums ? $"key: {i.DrumKey}\nx/1 | x/1 |" : "r/1 | r/1 |")}\n"));

    [Fact]
    public void EnsemblePieceHasTheTwentyFourInstruments()
    {
        var piece = Parse(Ensemble(n => n));
        Assert.True(piece.IsEnsemble);
        // The stems must come out in the order of the text, not just be the same set.
        Assert.Equal(Orchestra.Instruments.Select(i => i.StemName), piece.Stems.Select(s => s.Name));
    }

    [Fact]
    public void EnsemblePieceWithAMisspelledStemNamesIt()
    {
        var text = Ensemble(n => n == "Violin" ? "Violn" : n);
        var error = Assert.Throws<NoteFormatException>(() => Parse(text));
        // Drum stems take one line more than the others, so the heading's line is looked up in the
        // text; IndexOf counts from 0, hence the + 1. Column 2 is the name itself, just after the
        // bracket.
        var headingLine = text.Split('\n').ToList().IndexOf("[Violn]") + 1;
        Assert.Equal((headingLine, 2), (error.Line, error.Column));
        Assert.Contains("unknown stem name 'Violn'", error.Reason);
    }

    [Fact]
    public void EnsemblePieceMissingAStemSaysWhich()
    {
        var text = Ensemble(n => n);
        // This must match what Ensemble writes for the harp to the letter. Otherwise nothing is
        // removed, the piece stays complete and no exception is thrown.
        var withoutHarp = text.Replace("[Harp]\nprogram: 46\nr/1 | r/1 |\n", "");
        var error = Assert.Throws<NoteFormatException>(() => Parse(withoutHarp));
        Assert.Contains("lacks the stems Harp", error.Reason);
    }
}
