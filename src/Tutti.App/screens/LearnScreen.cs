using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// Screen 2, "Learn_Scene": the orchestra stage seen from the hall. Tapping a player (or showing its card)
/// opens its instrument's panel; the name buttons below light up the groups and open their info pages.
/// </summary>
public static partial class LearnScreen
{
    /// <summary>Builds the Learn screen.</summary>
    /// <remarks>
    /// The controller drives a player behaviour of its own for cards ("cardPlayer"), so a later tap on a
    /// stage player always opens that player's own instrument. The info pages come before the popup, so
    /// they find the home button before the popup hides it.
    /// </remarks>
    public static void Build(Screen screen, AppEnvironment env)
    {
        Ui.MainCamera(screen);
        var controllerObject = screen.AddRoot("LearnTC");
        var controller = controllerObject.AddComponent<LearnTC>();
        var cardPlayer = screen.AddRoot("cardPlayer").AddComponent<PlayerClick>();

        var stage = BuildStage(screen);
        var audio = BuildInstrumentAudio(screen);
        var pages = BuildInfoPages(screen);
        var btns = BuildNameButtons(screen, stage, pages);
        var panel = BuildPanel(screen);
        var overlay = ArOverlay.Build(screen, env, shown: false, out var showHide);
        BuildPopup(screen, stage);
        Ui.BackKey(screen);

        var objects = Objects(screen.Runtime.Resources, audio, panel);
        controller.Objects = objects;
        controller.PlayerClick = cardPlayer;
        controller.soundBtnImage = panel.Sound;
        controller.CanvasPlayerInfo_MoreInfoBG = panel.Picture;

        foreach (var player in stage.Players.Children.Select(p => p.AddComponent<PlayerClick>()).Prepend(cardPlayer))
        {
            player.Objects = objects;
            player.CanvasPlayerInfo = panel.Panel;
            player.players = stage.Players;
            player.btns = btns;
            player.CanvasPlayerInfo_Icon = panel.Icon;
            player.CanvasPlayerInfo_MoreInfoBG = panel.Picture;
            (player.closeBtnImage, player.soundBtnImage, player.moreinfoBtnImage) = (panel.Close, panel.Sound, panel.MoreInfo);
            (player.CardBtnImage, player.ARBtnImage) = (panel.Card, panel.Card);
            player.ShowHideTC = showHide;
            player.Learn_TC = controllerObject;
            (player.SoundBtnImage1, player.SoundBtnImage2) = (panel.SoundReady, panel.SoundWaiting);
        }

        var sound = panel.Sound.AddComponent<CanvasPlayerInfo_soundBrnClick>();
        sound.Objects = objects;
        sound.Learn_TC = controllerObject;
        sound.CanvasPlayerInfo_MoreInfoBG = panel.Picture;

        var close = panel.Close.AddComponent<CanvasPlayerInfo_closeBrnClick>();
        close.Objects = objects;
        close.PlayerInfo = panel.Panel;
        close.players = stage.Players;
        close.btns = btns;
        (close.closeBtnImage, close.soundBtnImage, close.moreinfoBtnImage) = (panel.Close, panel.Sound, panel.MoreInfo);
        close.ShowHideTC = showHide;
        close.Learn_TC = controllerObject;
        close.AR_Function = overlay;
        close.ARBtnImage = panel.Card;

        var moreInfo = panel.MoreInfo.AddComponent<CanvasPlayerInfo_moreinfoBrnClick>();
        (moreInfo.soundBtnImage, moreInfo.closeBtnImage) = (panel.Sound, panel.Close);
        moreInfo.ShowHideTC = showHide;

        foreach (var compare in panel.CompareGroups.Values.SelectMany(g => g.GetComponentsInChildren<compareBtn_press>(includeInactive: true)))
        {
            compare.Objects = objects;
            compare.Learn_TC = controllerObject;
            compare.soundBtnImage = panel.Sound;
        }
    }

    /// <summary>Each instrument's audio object, animation, compare group, panel pictures and voice, handed to every behaviour that needs them.</summary>
    private static LearnObjects Objects(Resources resources, IReadOnlyList<SceneObject> audio, PanelParts panel) =>
        new(LearnInstruments.All.Select((i, n) => new LearnInstrumentObjects(
            i,
            audio[n],
            panel.Animations[n],
            i.CompareGroup is { } group ? panel.CompareGroups[group] : null,
            Pictures.At(resources.LoadAll(LearnSheets.DetailPath(i.Sheet)), i.SheetPosition),
            Pictures.At(resources.LoadAll(LearnSheets.PlayingPath(i.Sheet)), i.SheetPosition),
            resources.LoadClip(i.Instrument.VoicePath))));
}
