/*
 * Checks that an image's opacity fade follows game time, by starting a fade and stepping a given
 * number of 1/60 s frames.
 */
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class ImageFadeTests
{
    /// <summary>
    /// Half a second is 30 frames, so after 29 the opacity is 1 - 29/30 = 1/30 and the fade is
    /// still running. A zero duration must reach its target without a frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.5, 15, 0.5f, true)]
    [InlineData(1f, 0f, 0.5, 29, 1 / 30f, true)]
    [InlineData(1f, 0f, 0.5, 30, 0f, false)]
    [InlineData(1f, 0f, 0.5, 45, 0f, false)]
    [InlineData(0.2f, 1f, 1.0, 30, 0.6f, true)]
    [InlineData(0.5f, 1f, 0.0, 0, 1f, false)]
    public void CrossFadeAlphaMovesTheOpacityOverItsDurationInGameTime(float from, float to, double seconds, int frames, float expected, bool fading)
    {
        var game = new TestGame(screen =>
        {
            var canvas = screen.AddRoot("Canvas");
            canvas.AddComponent(new Panel());
            canvas.AddChild("Glow").AddComponent(new Image { Opacity = from });
        });
        var image = game.Get("Canvas/Glow").GetComponent<Image>()!;
        image.CrossFadeAlpha(to, seconds);
        game.Step(frames);

        Assert.Equal(expected, image.Opacity, 1e-4f);
        Assert.Equal(fading, image.IsFading);
    }
}
