/*
 * Exercises SoundLibrary from note file to clip: a small piece in a temporary folder is rendered
 * with the installed SoundFont, its stems are cached as .pcm files, and the tests compare samples,
 * cache files and log lines. Most tests build a new library over the same two folders, so that
 * anything it need not render must have come from the disk cache. The counted "rendered n of 3"
 * log lines tell a render from a cache hit. xUnit creates the class anew for each test, so the
 * folders are not shared between tests, and Dispose deletes them.
 */
using Microsoft.Extensions.Logging;
using Tutti.Assets.Sound;
using Tutti.Engine;

namespace Tutti.Assets.Tests.Sound;

public sealed class SoundLibraryTests : IDisposable
{
    /// <summary>
    /// Each stem fills its one 4/4 bar: four quarters, two halves, and four eighths with a half; a
    /// note without a length takes the one before it. Several tests edit this text with Replace,
    /// which does nothing when the searched words are absent, so a change here must be repeated in
    /// their arguments.
    /// </summary>
    private const string Trio = """
        title: Trio
        tempo: 120
        meter: 4/4
        bars: 1
        tail: 0.5
        [Flute]
        program: 73
        c5/4 d5 e5 f5 |
        [Cello]
        program: 42
        c3/2 g2/2 |
        [Snare Drum]
        program: drums
        key: 38
        x/8 x x x X/2 |
        """;

    /// <summary>
    /// Four beats at tempo 120 last 2 s, and the tail adds 0.5 s: 2.5 * 44100 = 110250 frames.
    /// </summary>
    private static readonly int TrioFrames = (int)Math.Round(2.5 * 44100);

    private readonly string notes = TestPaths.NewTempFolder();
    private readonly string cacheFolder = TestPaths.NewTempFolder();

    public SoundLibraryTests() => File.WriteAllText(Path.Combine(notes, "trio.notes"), Trio);

    public void Dispose()
    {
        Directory.Delete(notes, recursive: true);
        Directory.Delete(cacheFolder, recursive: true);
    }

    /// <summary>
    /// Offers the path as the settings' value and as the only file that exists, so the standard
    /// places are never found. With null nothing is found at all, which makes the library silent.
    /// </summary>
    private static SoundFontLocator Locator(string? path) =>
        new(path, _ => null, p => p == path, () => "ID=debian");

    /// <summary>
    /// A null soundFont means the installed one here, so a library without any SoundFont has to be
    /// built directly with Locator(null).
    /// </summary>
    private SoundLibrary Library(ListLogger logger, string? cache = null, string? soundFont = null) =>
        new(notes, Locator(soundFont ?? TestSoundFont.Path), cache ?? cacheFolder, logger, renderThreads: 4);

    /// <summary>
    /// Sorted, so the Cello entry comes first when all three stems are cached.
    /// </summary>
    private string[] Entries() =>
        Directory.GetFiles(Path.Combine(cacheFolder, "sound", "trio"), "*.pcm").Select(Path.GetFileName).Order().ToArray()!;

    [Fact]
    public async Task RendersOnceThenLoadsFromTheCache()
    {
        var first = new ListLogger();
        var rendered = await Library(first).RequestPiece("trio.notes");
        Assert.Equal(1, first.Count("rendered 3 of 3 stems"));
        Assert.All(rendered.Values, c => Assert.Equal((44100, 1, TrioFrames), (c.SampleRate, c.Channels, c.FrameCount)));
        Assert.All(rendered.Values, c => Assert.Contains(c.Samples, s => s != 0));
        Assert.Matches(@"^Cello-[0-9a-f]{32}\.pcm$", Entries()[0]);
        // Lists the folder without a pattern, so a leftover file of another size would fail too.
        // Mono 16-bit samples take two bytes per frame: 220500 bytes after the header.
        Assert.All(Directory.GetFiles(Path.Combine(cacheFolder, "sound", "trio")),
            f => Assert.Equal(StemCache.HeaderBytes + TrioFrames * 2, new FileInfo(f).Length));

        var second = new ListLogger();
        var loaded = await Library(second).RequestPiece("trio.notes");
        // No render line at all means that the second library took all three stems from disk.
        Assert.Equal(0, second.Count("rendered"));
        Assert.All(rendered, pair => Assert.Equal(pair.Value.Samples, loaded[pair.Key].Samples));
    }

    public static TheoryData<string> Damage => ["flip a sample", "truncate", "wrong frame count", "empty"];

    [Theory]
    [MemberData(nameof(Damage))]
    public async Task ADamagedEntryIsRenderedAgain(string damage)
    {
        // Caches the Flute only. The later piece request therefore renders all 3 stems if the
        // damage is noticed, but would render 2 of 3 if the damaged entry were accepted.
        var original = await Library(new ListLogger()).RequestStem("trio.notes", "Flute");
        var entry = Directory.GetFiles(Path.Combine(cacheFolder, "sound", "trio"), "Flute-*.pcm").Single();
        var bytes = File.ReadAllBytes(entry);
        switch (damage)
        {
            case "flip a sample":
                // Changes one bit among the samples and leaves the length alone, so a size check
                // cannot notice it.
                bytes[StemCache.HeaderBytes + 5000] ^= 0x40;
                break;
            case "truncate":
                bytes = bytes[..^1000];
                break;
            case "wrong frame count":
                // Touches the header only; the offset 20 has to follow the header layout that
                // StemCache writes.
                bytes[20] ^= 1;
                break;
            case "empty":
                bytes = [];
                break;
        }

        File.WriteAllBytes(entry, bytes);
        var logger = new ListLogger();
        var again = await Library(logger).RequestPiece("trio.notes");
        Assert.Equal(1, logger.Count("is damaged or incomplete"));
        Assert.Equal(1, logger.Count("rendered 3 of 3"));
        Assert.Equal(original.Samples, again["Flute"].Samples);
        // The same file name holds a full-length entry again, so the damaged one was replaced on
        // disk.
        Assert.Equal(StemCache.HeaderBytes + TrioFrames * 2, new FileInfo(entry).Length);
    }

    /// <summary>
    /// A changed note concerns one stem, a % comment none, and the tail all three because it alters
    /// the length of every clip.
    /// </summary>
    [Theory]
    [InlineData("c5/4 d5 e5 f5 |", "c5/4 d5 e5 g5 |", 1)]
    [InlineData("program: 42", "program: 42 % a cello", 0)]
    [InlineData("tail: 0.5", "tail: 0.6", 3)]
    public async Task AChangeRerendersOnlyWhatItTouches(string before, string after, int expected)
    {
        await Library(new ListLogger()).RequestPiece("trio.notes");
        File.WriteAllText(Path.Combine(notes, "trio.notes"), Trio.Replace(before, after));
        var logger = new ListLogger();
        await Library(logger).RequestPiece("trio.notes");
        // When nothing needs rendering, the line "rendered 0 of 3" must not be logged either.
        Assert.Equal(expected == 0 ? 0 : 1, logger.Count($"rendered {expected} of 3"));
        Assert.Equal(3, Entries().Length); // the replaced entries are gone
    }

    [Fact]
    public async Task AStemRequestRendersOnlyThatStem()
    {
        var flute = await Library(new ListLogger()).RequestStem("trio.notes", "Flute");
        Assert.Equal(TrioFrames, flute.FrameCount);
        Assert.Single(Entries(), e => e.StartsWith("Flute-"));
        Assert.Single(Entries());
    }

    [Fact]
    public async Task SimultaneousRequestsShareOneRender()
    {
        var library = Library(new ListLogger());
        var both = await Task.WhenAll(library.RequestPiece("trio.notes"), library.RequestPiece("trio.notes"));
        // Same compares the array instances: two separate renders would give equal samples in
        // different arrays.
        Assert.All(both[0], pair => Assert.Same(pair.Value.Samples, both[1][pair.Key].Samples));
        Assert.Equal(1, library.Progress);
    }

    [Fact]
    public async Task AnUnusableCacheFolderIsReportedOnceAndSoundStillComes()
    {
        // A plain file stands where the cache folder should be, so no folder can be created below
        // it.
        var notAFolder = Path.Combine(cacheFolder, "file");
        File.WriteAllText(notAFolder, "in the way");
        var logger = new ListLogger();
        var library = Library(logger, cache: notAFolder);
        var first = await library.RequestPiece("trio.notes");
        var second = await library.RequestStem("trio.notes", "Cello");
        Assert.Contains(first["Flute"].Samples, s => s != 0);
        // The stem still comes out the same on a second request, although nothing could be stored
        // on disk.
        Assert.Equal(first["Cello"].Samples, second.Samples);
        Assert.Equal(1, logger.Count("cannot be used"));
        Assert.Equal(LogLevel.Warning, logger.Lines.Single(l => l.Message.Contains("cannot be used")).Level);
    }

    [Fact]
    public async Task WithoutASoundFontClipsAreSilentOfTheRightLengthAndTheReasonIsLoggedOnce()
    {
        var logger = new ListLogger();
        var library = new SoundLibrary(notes, Locator(null), cacheFolder, logger);
        Assert.True(library.IsSilent);
        Assert.Contains("fluid-soundfont-gm", library.SilentReason);
        var piece = await library.RequestPiece("trio.notes");
        var stem = await library.RequestStem("trio.notes", "Cello");
        var mix = await library.RequestMix("trio.notes");
        Assert.All(piece.Values.Append(stem).Append(mix), c => Assert.Equal(TrioFrames, c.FrameCount));
        Assert.All(piece.Values.Append(stem).Append(mix), c => Assert.DoesNotContain(c.Samples, s => s != 0));
        Assert.Single(logger.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("fluid-soundfont-gm"));
        // Silent clips must not reach the cache, or they would be served after a SoundFont is
        // installed.
        Assert.False(Directory.Exists(Path.Combine(cacheFolder, "sound")));
    }

    [Fact]
    public async Task AnUnreadableSoundFontSilencesAndIsLoggedOnce()
    {
        var broken = Path.Combine(cacheFolder, "broken.sf2");
        File.WriteAllText(broken, "not a SoundFont");
        var logger = new ListLogger();
        var library = Library(logger, soundFont: broken);
        // The file exists, so the locator accepts it and the library does not yet know it is
        // silent; the failure shows only when the first request loads the SoundFont.
        Assert.Null(library.SilentReason);
        var piece = await library.RequestPiece("trio.notes");
        await library.RequestStem("trio.notes", "Cello");
        Assert.True(library.IsSilent);
        Assert.Contains("cannot be read", library.SilentReason);
        Assert.All(piece.Values, c => Assert.Equal(TrioFrames, c.FrameCount));
        Assert.Single(logger.Lines, l => l.Message.Contains("cannot be read"));
    }

    /// <summary>
    /// An unknown stem, a missing file and a file that does not parse each have their own exception
    /// type, and IsType accepts no derived type.
    /// </summary>
    public static TheoryData<string, string, Type> BadRequests => new()
    {
        { "trio.notes", "Harp", typeof(KeyNotFoundException) },
        { "missing.notes", "Flute", typeof(FileNotFoundException) },
        { "broken.notes", "Flute", typeof(NoteFormatException) },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task BadRequestsFaultTheirTask(string file, string stem, Type error)
    {
        // Leaves the Cello with two of the four beats of its bar. Asking for the Flute must fail
        // all the same, since the piece is parsed as a whole.
        File.WriteAllText(Path.Combine(notes, "broken.notes"), Trio.Replace("c3/2 g2/2 |", "c3/2 |"));
        var library = Library(new ListLogger());
        Assert.IsType(error, await Record.ExceptionAsync(() => library.RequestStem(file, stem)));
    }

    /// <summary>
    /// Volume acts as 40 * log10(volume / 100) dB: 50 gives -12.04, and -18 - 12.04 = -30.04. All
    /// three stems get the same volume, so the whole mix moves by that amount.
    /// </summary>
    [Theory]
    [InlineData("", -18.0)]
    [InlineData("volume: 50\n", -30.04)]
    public async Task AMixSumsTheStemsAtTheLoudnessOfItsLoudestStem(string volume, double expectedDb)
    {
        var soft = Trio.Replace("program: 73\n", "program: 73\n" + volume).Replace("program: 42\n", "program: 42\n" + volume)
            .Replace("key: 38\n", "key: 38\n" + volume);
        File.WriteAllText(Path.Combine(notes, "trio.notes"), soft);
        var mix = await Library(new ListLogger()).RequestMix("trio.notes");
        Assert.Equal(TrioFrames, mix.FrameCount);
        Assert.Equal(expectedDb, LoudnessMeter.IntegratedLufs(mix.Samples, 44100), 0.5);
    }
}
