/*
 * Checks the finished instrument pictures and the two caches behind them. The picture tests render
 * through the shared fixture and measure size, opacity, colours and likeness with PictureChecks.
 * The cache tests build their own InstrumentArt, each with a new SvgRasterizer, because
 * RenderedCount must count only the drawing done for that test. A second InstrumentArt on the same
 * cache folder stands for a later run of the app.
 */
using Tutti.Assets.Art;

namespace Tutti.Assets.Tests.Art;

public sealed class InstrumentArtTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    public static TheoryData<string, InstrumentPictureKind, int, int, double> EveryCardEveryKind()
    {
        // kind, width, expected height, least share of opaque pixels
        (InstrumentPictureKind Kind, int Width, int Height, double Opaque)[] sizes =
        [
            (InstrumentPictureKind.Drawing, 512, 512, 0.04),
            (InstrumentPictureKind.Card, 709, 1063, 0.98),
            (InstrumentPictureKind.Card, 180, 270, 0.97),
            (InstrumentPictureKind.AnswerButton, 260, 260, 0.85),
            (InstrumentPictureKind.Square, 300, 300, 0.99),
            (InstrumentPictureKind.Popup, 420, 420, 0.9),
            (InstrumentPictureKind.Icon, 128, 128, 0.7),
        ];
        // Crosses every card with all seven sizes, so a failing case names one card, one kind and
        // one width.
        var data = new TheoryData<string, InstrumentPictureKind, int, int, double>();
        foreach (var card in InstrumentCards.All)
        {
            foreach (var (kind, width, height, opaque) in sizes)
            {
                data.Add(card.Code, kind, width, height, opaque);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryCardEveryKind))]
    public void Every_card_renders_every_kind_at_its_size_and_not_blank(string code, InstrumentPictureKind kind, int width, int height, double leastOpaque)
    {
        var picture = fixture.Art.Render(code, kind, width);

        Assert.Equal((width, height), (picture.Width, picture.Height));
        // Four bytes per pixel, with no padding at the end of a row.
        Assert.Equal(width * height * 4, picture.Rgba.Length);
        Assert.InRange(PictureChecks.OpaqueShare(picture), leastOpaque, 1.0);

        // A flat fill or a frame with nothing in it has only a handful of colours.
        Assert.InRange(PictureChecks.ColourCount(picture), 60, int.MaxValue);
    }

    [Theory]
    [InlineData(InstrumentPictureKind.Card, 180, 12, 18, 6.0)]
    [InlineData(InstrumentPictureKind.Drawing, 128, 12, 12, 8.0)]
    public void No_two_cards_look_alike_from_afar(InstrumentPictureKind kind, int width, int columns, int rows, double leastDifference)
    {
        // A card 180 × 270 cut into 12 × 18 blocks averages 15 × 15 pixels per block, which wipes
        // out fine detail and leaves only broad shapes and colours to tell cards apart.
        var thumbnails = InstrumentCards.All
            .Select(card => (card.Code, Thumbnail: PictureChecks.Thumbnail(fixture.Art.Render(card.Code, kind, width), columns, rows)))
            .ToArray();

        // Skip(i + 1) compares each pair once and keeps a card from meeting itself, which would
        // give a difference of 0 and fail the test.
        var closest = thumbnails
            .SelectMany((a, i) => thumbnails.Skip(i + 1).Select(b => (Pair: $"{a.Code}/{b.Code}", Difference: PictureChecks.Difference(a.Thumbnail, b.Thumbnail))))
            .MinBy(pair => pair.Difference);

        // Only the closest pair needs checking, since all others differ by at least as much; the
        // message names it.
        Assert.True(closest.Difference > leastDifference, $"{closest.Pair} differ by only {closest.Difference:F1}");
    }

    [Fact]
    public void The_same_request_is_served_from_the_cache_without_drawing_again()
    {
        var rasterizer = new SvgRasterizer();
        var art = new InstrumentArt(fixture.ArtRoot, fixture.FontRoot, rasterizer);

        var first = art.Render("i07", InstrumentPictureKind.Popup, 200);
        // Read before the later requests, so that the count after the new width can be compared
        // with it.
        var drawn = rasterizer.RenderedCount;
        var second = art.Render("i07", InstrumentPictureKind.Popup, 200);
        var wider = art.Render("i07", InstrumentPictureKind.Popup, 210);

        Assert.Same(first, second);
        Assert.NotSame(first, wider);
        Assert.True(drawn > 0);
        Assert.True(rasterizer.RenderedCount > drawn, "a new width draws again");
        // The second width is kept too, so asking for it again returns the same object.
        Assert.Same(wider, art.Render("i07", InstrumentPictureKind.Popup, 210));
    }

    [Fact]
    public void A_later_run_loads_finished_pictures_from_the_cache_folder()
    {
        var folder = Directory.CreateTempSubdirectory("tutti-art-").FullName;
        try
        {
            var made = new InstrumentArt(fixture.ArtRoot, fixture.FontRoot, new SvgRasterizer(), folder).Render("i18", InstrumentPictureKind.Card, 150);

            // Nothing in memory is shared with the first InstrumentArt, so a count of 0 means the
            // picture came from the folder, with neither frame nor drawing rendered again.
            var rasterizer = new SvgRasterizer();
            var loaded = new InstrumentArt(fixture.ArtRoot, fixture.FontRoot, rasterizer, folder).Render("i18", InstrumentPictureKind.Card, 150);

            Assert.Equal(0, rasterizer.RenderedCount);
            Assert.Equal(made.Rgba, loaded.Rgba);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// An answer button depends on the instrument's drawing and on its frame, so a change to either
    /// file must lead to a new picture.
    /// </summary>
    [Theory]
    [InlineData("Instruments/i05-maracas.svg")]
    [InlineData("Frames/button-tile.svg")]
    public void A_changed_source_file_is_not_served_from_the_cache_folder(string changedFile)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-art-").FullName;
        try
        {
            var artRoot = Path.Combine(folder, "Art");
            // The edit below goes to a copy, because the fixture's art folder is shared with other
            // tests.
            CopyFolder(fixture.ArtRoot, artRoot);
            var cache = Path.Combine(folder, "cache");
            var before = new InstrumentArt(artRoot, fixture.FontRoot, new SvgRasterizer(), cache).Render("i05", InstrumentPictureKind.AnswerButton, 120);

            var path = Path.Combine(artRoot, changedFile);
            // Half opacity changes the pixels, so a stale picture from the cache would equal the
            // first one and fail the test. The file must contain "<svg " in exactly this form, or
            // nothing is changed.
            File.WriteAllText(path, File.ReadAllText(path).Replace("<svg ", "<svg opacity=\"0.5\" ", StringComparison.Ordinal));
            var after = new InstrumentArt(artRoot, fixture.FontRoot, new SvgRasterizer(), cache).Render("i05", InstrumentPictureKind.AnswerButton, 120);

            Assert.NotEqual(before.Rgba, after.Rgba);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The codes i00 and i25 lie just outside the valid numbers, and I01 shows that upper and lower
    /// case count as different.
    /// </summary>
    [Theory]
    [InlineData("i00", 100)]
    [InlineData("i25", 100)]
    [InlineData("I01", 100)]
    [InlineData("trumpet", 100)]
    public void An_unknown_card_code_is_refused(string code, int width)
    {
        Assert.Throws<KeyNotFoundException>(() => fixture.Art.Render(code, InstrumentPictureKind.Icon, width));
    }

    private static void CopyFolder(string from, string to)
    {
        // Subfolders are created as files in them turn up, so empty folders are not copied.
        // File.Copy does not overwrite, so the target must not hold these files yet.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
