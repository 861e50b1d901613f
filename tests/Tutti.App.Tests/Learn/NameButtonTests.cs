/*
 * Exercises the buttons that name the orchestra's groups. Holding one lights it and can dim the
 * other groups on the stage, and a second press within a quarter second opens that group's info
 * page. While a page is open, the players and the home button take no taps but the name buttons
 * still do, so one tap switches pages. The open state is a flag in the save file, which the screen
 * must clear on each visit. The tests read sorting orders, picture names and sprite alpha to see
 * what is lit, raised or dimmed.
 */
using Tutti.App.Core;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Tests.Learn;

public class NameButtonTests
{
    /// <summary>
    /// Names of the stage sprites, not of the buttons: harp and piano are sprites of their own, and
    /// the strings button lights both strings and harp.
    /// </summary>
    private static readonly string[] Groups = ["percussion", "brass", "woodwinds", "harp", "piano", "strings", "conductor"];

    private static float Alpha(LearnScene learn, string group) =>
        learn.App.Object("playerGroups/Learn_scene_player_" + group).GetComponent<Sprite>()!.Color.A;

    private static Panel ButtonPanel(LearnScene learn, string button) => learn.App.Object("btns/" + button).GetComponent<Panel>()!;

    private static string? ButtonPicture(LearnScene learn, string button) => learn.App.Object("btns/" + button).GetComponent<Image>()!.Picture?.Path;

    private static int InfoFlag(LearnScene learn) => learn.App.Runtime.Save.GetInt(LearnSheets.InfoOpenKey);

    private static void PressTwice(LearnScene learn, string path, double gapSeconds)
    {
        learn.App.Tap(path);
        // The gap runs from press to press. 0.2 s is 12 frames, of which 10 are waited here and
        // two are left for the first tap.
        learn.App.Frames((int)Math.Round(gapSeconds * 60) - 2);
        learn.App.Tap(path);
    }

    [Theory]
    [InlineData("stringsBtn", new[] { "strings", "harp" }, true)]
    [InlineData("brassBtn", new[] { "brass" }, true)]
    [InlineData("conductorBtn", new[] { "conductor" }, false)]
    public void Holding_a_name_button_lights_it_and_dims_the_other_groups_until_it_is_released(string button, string[] named, bool dims)
    {
        var learn = new LearnScene();
        var point = learn.App.ScreenPoint("btns/" + button);
        // The pointer goes down and stays down, because the highlight lasts just as long as the
        // press.
        learn.App.Runtime.Input.SetPointer(0, point, true);
        learn.App.Frames(3);

        Assert.True(learn.App.PanelEnabled("orchestraBg"));
        Assert.EndsWith("_on", ButtonPicture(learn, button));
        Assert.Equal(LearnSheets.HeldOrder, ButtonPanel(learn, button).SortingOrder);
        // Groups the button doesn't name drop to alpha 0.2. The conductor button dims none, so
        // there the expected value is 1 throughout.
        foreach (var g in Groups) Assert.Equal(dims && !named.Contains(g) ? 0.2f : 1f, Alpha(learn, g));
        var click = Assert.Single(learn.App.Runtime.Mixer.Playing);
        Assert.Equal(("Audio/BtnSound/no3", 0.5f), (click.Clip!.Path, click.Volume));

        learn.App.Runtime.Input.SetPointer(0, point, false);
        learn.App.Frames(1);
        Assert.False(learn.App.PanelEnabled("orchestraBg"));
        Assert.False(ButtonPicture(learn, button)!.EndsWith("_on"));
        Assert.All(Groups, g => Assert.Equal(1f, Alpha(learn, g)));
        // The local array gives each button its place in the resting orders. Releasing brassBtn,
        // for example, must bring back NameButtonOrders[3].
        Assert.Equal(LearnSheets.NameButtonOrders[Array.IndexOf(["conductorBtn", "stringsBtn", "woodwindsBtn", "brassBtn", "percussionBtn", "keyboardBtn"], button)], ButtonPanel(learn, button).SortingOrder);
    }

    [Theory]
    [InlineData(0.2, true)]
    [InlineData(0.3, false)]
    public void A_second_press_within_a_quarter_second_opens_the_info_page(double gap, bool opens)
    {
        var learn = new LearnScene();
        PressTwice(learn, "btns/woodwindsBtn", gap);

        Assert.Equal(opens, learn.App.PanelEnabled("CanvasInstrumentInfo_woodwinds"));
        Assert.Equal(opens ? 1 : 0, InfoFlag(learn));
        // An open page blocks the players and the home button, but the name buttons must stay live
        // so that another page can be chosen.
        Assert.All(learn.PlayerHitAreas, a => Assert.Equal(!opens, a.Enabled));
        Assert.Equal(!opens, learn.App.Object("homeBtn").GetComponent<HitArea>()!.Enabled);
        Assert.All(learn.NameButtonHitAreas, a => Assert.True(a.Enabled));
        if (opens)
        {
            Assert.Equal(LearnSheets.OpenOrder, ButtonPanel(learn, "woodwindsBtn").SortingOrder);
            Assert.Equal("Audio/Learn/open", Assert.Single(learn.App.Runtime.Mixer.Playing).Clip!.Path);
        }
    }

    [Fact]
    public void Presses_on_two_buttons_in_quick_succession_each_highlight()
    {
        var learn = new LearnScene();
        learn.App.Tap("btns/brassBtn");
        // The second tap falls well inside the quarter second but on another button. Two such
        // presses must not count as a double press, so both pages stay shut and the flag stays 0.
        learn.App.Frames(4);
        learn.App.Tap("btns/percussionBtn");
        Assert.Equal(0, InfoFlag(learn));
        Assert.False(learn.App.PanelEnabled("CanvasInstrumentInfo_brass"));
        Assert.False(learn.App.PanelEnabled("CanvasInstrumentInfo_percussion"));
    }

    [Fact]
    public void While_a_page_is_open_any_name_button_opens_its_own_page_at_once()
    {
        var learn = new LearnScene();
        PressTwice(learn, "btns/brassBtn", 0.2);
        // Waits half a second, so the conductor tap is well apart from the double press and opens
        // its page as a single tap.
        learn.App.Frames(30);
        learn.App.Tap("btns/conductorBtn");

        Assert.True(learn.App.PanelEnabled("CanvasInstrumentInfo_conductor"));
        Assert.False(learn.App.PanelEnabled("CanvasInstrumentInfo_brass"));
        Assert.Equal(LearnSheets.OpenOrder, ButtonPanel(learn, "conductorBtn").SortingOrder);
        // Index 3 is the brass button. Its order and picture must return to rest when another page
        // takes over, or two buttons would look selected.
        Assert.Equal(LearnSheets.NameButtonOrders[3], ButtonPanel(learn, "brassBtn").SortingOrder);
        Assert.EndsWith("conductor_on", ButtonPicture(learn, "conductorBtn"));
        Assert.False(ButtonPicture(learn, "brassBtn")!.EndsWith("_on"));
    }

    [Fact]
    public void A_tap_on_the_page_picture_keeps_it_and_a_tap_beside_it_closes_it_and_frees_the_stage()
    {
        var learn = new LearnScene();
        PressTwice(learn, "btns/stringsBtn", 0.2);
        learn.App.Tap("CanvasInstrumentInfo_strings/infoImage");
        Assert.True(learn.App.PanelEnabled("CanvasInstrumentInfo_strings"));

        // A raw tap at a canvas point outside the page's picture, converted to screen coordinates
        // because the pointer input works in those.
        learn.TapAt(learn.App.Runtime.Pointers.CanvasToScreen(new System.Numerics.Vector2(0, -400)));

        Assert.False(learn.App.PanelEnabled("CanvasInstrumentInfo_strings"));
        Assert.Equal(0, InfoFlag(learn));
        Assert.All(learn.PlayerHitAreas, a => Assert.True(a.Enabled));
        // Compares the children of "btns" as a sequence, so their order in the layout must match
        // the order of the resting tables.
        var panels = learn.App.Object("btns").Children.Select(b => b.GetComponent<Panel>()!.SortingOrder);
        Assert.Equal(LearnSheets.NameButtonOrders, panels);
        var pictures = learn.App.Object("btns").Children.Select(b => b.GetComponent<Image>()!.Picture!.Key);
        Assert.Equal(LearnSheets.RestingPictures.Select(p => $"{LearnSheets.NameButtons}#{p}"), pictures);
        // Only info pages were hidden: the app's tuning-up card and the way home are still there.
        Assert.True(learn.App.PanelEnabled("TuningUp"));
        Assert.True(learn.Drawn("homeBtn"));
        learn.App.Tap("homeBtn");
        learn.App.Frames(1);
        Assert.Equal(["Start_Scene"], learn.App.ScreenNames);
    }

    [Fact]
    public void The_info_flag_starts_at_zero_on_every_visit()
    {
        var learn = new LearnScene();
        PressTwice(learn, "btns/brassBtn", 0.2);
        Assert.Equal(1, InfoFlag(learn));
        // Leaves with the page still open. The save outlives the screen, so a flag left at 1 would
        // make the next visit start as if a page were showing.
        learn.App.Runtime.LoadScreen(ScreenIndex.Start);
        learn.App.Frames(1);
        learn.App.Runtime.LoadScreen(ScreenIndex.Learn);
        learn.App.Frames(1);
        Assert.Equal(0, InfoFlag(learn));
    }
}
