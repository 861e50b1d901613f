/*
 * Checks the .notes files in the music folder in two stages. The first tests only parse them and
 * compare their stems with the rules for effect clips, instruments and the sound font. The later
 * ones render sound and measure its length and loudness, or compare hashes of the samples. The
 * properties that return TheoryData choose which files each test gets, so a new file is picked up
 * without a change here, apart from the fixed list of effect clips.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Tutti.Assets.Sound;

namespace Tutti.Assets.Tests.Sound;

/// <summary>Checks on the note files the app ships (and the ensemble fixture, so the checks run before they land).</summary>
public class MusicFilesTests
{
    private static readonly string FixturePiece = Path.Combine(TestPaths.Fixtures, "ensemble.notes");

    /// <summary>
    /// Sorted, so the order of the test cases does not depend on the file system.
    /// </summary>
    private static IEnumerable<string> MusicFiles() =>
        Directory.EnumerateFiles(TestPaths.Music, "*.notes", SearchOption.AllDirectories).Order();

    public static TheoryData<string> NoteFiles => new(MusicFiles().Select(f => Path.GetRelativePath(TestPaths.Music, f)));

    // A file that does not parse is left to EveryNoteFileParses, which names the place of the fault.
    public static TheoryData<string> EnsemblePieces => new(
        MusicFiles().Where(f => TryParse(f)?.IsEnsemble == true).Append(FixturePiece));

    public static TheoryData<string> AllPieces => new(MusicFiles().Where(f => TryParse(f) is not null).Append(FixturePiece));

    /// <summary>
    /// Turns only a format fault into null; any other error, such as an unreadable file, still
    /// comes through.
    /// </summary>
    private static Piece? TryParse(string file)
    {
        try
        {
            return NoteParser.ParseFile(file);
        }
        catch (NoteFormatException)
        {
            return null;
        }
    }

    [Theory]
    [MemberData(nameof(NoteFiles))]
    public void EveryNoteFileParses(string file)
    {
        // A NoteFormatException here fails with "file:line:column: reason".
        var piece = NoteParser.ParseFile(Path.Combine(TestPaths.Music, file), file);
        Assert.NotEmpty(piece.Stems);
    }

    [Fact]
    public void TheEffectClipsAreThereAndShort()
    {
        // Shortest and longest length in seconds, a tail included. The names are also file names,
        // so a clip that is missing fails the test when it is parsed.
        var limits = new Dictionary<string, (double Min, double Max)>
        {
            ["click_forward"] = (0.05, 0.25), ["click_back"] = (0.05, 0.25), ["highlight"] = (0.3, 0.7),
            ["listening"] = (0.7, 1.3), ["correct"] = (1.2, 1.8), ["wrong"] = (0.7, 1.3), ["reward"] = (2.5, 3.6),
            ["background"] = (14, 18),
        };
        foreach (var (name, (min, max)) in limits)
        {
            var piece = NoteParser.ParseFile(Path.Combine(TestPaths.Music, "Effects", name + ".notes"));
            Assert.InRange(piece.LengthSeconds, min, max);
            // Only the background may loop, and it must.
            Assert.Equal(name == "background", piece.Loop);
        }
    }

    // Ensemble stems and demo phrases are named after their instrument; effect clips use other names.
    [Theory]
    [MemberData(nameof(AllPieces))]
    public void InstrumentStemsUseTheirInstrumentWithinItsRange(string file)
    {
        var piece = NoteParser.ParseFile(file);
        var faults = new List<string>();
        foreach (var (stem, instrument) in piece.Stems.Select(s => (s, Orchestra.Find(s.Name))))
        {
            if (instrument is null)
            {
                continue;
            }

            // Drum stems have no program number to tell them apart, so their drum key is compared
            // as well.
            if (stem.Program != instrument.Program || (instrument.IsDrums && stem.DrumKey != instrument.DrumKey))
            {
                faults.Add($"{stem.Name} plays program {stem.Program?.ToString() ?? "drums"} key {stem.DrumKey}");
            }

            // Bars are counted from 1 for the reader: with 384 ticks to a 4/4 bar, a note at tick
            // 400 gives 400 / 384 + 1 = bar 2.
            faults.AddRange(stem.Events.Where(e => !instrument.CanPlay(e.Key)).Select(e =>
                $"{stem.Name} bar {e.StartTick / piece.Meter.TicksPerBar + 1}: {Pitch.Name(e.Key)} lies outside "
                + $"{Pitch.Name(instrument.LowestKey)}..{Pitch.Name(instrument.HighestKey)}"));
        }

        // Faults are gathered first, so one run lists all of them for the file.
        Assert.True(faults.Count == 0, $"{file}:\n{string.Join("\n", faults)}");
    }

    [Theory]
    [MemberData(nameof(AllPieces))]
    public void EveryNoteHasASampleInTheSoundFont(string file)
    {
        var piece = NoteParser.ParseFile(file);
        // Distinct leaves one lookup for each stem and key, however often the note is played. A
        // null program marks a drum stem.
        var silent = piece.Stems
            .SelectMany(s => s.Events.Select(e => (s.Name, s.Program, e.Key)))
            .Distinct()
            .Where(n => !TestSoundFont.Sounds(n.Program, n.Key))
            .Select(n => $"{n.Name}: {(n.Program is null ? $"drum key {n.Key}" : Pitch.Name(n.Key))}")
            .ToList();
        Assert.True(silent.Count == 0, $"{file}: no sound for {string.Join(", ", silent)}");
    }

    [Theory]
    [MemberData(nameof(EnsemblePieces))]
    public void EnsembleStemsRenderAudibleSameLengthAndAtTheCommonLoudness(string file)
    {
        var piece = NoteParser.ParseFile(file);
        var renderer = TestSoundFont.Renderer();
        var stems = new short[piece.Stems.Count][];
        // Each pass writes only its own slot, so no lock is needed and stems[i] still belongs to
        // piece.Stems[i].
        Parallel.For(0, stems.Length, i => stems[i] = renderer.Render(piece, piece.Stems[i]));

        // One frame count for the whole piece: stems are expected to be equally long even where an
        // instrument falls silent early.
        var expectedFrames = RenderSettings.Default.FrameCount(piece);
        var faults = new List<string>();
        for (var i = 0; i < stems.Length; i++)
        {
            var stem = piece.Stems[i];
            // The stem's volume moves the target: 100 adds nothing, while 50 adds 40 × log10(0.5),
            // about -12 dB. Drums and melodic stems start from different levels.
            var target = (stem.IsDrums ? RenderSettings.Default.DrumLoudnessDb : RenderSettings.Default.MelodicLoudnessDb)
                + 40 * Math.Log10(stem.Volume / 100.0);
            var loudness = LoudnessMeter.GatedRmsDb(stems[i], 44100);
            // Make-up gain after limiting brings every stem to within 0.3 dB below its target, or 1 dB for the spikiest.
            if (stems[i].Length != expectedFrames || !double.IsFinite(loudness) || !(loudness >= target - 1.0 && loudness <= target + 0.3))
            {
                faults.Add($"{stem.Name}: {stems[i].Length} frames (want {expectedFrames}), {loudness:F1} dBFS (want {target:F1})");
            }
        }

        Assert.True(faults.Count == 0, $"{file}:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// These are the demo phrases and the click effects; the other effect clips are not held to
    /// this level.
    /// </summary>
    public static TheoryData<string> ClipsHeardAlone => new(
        MusicFiles().Select(f => Path.GetRelativePath(TestPaths.Music, f)).Where(f => f.StartsWith("Demos") || Path.GetFileName(f).StartsWith("click_")));

    [Theory]
    [MemberData(nameof(ClipsHeardAlone))]
    public async Task DemoPhrasesAndClicksSoundEquallyLoud(string file)
    {
        // An empty cache folder makes the library render the clip now instead of loading an
        // earlier result.
        var cache = TestPaths.NewTempFolder();
        var library = new SoundLibrary(TestPaths.Music, new SoundFontLocator(TestSoundFont.Path), cache, NullLogger.Instance, renderThreads: 2);
        var mix = await library.RequestMix(file);
        // The samples are already in memory, so the folder can go before they are measured.
        Directory.Delete(cache, recursive: true);
        // Make-up gain after limiting stops within 0.3 dB of the target; the spikiest hits may fall 1 dB short.
        Assert.InRange(LoudnessMeter.IntegratedLufs(mix.Samples, mix.SampleRate),
            RenderSettings.Default.ClipLoudnessLufs - 1.0, RenderSettings.Default.ClipLoudnessLufs + 0.3);
    }

    [Fact]
    public async Task RenderingIsDeterministicWhateverTheThreadCount()
    {
        // Each call has its own cache folder. With a shared one the second call could load what
        // the first had rendered, and the comparison would prove nothing.
        async Task<string[]> Hashes(int threads)
        {
            var cache = TestPaths.NewTempFolder();
            var library = new SoundLibrary(TestPaths.Fixtures, new SoundFontLocator(TestSoundFont.Path),
                cache, NullLogger.Instance, renderThreads: threads);
            var stems = await library.RequestPiece("ensemble.notes");
            Directory.Delete(cache, recursive: true);
            // Sorted by key, so both arrays list the stems in the same order whichever was
            // finished first. The hash covers the raw bytes, so a difference in a single sample
            // shows.
            return stems.OrderBy(p => p.Key)
                .Select(p => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
                    System.Runtime.InteropServices.MemoryMarshal.AsBytes(p.Value.Samples.AsSpan()))))
                .ToArray();
        }

        Assert.Equal(await Hashes(1), await Hashes(Environment.ProcessorCount));
    }
}
