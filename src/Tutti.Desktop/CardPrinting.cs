using Tutti.App.Catalogue;
using Tutti.Assets.Art;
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

    /// <summary>Writes the PDF; returns the number of pages.</summary>
    public static int Write(string pdfPath, PaperSize paper, SvgRasterizer rasterizer)
    {
        var art = InstrumentArt.BesideProgram(rasterizer);
        var cards = Instruments.All.ToDictionary(i => i.CardCode, i => art.Render(i.CardCode, InstrumentPictureKind.Card, PrintWidth));
        return CardSheetWriter.Write(pdfPath, cards, paper).Pages.Count;
    }
}
