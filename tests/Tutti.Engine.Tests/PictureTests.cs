/*
 * Checks what a Picture does when its pixels are released: one built with a factory makes them
 * again on demand, while one given a bitmap keeps it.
 */
using Tutti.Engine;

namespace Tutti.Engine.Tests;

public class PictureTests
{
    [Fact]
    public void Released_pixels_are_made_again_when_asked_for()
    {
        var made = 0;
        // The counter shows that the second GetBitmap runs the factory again.
        var picture = new Picture("p", -1, 2, 2, () =>
        {
            made++;
            return new PictureBitmap(2, 2, new byte[16]);
        });
        Assert.NotNull(picture.GetBitmap());
        picture.ReleasePixels();
        Assert.False(picture.IsLoaded);
        Assert.NotNull(picture.GetBitmap());
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_picture_with_replaced_pixels_keeps_them()
    {
        var picture = new Picture("camera", new PictureBitmap(1, 1, new byte[4]));
        var frame = new PictureBitmap(1, 1, [1, 2, 3, 4]);
        // Without a factory these pixels could not be remade, so the release must leave this same
        // instance in place.
        picture.Replace(frame);
        picture.ReleasePixels();
        Assert.Same(frame, picture.GetBitmap());
    }
}
