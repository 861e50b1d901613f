/*
 * Checks the arithmetic between canvas space, where y points up, and window space, where y points
 * down. The main test breaks a transform into centre, scale, rotation and flip with
 * SpritePlacement.Of, redraws the corners from those parts, and compares them with the corners the
 * matrix gives directly. The other tests pin the canvas-to-window mapping and the size of an image
 * inside its box.
 */
using System.Numerics;
using Tutti.Desktop.Rendering;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

public class SpritePlacementTests
{
    /// <summary>
    /// A mirror in x is expressed as a vertical flip plus a half turn. For 45 degrees with scale x
    /// -2, the change of y direction gives -45, and the half turn makes it 135.
    /// </summary>
    public static TheoryData<float, float, float, float, bool> Transforms => new()
    {
        // rotation (degrees, counter-clockwise, y up), scale x, scale y → expected batch rotation (degrees, clockwise, y down), flip
        { 0, 1, 1, 0, false },
        { 90, 1, 1, -90, false },
        { 30, 2, 0.5f, -30, false },
        { 0, 1, -1, 0, true },
        { 0, -1, 1, 180, true },
        { 45, -2, 3, 135, true },
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void Every_corner_of_the_quad_lands_where_the_transform_puts_it(float degrees, float sx, float sy, float expectRotation, bool flip)
    {
        var size = new Vector2(3, 2);
        var texels = new Vector2(60, 40);
        // System.Numerics multiplies row vectors, so the order reads left to right: scale, then
        // rotate, then move.
        var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(4, -1);
        var toWindow = local * ViewMapping.CanvasToWindow(new ViewRect(100, 50, 1600, 1060), 1200);

        var p = SpritePlacement.Of(size, texels, toWindow);

        Assert.Equal(flip, p.FlipVertically);
        Assert.Equal(Normalise(expectRotation), Normalise(p.Rotation * 180 / MathF.PI), 3);
        // Rebuild each texel corner as the sprite batch would and compare with the transform.
        foreach (var (u, v) in new[] { (0f, 0f), (60f, 0f), (0f, 40f), (60f, 40f) })
        {
            // Offsets are taken from the texture's centre. With a flip, row v is drawn at 40 - v,
            // so the top row lands at the bottom.
            var texel = new Vector2(u, flip ? texels.Y - v : v) - texels / 2;
            var drawn = Vector2.Transform(texel * p.Scale, Matrix3x2.CreateRotation(p.Rotation)) + p.Centre;
            // Texture rows count downwards but local y points up, so v = 0 maps to y = +1 on a
            // quad 2 high.
            var expected = Vector2.Transform(new Vector2((u / texels.X - 0.5f) * size.X, (0.5f - v / texels.Y) * size.Y), toWindow);
            Assert.Equal(expected.X, drawn.X, 2);
            Assert.Equal(expected.Y, drawn.Y, 2);
        }
    }

    [Fact]
    public void The_canvas_fills_the_viewport_with_its_centre_in_the_middle()
    {
        // An 800 by 530 viewport shows the 1600 by 1060 canvas at half scale.
        var m = ViewMapping.CanvasToWindow(new ViewRect(200, 0, 800, 530), 530);
        Assert.Equal(new Vector2(600, 265), Vector2.Transform(Vector2.Zero, m));
        Assert.Equal(new Vector2(200, 530), Vector2.Transform(new Vector2(-800, -530), m));
        Assert.Equal(new Vector2(1000, 0), Vector2.Transform(new Vector2(800, 530), m));
    }

    /// <summary>
    /// A 400 by 100 picture in a 200 by 200 box takes the smaller ratio, 0.5, giving 200 by 50. A
    /// box of zero size falls back to the picture's own size.
    /// </summary>
    [Theory]
    [InlineData(400, 100, true, 200, 200, 200, 50)]
    [InlineData(100, 400, true, 200, 200, 50, 200)]
    [InlineData(400, 100, false, 200, 200, 200, 200)]
    [InlineData(400, 100, true, 0, 0, 400, 100)]
    public void An_image_keeps_its_proportions_inside_its_box_when_asked(int pw, int ph, bool keep, float bw, float bh, float w, float h)
    {
        var image = new Image { Picture = new Picture("p", 0, pw, ph, () => null), Size = new Vector2(bw, bh), PreserveAspect = keep };
        Assert.Equal(new Vector2(w, h), ViewMapping.ImageSize(image));
    }

    /// <summary>
    /// Maps angles to -180 up to but not including 180, so that 180 and -180 compare as equal;
    /// adding 540 keeps the second remainder positive.
    /// </summary>
    private static float Normalise(float degrees) => ((degrees % 360) + 540) % 360 - 180;
}
