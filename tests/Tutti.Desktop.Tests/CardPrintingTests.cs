/*
 * Checks card printing at three levels: how a paper name is read, what a command-line run returns
 * and writes, and what is left on disk when the target cannot take the PDF. The command tests call
 * DesktopProgram.Run in-process with string writers, so exit codes and messages can be compared
 * directly.
 */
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

        // The second run keeps the same error writer and target, so only the paper name separates
        // success from a usage error.
        Assert.Equal(DesktopProgram.UsageError, DesktopProgram.Run(["--print-cards", pdf, "--paper", "a3"], output, errors, _ => null));
        Assert.Contains("unknown paper 'a3'", errors.ToString());
    }

    /// <summary>
    /// The last target lies below /etc/passwd, which is a regular file, so no folder can exist
    /// there to hold the PDF.
    /// </summary>
    [Theory]
    [InlineData("/dev/full", "/dev/full is not a regular file; it is left as it is")]
    [InlineData("folder", "is not a regular file")]
    [InlineData("/etc/passwd/cards.pdf", "")]
    public void A_target_that_cannot_take_the_pdf_fails_with_one_line_and_exit_1_leaving_it_as_it_was(string target, string problem)
    {
        using var folder = new TempFolder();
        // "folder" is only a marker: it is replaced by a real directory that already occupies the
        // name cards.pdf.
        if (target == "folder")
        {
            target = folder.File("cards.pdf");
            Directory.CreateDirectory(target);
        }
        var errors = new StringWriter();

        var code = DesktopProgram.Run(["--print-cards", target], new StringWriter(), errors, _ => null);

        Assert.Equal(DesktopProgram.Failure, code);
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"tutti: cannot print the cards to {target}: ", line);
        Assert.Contains(problem, line);
        // GetFiles returns files and not directories, so the directory made above does not count,
        // while a leftover temporary file would.
        Assert.Empty(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
    }

    [RootFact]
    public void A_full_disk_leaves_no_cut_short_pdf_and_no_temporary_file()
    {
        using var disk = new SmallDisk(256);
        var pdf = disk.File("cards.pdf");
        var errors = new StringWriter();

        Assert.Equal(DesktopProgram.Failure, DesktopProgram.Run(["--print-cards", pdf], new StringWriter(), errors, _ => null));

        Assert.Contains("No space left on device", errors.ToString());
        Assert.Empty(Directory.GetFiles(disk.Path));
    }
}
