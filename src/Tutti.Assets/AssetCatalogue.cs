using Microsoft.Extensions.Logging;
using Tutti.Assets.Art;
using Tutti.Assets.Sound;
using Tutti.Engine;

namespace Tutti.Assets;

/// <summary>
/// Maps every resource path the app uses to its source: SVG pictures rasterised on first use, committed
/// clips, and clips rendered from note data in the background. Paths can be registered one by one; the
/// rest follow conventions: "Images/…/name" is the screen picture Art/Screens/name.svg, an audio path is the
/// committed clip Resources/path.wav, and "Audio/Learn/Demo/x" is the phrase Music/Demos/x.notes.
/// </summary>
public sealed class AssetCatalogue : IResourceProvider
{
    private readonly string root;
    private readonly SvgRasterizer rasterizer;
    private readonly SoundLibrary sound;
    private readonly Action<Action> post;
    private readonly ILogger log;
    private readonly Dictionary<string, Func<Picture>> pictures = [];
    private readonly Dictionary<string, Func<PictureSheet>> sheets = [];
    private readonly Dictionary<string, (string Piece, string? Stem)> noteClips = [];
    private readonly Dictionary<string, Task<IReadOnlyDictionary<string, ClipSamples>>> pieces = [];

    /// <summary>A catalogue over the program's asset folder.</summary>
    /// <param name="assetRoot">The folder holding Art/, Music/, Fonts/ and Resources/ (the program's folder).</param>
    /// <param name="rasterizer">Turns SVG into pixels, once per size.</param>
    /// <param name="sound">Renders note data.</param>
    /// <param name="postToMainThread">Runs work between frames (clips get their samples there, all stems of a piece at once).</param>
    /// <param name="log">Diagnostics.</param>
    public AssetCatalogue(string assetRoot, SvgRasterizer rasterizer, SoundLibrary sound, Action<Action> postToMainThread, ILogger log)
    {
        root = assetRoot;
        this.rasterizer = rasterizer;
        this.sound = sound;
        post = postToMainThread;
        this.log = log;
    }

    /// <summary>Every path registered explicitly, for checks that the app's paths all resolve.</summary>
    public IEnumerable<string> RegisteredPaths => pictures.Keys.Concat(sheets.Keys).Concat(noteClips.Keys);

    /// <summary>The rendering progress of music under way, 0..1 (1 when nothing is being rendered).</summary>
    public double RenderProgress => sound.Progress;

    /// <summary>Registers a picture made by code at a design size.</summary>
    public void AddPicture(string path, int width, int height, Func<PictureBitmap?> render) =>
        pictures[path] = () => new Picture(path, -1, width, height, render);

    /// <summary>Registers an SVG file (relative to the asset folder) as a picture at its declared size.</summary>
    public void AddSvgPicture(string path, string svgFile) => pictures[path] = () => SvgPicture(path, -1, svgFile);

    /// <summary>Registers a picture sheet whose pictures are made by code, in sheet order.</summary>
    public void AddSheet(string path, IReadOnlyList<(int Width, int Height, Func<PictureBitmap?> Render)> entries) =>
        sheets[path] = () => new PictureSheet(path, entries.Select((e, i) => new Picture(path, i, e.Width, e.Height, e.Render)).ToList());

    /// <summary>Registers a clip rendered from a note file: one stem, or the mix of all stems when <paramref name="stem"/> is null.</summary>
    public void AddNoteClip(string path, string pieceFile, string? stem = null) => noteClips[path] = (pieceFile, stem);

    /// <inheritdoc />
    public Picture? LoadPicture(string path)
    {
        if (pictures.TryGetValue(path, out var make)) return make();
        var svg = Path.Combine("Art", "Screens", path[(path.LastIndexOf('/') + 1)..] + ".svg");
        return path.StartsWith("Images/", StringComparison.Ordinal) && File.Exists(Path.Combine(root, svg)) ? SvgPicture(path, -1, svg) : null;
    }

    /// <inheritdoc />
    public PictureSheet? LoadSheet(string path) => sheets.TryGetValue(path, out var make) ? make() : null;

    /// <inheritdoc />
    public AudioClip? LoadClip(string path)
    {
        if (noteClips.TryGetValue(path, out var source)) return NoteClip(path, source.Piece, source.Stem);
        var demo = "Audio/Learn/Demo/";
        if (path.StartsWith(demo, StringComparison.Ordinal))
        {
            var file = Path.Combine("Demos", path[demo.Length..] + ".notes");
            if (File.Exists(Path.Combine(root, "Music", file))) return NoteClip(path, file, null);
        }
        var wav = Path.Combine(root, "Resources", path + ".wav");
        if (!File.Exists(wav)) return null;
        try
        {
            return new AudioClip(path, WavReader.Read(wav));
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException)
        {
            log.LogError("clip {Path} could not be read: {Error}", path, ex.Message);
            return null;
        }
    }

    private Picture SvgPicture(string path, int index, string svgFile)
    {
        var file = Path.Combine(root, svgFile);
        var (width, height) = SvgSize.Read(file);
        return new Picture(path, index, width, height, () => rasterizer.Render(file, width, height));
    }

    private AudioClip NoteClip(string path, string pieceFile, string? stem)
    {
        var clip = new AudioClip(path);
        if (stem is null)
        {
            Deliver(clip, sound.RequestMix(pieceFile));
            return clip;
        }
        // A track asks for its whole piece: all stems are published together so they start in step.
        if (!pieces.TryGetValue(pieceFile, out var piece))
        {
            piece = sound.RequestPiece(pieceFile);
            pieces[pieceFile] = piece;
        }
        Deliver(clip, piece.ContinueWith(t => t.Result.TryGetValue(stem, out var s) ? s : throw new KeyNotFoundException($"{pieceFile} has no stem {stem}"), TaskScheduler.Default));
        return clip;
    }

    private void Deliver(AudioClip clip, Task<ClipSamples> task) =>
        task.ContinueWith(t =>
        {
            if (t.IsCompletedSuccessfully) post(() => clip.SetSamples(t.Result));
            else
            {
                log.LogError("clip {Path} could not be made: {Error}", clip.Path, t.Exception?.GetBaseException().Message);
                post(() => clip.SetSilent(0));
            }
        }, TaskScheduler.Default);
}
