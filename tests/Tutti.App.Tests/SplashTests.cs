/*
 * Pins the splash sequence to frames at 60 a second: picture fades, permission requests, the quick
 * tip and the sound notice. These cases drive the real splash through AppHarness, whose
 * constructor runs none of the timed steps, so a test can still change the platform before the
 * first frame. The two loader components are tried apart from it, in a small two-screen runtime
 * made by LoaderRuntime.
 */
using Tutti.App.Core;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App.Tests;

public class SplashTests
{
    [Fact]
    public void The_quick_tip_starts_to_appear_after_two_waits_of_a_tenth_and_four_half_seconds()
    {
        var app = new AppHarness();
        // The sequence starts in frame 1; 2.2 s later is frame 133 at 60 frames a second.
        app.Frames(132);
        Assert.False(app.Object("Canvas/quickTip").ActiveSelf);
        app.Frames(1);
        Assert.True(app.Object("Canvas/quickTip").ActiveSelf);
        // The tip takes over within a single frame: the background button and the first picture go
        // as it appears.
        Assert.False(app.Object("Canvas/BGBtn").ActiveSelf);
        Assert.False(app.Object("Canvas/splashImage").GetComponent<Image>()!.Enabled);
        app.Seconds(0.5);
        Assert.Equal(1f, app.Object("Canvas/quickTip").GetComponent<Image>()!.Opacity, 3);
    }

    [Fact]
    public void The_first_picture_fades_in_then_out()
    {
        var app = new AppHarness();
        var first = app.Object("Canvas/splashImage").GetComponent<Image>()!;
        // Fade in from frame 13 (0.2 s after the start) for 30 frames, fade out from frame 43.
        app.Frames(1);
        Assert.Equal(0f, first.Opacity);
        // Now at frame 27, the 15th of the 30 fade frames, hence 0.5. The next checks fall on
        // frame 42, where the fade in is complete, and frame 73, just past the fade out that ends
        // with 72.
        app.Frames(26);
        Assert.Equal(0.5f, first.Opacity, 3);
        app.Frames(15);
        Assert.Equal(1f, first.Opacity, 3);
        app.Frames(31);
        Assert.Equal(0f, first.Opacity, 3);
    }

    [Theory]
    [InlineData(false, false, new[] { Permissions.Camera, Permissions.Storage })]
    [InlineData(true, false, new[] { Permissions.Storage })]
    [InlineData(true, true, new string[0])]
    public void Only_missing_permissions_are_requested(bool camera, bool storage, string[] requested)
    {
        var granted = new HashSet<string>();
        if (camera) granted.Add(Permissions.Camera);
        if (storage) granted.Add(Permissions.Storage);
        var app = new AppHarness();
        // Set before any frame has run, because the sequence asks for permissions only once it is
        // under way.
        app.Platform.Granted = granted;
        app.Seconds(0.5);
        // The whole list is compared, so order counts too: camera before storage.
        Assert.Equal(requested, app.Platform.Requests);
    }

    [Fact]
    public void Tapping_the_background_shows_the_tip_at_once_and_the_later_steps_leave_it_shown()
    {
        var app = new AppHarness();
        // 0.4 seconds is well before the sequence's own reveal at 2.2; the 3 seconds after the tap
        // run past that point, so a late step that hid the tip again would be caught.
        app.Seconds(0.4);
        app.Tap("Canvas/BGBtn");
        Assert.True(app.Object("Canvas/quickTip").ActiveInHierarchy);
        app.Seconds(3);
        Assert.True(app.Object("Canvas/quickTip").ActiveInHierarchy);
        Assert.Equal(1f, app.Object("Canvas/quickTip/quickTipGoBtn").GetComponent<Image>()!.Opacity, 3);
        app.Tap("Canvas/quickTip/quickTipGoBtn");
        Assert.Equal(["Start_Scene"], app.ScreenNames);
    }

    [Fact]
    public void The_sound_notice_for_the_grown_up_is_one_short_line_with_its_icon_and_only_while_sound_is_missing()
    {
        string? notice = null;
        // The lambda captures the variable, not its value, so assigning notice later changes what
        // the running splash reads.
        var app = new AppHarness(environment: new AppEnvironment { SoundNotice = () => notice });
        app.Frames(1);
        Assert.Equal("", app.Object("Canvas/soundNotice").GetComponent<TextLabel>()!.Text);
        Assert.False(app.Object("Canvas/soundOffIcon").ActiveInHierarchy);

        // The reason with every searched path belongs in the log; the child's screen gets the short line.
        notice = "No General MIDI SoundFont was found. Searched: /usr/share/sounds/sf2/FluidR3_GM.sf2, /usr/share/soundfonts/FluidR3_GM.sf2.";
        app.Frames(1);
        Assert.Equal(SplashScreen.SoundMissingLine, app.Object("Canvas/soundNotice").GetComponent<TextLabel>()!.Text);
        Assert.True(app.Object("Canvas/soundOffIcon").ActiveInHierarchy);
    }

    /// <summary>
    /// Builds a splash holding only the given loader and an empty start screen at index 1, so a
    /// change of screen can come from nothing but the loader.
    /// </summary>
    private static GameRuntime LoaderRuntime(Action<SceneObject> addLoader)
    {
        var runtime = new GameRuntime(
        [
            new ScreenDefinition(0, "Splash", s => addLoader(s.AddRoot("loader"))),
            new ScreenDefinition(1, "Start", _ => { }),
        ], new RuntimeServices { Log = new TestLog() });
        runtime.Boot(0);
        return runtime;
    }

    [Fact]
    public void The_counting_loader_with_no_delay_opens_the_start_screen_a_frame_after_it_starts()
    {
        var runtime = LoaderRuntime(o => o.AddComponent<SplashScreenLoader>().delayTime = 0);
        runtime.Step(AppHarness.Frame);
        // Even with no delay the splash is still there after two steps; the third one brings the
        // start screen.
        runtime.Step(AppHarness.Frame);
        Assert.Equal("Splash", runtime.Screens.Single().Name);
        runtime.Step(AppHarness.Frame);
        Assert.Equal("Start", runtime.Screens.Single().Name);
    }

    [Fact]
    public void The_delayed_loader_waits_its_delay()
    {
        var runtime = LoaderRuntime(o => o.AddComponent<SplashScreenDelayed>().delayTime = 1);
        // One second is 60 frames, so 59 must not be enough. The two steps that follow leave open
        // whether the change shows in frame 60 or 61.
        for (var i = 0; i < 59; i++) runtime.Step(AppHarness.Frame);
        Assert.Equal("Splash", runtime.Screens.Single().Name);
        runtime.Step(AppHarness.Frame);
        runtime.Step(AppHarness.Frame);
        Assert.Equal("Start", runtime.Screens.Single().Name);
    }
}
