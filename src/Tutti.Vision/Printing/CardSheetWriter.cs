using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Vision.Printing;

/// <summary>
/// Writes the reference cards as a printable PDF: true size (6 × 9 cm) on A4 or US Letter, eight to a
/// landscape page, with cut marks in the margin along every cut line. The pictures go in as JPEG, so
/// the file stays small.
/// </summary>
public static class CardSheetWriter
{
    /// <summary>Gap between the card grid and the start of a cut mark (3 mm), so marks never print on a card.</summary>
    private const float MarkGap = 0.3f * CardSheetLayout.PointsPerCentimetre;

    /// <summary>Length of a cut mark (6 mm).</summary>
    private const float MarkLength = 0.6f * CardSheetLayout.PointsPerCentimetre;

    /// <summary>Writes the PDF of <paramref name="cards"/> (in code order) to <paramref name="output"/>.</summary>
    /// <returns>Where each card went.</returns>
    public static CardSheetLayout Write(Stream output, IReadOnlyDictionary<string, PictureBitmap> cards, PaperSize paper, int jpegQuality = 92)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(cards);
        ArgumentOutOfRangeException.ThrowIfLessThan(jpegQuality, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(jpegQuality, 100);
        var layout = CardSheetLayout.For(paper, cards.Keys.Order(StringComparer.Ordinal).ToList());
        var metadata = new SKDocumentPdfMetadata { Title = "Tutti cards", Creator = "Tutti", RasterDpi = 300 };
        using (var document = SKDocument.CreatePdf(output, metadata))
        {
            foreach (var page in layout.Pages)
            {
                var canvas = document.BeginPage(layout.PageWidth, layout.PageHeight);
                foreach (var placed in page)
                {
                    using var image = Encode(cards[placed.Code], jpegQuality);
                    canvas.DrawImage(image, SKRect.Create(placed.X, placed.Y, placed.Width, placed.Height), new SKSamplingOptions(SKFilterMode.Linear));
                }

                DrawCutMarks(canvas, layout, page.Count);
                document.EndPage();
            }

            document.Close();
        }

        return layout;
    }

    /// <summary>Writes the PDF to the file at <paramref name="path"/>.</summary>
    public static CardSheetLayout Write(string path, IReadOnlyDictionary<string, PictureBitmap> cards, PaperSize paper, int jpegQuality = 92)
    {
        using var file = File.Create(path);
        return Write(file, cards, paper, jpegQuality);
    }

    private static SKImage Encode(PictureBitmap picture, int quality)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var raw = SKImage.FromPixelCopy(info, picture.Rgba);
        using var jpeg = raw.Encode(SKEncodedImageFormat.Jpeg, quality);
        return SKImage.FromEncodedData(jpeg);
    }

    private static void DrawCutMarks(SKCanvas canvas, CardSheetLayout layout, int cardsOnPage)
    {
        using var ink = new SKPaint { Color = SKColors.Black, StrokeWidth = 0.5f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        var columns = Math.Min(cardsOnPage, CardSheetLayout.Columns);
        var rows = (cardsOnPage + CardSheetLayout.Columns - 1) / CardSheetLayout.Columns;
        float left = layout.GridLeft, top = layout.GridTop;
        float right = left + columns * CardSheetLayout.CardWidth, bottom = top + rows * CardSheetLayout.CardHeight;
        for (var c = 0; c <= columns; c++)
        {
            var x = left + c * CardSheetLayout.CardWidth;
            canvas.DrawLine(x, top - MarkGap - MarkLength, x, top - MarkGap, ink);
            canvas.DrawLine(x, bottom + MarkGap, x, bottom + MarkGap + MarkLength, ink);
        }

        for (var r = 0; r <= rows; r++)
        {
            var y = top + r * CardSheetLayout.CardHeight;
            canvas.DrawLine(left - MarkGap - MarkLength, y, left - MarkGap, y, ink);
            canvas.DrawLine(right + MarkGap, y, right + MarkGap + MarkLength, y, ink);
        }
    }
}
