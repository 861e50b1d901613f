/*
 * Covers the instrument panel that a tap on a stage player opens. The tap selects the instrument,
 * fills in its pictures, speaks its name and switches off the players and name buttons behind the
 * panel; closing it silences the sounds and hands the stage back. A table of expected values,
 * written out here and not read from the app's own tables, checks each instrument's pictures,
 * button state and compare group. Further tests cover captions, blocked taps and closing in the
 * middle of a sound.
 */
using Tutti.App.Core;
using Tutti.App.Learn;

namespace Tutti.App.Tests.Learn;

public class PlayerPanelTests
{
    // From the instrument tables: family icon position in the panel sheet, detail sheet and position,
    // whether the sound button is ready at once, and the compare group shown.
    [Theory]
    [InlineData("i01", 5, "brass", 2, true, "compareBtn_trumpet")]
    [InlineData("i02", 7, "keyboard_percussion", 6, true, null)]
    [InlineData("i03", 7, "keyboard_percussion", 2, true, null)]
    [InlineData("i04", 7, "keyboard_percussion", 0, true, null)]
    [InlineData("i05", 7, "keyboard_percussion", 1, false, null)]
    [InlineData("i06", 7, "keyboard_percussion", 3, false, null)]
    [InlineData("i07", 5, "brass", 0, false, null)]
    [InlineData("i08", 5, "brass", 1, false, null)]
    [InlineData("i09", 5, "brass", 3, false, "compareBtn_tuba")]
    [InlineData("i10", 7, "keyboard_percussion", 4, false, null)]
    [InlineData("i11", 7, "keyboard_percussion", 5, false, null)]
    [InlineData("i12", 7, "keyboard_percussion", 7, false, null)]
    [InlineData("i13", 9, "wind", 5, true, "compareBtn_saxophone")]
    [InlineData("i14", 9, "wind", 4, true, "compareBtn_piccolo")]
    [InlineData("i15", 9, "wind", 3, false, "compareBtn_oboe")]
    [InlineData("i16", 6, "keyboard_strings", 3, true, null)]
    [InlineData("i17", 8, "keyboard_strings", 0, false, "compareBtn_cello")]
    [InlineData("i18", 8, "keyboard_strings", 1, false, "compareBtn_doublebass")]
    [InlineData("i19", 9, "wind", 0, false, "compareBtn_basson")]
    [InlineData("i20", 9, "wind", 1, false, null)]
    [InlineData("i21", 9, "wind", 2, false, null)]
    [InlineData("i22", 8, "keyboard_strings", 2, false, null)]
    [InlineData("i23", 8, "keyboard_strings", 4, false, "compareBtn_viola")]
    [InlineData("i24", 8, "keyboard_strings", 5, true, "compareBtn_violin")]
    public void A_tap_on_a_player_opens_its_panel_and_speaks_its_name(string code, int icon, string sheet, int position, bool ready, string? group)
    {
        var learn = new LearnScene();
        // Traced for i17: icon #8, detail picture keyboard_strings#0, a sound button that isn't
        // ready and so shows #4 and takes no taps, and compareBtn_cello as the visible group.
        learn.TapPlayer(code);

        Assert.True(learn.PanelOpen);
        Assert.Equal($"{LearnSheets.PanelButtons}#{icon}", learn.App.Object("CanvasPlayerInfo/CanvasPlayerInfo_Icon").GetComponent<Tutti.Engine.Image>()!.Picture!.Key);
        Assert.Equal($"Images/Learn/Learn_scene_CanvasPlayerInfo_detail_{sheet}#{position}", learn.PanelPicture!.Key);
        Assert.Equal($"{LearnSheets.PanelButtons}#{(ready ? 3 : 4)}", learn.SoundButtonPicture!.Key);
        Assert.Equal(ready, learn.SoundButtonTakesTaps);
        var shown = LearnInstruments.CompareGroups.Where(g => learn.Active("CanvasPlayerInfo/" + g));
        // Compares the full list of visible groups, so a group left over from another instrument
        // fails the row, as does a group shown where null expects none.
        Assert.Equal(group is null ? [] : [group], shown);
        Assert.Equal([LearnScene.Instrument(code).Instrument.VoicePath], learn.Playing);
        Assert.Equal(code, learn.Controller.playerTCNum);
        Assert.True(learn.Active("AR_Function"));
        Assert.All(learn.PlayerHitAreas, a => Assert.False(a.Enabled));
        Assert.All(learn.NameButtonHitAreas, a => Assert.False(a.Enabled));
    }

    [Fact]
    public void The_trumpet_speaks_its_own_clip()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i01");
        // The path is written out because the table test above takes its expected path from the
        // same data as the app and would accept a wrong entry. The spelling must match the clip's
        // path exactly.
        Assert.Equal(["Audio/Learn/InsrumentName/brass/trampet"], learn.Playing);
    }

    [Fact]
    public void The_panel_shows_the_name_and_facts_with_the_detail_picture_only()
    {
        var learn = new LearnScene(demoSeconds: 1);
        learn.TapPlayer("i24");
        // One frame lets the captions follow the panel before they are read.
        learn.App.Frames(1);
        string Label(string name) => learn.App.Object("CanvasPlayerInfo/detailCaption/" + name).GetComponent<Tutti.Engine.TextLabel>()!.Text;
        Assert.Equal("Violin", Label("instrumentName"));
        Assert.Contains("bow", Label("fact2"));

        learn.TapPanel("soundBtnImage");
        learn.App.Frames(1);
        Assert.Equal("Violin", Label("instrumentName"));
        // While the sound plays, the playing picture replaces the detail picture and the facts are
        // blanked, but the name stays. The 1 s clip is over after the 1.2 s step below, and the
        // facts return.
        Assert.Equal("", Label("fact1"));

        learn.App.Seconds(1.2);
        Assert.Equal(LearnScene.Detail(LearnScene.Instrument("i24")), learn.PanelPicture!.Key);
        Assert.NotEqual("", Label("fact1"));
    }

    [Fact]
    public void While_the_panel_is_open_no_player_or_name_button_reacts_and_closing_frees_them()
    {
        var learn = new LearnScene();
        // Both points are taken while the stage is free and tapped later as bare screen points, so
        // the taps land there whatever the panel has put on top.
        var violin = learn.App.ScreenPoint("players/violinPressObject");
        var brass = learn.App.ScreenPoint("btns/brassBtn");
        learn.TapPlayer("i01");
        learn.TapAt(brass);
        learn.TapAt(violin);
        Assert.False(learn.App.PanelEnabled("orchestraBg"));
        Assert.Equal("i01", learn.Controller.playerTCNum);

        learn.TapPanel("closeBtnImage");
        Assert.All(learn.PlayerHitAreas, a => Assert.True(a.Enabled));
        Assert.All(learn.NameButtonHitAreas, a => Assert.True(a.Enabled));
        learn.TapPlayer("i24");
        // The same player that ignored the tap under the panel now opens, so closing has really
        // given the stage its taps back.
        Assert.Equal("i24", learn.Controller.playerTCNum);
    }

    [Fact]
    public void After_a_card_every_stage_player_still_opens_its_own_instrument()
    {
        var learn = new LearnScene();
        // Starts from a card instead of a tap, since the card's code must not stay behind and
        // decide what later taps open.
        learn.ShowCard("i17");
        learn.App.Frames(1);
        learn.TapPanel("closeBtnImage");

        foreach (var code in LearnInstruments.All.Select(i => i.CardCode))
        {
            learn.TapPlayer(code);
            Assert.Equal(code, learn.Controller.playerTCNum);
            // Each round has to close the panel, because an open one switches the players off and
            // the next tap would do nothing.
            learn.TapPanel("closeBtnImage");
        }
    }

    [Fact]
    public void Closing_during_a_sound_silences_it_and_frees_the_stage()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i24");
        learn.TapPanel("compareBtn_violin/compareBtn_btns_viola");
        // The comparison is interrupted by the panel's own sound, so closing has traces of both to
        // clear away.
        learn.TapPanel("soundBtnImage");
        Assert.NotNull(learn.DemoPlayer("i24"));

        learn.TapPanel("closeBtnImage");

        // The mixer holds just the click of the close button, which shows that the violin, the
        // viola and the spoken name are silent.
        var click = Assert.Single(learn.App.Runtime.Mixer.Playing);
        Assert.Equal((ClickSounds.Back, 0.2f), (click.Clip!.Path, click.Volume));
        Assert.False(learn.PanelOpen);
        Assert.False(learn.AnyAnimationShown);
        Assert.DoesNotContain(LearnInstruments.CompareGroups, g => learn.Active("CanvasPlayerInfo/" + g));
        // The mixer alone isn't enough: the audio objects must be inactive too, so that none is
        // left switched on after the panel closes.
        Assert.DoesNotContain(LearnInstruments.All, i => learn.Active("instrumentAudio/" + i.AudioObject));
        Assert.False(learn.Active("AR_Function"));
        Assert.Null(learn.Controller.TCNum);
        // The panel's own buttons stop taking taps once it is closed; ShowCard, for its part,
        // wakes the close and sound buttons again.
        Assert.All(["closeBtnImage", "soundBtnImage", "moreinfoBtnImage"], b => Assert.False(learn.App.Object("CanvasPlayerInfo/" + b).GetComponent<Tutti.Engine.HitArea>()!.Enabled));
    }

    [Fact]
    public void The_card_button_never_stays_on_screen()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i01");
        // The check comes a frame after the panel has opened, once the behaviours have had a
        // chance to update.
        learn.App.Frames(1);
        Assert.False(learn.Active("CanvasPlayerInfo/CardBtnImage"));
    }
}
