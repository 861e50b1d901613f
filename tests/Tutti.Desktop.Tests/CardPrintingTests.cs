using Tutti.Vision.Printing;

namespace Tutti.Desktop.Tests;

public class CardPrintingTests
{
    [Theory]
    [InlineData(null, PaperSize.A4)]
    [InlineData("A4", PaperSize.A4)]
    [InlineData(" letter ", PaperSize.Letter)]
    [InlineData("us-letter", PaperSize.Letter)]
    public void Paper_names(string? name, PaperSize paper) => Assert.Equal(paper, CardPrinting.Paper(name));

    [Theory]
    [InlineData("a3")]
    [InlineData("legal")]
    public void Unknown_paper_is_refused(string name) => Assert.Throws<FormatException>(() => CardPrinting.Paper(name));

    [Fact]
    public void The_command_writes_three_pages_and_a_bad_paper_stops_with_a_message()
    {
        using var folder = new TempFolder();
        var pdf = folder.File("cards.pdf");
        var output = new StringWriter();
        var errors = new StringWriter();
        Assert.Equal(DesktopProgram.Success, DesktopProgram.Run(["--print-cards", pdf], output, errors, _ => null));
        Assert.StartsWith("%PDF", File.ReadAllText(pdf)[..4]);
        Assert.Contains("3 A4 pages", output.ToString());

        Assert.Equal(DesktopProgram.UsageError, DesktopProgram.Run(["--print-cards", pdf, "--paper", "a3"], output, errors, _ => null));
        Assert.Contains("unknown paper 'a3'", errors.ToString());
    }
}
