using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.Assets.Sound;

/// <summary>
/// The app's sound source: turns note files into clips on first use, in the background and in parallel,
/// and keeps them in a disk cache for later starts. Without a SoundFont, or when the SoundFont cannot be
/// read, every request still succeeds with silent clips of the right length, and the reason is logged once.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>
    /// Render threads at most by default: one piece's work already fits beside its slowest stem on this
    /// many, and each thread holds a stem's working buffer (about 7 MB for 40 s) on top of the SoundFont.
    /// </summary>
    public const int DefaultRenderThreads = 8;

    private readonly string noteFolder;
    private readonly SoundFontLocator locator;
    private readonly StemCache cache;
    private readonly ILogger logger;
    private readonly RenderQueue queue;
    private readonly Lazy<SoundFontHolder?> soundFont;
    private readonly ConcurrentDictionary<string, Lazy<Task<Piece>>> pieces = new();
    private readonly ConcurrentDictionary<int, short[]> silence = new();
    private readonly object gate = new();
    private readonly Dictionary<string, Task<StemResult>> inFlight = [];
    private readonly Dictionary<string, WeakReference<ClipSamples>> recent = [];
    private string? failure;
    private int reported;
    private long requests;

    /// <summary>Creates the library; nothing is read or rendered until the first request.</summary>
    /// <param name="noteFolder">The folder of note files (the program's Music folder).</param>
    /// <param name="soundFontLocator">Finds the SoundFont.</param>
    /// <param name="cacheFolder">Where rendered stems are kept (the app passes $XDG_CACHE_HOME/tutti).</param>
    /// <param name="logger">Receives the adult-facing reasons and render timings.</param>
    /// <param name="settings">Render settings; <see cref="RenderSettings.Default"/> when null.</param>
    /// <param name="renderThreads">Render threads at most; all cores but one, up to <see cref="DefaultRenderThreads"/>, when null.</param>
    public SoundLibrary(string noteFolder, SoundFontLocator soundFontLocator, string cacheFolder, ILogger logger,
        RenderSettings? settings = null, int? renderThreads = null)
    {
        this.noteFolder = Path.GetFullPath(noteFolder);
        locator = soundFontLocator;
        cache = new StemCache(cacheFolder, logger);
        this.logger = logger;
        Settings = settings ?? RenderSettings.Default;
        soundFont = new Lazy<SoundFontHolder?>(() => locator.Locate().Path is { } path ? new SoundFontHolder(path) : null);
        RenderThreads = renderThreads ?? Math.Clamp(Environment.ProcessorCount - 1, 1, DefaultRenderThreads);
        queue = new RenderQueue(RenderThreads, () =>
        {
            if (soundFont.IsValueCreated)
            {
                soundFont.Value?.Release();
            }
        });
    }

    /// <summary>The settings every clip is rendered with.</summary>
    public RenderSettings Settings { get; }

    /// <summary>How many stems render at once at most.</summary>
    public int RenderThreads { get; }

    /// <summary>How far the renders under way have come, 0..1; 1 when none is under way.</summary>
    public double Progress => queue.Progress;

    /// <summary>True when clips come out silent: no SoundFont was found, or it could not be read.</summary>
    public bool IsSilent => SilentReason is not null;

    /// <summary>Why clips are silent, for the adult; null while sound works.</summary>
    public string? SilentReason => Volatile.Read(ref failure) ?? (locator.Locate().Found ? null : locator.Locate().Message);

    /// <summary>
    /// All stems of a piece by stem name, published together once every one is loaded or rendered.
    /// </summary>
    /// <param name="pieceFile">A note file path, relative to the note folder (e.g. "Effects/correct.notes").</param>
    /// <exception cref="FileNotFoundException">Through the task, when the note file does not exist.</exception>
    /// <exception cref="NoteFormatException">Through the task, when the note file breaks the notation.</exception>
    public Task<IReadOnlyDictionary<string, ClipSamples>> RequestPiece(string pieceFile) => Task.Run(async () =>
    {
        var (id, piece) = await LoadPiece(pieceFile);
        var request = Interlocked.Increment(ref requests);
        var watch = Stopwatch.StartNew();
        var results = await Task.WhenAll(piece.Stems.Select(s => Stem(id, piece, s, request)));
        var rendered = results.Count(r => r.Origin == ClipOrigin.Rendered);
        if (rendered > 0)
        {
            logger.LogInformation("Sound {Piece}: rendered {Rendered} of {Stems} stems in {Milliseconds} ms",
                id, rendered, results.Length, watch.ElapsedMilliseconds);
        }

        return (IReadOnlyDictionary<string, ClipSamples>)piece.Stems
            .Select((s, i) => (s.Name, results[i].Clip))
            .ToDictionary(p => p.Name, p => p.Clip);
    });

    /// <summary>One stem of a piece; only that stem is loaded or rendered.</summary>
    /// <exception cref="KeyNotFoundException">Through the task, when the piece has no stem of that name.</exception>
    public Task<ClipSamples> RequestStem(string pieceFile, string stemName) => Task.Run(async () =>
    {
        var (id, piece) = await LoadPiece(pieceFile);
        var stem = piece.FindStem(stemName)
            ?? throw new KeyNotFoundException($"{pieceFile} has no stem '{stemName}'");
        return (await Stem(id, piece, stem, Interlocked.Increment(ref requests))).Clip;
    });

    /// <summary>
    /// All stems of a piece summed into one clip heard on its own (a demo phrase, a jingle, a click): the
    /// stems' volumes set their balance, and the loudest stem's volume the level of the whole against the
    /// common integrated loudness of clips, so every phrase sounds as loud as the next and a soft clip stays soft.
    /// </summary>
    public Task<ClipSamples> RequestMix(string pieceFile) => Task.Run(async () =>
    {
        var (_, piece) = await LoadPiece(pieceFile);
        var stems = await RequestPiece(pieceFile);
        var first = stems.Values.First();
        if (IsSilent)
        {
            return first;
        }

        var sum = new float[first.FrameCount];
        foreach (var clip in stems.Values)
        {
            for (var i = 0; i < sum.Length; i++)
            {
                sum[i] += clip.Samples[i] / 32768f;
            }
        }

        var target = Settings.ClipLoudnessLufs + piece.Stems.Max(s => RenderSettings.VolumeDb(s.Volume));
        return new ClipSamples(Settings.SampleRate, 1, LevelNormaliser.ToPcm(sum, target, Settings, LoudnessMeter.IntegratedLufs));
    });

    private async Task<(string Id, Piece Piece)> LoadPiece(string pieceFile)
    {
        var path = Path.GetFullPath(Path.Combine(noteFolder, pieceFile));
        var id = Path.ChangeExtension(Path.GetRelativePath(noteFolder, path), null).Replace('\\', '/');
        var parse = pieces.GetOrAdd(path, p => new Lazy<Task<Piece>>(() => Task.Run(() => NoteParser.ParseFile(p, pieceFile))));
        return (id, await parse.Value);
    }

    private Task<StemResult> Stem(string pieceId, Piece piece, Stem stem, long request)
    {
        ReportSilenceOnce();
        if (IsSilent || soundFont.Value is not { } font)
        {
            return Task.FromResult(Silent(piece));
        }

        byte[] key;
        try
        {
            key = StemKey.Compute(piece, stem, font.Identity, Settings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Task.FromResult(Fail($"The SoundFont at {font.Path} cannot be read ({e.Message})", piece));
        }

        var hex = Convert.ToHexStringLower(key);
        lock (gate)
        {
            if (recent.TryGetValue(hex, out var weak) && weak.TryGetTarget(out var kept))
            {
                return Task.FromResult(new StemResult(kept, ClipOrigin.Memory));
            }

            if (!inFlight.TryGetValue(hex, out var task))
            {
                task = Task.Run(() => LoadOrRender(pieceId, piece, stem, key, font, request));
                inFlight[hex] = task;
                task.ContinueWith(done =>
                {
                    lock (gate)
                    {
                        inFlight.Remove(hex);
                        if (done.IsCompletedSuccessfully && done.Result.Origin != ClipOrigin.Silent)
                        {
                            recent[hex] = new WeakReference<ClipSamples>(done.Result.Clip);
                        }
                    }
                }, TaskContinuationOptions.ExecuteSynchronously);
            }

            return task;
        }
    }

    private async Task<StemResult> LoadOrRender(string pieceId, Piece piece, Stem stem, byte[] key, SoundFontHolder font, long request)
    {
        var frames = Settings.FrameCount(piece);
        if (cache.TryLoad(pieceId, stem.Name, key, Settings.SampleRate, frames) is { } cached)
        {
            return new StemResult(new ClipSamples(Settings.SampleRate, 1, cached), ClipOrigin.Cache);
        }

        short[] samples;
        try
        {
            samples = await queue.Enqueue(request, RenderCost.Estimate(piece, stem, Settings),
                progress => new StemRenderer(font.Acquire(), Settings).Render(piece, stem, progress));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or NotSupportedException)
        {
            return Fail($"The SoundFont at {font.Path} cannot be read ({e.Message})", piece);
        }

        cache.Store(pieceId, stem.Name, key, Settings.SampleRate, samples);
        return new StemResult(new ClipSamples(Settings.SampleRate, 1, samples), ClipOrigin.Rendered);
    }

    private StemResult Fail(string reason, Piece piece)
    {
        if (Interlocked.CompareExchange(ref failure, $"{reason}, so Tutti plays no instrument sounds.", null) is null)
        {
            logger.LogError("{Reason}", failure);
        }

        return Silent(piece);
    }

    private void ReportSilenceOnce()
    {
        var location = locator.Locate();
        if (location.Message is { } message && Interlocked.Exchange(ref reported, 1) == 0)
        {
            if (location.Found)
            {
                logger.LogWarning("{Message}", message);
            }
            else
            {
                logger.LogError("{Message}", message);
            }
        }
    }

    // Every silent stem of one length shares one array, so a silent piece costs one stem's memory.
    private StemResult Silent(Piece piece)
    {
        var frames = Settings.FrameCount(piece);
        return new StemResult(new ClipSamples(Settings.SampleRate, 1, silence.GetOrAdd(frames, n => new short[n])), ClipOrigin.Silent);
    }

    private enum ClipOrigin
    {
        Memory,
        Cache,
        Rendered,
        Silent,
    }

    private sealed record StemResult(ClipSamples Clip, ClipOrigin Origin);
}
