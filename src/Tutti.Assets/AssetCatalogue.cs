using Microsoft.Extensions.Logging;
using Tutti.Assets.Art;
using Tutti.Assets.Sound;
using Tutti.Engine;

namespace Tutti.Assets;

/// <summary>
/// Maps every resource path the app uses to its source: SVG pictures rasterised on first use, committed
/// clips, and clips rendered from note data in the background. Paths can be registered one by one; the
/// rest follow conventions: "Images/…/name" is the screen picture Art/Screens/name.svg, an audio path is the
/// committed clip Resources/path.wav, "Audio/Learn/Demo/x" is the phrase Music/Demos/x.notes, and
/// "Images/Instruments/Kind/iNN" is that instrument's picture of that kind, composed from its drawing.
/// </summary>
public sealed class AssetCatalogue : IResourceProvider
{
    private readonly string root;
    private readonly SvgRasterizer rasterizer;
    private const string InstrumentPictures = "Images/Instruments/";
    private const string DemoPrefix = "Audio/Learn/Demo/";
    private readonly SoundLibrary sound;
    private readonly InstrumentArt instruments;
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
    /// <param name="pictureCache">Where finished instrument pictures are kept between runs, or null.</param>
    public AssetCatalogue(string assetRoot, SvgRasterizer rasterizer, SoundLibrary sound, Action<Action> postToMainThread, ILogger log, string? pictureCache = null)
    {
        root = assetRoot;
        this.rasterizer = rasterizer;
        instruments = new InstrumentArt(Path.Combine(assetRoot, "Art"), Path.Combine(assetRoot, "Fonts"), rasterizer, pictureCache);
        this.sound = sound;
        post = postToMainThread;
        this.log = log;
    }

    /// <summary>The instrument pictures (the card tray and the printed cards use them at their own sizes).</summary>
    public InstrumentArt Instruments => instruments;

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

    /// <summary>True when a clip path has a source, without making the clip (no rendering starts).</summary>
    public bool HasClip(string path)
    {
        if (noteClips.TryGetValue(path, out var source)) return File.Exists(Path.Combine(root, "Music", source.Piece));
        if (path.StartsWith(DemoPrefix, StringComparison.Ordinal)) return File.Exists(DemoFile(path));
        return File.Exists(Path.Combine(root, "Resources", path + ".wav"));
    }

    /// <inheritdoc />
    public Picture? LoadPicture(string path)
    {
        if (pictures.TryGetValue(path, out var make)) return make();
        if (path.StartsWith(InstrumentPictures, StringComparison.Ordinal)) return InstrumentPicture(path);
        var svg = Path.Combine("Art", "Screens", path[(path.LastIndexOf('/') + 1)..] + ".svg");
        return path.StartsWith("Images/", StringComparison.Ordinal) && File.Exists(Path.Combine(root, svg)) ? SvgPicture(path, -1, svg) : null;
    }

    /// <inheritdoc />
    public PictureSheet? LoadSheet(string path) => sheets.TryGetValue(path, out var make) ? make() : null;

    /// <inheritdoc />
    public AudioClip? LoadClip(string path)
    {
        if (noteClips.TryGetValue(path, out var source)) return NoteClip(path, source.Piece, source.Stem);
        if (path.StartsWith(DemoPrefix, StringComparison.Ordinal) && File.Exists(DemoFile(path)))
        {
            return NoteClip(path, Path.GetRelativePath(Path.Combine(root, "Music"), DemoFile(path)), null);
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

    /// <summary>The design size a kind of instrument picture is shown at; its pixels are made at twice that for sharp edges on big windows.</summary>
    public static (int Width, int Height) DesignSize(InstrumentPictureKind kind) => kind switch
    {
        InstrumentPictureKind.Card => (100, 150),
        InstrumentPictureKind.Icon => (128, 128),
        InstrumentPictureKind.AnswerButton => (260, 260),
        InstrumentPictureKind.Square => (300, 300),
        InstrumentPictureKind.Popup => (420, 420),
        _ => (512, 512),
    };

    private Picture? InstrumentPicture(string path)
    {
        var parts = path[InstrumentPictures.Length..].Split('/');
        if (parts.Length != 2 || !Enum.TryParse<InstrumentPictureKind>(parts[0], out var kind) || !InstrumentCards.TryGet(parts[1], out _)) return null;
        var (width, height) = DesignSize(kind);
        var pixels = Math.Min(2 * width, 1024);
        return new Picture(path, -1, width, height, () => instruments.Render(parts[1], kind, pixels));
    }

    private string DemoFile(string path) => Path.Combine(root, "Music", "Demos", path[DemoPrefix.Length..] + ".notes");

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
