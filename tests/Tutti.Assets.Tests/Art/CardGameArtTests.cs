/*
 * Renders the card game's pictures and judges their pixels: size, coverage and how far they differ
 * from one another. Pictures are looked up by name through Render, and PictureChecks measures
 * opacity or compares small thumbnails. The art comes from the shared fixture.
 */
using Tutti.Assets.Art;
using Tutti.Engine;

namespace Tutti.Assets.Tests.Art;

/// <summary>The card game's pictures fit the places the stage gives them.</summary>
public sealed class CardGameArtTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    private readonly IReadOnlyList<(string Name, int Width, int Height, Func<float, PictureBitmap> Render)> pictures = new CardGameArt(fixture.Art).Pictures;

    /// <summary>
    /// Single makes a missing or doubled picture name fail here instead of testing the wrong
    /// picture.
    /// </summary>
    private PictureBitmap Render(string name, float scale = 1) => pictures.Single(p => p.Name == name).Render(scale);

    [Fact]
    public void Every_picture_is_drawn_at_its_size_times_the_scale_and_shows_something()
    {
        foreach (var (name, width, height, render) in pictures)
        {
            var picture = render(2);
            Assert.Equal((width * 2, height * 2), (picture.Width, picture.Height));
            Assert.True(PictureChecks.OpaqueShare(picture) > 0.05, $"{name} is nearly empty");
        }
    }

    [Fact]
    public void The_door_frame_is_open_where_the_door_hangs_and_the_leaf_fills_it()
    {
        var frame = Render("door_frame");
        // The opening (x 40 to 190, y 85 to 345) shows the leaf or the light behind it.
        Assert.Equal(0, PictureChecks.OpaqueShare(Crop(frame, 50, 95, 180, 335)));
        Assert.True(PictureChecks.OpaqueShare(Render("door_leaf")) > 0.95);
        Assert.True(PictureChecks.OpaqueShare(Render("doorway")) > 0.99);
    }

    [Fact]
    public void The_right_star_and_the_wrong_cloud_differ_at_a_glance()
    {
        var star = PictureChecks.Thumbnail(Render("star"), 4, 4);
        var cloud = PictureChecks.Thumbnail(Render("cloud"), 4, 4);
        // At 4 x 4 only broad colour and shape survive, so a large difference means the two can be
        // told apart without looking at detail.
        Assert.True(PictureChecks.Difference(star, cloud) > 30);
    }

    [Fact]
    public void The_ten_musicians_of_the_row_are_ten_different_pictures()
    {
        var thumbnails = Enumerable.Range(1, 10).Select(n => PictureChecks.Thumbnail(Render("child" + n), 5, 8)).ToList();
        for (var a = 0; a < thumbnails.Count; a++)
        {
            // Starting at a + 1 compares each pair once and no picture with itself: 45 pairs for
            // ten musicians.
            for (var b = a + 1; b < thumbnails.Count; b++)
            {
                Assert.True(PictureChecks.Difference(thumbnails[a], thumbnails[b]) > 2, $"musicians {a + 1} and {b + 1} look alike");
            }
        }
    }

    /// <summary>
    /// Copies a rectangle row by row at 4 bytes a pixel; right and bottom are exclusive, so 50, 95,
    /// 180, 335 gives 130 x 240. Nothing is clipped, so the rectangle must lie inside the picture:
    /// past the right edge a row would run on into the next.
    /// </summary>
    private static PictureBitmap Crop(PictureBitmap picture, int left, int top, int right, int bottom)
    {
        var width = right - left;
        var height = bottom - top;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            Array.Copy(picture.Rgba, (((top + y) * picture.Width) + left) * 4, rgba, y * width * 4, width * 4);
        }
        return new PictureBitmap(width, height, rgba);
    }
}
