/*
 * Checks how SvgRasterizer caches, scales, recolours and blends, using tiny drawings written
 * during the test. Svg wraps shapes in a document of a given size, Write stores it in the test's
 * folder, and Pixel reads back one colour of the result. RenderedCount tells a picture that was
 * drawn from one that was loaded. The disk cache tests use a second SvgRasterizer on the same
 * folder, so that nothing can come from the first one's memory.
 */
using Tutti.Assets.Art;
using Tutti.Engine;

namespace Tutti.Assets.Tests.Art;

public sealed class SvgRasterizerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test case, so each has its own folder and Dispose
    /// removes it, disk cache included.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tutti-svg-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Same_file_and_size_is_drawn_once_and_returned_again()
    {
        var svg = Write("a.svg", Svg(100, 100, """<rect width="100" height="100" fill="#336699"/>"""));
        var rasterizer = new SvgRasterizer();

        var first = rasterizer.Render(svg, 40, 40);
        var again = rasterizer.Render(svg, 40, 40);
        var other = rasterizer.Render(svg, 41, 40);

        Assert.Same(first, again);
        Assert.NotSame(first, other);
        // Three requests but two drawings: 40 × 40 once and 41 × 40 once.
        Assert.Equal(2, rasterizer.RenderedCount);
    }

    [Fact]
    public void A_second_run_loads_identical_pixels_from_the_disk_cache()
    {
        // A see-through circle under a solid square puts partly transparent, solid and empty
        // pixels in one picture, so the cache has to bring back all three exactly.
        var svg = Write("soft.svg", Svg(64, 64, """<circle cx="32" cy="32" r="28" fill="#e8483e" fill-opacity="0.4"/><rect x="4" y="4" width="20" height="20" fill="#27b59a"/>"""));
        var cache = Path.Combine(folder, "cache");
        var made = new SvgRasterizer(cache).Render(svg, 64, 64);

        var later = new SvgRasterizer(cache);
        var loaded = later.Render(svg, 64, 64);

        Assert.Equal(0, later.RenderedCount);
        Assert.Equal(made.Rgba, loaded.Rgba);
    }

    [Fact]
    public void An_edited_file_is_drawn_again_even_with_a_disk_cache()
    {
        var svg = Write("edit.svg", Svg(10, 10, """<rect width="10" height="10" fill="#ff0000"/>"""));
        var cache = Path.Combine(folder, "cache");
        new SvgRasterizer(cache).Render(svg, 10, 10);
        // Path and length stay the same, as only the colour digits differ, so neither is enough to
        // notice the edit.
        File.WriteAllText(svg, Svg(10, 10, """<rect width="10" height="10" fill="#0000ff"/>"""));

        var later = new SvgRasterizer(cache);
        var picture = later.Render(svg, 10, 10);

        // A stale cache entry would leave this count at 0 and the pixel red.
        Assert.Equal(1, later.RenderedCount);
        Assert.Equal((0, 0, 255, 255), Pixel(picture, 5, 5));
    }

    [Fact]
    public void Half_transparent_colour_comes_out_as_straight_alpha()
    {
        var svg = Write("half.svg", Svg(10, 10, """<rect width="10" height="10" fill="#ff8000" fill-opacity="0.5"/>"""));

        var (r, g, b, a) = Pixel(new SvgRasterizer().Render(svg, 10, 10), 5, 5);

        // Straight alpha keeps the colour at full strength beside an alpha of about 128.
        // Premultiplied values would be halved, with red near 128 and green near 64.
        Assert.InRange(a, 126, 129);
        Assert.InRange(r, 253, 255);
        Assert.InRange(g, 126, 130);
        Assert.Equal(0, b);
    }

    /// <summary>
    /// The smaller of the two scales wins and the spare room is split evenly. A 100 × 100 drawing
    /// in 60 × 30 is scaled by 0.3 to 30 × 30, which leaves (60 - 30) / 2 = 15 at the left and 0 at
    /// the top.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 100, 0, 25, 100, 50)]
    [InlineData(100, 200, 100, 100, 25, 0, 50, 100)]
    [InlineData(100, 100, 60, 30, 15, 0, 30, 30)]
    public void A_drawing_is_scaled_to_fit_and_centred(int viewWidth, int viewHeight, int width, int height, int left, int top, int coveredWidth, int coveredHeight)
    {
        var svg = Write("fit.svg", Svg(viewWidth, viewHeight, $"""<rect width="{viewWidth}" height="{viewHeight}" fill="#00ff00"/>"""));

        var picture = new SvgRasterizer().Render(svg, width, height);

        var covered = Enumerable.Range(0, height)
            .SelectMany(y => Enumerable.Range(0, width).Select(x => (X: x, Y: y)))
            .Where(p => Pixel(picture, p.X, p.Y).A > 128)
            .ToArray();
        // Both ends are covered pixels, hence the + 1: columns 15 to 44 make a width of 30.
        var bounds = (covered.Min(p => p.X), covered.Min(p => p.Y), covered.Max(p => p.X) + 1 - covered.Min(p => p.X), covered.Max(p => p.Y) + 1 - covered.Min(p => p.Y));
        Assert.Equal((left, top, coveredWidth, coveredHeight), bounds);
        // The bounds alone would also fit a shape with holes; the count shows that the whole box
        // is filled.
        Assert.Equal(coveredWidth * coveredHeight, covered.Length);
    }

    [Fact]
    public void Swapped_colours_replace_the_stand_ins()
    {
        // The file writes the colour in capitals and the swap in small letters, so the match must
        // ignore case. The second colour is not in the swap and has to stay.
        var svg = Write("swap.svg", Svg(10, 10, """<rect width="5" height="10" fill="#FF00C0"/><rect x="5" width="5" height="10" fill="#123456"/>"""));
        var swap = new Dictionary<string, string> { ["#ff00c0"] = "#27b59a" };

        var picture = new SvgRasterizer().Render(svg, 10, 10, swap);

        Assert.Equal((0x27, 0xb5, 0x9a, 255), Pixel(picture, 2, 5));
        Assert.Equal((0x12, 0x34, 0x56, 255), Pixel(picture, 7, 5));
    }

    [Fact]
    public void A_file_that_is_not_svg_is_refused()
    {
        var svg = Write("broken.svg", "this is not a drawing");

        Assert.Throws<InvalidDataException>(() => new SvgRasterizer().Render(svg, 10, 10));
    }

    private static string Svg(int width, int height, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}">{body}</svg>""";

    private static (int R, int G, int B, int A) Pixel(PictureBitmap picture, int x, int y)
    {
        var at = ((y * picture.Width) + x) * 4;
        return (picture.Rgba[at], picture.Rgba[at + 1], picture.Rgba[at + 2], picture.Rgba[at + 3]);
    }

    private string Write(string name, string content)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, content);
        return path;
    }
}
