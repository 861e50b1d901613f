/*
 * Builds one card picture at a requested pixel width from a painted background, three rendered SVG
 * layers and two texts. Compose renders the SVG layers first at their final pixel size, then
 * stacks everything from back to front on one canvas. The canvas switches between two coordinate
 * systems: card units for the pattern and the texts, plain pixels for the pasted layers. The text
 * size for names is worked out once per composer and shared by all its cards.
 */
using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Lays out the printed card: patterned field, family frame, the drawing in its window, the name on a
/// ribbon and the code in the corner. Positions are in card units, 709 × 1063 (6 × 9 cm at 300 dpi).
/// </summary>
internal sealed class CardComposer
{
    public const int BaseWidth = 709;
    public const int BaseHeight = 1063;
    public const string FrameFile = "card-frame.svg";
    public const string BannerFile = "card-banner.svg";

    private static readonly SKRect Field = new(24, 24, 685, 1039);
    private static readonly SKRect DrawingBox = new(85, 92, 625, 632);
    private const float BannerTop = 672;
    private const float BannerHeight = 200;
    private static readonly SKPoint NameCentre = new(354.5f, 763);
    private static readonly SKPoint CodeCentre = new(612, 994);
    private static readonly SKColor Ink = new(0x3b, 0x23, 0x14);
    private const float LargestNameSize = 96;
    private const float NameWidth = 540;

    private readonly ArtFiles files;
    private readonly SvgRasterizer rasterizer;
    private readonly ArtFonts fonts;
    private readonly Lazy<float> nameSize;

    public CardComposer(ArtFiles files, SvgRasterizer rasterizer, ArtFonts fonts)
    {
        this.files = files;
        this.rasterizer = rasterizer;
        this.fonts = fonts;
        // Measuring waits until the first card is composed, and the result is then reused.
        nameSize = new Lazy<float>(() => SizeFittingEveryName(fonts.Title));
    }

    /// <summary>
    /// The cast to double avoids integer division; a width of 355 gives 532.25, which rounds to
    /// 532.
    /// </summary>
    public static int HeightFor(int width) => (int)Math.Round(width * (double)BaseHeight / BaseWidth);

    public PictureBitmap Compose(InstrumentCard card, int width)
    {
        var height = HeightFor(width);
        var scale = width / (float)BaseWidth;
        var colours = FrameColours.For(card.Palette);
        var frame = rasterizer.Render(files.Frame(FrameFile), width, height, colours);
        var box = PictureDrawing.ToPixels(DrawingBox, scale);
        var drawing = rasterizer.Render(files.Drawing(card), box.Width, box.Height);
        var bannerHeight = (int)Math.Round(BannerHeight * scale);
        var banner = rasterizer.Render(files.Frame(BannerFile), width, bannerHeight, colours);

        return PictureDrawing.Compose(width, height, canvas =>
        {
            // The scale and the clip apply to the pattern only. Without the restore, the layers
            // below, already rendered in pixels, would be scaled a second time and cut to the
            // field.
            canvas.Save();
            canvas.Scale(scale);
            canvas.ClipRoundRect(new SKRoundRect(Field, 28), antialias: true);
            CardPattern.Paint(canvas, Field, card);
            canvas.Restore();

            PictureDrawing.Paste(canvas, frame, 0, 0);
            PictureDrawing.Paste(canvas, drawing, box.Left, box.Top);
            PictureDrawing.Paste(canvas, banner, 0, (int)Math.Round(BannerTop * scale));

            // Back to card units for the texts, whose positions and sizes are all given in them.
            canvas.Scale(scale);
            PictureDrawing.CentredText(canvas, card.Name, fonts.Title, nameSize.Value, NameWidth, NameCentre, Ink);
            PictureDrawing.CentredText(canvas, card.Code, fonts.Label, 36, 90, CodeCentre, Ink);
        });
    }

    // One size for every name, so the cards read as a set: the size at which the longest name fits.
    private static float SizeFittingEveryName(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, LargestNameSize);
        var widest = InstrumentCards.All.Max(card => font.MeasureText(card.Name));
        // Text width grows in proportion to size: a longest name 720 wide at 96 gives 96 * 540 /
        // 720 = 72, while one 480 wide would give 108 and is held at 96. A longer name in the
        // table therefore shrinks the name on every card.
        return Math.Min(LargestNameSize, LargestNameSize * NameWidth / widest);
    }
}
