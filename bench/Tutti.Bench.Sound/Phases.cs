/*
 * Times sound rendering in two ways: whole pieces requested together from a SoundLibrary, and
 * single stems through a StemRenderer. Run reads the phase name at both ends: the suffix sets the
 * thread count and the prefix picks the pieces, so "all-serial" means all pieces on one thread.
 * Piece names are relative to the music folder and must be joined to it again before parsing.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Tutti.Assets.Sound;

namespace Tutti.Bench.Sound;

/// <summary>The measured phases; each returns its wall-clock seconds and a short detail.</summary>
internal static class Phases
{
    /// <summary>
    /// Searches the top folder alone, so the bare file name is enough to find a piece again.
    /// </summary>
    public static string[] EnsemblePieces(string music) =>
        Directory.GetFiles(music, "*.notes").Order().Where(f => NoteParser.ParseFile(f).IsEnsemble)
            .Select(Path.GetFileName).ToArray()!;

    /// <summary>
    /// Subfolders count here, so the relative path is kept.
    /// </summary>
    public static string[] AllPieces(string music) =>
        Directory.GetFiles(music, "*.notes", SearchOption.AllDirectories).Order()
            .Select(f => Path.GetRelativePath(music, f)).ToArray();

    /// <summary>The ensemble piece with the most audio, the worst case for a first use.</summary>
    public static string LongestPiece(string music) =>
        EnsemblePieces(music).MaxBy(f => NoteParser.ParseFile(Path.Combine(music, f)).LengthSeconds)!;

    public static async Task<(double Seconds, string Detail)> Run(string name, string music, string cache)
    {
        // "-serial": one thread; "-app": the library's own default; otherwise every core.
        int? threads = name.EndsWith("-serial", StringComparison.Ordinal) ? 1
            : name.EndsWith("-app", StringComparison.Ordinal) ? null
            : Environment.ProcessorCount;
        var library = new SoundLibrary(music, new SoundFontLocator(), cache, NullLogger.Instance, renderThreads: threads);
        var pieces = name.StartsWith("all", StringComparison.Ordinal) ? AllPieces(music) : [LongestPiece(music)];
        // The clock starts after the library is built and the pieces are chosen, which keeps
        // LongestPiece's parsing out of the result.
        var watch = Stopwatch.StartNew();
        var results = await Task.WhenAll(pieces.Select(library.RequestPiece));
        var seconds = watch.Elapsed.TotalSeconds;
        var audio = results.Sum(r => r.Values.Sum(c => c.LengthSeconds));
        return (seconds, $"{pieces.Length} files, {results.Sum(r => r.Count)} stems, {audio:F0} s of audio, {(threads is null ? "default " : "")}{library.RenderThreads} threads");
    }

    /// <summary>Single-thread render time of every stem of a piece, slowest first.</summary>
    public static IEnumerable<(string Stem, double Milliseconds)> StemTimes(string music, string pieceFile)
    {
        var piece = NoteParser.ParseFile(Path.Combine(music, pieceFile));
        // The sound font is loaded once, before any stem's clock starts.
        var renderer = new StemRenderer(new MeltySynth.SoundFont(new SoundFontLocator().Locate().Path!), RenderSettings.Default);
        // Stems render one after another; ToList forces that work to happen here, once, rather
        // than on each enumeration by the caller.
        return piece.Stems.Select(stem =>
        {
            var watch = Stopwatch.StartNew();
            renderer.Render(piece, stem);
            return (stem.Name, watch.Elapsed.TotalMilliseconds);
        }).OrderByDescending(t => t.TotalMilliseconds).ToList();
    }
}
