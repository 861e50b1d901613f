using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Makes every picture of an instrument card from its drawing and the frame templates, once per card,
/// kind and width, and keeps it. Safe to call from several threads.
/// </summary>
public sealed class InstrumentArt
{
    private readonly ArtFiles files;
    private readonly SvgRasterizer rasterizer;
    private readonly CardComposer cards;
    private readonly TileComposer tiles;
    private readonly BitmapCache composed = new(diskFolder: null);

    /// <summary>Creates the picture maker.</summary>
    /// <param name="artRoot">Folder holding Instruments/ and Frames/.</param>
    /// <param name="fontRoot">Folder holding the bundled TTF fonts.</param>
    /// <param name="rasterizer">Renders and caches the SVG layers.</param>
    public InstrumentArt(string artRoot, string fontRoot, SvgRasterizer rasterizer)
    {
        files = new ArtFiles(artRoot);
        this.rasterizer = rasterizer;
        cards = new CardComposer(files, rasterizer, new ArtFonts(fontRoot));
        tiles = new TileComposer(files, rasterizer);
    }

    /// <summary>A picture maker reading the Art/ and Fonts/ folders copied beside the program.</summary>
    public static InstrumentArt BesideProgram(SvgRasterizer rasterizer) => new(
        Path.Combine(AppContext.BaseDirectory, "Art"),
        Path.Combine(AppContext.BaseDirectory, "Fonts"),
        rasterizer);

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
    public PictureBitmap Render(string cardCode, InstrumentPictureKind kind, int widthPx)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(widthPx, 16);
        var card = InstrumentCards.Get(cardCode);
        return composed.GetOrMake($"{card.Code}|{kind}|{widthPx}", () => Make(card, kind, widthPx));
    }

    /// <summary>The picture at its default width.</summary>
    public PictureBitmap Render(string cardCode, InstrumentPictureKind kind) => Render(cardCode, kind, DefaultWidth(kind));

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
