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
    /// Tree order matters: the first player behaviour of the screen is the one the controller drives for
    /// cards, so it sits on its own object ("cardPlayer") ahead of the stage's players and a later tap on a
    /// stage player always opens that player's own instrument; the info pages come before the popup, so
    /// they find the home button before the popup hides it.
    /// </remarks>
    public static void Build(Screen screen, AppEnvironment env)
    {
        Ui.MainCamera(screen);
        var refs = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        var controllerObject = screen.AddRoot("LearnTC");
        var controller = controllerObject.AddComponent<LearnTC>();
        refs["Learn_TC"] = controllerObject;
        var cardPlayer = screen.AddRoot("cardPlayer").AddComponent<PlayerClick>();

        var stage = BuildStage(screen);
        refs["players"] = stage.Players;
        BuildInstrumentAudio(screen, refs);
        var pages = BuildInfoPages(screen);
        BuildNameButtons(screen, stage, pages);
        refs["btns"] = screen.FindPath("btns")!;
        var panel = BuildPanel(screen, refs);
        refs["AR_Function"] = ArOverlay.Build(screen, env, shown: false);
        refs["ShowHideTC"] = screen.FindPath("ShowHideTC")!;
        BuildPopup(screen, stage);
        Ui.BackKey(screen);

        NamedFields.Fill(controller, refs);
        NamedFields.Fill(controller, PanelPictures(screen.Runtime.Resources));
        foreach (var player in stage.Players.Children.Select(p => p.AddComponent<PlayerClick>()).Prepend(cardPlayer))
        {
            NamedFields.Fill(player, refs);
            (player.SoundBtnImage1, player.SoundBtnImage2) = (panel.SoundReady, panel.SoundWaiting);
        }
        foreach (var name in new[] { "soundBtnImage", "closeBtnImage", "moreinfoBtnImage" })
        {
            foreach (var b in refs[name].Components.OfType<Behaviour>()) NamedFields.Fill(b, refs);
        }
        foreach (var compare in refs["CanvasPlayerInfo"].GetComponentsInChildren<compareBtn_press>(includeInactive: true)) NamedFields.Fill(compare, refs);
    }

    /// <summary>The controller's detail and playing pictures, by field name, from the sheets.</summary>
    private static Dictionary<string, Picture?> PanelPictures(Resources resources)
    {
        var pictures = new Dictionary<string, Picture?>(StringComparer.Ordinal);
        foreach (var i in LearnInstruments.All)
        {
            pictures[i.DetailPictureField] = Pictures.At(resources.LoadAll(LearnSheets.DetailPath(i.Sheet)), i.SheetPosition);
            pictures[i.PictureField] = Pictures.At(resources.LoadAll(LearnSheets.PlayingPath(i.Sheet)), i.SheetPosition);
        }
        return pictures;
    }
}
