/*
 * Prints the card sheet to a PDF, turns it back into images with the external pdftoppm tool, and
 * tests those images as a user would meet them. Page size and cut marks are checked first, then
 * each placed card is cut out of its page, rendered into a synthetic webcam frame and shown to the
 * recogniser. Writer and checks share one layout, whose points Pixels converts to image pixels.
 * The pictures and library come from a class fixture built once, while each test case has its own
 * temporary folder.
 */
using System.Diagnostics;
using OpenCvSharp;
using Tutti.Vision.Printing;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

public sealed class CardSheetWriterTests : IClassFixture<CardSheetWriterTests.PrintedCards>, IDisposable
{
    private const int Dpi = 150;
    private readonly PrintedCards cards;
    private readonly string folder = Directory.CreateTempSubdirectory("tutti-sheet-").FullName;

    public CardSheetWriterTests(PrintedCards cards) => this.cards = cards;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(PaperSize.A4, 297, 210)]
    [InlineData(PaperSize.Letter, 279.4, 215.9)]
    public void PrintedPagesHoldTrueSizeCardsThatTheRecogniserKnows(PaperSize paper, double pageWidthMm, double pageHeightMm)
    {
        var pdf = Path.Combine(folder, $"cards-{paper}.pdf");
        var layout = CardSheetWriter.Write(pdf, cards.Pictures, paper);
        var pages = Rasterise(pdf);

        Assert.Equal(3, pages.Length);
        Assert.Equal(24, layout.Pages.Sum(p => p.Count));
        using var recogniser = new CardRecogniser(cards.Library);
        var generator = new SyntheticFrameGenerator(9);
        using var room = generator.PaintRoom(2);
        using var frame = new Mat();
        var missed = new List<string>();
        for (var p = 0; p < pages.Length; p++)
        {
            using var page = Cv2.ImRead(pages[p], ImreadModes.Color);
            // The pages are landscape: 297 mm is 841.9 points, or 1754 pixels at 150 dpi. One
            // pixel of slack absorbs rounding in the rasteriser.
            Assert.Equal(Pixels(pageWidthMm / 25.4 * 72), page.Width, 1.0);
            Assert.Equal(Pixels(pageHeightMm / 25.4 * 72), page.Height, 1.0);
            AssertCutMarksAlongTheGrid(page, layout);
            foreach (var placed in layout.Pages[p])
            {
                var area = new Rect(Pixels(placed.X), Pixels(placed.Y), Pixels(placed.Width), Pixels(placed.Height));
                // A card must print 6 cm wide: 170.1 points, so 354 pixels.
                Assert.Equal(Pixels(6 / 2.54 * 72), area.Width, 1.0);
                using var printed = new Mat(page, area);
                generator.Render(printed, new CardPose(0.5, 0.5, 0.6, 12, 20, 60), ImageConditions.Webcam, room, frame, new Random(p));
                // Misses are collected rather than asserted here, so a failure names all the cards
                // that were not recognised.
                if (recogniser.SearchOnly(frame).CardCode != placed.Code)
                    missed.Add(placed.Code);
            }
        }

        Assert.Empty(missed);
    }

    private static int Pixels(double points) => (int)Math.Round(points * Dpi / 72);

    private static void AssertCutMarksAlongTheGrid(Mat page, CardSheetLayout layout)
    {
        using var grey = page.CvtColor(ColorConversionCodes.BGR2GRAY);
        var markY = Pixels(layout.GridTop - 0.6 * CardSheetLayout.PointsPerCentimetre);
        var blankY = Pixels(layout.GridTop / 3);
        // The bound is inclusive because a row of n columns has n + 1 grid lines.
        for (var c = 0; c <= CardSheetLayout.Columns; c++)
        {
            var x = Pixels(layout.GridLeft + c * CardSheetLayout.CardWidth);
            Assert.True(Darkest(grey, x, markY) < 128, $"no cut mark above grid line {c}");
            Assert.True(Darkest(grey, x, blankY) > 200, $"ink where the margin should be blank above grid line {c}");
        }
    }

    /// <summary>
    /// Takes the minimum over five neighbouring pixels, so a thin line that rounding moved by a
    /// pixel or two is still found.
    /// </summary>
    private static byte Darkest(Mat grey, int x, int y)
    {
        byte darkest = 255;
        for (var dx = -2; dx <= 2; dx++)
            darkest = Math.Min(darkest, grey.At<byte>(y, x + dx));
        return darkest;
    }

    private string[] Rasterise(string pdf)
    {
        var prefix = Path.Combine(folder, Path.GetFileNameWithoutExtension(pdf));
        using var pdftoppm = Process.Start(new ProcessStartInfo("pdftoppm", ["-r", Dpi.ToString(System.Globalization.CultureInfo.InvariantCulture), "-png", pdf, prefix]) { RedirectStandardError = true })!;
        pdftoppm.WaitForExit();
        Assert.Equal(0, pdftoppm.ExitCode);
        // The files carry page numbers, so for this three-page sheet ordinal order is page order,
        // which the caller relies on to pair pages with layout.Pages.
        return Directory.GetFiles(folder, Path.GetFileName(prefix) + "-*.png").Order(StringComparer.Ordinal).ToArray();
    }

    /// <summary>The real cards at print resolution (300 dpi) and their recogniser library.</summary>
    public sealed class PrintedCards
    {
        public PrintedCards()
        {
            Pictures = ArtCards.Create(709);
            Library = CardLibrary.Build(Pictures);
        }

        public IReadOnlyDictionary<string, Tutti.Engine.PictureBitmap> Pictures { get; }

        public CardLibrary Library { get; }
    }
}
