/*
 * Walks the app from screen to screen by tapping objects by path, then checks which screens are
 * loaded, which panels are enabled and what was stored on the way. AppHarness runs the app, and
 * most flows begin in AtSelectGame. A card game choice travels in the static Globals.instance, so
 * it must survive both the panel changes and the screen load.
 */
using Tutti.App.Core;

namespace Tutti.App.Tests;

public class NavigationTests
{
    private static AppHarness AtSelectGame()
    {
        // Starting at screen 1 skips the splash; one frame runs before the first tap.
        var app = new AppHarness(startScreen: 1);
        app.Frames(1);
        app.Tap("mainCanvas/GameBtn");
        app.Frames(1);
        Assert.Equal(["SelectGame_Scene"], app.ScreenNames);
        return app;
    }

    [Fact]
    public void Splash_to_a_level_three_card_game()
    {
        var app = new AppHarness();
        app.Seconds(3);
        app.Tap("Canvas/quickTip/quickTipGoBtn");
        app.Frames(1);
        Assert.Equal(["Start_Scene"], app.ScreenNames);
        app.Tap("mainCanvas/GameBtn");
        app.Tap("mainCanvas/CardGameBtn");
        Assert.True(app.PanelEnabled("CardGameSelectPopup"));
        Assert.False(app.PanelEnabled("mainCanvas"));
        app.Tap("CardGameSelectPopup/ChooseLevelBtn");
        // 7 is only an interim value here: the level button tapped next overwrites it with 3.
        Assert.Equal(7, Globals.instance!.CardGame_SelectGame);
        Assert.True(app.PanelEnabled("CardGameSelectlevel"));
        Assert.False(app.PanelEnabled("CardGameSelectPopup"));
        app.Tap("CardGameSelectlevel/LevelBtn3");
        Assert.Equal(3, Globals.instance.CardGame_SelectGame);
        Assert.False(app.PanelEnabled("CardGameSelectlevel"));
        Assert.True(app.PanelEnabled("CardGamePopup"));
        app.Tap("CardGamePopup/PlayBtn");
        app.Frames(1);
        Assert.Equal(["CardGame_Scene"], app.ScreenNames);
        // Read again after the load, because the game screen depends on the choice outliving the
        // screen where it was made.
        Assert.Equal(3, Globals.instance.CardGame_SelectGame);
    }

    [Theory]
    [InlineData("AllInstrumentsBtn", 5, "CardGamePopup")]
    [InlineData("ChooseLevelBtn", 7, "CardGameSelectlevel")]
    public void The_level_choice_stores_its_value_and_opens_the_next_page(string button, int level, string opened)
    {
        var app = AtSelectGame();
        app.Tap("mainCanvas/CardGameBtn");
        app.Tap("CardGameSelectPopup/" + button);
        Assert.Equal(level, Globals.instance!.CardGame_SelectGame);
        Assert.True(app.PanelEnabled(opened));
    }

    [Theory]
    [InlineData("mainCanvas/MusicRoomBtn", "MusicRoom_Scene")]
    [InlineData("mainCanvas/HomeBtn", "Start_Scene")]
    public void Select_game_buttons_load_their_screen(string button, string screen)
    {
        var app = AtSelectGame();
        app.Tap(button);
        Assert.Equal([screen], app.ScreenNames);
    }

    [Fact]
    public void A_click_plays_softly_and_a_screen_load_cuts_it()
    {
        var app = AtSelectGame();
        app.Tap("mainCanvas/FingerGameBtn");
        // Single also fails if a sound from the tap inside AtSelectGame were still playing.
        var click = Assert.Single(app.Runtime.Mixer.Playing);
        Assert.Equal(ClickSounds.Forward, click.Clip!.Path);
        Assert.Equal(0.2f, click.Volume);
        Assert.True(app.PanelEnabled("FingerGamePopup"));

        app.Tap("FingerGamePopup/PlayBtn");
        Assert.Equal(["FingerGame_Scene"], app.ScreenNames);
        Assert.Empty(app.Runtime.Mixer.Playing);
    }

    [Fact]
    public void Store_overlays_get_loaders_seven_deeper_each_time()
    {
        var app = new AppHarness(startScreen: 1);
        app.Frames(1);
        app.Tap("mainCanvas/StoreBtn");
        Assert.False(app.Object("mainCanvas").ActiveSelf);
        app.Frames(2);
        Assert.Equal(["Start_Scene", "Store_Scene"], app.ScreenNames);
        var controller = app.Object("StartScene_BtnController").GetComponent<StartScene_BtnController>()!;
        controller.AddScreen("Store_Scene");
        // Loaders are gathered from the roots of all loaded screens, since an overlay adds a
        // screen beside the start screen instead of replacing it.
        var depths = app.Runtime.Screens.SelectMany(s => s.Roots).Where(o => o.Name == "ScreenLoader").Select(o => o.LocalPosition.Z);
        Assert.Equal([7f, 14f], depths);

        app.Frames(2);
        app.Runtime.LoadScreen(ScreenIndex.Start);
        app.Frames(1);
        var fresh = app.Object("StartScene_BtnController").GetComponent<StartScene_BtnController>()!;
        fresh.AddScreen("Store_Scene");
        Assert.Equal(7, fresh.zPos);
    }

    [Fact]
    public void The_back_key_sends_the_app_away_and_keeps_the_screen()
    {
        var app = AtSelectGame();
        app.Tap("mainCanvas/CardGameBtn");
        app.Key(AndroidBackBtn.BackKey);
        Assert.Equal(1, app.Platform.MoveToBackCount);
        Assert.Equal(["SelectGame_Scene"], app.ScreenNames);
        // The open popup must stay as well: the key neither closes a panel nor steps back a
        // screen.
        Assert.True(app.PanelEnabled("CardGameSelectPopup"));
    }

    [Fact]
    public void A_popup_home_button_leads_back_to_the_start()
    {
        var app = AtSelectGame();
        app.Tap("mainCanvas/CardGameBtn");
        app.Tap("CardGameSelectPopup/homeBtn");
        Assert.Equal(["Start_Scene"], app.ScreenNames);
    }
}
