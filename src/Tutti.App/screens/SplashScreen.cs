using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>Screen 0: two splash pictures, then the quick tip with its Go button.</summary>
public static class SplashScreen
{
    /// <summary>The splash's line for the grown-up when the instrument sounds cannot be played.</summary>
    public const string SoundMissingLine = "No instrument sounds yet: grown-ups, see About.";

    /// <summary>Builds the splash.</summary>
    public static void Build(Screen screen, AppEnvironment env)
    {
        Ui.MainCamera(screen);
        var canvas = Ui.Panel(screen, "Canvas", 0);
        var full = new Vector2(Design.Width, Design.Height);

        var first = Ui.Picture(canvas, "splashImage", ScreenArt.Splash1, Vector2.Zero, full);
        Ui.Label(first, "title", "Tutti", new Vector2(0, 260), new Vector2(680, 200), 170, Ui.TitleRed, title: true);
        Ui.Label(first, "subtitle", "Meet the orchestra!", new Vector2(0, 130), new Vector2(680, 70), 48, Ui.Ink);

        var second = Ui.Picture(canvas, "splashImageSec", ScreenArt.Splash2, Vector2.Zero, full);
        Ui.Label(second, "caption", "Show a card to the camera and hear its instrument", new Vector2(0, -471), new Vector2(1100, 78), 46, Ui.Ink);

        var background = canvas.AddChild("BGBtn");
        Ui.Tappable(background, full);
        var backgroundButton = background.AddComponent<Button>();

        var tip = Ui.Picture(canvas, "quickTip", ScreenArt.QuickTip, Vector2.Zero, full);
        tip.SetActive(false);
        Ui.Label(tip, "heading", "Quick tip", new Vector2(0, 434), new Vector2(660, 110), 84, Ui.Ink, title: true);
        Ui.Label(tip, "tip1", "Find good light", new Vector2(-500, -261), new Vector2(400, 130), 46);
        Ui.Label(tip, "tip2", "Hold the card flat and still", new Vector2(0, -261), new Vector2(400, 130), 46);
        Ui.Label(tip, "tip3", "About an arm's length from the camera", new Vector2(500, -261), new Vector2(400, 130), 46);
        var go = Ui.Button(tip, "quickTipGoBtn", ScreenArt.QuickTipGo, new Vector2(0, -430), new Vector2(360, 150));
        Ui.Label(go.SceneObject, "label", "Go!", new Vector2(-55, 5), new Vector2(190, 110), 64, Ui.Cream, title: true);

        // The grown-up gets one short line here; what to install is in the log, on stderr and on the About screen.
        string? SoundLine() => env.SoundNotice() is null ? null : SoundMissingLine;
        // Top right: clear of the splash pictures' words, the quick tip's title and its Go button.
        var notice = Ui.Label(canvas, "soundNotice", SoundLine() ?? "", new Vector2(600, 488), new Vector2(380, 70), 26, Ui.Ink);
        var icon = Ui.Picture(canvas, "soundOffIcon", ScreenArt.SoundOff, new Vector2(372, 488), new Vector2(56, 56));
        icon.SetActive(SoundLine() is not null);
        var live = notice.SceneObject.AddComponent<LiveText>();
        live.Source = SoundLine;
        live.Icon = icon;

        var controller = screen.AddRoot("SplashController");
        var fade = controller.AddComponent<SplashFade>();
        fade.splashImage = first.GetComponent<Image>();
        fade.splashImageSec = second.GetComponent<Image>();
        fade.BGBtn = background;
        fade.quickTip = tip;
        fade.quickTipGoBtn = go.SceneObject;
        var tap = controller.AddComponent<quickTipGoBtnClick>();
        tap.quickTipGoBtn = go;
        tap.BGBtn = backgroundButton;
        tap.slpashFadeGameObject = controller;
        Ui.BackKey(screen);
    }
}
