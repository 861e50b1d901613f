/*
 * Checks that static state does not leak from one run of the app into the next. Building an
 * AppHarness begins a new run, and that alone must clear the flags and the shared Globals.
 * ClassWideState.ResetAll does the same for values held in a ClassWide.
 */
using Tutti.App.Core;
using Tutti.App.Learn;

namespace Tutti.App.Tests;

/// <summary>Class-wide flags sign themselves up and start afresh with each run of the app.</summary>
public sealed class ClassWideStateTests
{
    public static TheoryData<string> Flags() => new(ClassFlags.Keys);

    /// <summary>
    /// Tests receive only the name, as plain text, and look up the matching reader and writer here.
    /// A new flag needs one entry to be covered.
    /// </summary>
    private static readonly Dictionary<string, (Func<bool> Get, Action<bool> Set)> ClassFlags = new()
    {
        ["StartScene_BtnController.screenIsLoaded"] = (() => StartScene_BtnController.screenIsLoaded, v => StartScene_BtnController.screenIsLoaded = v),
        ["CanvasPlayerInfo_moreinfoBrnClick.screenIsLoaded"] = (() => CanvasPlayerInfo_moreinfoBrnClick.screenIsLoaded, v => CanvasPlayerInfo_moreinfoBrnClick.screenIsLoaded = v),
        ["CanvasPlayerInfo_moreinfoBrnClick.isRemoveScreen"] = (() => CanvasPlayerInfo_moreinfoBrnClick.isRemoveScreen, v => CanvasPlayerInfo_moreinfoBrnClick.isRemoveScreen = v),
        ["StoreScene_Controller.UnlockBtn1Click"] = (() => StoreScene_Controller.UnlockBtn1Click, v => StoreScene_Controller.UnlockBtn1Click = v),
        ["StoreScene_Controller.UnlockBtn4Click"] = (() => StoreScene_Controller.UnlockBtn4Click, v => StoreScene_Controller.UnlockBtn4Click = v),
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void A_flag_set_in_one_run_is_clear_in_the_next(string flag)
    {
        var (get, set) = ClassFlags[flag];
        set(true);
        // Makes sure that the flag was really set, or the check after the new run would prove
        // nothing.
        Assert.True(get());

        _ = new AppHarness();

        Assert.False(get());
    }

    [Fact]
    public void The_shared_state_of_one_run_is_gone_in_the_next()
    {
        var first = new AppHarness(startScreen: ScreenIndex.Start);
        first.Frames(1);
        Assert.NotNull(Globals.instance);

        // The second run opens on the splash screen, because a start screen would create a Globals
        // of its own.
        _ = new AppHarness(startScreen: ScreenIndex.Splash);

        Assert.Null(Globals.instance);
    }

    [Fact]
    public void A_value_goes_back_to_its_own_first_value_however_often_it_changed()
    {
        // The value to return to is the constructor's 5, not the 1 assigned first nor the 3
        // assigned last.
        var level = new ClassWide<int>(5) { Value = 1 };
        level.Value = 3;
        ClassWideState.ResetAll();
        Assert.Equal(5, level.Value);
    }
}
