/*
 * Checks the comparison buttons on an instrument's panel, which play another instrument for 4.5 s
 * while the panel keeps its own picture. Each button holds its own timeLeft and playing flag, so
 * the tests look at the button as well as at the mixer. The panel's own sound interrupts a
 * comparison and holds its countdown, and a second comparison ends the first.
 */
using Tutti.App.Learn;

namespace Tutti.App.Tests.Learn;

public class CompareTests
{
    private static compareBtn_press Button(LearnScene learn, string path) =>
        learn.App.Object("CanvasPlayerInfo/" + path).GetComponent<compareBtn_press>()!;

    [Fact]
    public void A_comparison_sounds_for_4_and_a_half_seconds_even_when_its_clip_goes_on()
    {
        // A 10 s clip can't end by itself within the test, so the silence between 4.3 s and 4.6 s
        // comes from the countdown.
        var learn = new LearnScene(demoSeconds: 10);
        learn.TapPlayer("i01");
        learn.TapPanel("compareBtn_trumpet/compareBtn_btns_tuba");
        Assert.NotNull(learn.DemoPlayer("i09"));
        Assert.Equal(LearnScene.Detail(LearnScene.Instrument("i01")), learn.PanelPicture!.Key);

        learn.App.Seconds(4.3);
        Assert.NotNull(learn.DemoPlayer("i09"));
        learn.App.Seconds(0.3);
        Assert.Null(learn.DemoPlayer("i09"));
        Assert.False(learn.Active("instrumentAudio/tubaAudio"));
    }

    [Fact]
    public void The_countdown_pauses_while_the_panel_instrument_plays()
    {
        var learn = new LearnScene(demoSeconds: 2);
        learn.TapPlayer("i24");
        learn.TapPanel("compareBtn_violin/compareBtn_btns_cello");
        learn.App.Seconds(1);
        learn.TapPanel("soundBtnImage");
        Assert.Null(learn.DemoPlayer("i17"));
        var left = Button(learn, "compareBtn_violin/compareBtn_btns_cello").timeLeft;

        // The panel's clip lasts 2 s, so the countdown stands still for this whole step. In the
        // next 1.5 s the clip plays for its last half second and the countdown then loses about 1
        // s.
        learn.App.Seconds(1.5);
        Assert.Equal(left, Button(learn, "compareBtn_violin/compareBtn_btns_cello").timeLeft);
        learn.App.Seconds(1.5);
        Assert.InRange(Button(learn, "compareBtn_violin/compareBtn_btns_cello").timeLeft, left - 1.1, left - 0.9);
    }

    [Fact]
    public void A_second_comparison_stops_the_first_and_counts_on_its_own()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i15");
        learn.TapPanel("compareBtn_oboe/compareBtn_btns_clarinet");
        learn.App.Seconds(2);
        Assert.True(Ring(learn, "clarinet"));
        learn.TapPanel("compareBtn_oboe/compareBtn_btns_basson");
        Assert.Equal([LearnScene.Instrument("i19").DemoClip], learn.Playing);
        // The ring of light moves to the button that sounds now.
        learn.App.Frames(1);
        Assert.True(Ring(learn, "basson"));
        Assert.False(Ring(learn, "clarinet"));

        // 5 s after the clarinet was pressed its 4.5 s would be over, yet the bassoon, pressed at
        // 2 s, plays on until 6.5 s.
        learn.App.Seconds(3);
        Assert.NotNull(learn.DemoPlayer("i19"));
        Assert.False(Button(learn, "compareBtn_oboe/compareBtn_btns_clarinet").soundBtnPaly);
        learn.App.Seconds(1.7);
        Assert.Empty(learn.Playing);
        Assert.False(Ring(learn, "basson"));
    }

    /// <summary>
    /// ActiveInHierarchy also needs the ring's parents to be active, so a ring inside a hidden
    /// compare group counts as dark.
    /// </summary>
    private static bool Ring(LearnScene learn, string button) =>
        learn.App.Object($"CanvasPlayerInfo/compareBtn_oboe/compareBtn_btns_{button}/playingRing").ActiveInHierarchy;
}
