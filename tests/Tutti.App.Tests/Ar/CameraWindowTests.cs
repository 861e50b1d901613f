using System.Numerics;
using Tutti.App.Ar;

namespace Tutti.App.Tests.Ar;

public class CameraWindowTests
{
    [Theory]
    [InlineData(300, 400, 4f / 3, 533.33f, 400)] // a tall window: the frame's sides are cut
    [InlineData(400, 200, 4f / 3, 400, 300)] // a wide window: top and bottom are cut
    [InlineData(400, 300, 4f / 3, 400, 300)]
    public void The_feed_covers_the_window_keeping_its_shape(float w, float h, float aspect, float coverW, float coverH)
    {
        var size = CameraWindow.Cover(new Vector2(w, h), aspect);
        Assert.Equal(coverW, size.X, 1);
        Assert.Equal(coverH, size.Y, 1);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0f, 0.5f, 0.21875f, 0.5f)] // the window's left edge is well inside the frame
    [InlineData(1f, 1f, 0.78125f, 1f)]
    public void A_window_point_maps_into_the_middle_of_the_frame(float x, float y, float frameX, float frameY)
    {
        var at = CameraWindow.WindowToFrame(new Vector2(x, y), 0.75f, 4f / 3);
        Assert.Equal(frameX, at.X, 4);
        Assert.Equal(frameY, at.Y, 4);
    }
}
