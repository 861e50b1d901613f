using Tutti.App.Catalogue;
using Tutti.Assets.Art;
using Tutti.Desktop.Storage;
using Tutti.Vision.Printing;

namespace Tutti.Desktop;

/// <summary><c>tutti --print-cards FILE.pdf [--paper a4|letter]</c>: the 24 cards at true size, from the pictures the recogniser learns.</summary>
public static class CardPrinting
{
    /// <summary>Card width in pixels for printing: 6 cm at 300 dots per inch.</summary>
    public const int PrintWidth = 709;

    /// <summary>The paper named on the command line; A4 unless "letter".</summary>
    public static PaperSize Paper(string? name) => name?.Trim().ToLowerInvariant() switch
    {
        null or "" or "a4" => PaperSize.A4,
        "letter" or "us-letter" => PaperSize.Letter,
        _ => throw new FormatException($"unknown paper '{name}' (a4 or letter)"),
    };

    /// <summary>
    /// Writes the PDF; returns the number of pages. The file appears whole or not at all (a full disk leaves
    /// no cut-short PDF), and what is not a regular file (a device, a folder) is left alone.
    /// </summary>
    /// <exception cref="IOException">When the file cannot be written.</exception>
    public static int Write(string pdfPath, PaperSize paper, SvgRasterizer rasterizer)
    {
        var art = InstrumentArt.BesideProgram(rasterizer);
        var cards = Instruments.All.ToDictionary(i => i.CardCode, i => art.Render(i.CardCode, InstrumentPictureKind.Card, PrintWidth));
        using var pdf = new MemoryStream();
        var pages = CardSheetWriter.Write(pdf, cards, paper).Pages.Count;
        AtomicFile.Write(pdfPath, pdf.ToArray());
        return pages;
    }
}
