using System.Collections.Concurrent;
using System.Security.Cryptography;
using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Makes every picture of an instrument card from its drawing and the frame templates, once per card,
/// kind and width, and keeps it in memory, and on disk when given a cache folder. Safe to call from
/// several threads.
/// </summary>
public sealed class InstrumentArt
{
    private readonly ArtFiles files;
    private readonly ArtFonts fonts;
    private readonly SvgRasterizer rasterizer;
    private readonly CardComposer cards;
    private readonly TileComposer tiles;
    private readonly BitmapCache composed;
    private readonly ConcurrentDictionary<string, string> fileHashes = new();

    /// <summary>Creates the picture maker.</summary>
    /// <param name="artRoot">Folder holding Instruments/ and Frames/.</param>
    /// <param name="fontRoot">Folder holding the bundled TTF fonts.</param>
    /// <param name="rasterizer">Renders and caches the SVG layers.</param>
    /// <param name="cacheFolder">Folder for finished pictures kept between runs, or null for memory only.</param>
    public InstrumentArt(string artRoot, string fontRoot, SvgRasterizer rasterizer, string? cacheFolder = null)
    {
        files = new ArtFiles(artRoot);
        fonts = new ArtFonts(fontRoot);
        this.rasterizer = rasterizer;
        cards = new CardComposer(files, rasterizer, fonts);
        tiles = new TileComposer(files, rasterizer);
        composed = new BitmapCache(cacheFolder);
    }

    /// <summary>A picture maker reading the Art/ and Fonts/ folders copied beside the program.</summary>
    /// <param name="rasterizer">Renders and caches the SVG layers.</param>
    /// <param name="cacheFolder">Folder for finished pictures kept between runs, or null for memory only.</param>
    public static InstrumentArt BesideProgram(SvgRasterizer rasterizer, string? cacheFolder = null) => new(
        Path.Combine(AppContext.BaseDirectory, "Art"),
        Path.Combine(AppContext.BaseDirectory, "Fonts"),
        rasterizer,
        cacheFolder);

    /// <summary>The width each kind is made at when none is asked for.</summary>
    public static int DefaultWidth(InstrumentPictureKind kind) => kind switch
    {
        InstrumentPictureKind.Drawing => 512,
        InstrumentPictureKind.Card => CardComposer.BaseWidth,
        InstrumentPictureKind.AnswerButton => TileLayout.AnswerButton.BaseSize,
        InstrumentPictureKind.Square => TileLayout.Square.BaseSize,
        InstrumentPictureKind.Popup => TileLayout.Popup.BaseSize,
        InstrumentPictureKind.Icon => TileLayout.Icon.BaseSize,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>The height of a <paramref name="kind"/> picture <paramref name="width"/> pixels wide; only cards are not square.</summary>
    public static int HeightFor(InstrumentPictureKind kind, int width) =>
        kind == InstrumentPictureKind.Card ? CardComposer.HeightFor(width) : width;

    /// <summary>The picture of <paramref name="kind"/> for card <paramref name="cardCode"/>, <paramref name="widthPx"/> pixels wide.</summary>
    /// <exception cref="KeyNotFoundException">No card has that code.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The width is under 16 pixels.</exception>
    public PictureBitmap Render(string cardCode, InstrumentPictureKind kind, int widthPx)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(widthPx, 16);
        var card = InstrumentCards.Get(cardCode);
        var request = $"{card.Code}|{kind}|{widthPx}";
        return Composed(request, () => InputsOf(card, kind), () => Make(card, kind, widthPx));
    }

    /// <summary>The picture at its default width.</summary>
    public PictureBitmap Render(string cardCode, InstrumentPictureKind kind) => Render(cardCode, kind, DefaultWidth(kind));

    /// <summary>Where the drawings and templates are.</summary>
    internal ArtFiles Files => files;

    /// <summary>Renders and caches SVG layers.</summary>
    internal SvgRasterizer Rasterizer => rasterizer;

    /// <summary>The bundled typefaces.</summary>
    internal ArtFonts Fonts => fonts;

    /// <summary>
    /// A composed picture by its request, made by <paramref name="make"/> only when neither the memory nor the
    /// disk cache has it; <paramref name="inputs"/> are the files it is made from.
    /// </summary>
    internal PictureBitmap Composed(string request, Func<IEnumerable<string>> inputs, Func<PictureBitmap> make) =>
        composed.GetOrMake(request, () => DiskKey(request, inputs()), make);

    /// <summary>A picture drawn in design units on a canvas scaled to <paramref name="scale"/> pixels per design unit, through the caches.</summary>
    internal PictureBitmap ComposedAt(string request, int designWidth, int designHeight, float scale, IEnumerable<string> inputs, Action<SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        var width = Math.Max(1, (int)MathF.Round(designWidth * scale));
        var height = Math.Max(1, (int)MathF.Round(designHeight * scale));
        return Composed($"{request}|{width}x{height}", () => inputs, () => PictureDrawing.Compose(width, height, canvas =>
        {
            canvas.Scale(width / (float)designWidth, height / (float)designHeight);
            draw(canvas);
        }));
    }

    // A finished picture depends on its files and on the code that lays it out; the key names them all,
    // so a changed drawing, template, font or build is never served from an old entry.
    private string DiskKey(string request, IEnumerable<string> files)
    {
        var inputs = files.Select(path => fileHashes.GetOrAdd(path, HashFile));
        var build = typeof(InstrumentArt).Assembly.ManifestModule.ModuleVersionId;
        return $"composed|{build}|{request}|{string.Join('|', inputs)}";
    }

    private IEnumerable<string> InputsOf(InstrumentCard card, InstrumentPictureKind kind)
    {
        yield return files.Drawing(card);
        TileLayout? layout = kind switch
        {
            InstrumentPictureKind.AnswerButton => TileLayout.AnswerButton,
            InstrumentPictureKind.Square => TileLayout.Square,
            InstrumentPictureKind.Popup => TileLayout.Popup,
            InstrumentPictureKind.Icon => TileLayout.Icon,
            _ => null,
        };
        if (kind == InstrumentPictureKind.Card)
        {
            yield return files.Frame(CardComposer.FrameFile);
            yield return files.Frame(CardComposer.BannerFile);
            yield return fonts.TitlePath;
            yield return fonts.LabelPath;
        }
        else if (layout is not null)
        {
            yield return files.Frame(layout.Background);
            if (layout.Foreground is not null)
            {
                yield return files.Frame(layout.Foreground);
            }
        }
    }

    private static string HashFile(string path) => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)));

    private PictureBitmap Make(InstrumentCard card, InstrumentPictureKind kind, int width) => kind switch
    {
        InstrumentPictureKind.Drawing => rasterizer.Render(files.Drawing(card), width, width),
        InstrumentPictureKind.Card => cards.Compose(card, width),
        InstrumentPictureKind.AnswerButton => tiles.Compose(card, TileLayout.AnswerButton, width),
        InstrumentPictureKind.Square => tiles.Compose(card, TileLayout.Square, width),
        InstrumentPictureKind.Popup => tiles.Compose(card, TileLayout.Popup, width),
        InstrumentPictureKind.Icon => tiles.Compose(card, TileLayout.Icon, width),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
