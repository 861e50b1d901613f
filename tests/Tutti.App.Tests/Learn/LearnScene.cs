using System.Numerics;
using Tutti.App.Ar;
using Tutti.App.Core;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Tests.Learn;

/// <summary>The Learn screen on the headless harness, reached from the start screen, with the helpers its scenarios share.</summary>
internal sealed class LearnScene
{
    /// <summary>Opens the Learn screen; unless it is the first visit the popup's key is already in the save file.</summary>
    public LearnScene(bool firstVisit = false, double demoSeconds = 10)
    {
        App = new AppHarness(startScreen: ScreenIndex.Start);
        foreach (var i in LearnInstruments.All) App.Resources.ClipSeconds[i.DemoClip] = demoSeconds;
        App.Frames(1);
        if (!firstVisit) App.Runtime.Save.SetInt(LearnSheets.FirstStartKey, 1);
        App.Runtime.LoadScreen(ScreenIndex.Learn);
        // Past the double-tap window of a name button's first press.
        App.Seconds(0.5);
    }

    public AppHarness App { get; }

    public LearnTC Controller => App.Object("LearnTC").GetComponent<LearnTC>()!;

    public Picture? PanelPicture => App.Object("CanvasPlayerInfo/BGImage").GetComponent<Image>()!.Picture;

    public Picture? SoundButtonPicture => App.Object("CanvasPlayerInfo/soundBtnImage").GetComponent<Image>()!.Picture;

    public bool SoundButtonTakesTaps => App.Object("CanvasPlayerInfo/soundBtnImage").GetComponent<HitArea>()!.Enabled;

    public bool PanelOpen => App.PanelEnabled("CanvasPlayerInfo");

    /// <summary>Paths of the clips playing now.</summary>
    public List<string> Playing => App.Runtime.Mixer.Playing.Select(p => p.Clip!.Path).ToList();

    public static string Detail(LearnInstrument i) => $"{LearnSheets.DetailPath(i.Sheet)}#{i.SheetPosition}";

    public static string PlayingPicture(LearnInstrument i) => $"{LearnSheets.PlayingPath(i.Sheet)}#{i.SheetPosition}";

    public static LearnInstrument Instrument(string code) => LearnInstruments.ByCardCode(code)!;

    public void TapPlayer(string code) => App.Tap("players/" + Instrument(code).PressObject);

    /// <summary>A tap at a screen point, whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        App.Runtime.Input.SetPointer(0, point, true);
        App.Runtime.Step(AppHarness.Frame);
        App.Runtime.Input.SetPointer(0, point, false);
        App.Runtime.Step(AppHarness.Frame);
    }

    public void TapPanel(string path) => App.Tap("CanvasPlayerInfo/" + path);

    /// <summary>A recognised card, as the card recognition reports it between frames: the code to the controller, then the panel's buttons woken and the AR overlay shown.</summary>
    public void ShowCard(string code)
    {
        Controller.changeTCNUM(code);
        foreach (var button in new[] { "CardBtnImage", "soundBtnImage", "closeBtnImage" })
        {
            if (App.Object("CanvasPlayerInfo/" + button).GetComponent<HitArea>() is { } area) area.Enabled = true;
        }
        App.Object("ShowHideTC").GetComponent<ShowHideTC>()!.ShowTC();
    }

    public AudioPlayer? DemoPlayer(string code) =>
        App.Runtime.Mixer.Playing.FirstOrDefault(p => p.Clip!.Path == Instrument(code).DemoClip);

    public bool Active(string path) => App.Object(path).ActiveSelf;

    /// <summary>True when the object's picture is among what the screen draws now.</summary>
    public bool Drawn(string path)
    {
        var o = App.Object(path);
        return DrawList.Build(App.Runtime).Visuals.Any(v => v.Component.SceneObject == o);
    }

    public bool AnyAnimationShown => LearnInstruments.All.Any(i => Active("CanvasPlayerInfo/" + i.AnimationObject));

    public IEnumerable<HitArea> PlayerHitAreas => App.Object("players").GetComponentsInChildren<HitArea>();

    public IEnumerable<HitArea> NameButtonHitAreas => App.Object("btns").GetComponentsInChildren<HitArea>();
}
