/*
 * Steps a Game_Timer once and checks both the label it writes and the time it keeps.
 */
using Tutti.App.CardGame;
using Tutti.Engine;

namespace Tutti.App.Tests.CardGame;

public class TimerTests
{
    /// <summary>
    /// One step takes off 1/60, so adding it to the start leaves the round figure: 59.5 shows 60
    /// and 58.5 shows 58, as halves go to the even number.
    /// </summary>
    [Theory]
    [InlineData(59.5f + 1 / 60f, "60")]
    [InlineData(58.5f + 1 / 60f, "58")]
    [InlineData(3.2f + 1 / 60f, "3")]
    [InlineData(0.4f + 1 / 60f, "0")]
    [InlineData(-0.2f + 1 / 60f, "0")]
    [InlineData(-3f, "0")]
    public void The_label_shows_whole_seconds_halves_to_even_and_0_below_zero(float start, string shown)
    {
        TextLabel? label = null;
        Game_Timer? timer = null;
        var runtime = new GameRuntime([new ScreenDefinition(0, "s", s =>
        {
            var o = s.AddRoot("timer");
            label = o.AddComponent<TextLabel>();
            timer = o.AddComponent<Game_Timer>();
            timer.timeLeft = start;
            timer.text = label;
        })], new RuntimeServices { Log = new TestLog() });
        runtime.Boot(0);
        runtime.Step(1 / 60f);
        Assert.Equal(shown, label!.Text);
        // Only the label stops at 0: from -3 the time goes on to about -3.017.
        Assert.Equal(start - 1 / 60f, timer!.timeLeft, 5);
    }
}
