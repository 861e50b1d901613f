/*
 * Builds the flat layer that lies over the card game's stage and returns the finished pieces for
 * other code to drive. BuildCanvas makes the controls of a running game, while BuildGameOver and
 * BuildMusicRoomPopup make the two closing panels on the shared base from EndPanel. These three
 * return records of the objects that must be reached later; fixed pictures and captions simply
 * stay in the scene. The listening badge, the prompt, the squares and both end panels leave here
 * switched off.
 */
using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The card game's screen layer: Home, Back, the takes left, Listen, the listening badge, the prompt, the right-answer squares, and the two end panels.</summary>
public static partial class CardGameScreen
{
    private const int CanvasOrder = 10;
    /// <summary>
    /// Must stay above CanvasOrder, so that an end panel covers the game's controls and not the
    /// other way round.
    /// </summary>
    private const int EndPanelOrder = 50;
    /// <summary>
    /// The listening badge and the prompt are both centred here, so showing the two at once would
    /// lay one over the other.
    /// </summary>
    private static readonly Vector2 BadgeSpot = new(-430, -205);
    private static readonly Vector2 PopupSize = new(900, 640);
    private static readonly Vector2 SmallButton = new(110, 110);

    private sealed record CanvasParts(
        Button HomeBtn, Button BackBtn, Button ListenBtn, TextLabel ScoreText, SceneObject ListeningIcon, SceneObject ShowMeWhatIcon,
        SceneObject Square1, SceneObject Square2, SceneObject Square3, SceneObject ARBtnImage);

    private sealed record GameOverParts(SceneObject Panel, SceneObject Score, Button Home, Button Back, Button Restart);

    private sealed record PopupParts(SceneObject Panel, SceneObject Instrument, Button GoMusicRoom, Button Ok);

    private static CanvasParts BuildCanvas(Screen screen)
    {
        var canvas = Ui.Panel(screen, "Canvas", CanvasOrder);
        var home = Ui.Button(canvas, "HomeBtn", ScreenArt.Home, new Vector2(-725, 455), SmallButton);
        var back = Ui.Button(canvas, "BackBtn", ScreenArt.Back, new Vector2(-600, 455), SmallButton);
        Ui.Picture(canvas, "takesPlaque", CardGameScreenArt.TakesPlaque, new Vector2(0, 462), new Vector2(360, 110));
        Ui.Label(canvas, "takesCaption", "Cards to go", new Vector2(-28, 462), new Vector2(170, 50), 28, Ui.Cream, title: true);
        var score = Ui.Label(canvas, "scoreText", "10", new Vector2(110, 462), new Vector2(100, 80), 58, Ui.Ink, title: true);
        var listen = Ui.Button(canvas, "ListenBtn", CardGameScreenArt.ListenButton, new Vector2(720, 450), new Vector2(130, 130));

        var listening = Ui.Picture(canvas, "listeningIcon", CardGameScreenArt.Listening, BadgeSpot, new Vector2(230, 230));
        Ui.Tappable(listening, new Vector2(230, 230));
        listening.AddComponent<Button>();
        // ListeningAnimation addresses this child by its name, so "waves" must be spelled the same
        // in both places.
        Ui.Picture(listening, "waves", CardGameScreenArt.ListeningWaves, Vector2.Zero, new Vector2(330, 330));
        listening.AddComponent<Animator>().Definition = ListeningAnimation();
        Ui.Label(listening, "caption", "Listen…", new Vector2(230, 0), new Vector2(220, 60), 44, Ui.Ink, title: true);
        listening.SetActive(false);

        var prompt = Ui.Picture(canvas, "ShowMeWhatIcon", CardGameScreenArt.ShowMeOne, BadgeSpot, new Vector2(340, 250));
        prompt.SetActive(false);

        // The centres are 180 apart but each square is 300 wide, so neighbouring boxes overlap by
        // 120. From left to right the order is square2, square1, square3.
        var square1 = Square(canvas, "square1", new Vector2(-40, 150));
        var square2 = Square(canvas, "square2", new Vector2(-220, 150));
        var square3 = Square(canvas, "square3", new Vector2(140, 150));

        // Gets a tap area but no Button component, unlike the listening badge, and is therefore
        // handed out as a plain SceneObject.
        var cardButton = Ui.Picture(canvas, "ARBtnImage", ArtPaths.CameraFrame, new Vector2(600, -330), new Vector2(120, 120));
        Ui.Tappable(cardButton, new Vector2(120, 120));
        return new CanvasParts(home, back, listen, score, listening, prompt, square1, square2, square3, cardButton);
    }

    private static SceneObject Square(SceneObject canvas, string name, Vector2 position)
    {
        // Starts with no picture and hidden; a picture has to be set before the square has
        // anything to show.
        var square = Ui.Picture(canvas, name, null, position, new Vector2(300, 300));
        square.SetActive(false);
        return square;
    }

    private static GameOverParts BuildGameOver(Screen screen)
    {
        var panel = EndPanel(screen, "CanvasGameOver", "Well played!");
        Ui.Label(panel, "text", "Right answers this time:", new Vector2(0, 120), new Vector2(760, 70), 44);
        // The object names ending in GameOver hold a full-width underscore, not the ASCII one, so
        // a search by name must use the same character.
        var score = Ui.Label(panel, "Souce＿GameOver", "0", new Vector2(0, 10), new Vector2(300, 150), 130, Ui.TitleRed, title: true);
        Ui.Label(panel, "hint", "Five right wins an instrument for the Music room!", new Vector2(0, -80), new Vector2(760, 60), 32);
        var home = Ui.Button(panel, "Btn_Home＿GameOver", ScreenArt.Home, new Vector2(-300, -205), new Vector2(130, 130));
        var back = Ui.Button(panel, "Btn_Back＿GameOver", ScreenArt.Back, new Vector2(-140, -205), new Vector2(130, 130));
        var restart = WordButton(panel, "restartBtn", "Play again", new Vector2(170, -205));
        panel.SetActive(false);
        return new GameOverParts(panel, score.SceneObject, home, back, restart);
    }

    private static PopupParts BuildMusicRoomPopup(Screen screen)
    {
        var panel = EndPanel(screen, "CanvasGoMusicRoom", "You won an instrument!");
        // The prize differs from game to game, so the picture is left null here and the object
        // goes out in PopupParts to be filled.
        var instrument = Ui.Picture(panel, "MusicRoomInstruments", null, new Vector2(0, 45), new Vector2(300, 300));
        // The tile keeps its own band for the words, as on the Select-game screen.
        var go = Ui.Button(panel, "MR_GoMRBtn", ScreenArt.MusicRoomTile, new Vector2(-265, -200), new Vector2(200, 200));
        Ui.Label(go.SceneObject, "label", "Music room", new Vector2(-1, -72), new Vector2(190, 40), 27, Ui.Ink, title: true);
        var ok = WordButton(panel, "MR_OKBtn", "OK", new Vector2(200, -205));
        panel.SetActive(false);
        return new PopupParts(panel, instrument, go, ok);
    }

    private static SceneObject EndPanel(Screen screen, string name, string title)
    {
        // Returned still active: the callers add their own children and only then switch the panel
        // off.
        var panel = Ui.Panel(screen, name, EndPanelOrder);
        Ui.Picture(panel, "card", ScreenArt.Popup, Vector2.Zero, PopupSize);
        Ui.Label(panel, "title", title, new Vector2(-10, 247), new Vector2(620, 100), 54, Ui.Cream, title: true);
        return panel;
    }

    private static Button WordButton(SceneObject parent, string name, string word, Vector2 position)
    {
        var button = Ui.Button(parent, name, ScreenArt.Play, position, new Vector2(300, 122));
        // Words of more than six letters get the smaller type to fit the 190-wide label: "Play
        // again" has 10 characters and is set at 34, "OK" at 46.
        Ui.Label(button.SceneObject, "label", word, new Vector2(48, 5), new Vector2(190, 90), word.Length > 6 ? 34 : 46, Ui.Cream, title: true);
        return button;
    }

    private static AnimatorDefinition ListeningAnimation()
    {
        const float beat = 0.9f;
        // One beat lasts 0.9 s and repeats. The waves grow from 0.8 to 1.15 while fading from 1 to
        // 0, so their jump back to the small size happens when they are invisible. The badge
        // itself, addressed by the empty path, swells to 1.04 at 0.225 s, is back at 1 at 0.45 s
        // and shrinks to 0.96 at 0.675 s; a whole sine turn per beat joins up without a jerk.
        var state = new AnimatorState("listening", beat, true,
        [
            Sampled("waves", AnimatedProperty.Scale, beat, t => 0.8f + 0.35f * t / beat),
            Sampled("waves", AnimatedProperty.Opacity, beat, t => 1 - t / beat),
            Sampled("", AnimatedProperty.Scale, beat, t => 1 + 0.04f * MathF.Sin(t * MathF.Tau / beat)),
        ]);
        return new AnimatorDefinition(state.Name, [state], [], new Dictionary<string, int>());
    }
}
