/*
 * Drives the About and Store screens through the headless harness, as a child's taps and a
 * grown-up's held fingers or keys would. About pages are opened and closed by taps, with time
 * stepped on to see the picture appear after the animation. The Store is reached from the start
 * screen, and the shop address it opens is read back from the recording platform. Nothing reacts
 * until frames run, so each input is followed by a step before its effect is asserted.
 */
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Tests;

public class AboutStoreTests
{
    private static AppHarness About()
    {
        var app = new AppHarness(startScreen: ScreenIndex.About);
        app.Frames(1);
        return app;
    }

    [Fact]
    public void A_page_opens_locks_the_others_and_shows_its_picture_after_its_animation()
    {
        var app = About();
        app.Tap("btns/btn3");
        Assert.True(app.Object("screen3").ActiveSelf);
        Assert.False(app.Object("screen3/popupImage").ActiveSelf);
        // All six hit areas are off, the opened page's own button included, so a second tap cannot
        // stack another page.
        Assert.All(Enumerable.Range(1, 6), i => Assert.False(app.Object($"btns/btn{i}").GetComponent<HitArea>()!.Enabled));

        app.Tap("btns/btn5");
        Assert.False(app.Object("screen5").ActiveSelf);

        // Half a second is 30 frames at 1/60 s, enough for the animation to end.
        app.Seconds(0.5);
        Assert.True(app.Object("screen3/popupImage").ActiveSelf);
    }

    [Fact]
    public void The_back_button_closes_the_page_and_frees_the_buttons()
    {
        var app = About();
        app.Tap("btns/btn1");
        app.Seconds(0.6);
        app.Tap("screen1/backBtn");
        Assert.False(app.Object("screen1").ActiveSelf);
        Assert.False(app.Object("screen1/popupImage").ActiveSelf);
        Assert.All(Enumerable.Range(1, 6), i => Assert.True(app.Object($"btns/btn{i}").GetComponent<HitArea>()!.Enabled));
        app.Tap("btns/btn2");
        Assert.True(app.Object("screen2").ActiveSelf);
    }

    /// <summary>
    /// The picture must be hidden again on reopening; if it stayed active from the first visit, the
    /// check straight after the second tap would fail.
    /// </summary>
    [Fact]
    public void A_page_opened_again_plays_its_animation_again()
    {
        var app = About();
        app.Tap("btns/btn4");
        app.Seconds(0.6);
        app.Tap("screen4/backBtn");
        app.Tap("btns/btn4");
        Assert.False(app.Object("screen4/popupImage").ActiveSelf);
        app.Seconds(0.6);
        Assert.True(app.Object("screen4/popupImage").ActiveSelf);
    }

    /// <summary>
    /// Passes its own shop address so a test can compare the opened URL exactly, and enters by the
    /// start screen's button rather than booting the Store directly.
    /// </summary>
    private static AppHarness Store()
    {
        var app = new AppHarness(startScreen: 1, environment: new AppEnvironment { ShopUrl = "https://shop.example/tutti" });
        app.Frames(1);
        app.Tap("mainCanvas/StoreBtn");
        app.Frames(2);
        Assert.Contains("Store_Scene", app.ScreenNames);
        return app;
    }

    /// <summary>
    /// Only sets the pointer's state and runs no frame, so several fingers can change within one
    /// frame; the caller must step afterwards. Each finger needs its own pointer number, or it
    /// would move the previous one.
    /// </summary>
    private static void Hold(AppHarness app, int pointer, int button, bool down)
    {
        var point = app.ScreenPoint($"StoreCanvas/UnlockBtn{button}");
        if (down) app.Runtime.Input.SetPointer(pointer, point, true);
        else app.Runtime.Input.SetPointer(pointer, point, false);
    }

    [Fact]
    public void Four_fingers_held_together_open_the_shop_once()
    {
        var app = Store();
        for (var n = 1; n <= 3; n++) Hold(app, n, n, true);
        app.Frames(3);
        Assert.Empty(app.Platform.OpenedUrls);

        Hold(app, 4, 4, true);
        app.Frames(3);
        Assert.Equal(["https://shop.example/tutti"], app.Platform.OpenedUrls);

        // Holding on for 30 more frames must not open the shop again.
        app.Frames(30);
        Assert.Single(app.Platform.OpenedUrls);

        // Lifting and replacing one finger of four does not count as a new hold; all four have to
        // be released first, which the last part does to reach the second opening.
        Hold(app, 2, 2, false);
        app.Frames(1);
        Hold(app, 2, 2, true);
        app.Frames(3);
        Assert.Single(app.Platform.OpenedUrls);

        for (var n = 1; n <= 4; n++) Hold(app, n, n, false);
        app.Frames(1);
        for (var n = 1; n <= 4; n++) Hold(app, n, n, true);
        app.Frames(2);
        Assert.Equal(2, app.Platform.OpenedUrls.Count);
    }

    [Fact]
    public void The_number_keys_hold_the_buttons_for_one_grown_up()
    {
        var app = Store();
        // Keys stay down until cleared, so 1, 2 and 3 are still held when 4 completes the set.
        foreach (var key in new[] { "1", "2", "3" }) app.Runtime.Input.SetKey(key, true);
        app.Frames(2);
        Assert.Empty(app.Platform.OpenedUrls);
        app.Runtime.Input.SetKey("4", true);
        app.Frames(2);
        Assert.Single(app.Platform.OpenedUrls);
    }

    [Fact]
    public void The_start_screens_store_has_a_way_home()
    {
        var app = Store();
        app.Tap("StoreCanvas/homeBtn");
        Assert.Equal(["Start_Scene"], app.ScreenNames);
        Assert.True(app.Object("mainCanvas").ActiveSelf);
    }
}
