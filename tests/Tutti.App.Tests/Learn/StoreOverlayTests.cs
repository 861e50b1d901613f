/*
 * Opens the store overlay from a player's info panel and checks the screen stack, the loader
 * object's depth and the panel's buttons. The overlay is a second screen on top of Learn, and
 * closing it passes through the static flag isRemoveScreen. Because the flag is static, it
 * outlives a single scene and has to be false again after each close.
 */
using Tutti.App.Core;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Tests.Learn;

public class StoreOverlayTests
{
    private static bool TakesTaps(LearnScene learn, string button) => learn.App.Object("CanvasPlayerInfo/" + button).GetComponent<HitArea>()!.Enabled;

    /// <summary>
    /// Looks through the roots of all loaded screens and skips destroyed loaders, so an empty
    /// result means that no live loader is left.
    /// </summary>
    private static IEnumerable<float> LoaderDepths(LearnScene learn) =>
        learn.App.Runtime.Screens.SelectMany(s => s.Roots).Where(o => o.Name == OverlayOpener.LoaderName && !o.IsDestroyed).Select(o => o.LocalPosition.Z);

    [Fact]
    public void More_info_opens_the_store_overlay_and_its_back_button_closes_it()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i17");
        learn.TapPanel("moreinfoBtnImage");
        learn.App.Frames(1);

        Assert.Equal(["Learn_Scene", "Store_Scene_Learn"], learn.App.ScreenNames);
        Assert.Equal([7f], LoaderDepths(learn));
        Assert.False(learn.Active("AR_Function"));
        Assert.All(["moreinfoBtnImage", "soundBtnImage", "closeBtnImage"], b => Assert.False(TakesTaps(learn, b)));
        // The panel stays open beneath the overlay; only its buttons stop taking taps.
        Assert.True(learn.PanelOpen);

        learn.App.Tap("StoreCanvas/Back");
        learn.App.Frames(1);

        Assert.Equal(["Learn_Scene"], learn.App.ScreenNames);
        Assert.Empty(LoaderDepths(learn));
        Assert.False(CanvasPlayerInfo_moreinfoBrnClick.isRemoveScreen);
        Assert.All(["moreinfoBtnImage", "soundBtnImage", "closeBtnImage"], b => Assert.True(TakesTaps(learn, b)));
        // The cello's button was waiting for its card: it now takes taps, with the waiting picture still on.
        Assert.Equal($"{LearnSheets.PanelButtons}#4", learn.SoundButtonPicture!.Key);
        Assert.False(learn.Active("AR_Function"));
    }

    [Fact]
    public void A_second_overlay_in_one_visit_gets_a_loader_at_depth_14()
    {
        var learn = new LearnScene();
        learn.TapPlayer("i01");
        learn.TapPanel("moreinfoBtnImage");
        // Setting the flag directly closes the overlay without going through its Back button.
        CanvasPlayerInfo_moreinfoBrnClick.isRemoveScreen = true;
        learn.App.Frames(2);
        learn.TapPanel("moreinfoBtnImage");
        learn.App.Frames(1);

        // The depth grows by 7 per opening, from 7 to 14, and the single entry shows that the
        // first loader is gone.
        Assert.Equal([14f], LoaderDepths(learn));
        Assert.Equal(14, learn.App.Object("CanvasPlayerInfo/moreinfoBtnImage").GetComponent<CanvasPlayerInfo_moreinfoBrnClick>()!.zPos);
    }
}
