/*
 * Checks that a camera's screen-to-world mapping and its inverse agree with points worked out by
 * hand, for full and partial viewports. Each case builds a game with one main camera, converts a
 * pixel to the world, and feeds that result back to recover the pixel.
 */
using System.Numerics;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class CameraTests
{
    /// <summary>
    /// Screen pixel → world point for a camera at (3, -1) with orthographic size 5.3 on a 1600 × 1060
    /// display, for its viewport rectangle.
    /// </summary>
    public static TheoryData<ViewRect, Vector2, Vector2> KnownPoints => new()
    {
        { ViewRect.Full, new(0, 0), new(-5, -6.3f) },
        { ViewRect.Full, new(1600, 1060), new(11, 4.3f) },
        { ViewRect.Full, new(800, 530), new(3, -1) },
        { ViewRect.Full, new(1000, 630), new(5, 0) },
        { new ViewRect(0.5f, 0, 0.5f, 1), new(800, 0), new(-1, -6.3f) },
        { new ViewRect(0.5f, 0, 0.5f, 1), new(1200, 530), new(3, -1) },
        { new ViewRect(0.5f, 0, 0.5f, 1), new(1600, 1060), new(7, 4.3f) },
        { new ViewRect(0.1f, 0.1f, 0.8f, 0.8f), new(160, 106), new(-5, -6.3f) },
        { new ViewRect(0.1f, 0.1f, 0.8f, 0.8f), new(880, 530), new(4, -1) },
    };

    /// <summary>
    /// Orthographic size is half the visible height, so 10.6 units over 1060 pixels give 100 pixels
    /// per unit. In the 0.8 viewport it is 80, so pixel 880, 80 right of centre, maps to x = 3 + 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(KnownPoints))]
    public void ScreenAndWorldPointsMapBothWays(ViewRect viewport, Vector2 screen, Vector2 world)
    {
        var game = new TestGame(s =>
        {
            var o = s.AddRoot("Camera");
            o.LocalPosition = new Vector3(3, -1, -10);
            o.AddComponent(new Camera { IsMain = true, OrthographicSize = 5.3f, Viewport = viewport });
        });
        var camera = game.Runtime.MainCamera!;

        // The third value is the distance from the camera: 10 from z = -10 lands on z = 0.
        var w = camera.ScreenToWorldPoint(new Vector3(screen, 10));
        Assert.Equal(world.X, w.X, 1e-4f);
        Assert.Equal(world.Y, w.Y, 1e-4f);
        Assert.Equal(0, w.Z, 1e-6f);

        var back = camera.WorldToScreenPoint(w);
        // At 100 pixels per unit, 0.01 pixel matches the 0.0001 unit allowed above.
        Assert.Equal(screen.X, back.X, 1e-2f);
        Assert.Equal(screen.Y, back.Y, 1e-2f);
        Assert.Equal(10, back.Z, 1e-6f);
    }
}
