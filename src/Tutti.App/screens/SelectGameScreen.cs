/*
 * Builds the game selection in layers: the background at sorting order 0, the title and tiles at
 * 1, and four popups at 10 that start disabled. Build creates the controller first, then hands it
 * the panels, tiles and home button through its fields and binds the popups' own buttons to its
 * click methods. Tile, PlayButton, Choice and Popup hold the sizes and label offsets that repeated
 * controls share. This class keeps no state between builds.
 */
using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>Screen 6: choose the picture quiz, the card game (with its level) or the music room.</summary>
public static class SelectGameScreen
{
    /// <summary>
    /// Positions inside a popup are measured from the card's centre, so its edges lie at x ±450 and
    /// y ±320. The offsets in the helpers below are written for this size and do not follow it.
    /// </summary>
    private static readonly Vector2 PopupSize = new(900, 640);

    /// <summary>Builds the game selection with its four popups.</summary>
    public static void Build(Screen screen)
    {
        Ui.MainCamera(screen);
        var canvas = Ui.Panel(screen, "Canvas", 0);
        Ui.Picture(canvas, "background", ScreenArt.SelectBackground, Vector2.Zero, new Vector2(Design.Width, Design.Height));

        var c = screen.AddRoot("SelectGame_BtnController").AddComponent<SelectGame_BtnController>();
        var main = Ui.Panel(screen, "mainCanvas", 1);
        // With the tiles, so it goes when a popup opens instead of showing above the popup's header.
        Ui.Label(main, "title", "What shall we play?", new Vector2(0, 290), new Vector2(700, 150), 72, Ui.Ink, title: true);
        c.mainCanvas = main;
        c.FingerGameBtn = Tile(main, "FingerGameBtn", ScreenArt.FingerGameTile, "Picture quiz", -460);
        c.CardGameBtn = Tile(main, "CardGameBtn", ScreenArt.CardGameTile, "Card game", 0);
        c.MusicRoomBtn = Tile(main, "MusicRoomBtn", ScreenArt.MusicRoomTile, "Music room", 460);
        c.HomeBtn = Ui.Button(main, "HomeBtn", ScreenArt.Home, new Vector2(-700, 430), new Vector2(120, 120));

        var finger = Popup(screen, "FingerGamePopup", "Picture quiz", "A light shines on one player. Tap the picture of that instrument! You have one minute.");
        PlayButton(finger).AddListener(c.FingerGamePopUpPlayBtnClick);
        c.FingerGamePopup = finger;

        var choice = Popup(screen, "CardGameSelectPopup", "Card game", "Which instruments shall we play with?");
        // The family buttons further down call the same method with 1 to 4, so the 5 and 7 sent
        // here must stay outside that range.
        Choice(choice, "AllInstrumentsBtn", ScreenArt.AllInstruments, "All 24", -200).AddListener(() => c.CardGameSelectPopUpBtnsClick(5));
        Choice(choice, "ChooseLevelBtn", ScreenArt.ChooseLevel, "One family", 200).AddListener(() => c.CardGameSelectPopUpBtnsClick(7));
        c.CardGameSelectPopup = choice;

        var levels = Popup(screen, "CardGameSelectlevel", "Choose a family", "");
        // Names are read at level - 1, so their order ties each one to its level picture and to
        // the number the controller gets. Reordering them would relabel the buttons without
        // changing what a tap sends.
        string[] families = ["Brass", "Percussion", "Strings", "Woodwinds"];
        for (var level = 1; level <= 4; level++)
        {
            // Four across with room on both sides of the popup's card.
            var x = -300 + (level - 1) * 200;
            // A for loop has one variable shared by its closures. Without this copy every family
            // button would send 5, the value that ends the loop and also the number of the
            // all-instruments choice.
            var n = level;
            var b = Ui.Button(levels, $"LevelBtn{level}", ScreenArt.Level(level), new Vector2(x, -50), new Vector2(180, 156));
            Ui.Label(b.SceneObject, "label", families[level - 1], new Vector2(-1, -53), new Vector2(170, 34), 24, Ui.Ink, title: true);
            b.AddListener(() => c.CardGameSelectPopUpBtnsClick(n));
        }
        c.CardGameSelectlevel = levels;

        var play = Popup(screen, "CardGamePopup", "Card game", "Listen to the music. Which instrument do you hear? Show its card to the camera!");
        PlayButton(play).AddListener(c.CardGamePopUpPlayBtnClick);
        c.CardGamePopup = play;
        Ui.BackKey(screen);
    }

    private static Button Tile(SceneObject parent, string name, string picture, string label, float x)
    {
        var button = Ui.Button(parent, name, picture, new Vector2(x, -60), new Vector2(380, 380));
        Ui.Label(button.SceneObject, "label", label, new Vector2(-2, -136), new Vector2(360, 80), 46, Ui.Ink, title: true);
        return button;
    }

    private static Button PlayButton(SceneObject popup)
    {
        var button = Ui.Button(popup, "PlayBtn", ScreenArt.Play, new Vector2(0, -200), new Vector2(320, 130));
        Ui.Label(button.SceneObject, "label", "Play", new Vector2(46, 5), new Vector2(180, 100), 54, Ui.Cream, title: true);
        return button;
    }

    private static Button Choice(SceneObject popup, string name, string picture, string label, float x)
    {
        var button = Ui.Button(popup, name, picture, new Vector2(x, -70), new Vector2(340, 300));
        Ui.Label(button.SceneObject, "label", label, new Vector2(-2, -105), new Vector2(320, 62), 40, Ui.Ink, title: true);
        return button;
    }

    /// <summary>
    /// Returns the panel so that Build can add the popup's own controls to it. An empty text, as
    /// for the family choice, adds no label at all.
    /// </summary>
    private static SceneObject Popup(Screen screen, string name, string title, string text)
    {
        var popup = Ui.Panel(screen, name, 10, enabled: false);
        Ui.Picture(popup, "card", ScreenArt.Popup, Vector2.Zero, PopupSize);
        Ui.Label(popup, "title", title, new Vector2(-10, 247), new Vector2(620, 100), 60, Ui.Cream, title: true);
        if (text.Length > 0) Ui.Label(popup, "text", text, new Vector2(0, 110), new Vector2(780, 150), 38);
        Ui.HomeButton(popup, new Vector2(-390, 270));
        return popup;
    }
}
