/*
 * Assembles the picture quiz and wires it up; the rules of play are left to the two controllers it
 * creates. Build makes fingerGameController and FingerGame_BtnController first, because the
 * helpers that follow store their buttons, labels and panels in the controllers' fields. The game
 * controller receives what changes during play, and the button controller receives the buttons for
 * Home, Back and the Music room. Marks, start sign, background sound and popups begin hidden or
 * off. Slide and Pop supply the small animations, and the slides begin disabled until something
 * enables their Animator.
 */
using System.Numerics;
using Tutti.App.Core;
using Tutti.App.FingerGame;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// Screen 7, "FingerGame_Scene": the picture quiz. The orchestra's stage lies in the dark, a spotlight
/// picks out one instrument, and the child taps its picture among the three on the right before the
/// minute is over.
/// </summary>
public static partial class FingerGameScreen
{
    /// <summary>Side of an answer button.</summary>
    public const float AnswerSide = 290;

    private const int GameOrder = 10;
    /// <summary>
    /// Above the game panel, so the hint card is not covered by it, yet below the start sign and
    /// both popups.
    /// </summary>
    private const int HintOrder = 11;
    private const int SignOrder = 12;
    private const int GameOverOrder = 20;
    /// <summary>
    /// One above the game-over panel, so the reward lies in front if both are showing.
    /// </summary>
    private const int RewardOrder = 21;
    private static readonly Vector2 PopupSize = new(900, 640);
    private static readonly Vector2 PlaqueSize = new(300, 110);

    /// <summary>Builds the quiz: the stage, the game panel, the start sign, the game-over panel and the Music-room popup.</summary>
    public static void Build(Screen screen)
    {
        var resources = screen.Runtime.Resources;
        // The controller sits on a root of its own, apart from the panels, so hiding a panel does
        // not switch it off.
        var c = screen.AddRoot("fingerGameController").AddComponent<fingerGameController>();
        c.correctAudioClip = resources.LoadClip(FingerGameArt.RightSound);
        c.wrongAudioClip = resources.LoadClip(FingerGameArt.WrongSound);
        c.ShowMusicRoomAudioClip = resources.LoadClip(FingerGameArt.RewardSound);
        var buttons = screen.AddRoot("FingerGame_BtnController").AddComponent<FingerGame_BtnController>();
        buttons.HomeBtnAudioClip = resources.LoadClip(ClickSounds.Back);
        BuildStage(screen, c);

        // The game panel has to exist before the buttons, plaques, marks and hint below, which
        // take it as parent or keep a reference to it.
        var main = Ui.Panel(screen, "MainCanvas", GameOrder);
        c.MainCanvas = main;
        buttons.HomeBtn = Ui.Button(main, "HomeBtn", ScreenArt.Home, new Vector2(-725, 455), new Vector2(110, 110));
        buttons.BackBtn = Ui.Button(main, "BackBtn", ScreenArt.Back, new Vector2(-600, 455), new Vector2(110, 110));
        (c.GameSource, c.SourceText) = Plaque(main, "GameSource", FingerGameArt.ScorePlaque, "SourceText", "0", new Vector2(-380, 455));
        (c.Timer, c.timerText) = Plaque(main, "Timer", FingerGameArt.TimerPlaque, "timerText", "60", new Vector2(-40, 455));
        BuildAnswerButtons(main, c);
        c.correct = Mark(main, "correct", FingerGameArt.Right);
        c.wrong = Mark(main, "wrong", FingerGameArt.Wrong);
        BuildHint(screen, main);
        c.GameGO = BuildSign(screen);

        // The player has an object to itself so the sound can be turned on and off by activating
        // that object. With PlayWhenActivated set, activation starts the loop without a separate
        // play call, and the object is left off so the screen opens without it.
        var bgSound = screen.AddRoot("BGSound");
        var loop = bgSound.AddComponent<AudioPlayer>();
        loop.Clip = resources.LoadClip(FingerGameArt.Background);
        loop.Loop = true;
        loop.PlayWhenActivated = true;
        loop.Volume = 0.5f;
        bgSound.SetActive(false);
        c.BGSound = bgSound;

        BuildGameOver(screen, c, buttons);
        BuildReward(screen, c, buttons);
        Ui.BackKey(screen);
    }

    private static void BuildAnswerButtons(SceneObject main, fingerGameController c)
    {
        var row = main.AddChild("AnswerBtns");
        row.LocalPosition = new Vector3(600, -40, 0);
        var slide = row.AddComponent<Animator>();
        // Only x moves, from 1000 to 600. The end value repeats the row's own x set above; change
        // both together, or the row will come to rest somewhere other than where it was built.
        slide.Definition = Slide(AnimatedProperty.PositionX, 1000, 600, 0.6f);
        slide.Enabled = false;
        // Heights from top to bottom, so button 1 is the top one. Steps of 310 leave a gap of 20
        // between buttons of side 290.
        float[] places = [310, 0, -310];
        // The halos lie under all three buttons, so each shows only round its own picture's edge.
        for (var n = 1; n <= 3; n++)
        {
            // A halo is 380 wide and reaches 190 from its centre, while the next button begins at
            // 310 - 145 = 165. It would cover 25 of its neighbour if it were not created first;
            // keep this loop ahead of the calls to Answer.
            var glow = Ui.Picture(row, $"glow{n}", FingerGameArt.Halo, new Vector2(0, places[n - 1]), new Vector2(AnswerSide + 90, AnswerSide + 90));
            var shine = glow.AddComponent<RightAnswerGlow>();
            (shine.controller, shine.btnNumber, shine.glow) = (c, n, glow.GetComponent<Image>());
            // Only the Image is disabled, not the object, so the RightAnswerGlow beside it stays
            // on an active object and holds the Image to switch on.
            shine.glow!.Enabled = false;
        }
        // Built with no picture, since the three choices change with the question. The number n
        // must be 1 to 3, as it picks the height from places.
        Button Answer(int n) => Ui.Button(row, $"AnswerBtn{n}", null, new Vector2(0, places[n - 1]), new Vector2(AnswerSide, AnswerSide));
        c.AnswerBtn1 = Answer(1);
        c.AnswerBtn2 = Answer(2);
        c.AnswerBtn3 = Answer(3);
        c.AnswerBtns = row;
    }

    /// <summary>A plaque that slides down into the top bar when its animation is switched on, with its number label.</summary>
    private static (SceneObject, TextLabel) Plaque(SceneObject main, string name, string picture, string labelName, string text, Vector2 position)
    {
        var plaque = Ui.Picture(main, name, picture, position, PlaqueSize);
        var label = Ui.Label(plaque, labelName, text, new Vector2(48, 2), new Vector2(180, 90), 64, Ui.Ink, title: true);
        var slide = plaque.AddComponent<Animator>();
        // The slide ends at the caller's position.Y, so moving a plaque needs a change only in
        // Build. For 455 it comes down from 640, a drop of 185 in half a second. The label is a
        // child and travels along.
        slide.Definition = Slide(AnimatedProperty.PositionY, 640, position.Y, 0.5f);
        slide.Enabled = false;
        return (plaque, label);
    }

    private static SceneObject Mark(SceneObject main, string name, string picture)
    {
        // The right and wrong marks share this spot, so one must be hidden before the other is
        // shown.
        var mark = Ui.Picture(main, name, picture, new Vector2(-560, -190), new Vector2(240, 240));
        mark.AddComponent<Animator>().Definition = Pop();
        // Hidden from the start; since the Animator is left enabled, showing the mark is what sets
        // off its pop.
        mark.SetActive(false);
        return mark;
    }

    /// <summary>A card in the stage's empty corner that says what to do; a tap puts it away.</summary>
    private static void BuildHint(Screen screen, SceneObject main)
    {
        var hint = Ui.Panel(screen, "CanvasHint", HintOrder);
        var size = new Vector2(460, 130);
        hint.LocalPosition = new Vector3(-540, -440, 0);
        // The Image goes on the panel itself, not on a child, so the panel's position is the
        // card's centre and the text is placed relative to it. The tap area uses the same size, so
        // it reaches no further than the card.
        var card = hint.AddComponent<Image>();
        card.Picture = screen.Runtime.Resources.LoadPicture(FingerGameArt.Hint);
        card.Size = size;
        Ui.Label(hint, "text", "Tap the picture of the instrument in the light!", new Vector2(55, 2), new Vector2(320, 110), 30, Ui.Ink);
        Ui.Tappable(hint, size);
        hint.AddComponent<CanvasFingerGamePress_bgClick>().mainCanvas = main;
    }

    private static SceneObject BuildSign(Screen screen)
    {
        var layer = Ui.Panel(screen, "GameGOCanvas", SignOrder);
        // Only the sign is switched off and returned; its layer stays active. Code that shows the
        // sign therefore needs just this one object, and the word, being its child, appears and
        // pops with it.
        var sign = Ui.Picture(layer, "GameGO", FingerGameArt.Sign, new Vector2(-120, 60), new Vector2(480, 280));
        Ui.Label(sign, "word", "Go!", new Vector2(0, 0), new Vector2(300, 140), 110, Ui.Cream, title: true);
        sign.AddComponent<Animator>().Definition = Pop();
        sign.SetActive(false);
        return sign;
    }

    private static void BuildGameOver(Screen screen, fingerGameController c, FingerGame_BtnController buttons)
    {
        // The panel's buttons are split between the controllers: Home and Back go to the button
        // controller, while restarting goes to the game controller along with the score label and
        // the panel.
        var panel = Popup(screen, "CanvasGameOver", GameOverOrder, "Time's up!");
        Ui.Label(panel, "text", "Instruments you found:", new Vector2(0, 130), new Vector2(760, 70), 44);
        c.GameOverSourceText = Ui.Label(panel, "GameOverSourceText", "0", new Vector2(0, 20), new Vector2(300, 150), 130, Ui.TitleRed, title: true);
        buttons.Gameover_HomeBtn = Ui.Button(panel, "Gameover_HomeBtn", ScreenArt.Home, new Vector2(-300, -190), new Vector2(130, 130));
        buttons.Gameover_BackBtn = Ui.Button(panel, "Gameover_BackBtn", ScreenArt.Back, new Vector2(-150, -190), new Vector2(130, 130));
        c.RestartGameBtn = PlayButton(panel, "RestartGameBtn", "Again", new Vector2(170, -190));
        c.CanvasGameOver = panel;
    }

    private static void BuildReward(Screen screen, fingerGameController c, FingerGame_BtnController buttons)
    {
        var resources = screen.Runtime.Resources;
        // The four prize pictures are loaded while the screen is built, so the controller can
        // choose one without loading it. The number in each field matches the one in its key, such
        // as RMCard6 and i06; keep the pairs in step.
        c.RMCard6 = resources.LoadPicture(ArtPaths.Popup("i06"));
        c.RMCard11 = resources.LoadPicture(ArtPaths.Popup("i11"));
        c.RMCard15 = resources.LoadPicture(ArtPaths.Popup("i15"));
        c.RMCard24 = resources.LoadPicture(ArtPaths.Popup("i24"));
        var panel = Popup(screen, "CanvasGoMusicRoom", RewardOrder, "Well done!");
        // Has no picture until one of the prizes is put in, so that must happen before the panel
        // is shown.
        c.MusicRoomInstruments = Ui.Picture(panel, "MusicRoomInstruments", null, new Vector2(-210, -30), new Vector2(360, 360));
        Ui.Label(panel, "text", "You won an instrument for the Music room!", new Vector2(200, 100), new Vector2(400, 180), 40);
        var go = Ui.Button(panel, "MR_GoMRBtn", ScreenArt.MusicRoomTile, new Vector2(95, -120), new Vector2(190, 190));
        Ui.Label(go.SceneObject, "label", "Music room", new Vector2(-1, -68), new Vector2(172, 40), 27, Ui.Ink, title: true);
        buttons.MR_GoMRBtn = go;
        // The factor 0.7 makes the button 224 wide, from x = 200 to 424, between the tile that
        // ends at 190 and the card's edge at 450. At full size it would run from 152 to 472, over
        // both.
        buttons.MR_OKBtn = PlayButton(panel, "MR_OKBtn", "OK", new Vector2(312, -140), 0.7f);
        c.CanvasGoMusicRoom = panel;
    }

    private static SceneObject Popup(Screen screen, string name, int order, string title)
    {
        // Turned off through the enabled argument, where the marks and the sign use
        // SetActive(false); keep the two ways apart when changing how a popup is shown. Children
        // lie over those made before them, so the veil comes first, then the card, then the title
        // and whatever the caller adds.
        var panel = Ui.Panel(screen, name, order, enabled: false);
        var veil = Ui.Picture(panel, "veil", LearnScreenArt.Veil, Vector2.Zero, new Vector2(Design.Width, Design.Height));
        // The veil takes the taps meant for the game below it.
        Ui.Tappable(veil, new Vector2(Design.Width, Design.Height));
        Ui.Picture(panel, "card", ScreenArt.Popup, Vector2.Zero, PopupSize);
        Ui.Label(panel, "title", title, new Vector2(-10, 247), new Vector2(620, 100), 60, Ui.Cream, title: true);
        return panel;
    }

    private static Button PlayButton(SceneObject parent, string name, string label, Vector2 position, float size = 1)
    {
        // The factor scales the button, the label's offset and box, and the type alike, so the
        // proportions hold: 0.7 turns type of 54 into 37.8.
        var button = Ui.Button(parent, name, ScreenArt.Play, position, new Vector2(320, 130) * size);
        Ui.Label(button.SceneObject, "label", label, new Vector2(46, 5) * size, new Vector2(180, 100) * size, 54 * size, Ui.Cream, title: true);
        return button;
    }

    /// <summary>A move of one coordinate from <paramref name="from"/> to <paramref name="to"/>, easing out, then still.</summary>
    private static AnimatorDefinition Slide(AnimatedProperty property, float from, float to, float seconds)
    {
        // Eleven keys at even steps, each a pair of time and value. The cubic covers most of the
        // way early: for the answer row, half time (0.3 s) gives 1 - 0.125 = 0.875, so x is 1000 -
        // 400 * 0.875 = 650. The first key is exactly the start value and the last the end value.
        var keys = Enumerable.Range(0, 11).Select(i =>
        {
            var t = i / 10f;
            var eased = 1 - (1 - t) * (1 - t) * (1 - t);
            return new Vector2(t * seconds, from + (to - from) * eased);
        }).ToList();
        // The empty path means the animated object itself, and false keeps the state from
        // repeating, so the object rests at the last key.
        var state = new AnimatorState("in", seconds, false, [new AnimationTrack("", property, keys)]);
        return new AnimatorDefinition(state.Name, [state], [], new Dictionary<string, int>());
    }

    /// <summary>A pop each time the object is shown: it grows past its size and settles.</summary>
    private static AnimatorDefinition Pop()
    {
        // Scale goes from 0.5 to 1.1 at 0.18 s and back to 1 at 0.3 s. The last key falls on the
        // state's length; a shorter state would cut the settling off and leave the object too
        // large.
        var state = new AnimatorState("pop", 0.3f, false, [new AnimationTrack("", AnimatedProperty.Scale, [new(0, 0.5f), new(0.18f, 1.1f), new(0.3f, 1)])]);
        return new AnimatorDefinition(state.Name, [state], [], new Dictionary<string, int>());
    }
}
