/*
 * Checks the SVG sources as text and XML, without drawing them. The drawings in the Instruments
 * folder must match the card list one to one, and SvgFiles feeds each source to a theory that
 * refuses constructs the rasteriser handles badly. Both read the Art folder beside the test
 * program, so a drawing must be copied there to be seen.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tutti.Assets.Art;

namespace Tutti.Assets.Tests.Art;

public sealed partial class ArtSourceTests
{
    private static readonly string ArtRoot = Path.Combine(AppContext.BaseDirectory, "Art");

    public static TheoryData<string> SvgFiles()
    {
        var data = new TheoryData<string>();
        // Sorted and made relative, so case names are the same on every run and do not carry the
        // machine's folders.
        foreach (var file in Directory.EnumerateFiles(ArtRoot, "*.svg", SearchOption.AllDirectories).Order())
        {
            data.Add(Path.GetRelativePath(ArtRoot, file));
        }

        return data;
    }

    [Fact]
    public void Every_card_has_its_drawing_and_every_drawing_has_its_card()
    {
        var drawings = Directory.EnumerateFiles(Path.Combine(ArtRoot, "Instruments"), "*.svg").Select(Path.GetFileName).Order();

        Assert.Equal(InstrumentCards.All.Select(card => card.DrawingFile).Order(), drawings);
        // Unlike the file names, the codes are not sorted first: the list itself must run from i01
        // to i24 in order.
        Assert.Equal(Enumerable.Range(1, 24).Select(n => $"i{n:00}"), InstrumentCards.All.Select(card => card.Code));
    }

    [Theory]
    [MemberData(nameof(SvgFiles))]
    public void Svg_sources_use_only_what_the_rasteriser_draws_faithfully(string file)
    {
        var source = File.ReadAllText(Path.Combine(ArtRoot, file));
        var document = XDocument.Parse(source);

        // Text would need fonts inside the SVG renderer; filters and style sheets are drawn unreliably.
        string[] refused = ["text", "filter", "style", "image", "foreignObject", "mask", "pattern"];
        // Comparing local names finds the elements despite the SVG namespace, and selecting the
        // names makes a failure list the offenders.
        Assert.Empty(document.Descendants().Where(element => refused.Contains(element.Name.LocalName)).Select(element => element.Name.LocalName));
        Assert.DoesNotContain("style=", source, StringComparison.Ordinal);

        // Splitting on single spaces requires a viewBox such as "0 0 100 100"; entries 2 and 3 are
        // width and height, so instrument drawings must be square.
        var viewBox = document.Root!.Attribute("viewBox")!.Value.Split(' ').Select(double.Parse).ToArray();
        if (file.StartsWith("Instruments", StringComparison.Ordinal))
        {
            Assert.Equal(viewBox[2], viewBox[3]);

            // The frame stand-in colours would never be swapped here; a drawing using one is a mistake.
            Assert.Empty(StandInColour().Matches(source).Select(match => match.Value));
        }

        // Every url(#id) must point at something defined in the same file.
        var ids = document.Descendants().Select(element => element.Attribute("id")?.Value).OfType<string>().ToHashSet();
        Assert.All(Reference().Matches(source).Select(match => match.Groups[1].Value), id => Assert.Contains(id, ids));
    }

    /// <summary>
    /// The word boundary keeps a longer hex value that merely begins with one of these colours from
    /// matching.
    /// </summary>
    [GeneratedRegex("#(ff00c0|ff80e0|800060|00c0ff)\\b", RegexOptions.IgnoreCase)]
    private static partial Regex StandInColour();

    /// <summary>
    /// Group 1 holds the bare id: url(#glow) gives glow.
    /// </summary>
    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
