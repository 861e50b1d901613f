/*
 * Follows what happens when an instrument card is recognised on the Learn screen. A card for an
 * instrument whose panel is not open opens it, speaks its name and starts a 3 s wait before the
 * sound, whereas a card for the open panel plays at once. The tests move the clock to just before
 * and just after the end of a wait, and read the position in the clip to tell a sound that ran on
 * from one that was restarted. They also cover second cards, button presses during the wait and
 * the state after the sound ends.
 */
using Tutti.App.Learn;

namespace Tutti.App.Tests.Learn;

public class CardTests
{
    private static readonly LearnInstrument Cello = LearnScene.Instrument("i17");
    private static readonly LearnInstrument Trumpet = LearnScene.Instrument("i01");

    [Fact]
    public void A_first_card_opens_its_instrument_says_its_name_and_plays_it_3_seconds_later()
    {
        var learn = new LearnScene();
        learn.ShowCard("i17");
        learn.App.Frames(1);
        Assert.True(learn.PanelOpen);
        Assert.Equal([Cello.Instrument.VoicePath], learn.Playing);
        // secCards is set while the wait runs; a press that cancels the wait clears it.
        Assert.True(learn.Controller.secCards);
        Assert.True(learn.Active("CanvasPlayerInfo/compareBtn_cello"));

        // With the frame above this is just under 3 s, and the next 0.2 s step passes it.
        learn.App.Seconds(2.9);
        Assert.Null(learn.DemoPlayer("i17"));

        learn.App.Seconds(0.2);
        Assert.NotNull(learn.DemoPlayer("i17"));
        Assert.True(learn.Active("CanvasPlayerInfo/CelloAnim"));
        Assert.Equal(LearnScene.PlayingPicture(Cello), learn.PanelPicture!.Key);
        Assert.Equal($"{LearnSheets.PanelButtons}#3", learn.SoundButtonPicture!.Key);
        Assert.True(learn.SoundButtonTakesTaps);
    }

    [Fact]
    public void The_own_card_plays_at_once_readies_the_button_and_plays_again_from_the_start()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i17");
        // The cello's sound button is not ready after a tap on the player; its card is what
        // readies it.
        Assert.False(learn.SoundButtonTakesTaps);

        learn.ShowCard("i17");
        learn.App.Seconds(1);
        Assert.True(learn.SoundButtonTakesTaps);
        Assert.Equal($"{LearnSheets.PanelButtons}#3", learn.SoundButtonPicture!.Key);
        Assert.InRange(learn.DemoPlayer("i17")!.Seconds, 0.9, 1.1);

        learn.ShowCard("i17");
        learn.App.Frames(1);
        // The clip stood at about 1 s, so a position near 0 shows that the second card started it
        // again.
        Assert.InRange(learn.DemoPlayer("i17")!.Seconds, 0, 0.1);
    }

    [Fact]
    public void A_card_held_to_the_camera_reaches_the_controller()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i17");
        learn.App.Frames(1);
        // Goes in through the runtime's tracking report instead of ShowCard, which calls the
        // controller directly. The cello's panel is already open, so the sound starts without the
        // wait.
        learn.App.Runtime.ReportTracking("i17", 3);
        learn.App.Frames(1);
        Assert.NotNull(learn.DemoPlayer("i17"));
        Assert.True(learn.SoundButtonTakesTaps);
    }

    [Fact]
    public void The_same_card_again_during_the_wait_changes_nothing()
    {
        var learn = new LearnScene();
        learn.ShowCard("i17");
        learn.App.Seconds(1.5);
        learn.ShowCard("i17");
        // Now 3.1 s after the first card, so the sound is about 0.1 s old. Had the second card
        // restarted the wait, nothing would play before 4.5 s.
        learn.App.Seconds(1.6);
        Assert.InRange(learn.DemoPlayer("i17")!.Seconds, 0, 0.2);
        learn.App.Seconds(3);
        // A second wait ending at 4.5 s would have restarted the clip and left it near 1.6 s
        // instead of 3.1 s.
        Assert.InRange(learn.DemoPlayer("i17")!.Seconds, 2.9, 3.3);
    }

    [Fact]
    public void A_second_card_during_the_wait_is_played_when_the_first_wait_ends_and_not_restarted_by_its_own()
    {
        var learn = new LearnScene();
        learn.ShowCard("i17");
        learn.App.Seconds(1);
        learn.ShowCard("i01");
        learn.App.Frames(1);
        Assert.Equal(Trumpet.Instrument.VoicePath, Assert.Single(learn.Playing));
        Assert.True(learn.Active("CanvasPlayerInfo/compareBtn_trumpet"));
        Assert.False(learn.Active("CanvasPlayerInfo/compareBtn_cello"));

        // The first card's wait ends at 3 s and plays the instrument that is current by then, the
        // trumpet.
        learn.App.Seconds(2.1);
        Assert.Null(learn.DemoPlayer("i17"));
        Assert.NotNull(learn.DemoPlayer("i01"));

        learn.App.Seconds(1.5);
        // The second card's own wait ends at 4 s. At about 4.6 s the clip stands near 1.6 s; a
        // restart would have put it near 0.6 s.
        Assert.InRange(learn.DemoPlayer("i01")!.Seconds, 1.4, 1.7);
    }

    [Fact]
    public void A_second_wait_replays_a_sound_that_has_already_ended()
    {
        // The half-second clip starts at 3 s and is over by 3.5 s. When the second wait ends at 4
        // s nothing is playing, so the clip is started again.
        var learn = new LearnScene(demoSeconds: 0.5);
        learn.ShowCard("i17");
        learn.App.Seconds(1);
        learn.ShowCard("i01");
        learn.App.Seconds(2.1);
        Assert.NotNull(learn.DemoPlayer("i01"));
        learn.App.Seconds(0.6);
        Assert.Null(learn.DemoPlayer("i01"));
        learn.App.Seconds(0.5);
        Assert.NotNull(learn.DemoPlayer("i01"));
    }

    public static TheoryData<string, string?> PressesDuringTheWait => new()
    {
        // The sound button plays the card's instrument at once; the ended wait does not start it again.
        { "soundBtnImage", "i17" },
        // A comparison takes over; the card's instrument is not heard.
        { "compareBtn_cello/compareBtn_btns_viola", "i23" },
        { "closeBtnImage", null },
    };

    [Theory]
    [MemberData(nameof(PressesDuringTheWait))]
    public void A_press_during_the_wait_cancels_it(string button, string? heard)
    {
        var learn = new LearnScene();
        learn.ShowCard("i17");
        learn.App.Seconds(1);
        learn.TapPanel(button);
        // Runs to 3.5 s after the card, beyond the end of the original wait, so a wait that was
        // not cancelled would show.
        learn.App.Seconds(2.5);

        Assert.False(learn.Controller.secCards);
        var demos = LearnInstruments.All.Where(i => learn.DemoPlayer(i.CardCode) is not null).Select(i => i.CardCode);
        Assert.Equal(heard is null ? [] : [heard], demos);
        // The sound began with the press at 1 s and is about 2.5 s in. A restart at the end of the
        // wait would leave it near 0.5 s.
        if (heard is not null) Assert.InRange(learn.DemoPlayer(heard)!.Seconds, 2.4, 2.7);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_sound_ends_the_panel_returns_to_the_detail_picture(bool byCard)
    {
        var learn = new LearnScene(demoSeconds: 1);
        learn.TapPlayer("i24");
        // The tap has already opened the violin's panel, so its card plays at once, just as the
        // sound button does.
        if (byCard) learn.ShowCard("i24");
        else learn.TapPanel("soundBtnImage");
        learn.App.Frames(2);
        Assert.Equal(LearnScene.PlayingPicture(LearnScene.Instrument("i24")), learn.PanelPicture!.Key);
        Assert.True(learn.Active("CanvasPlayerInfo/ViolinAnim"));

        learn.App.Seconds(1.1);
        Assert.Equal(LearnScene.Detail(LearnScene.Instrument("i24")), learn.PanelPicture!.Key);
        Assert.False(learn.AnyAnimationShown);
        Assert.False(learn.Active("instrumentAudio/violinAudio"));
        Assert.False(learn.Controller.soundBtnPaly);

        // The panel is still open on the violin, so the card plays within a frame. This would fail
        // if the finished sound had left the controller believing it still played.
        learn.ShowCard("i24");
        learn.App.Frames(1);
        Assert.NotNull(learn.DemoPlayer("i24"));
    }

    [Fact]
    public void A_card_of_no_instrument_reopens_the_last_card_instrument()
    {
        var learn = new LearnScene();
        learn.ShowCard("i09");
        learn.App.Frames(1);
        // No instrument has this code, so the controller stays with the tuba, and its sound still
        // follows after the wait.
        learn.ShowCard("x99");
        learn.App.Frames(1);
        Assert.Equal("i09", learn.Controller.playerTCNum);
        Assert.True(learn.Active("CanvasPlayerInfo/compareBtn_tuba"));
        learn.App.Seconds(3.1);
        Assert.NotNull(learn.DemoPlayer("i09"));
    }
}
