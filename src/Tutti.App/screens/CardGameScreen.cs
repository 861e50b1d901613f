using Tutti.App.CardGame;
using Tutti.App.Catalogue;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// Screen 3, "CardGame_Scene": backstage, ten child musicians wait in a row before the Music room's door.
/// The camera glides in, an instrument plays (two at level 5), the child shows its card; a right answer
/// raises a shining star and the door opens for the first in the row, a wrong one drops a grey cloud,
/// shows the right card and the musician walks past the shut door. Ten takes make a game.
/// </summary>
public static partial class CardGameScreen
{
    /// <summary>Builds the card game and hands every behaviour its objects.</summary>
    public static void Build(Screen screen, AppEnvironment env)
    {
        Ui.MainCamera(screen);
        var zoom = CardGameOpening.Add(screen);
        var controllerObject = screen.AddRoot("CardGameController");
        var game = controllerObject.AddComponent<CardGameController>();
        var stage = BuildStage(screen);
        var canvas = BuildCanvas(screen);
        var gameOver = BuildGameOver(screen);
        var popup = BuildMusicRoomPopup(screen);
        var overlay = ArOverlay.Build(screen, env, shown: false);
        var showHide = screen.FindPath("ShowHideTC")!;
        Ui.BackKey(screen);

        var resources = screen.Runtime.Resources;
        game.ShowHideTC = showHide;
        game.Camera_ZoonInMax = zoom.SceneObject;
        game.listeningIcon = canvas.ListeningIcon;
        game.ShowMeWhatIcon = canvas.ShowMeWhatIcon;
        game.ShowMeWhatIconSprite1 = resources.LoadPicture(CardGameScreenArt.ShowMeOne);
        game.ShowMeWhatIconSprite2 = resources.LoadPicture(CardGameScreenArt.ShowMeTwo);
        game.scoreText = canvas.ScoreText;
        game.Souce＿GameOver = gameOver.Score;
        game.CanvasGameOver = gameOver.Panel;
        game.ListenBtn = canvas.ListenBtn;
        game.ARBtnImage = canvas.ARBtnImage;
        game.TaketAppear = stage.TaketAppear;
        game.doorOpen = stage.Door;
        game.CanvasGoMusicRoom = popup.Panel;
        game.Anim0 = stage.Row;
        (game.Anim1, game.Anim2, game.Anim3, game.Anim4, game.Anim5) = (stage.Characters[0], stage.Characters[1], stage.Characters[2], stage.Characters[3], stage.Characters[4]);
        (game.Anim6, game.Anim7, game.Anim8, game.Anim9, game.Anim10) = (stage.Characters[5], stage.Characters[6], stage.Characters[7], stage.Characters[8], stage.Characters[9]);
        foreach (var instrument in Instruments.All)
        {
            game.RMCard[instrument.Index - 1] = resources.LoadPicture(ArtPaths.Popup(instrument.CardCode));
            game.playerssquare[instrument.Index - 1] = resources.LoadPicture(ArtPaths.Square(instrument.CardCode));
        }
        (game.square1, game.square2, game.square3) = (canvas.Square1, canvas.Square2, canvas.Square3);
        game.MusicRoomInstruments = popup.Instrument;
        game.correctAudioClip = resources.LoadClip(CardGameScreenArt.CorrectSound);
        game.wrongAudioClip = resources.LoadClip(CardGameScreenArt.WrongSound);
        game.ShowMusicRoomAudioClip = resources.LoadClip(CardGameScreenArt.RewardSound);

        var buttons = screen.AddRoot("CardGame_BtnController").AddComponent<CardGame_BtnController>();
        buttons.HomeBtn = canvas.HomeBtn;
        buttons.BackBtn = canvas.BackBtn;
        buttons.ListenBtn = canvas.ListenBtn;
        buttons.listeningIconbtn = canvas.ListeningIcon.GetComponent<Button>();
        buttons.CardGameController = controllerObject;
        buttons.Btn_Home＿GameOver = gameOver.Home;
        buttons.Btn_Back＿GameOver = gameOver.Back;
        buttons.restartBtn = gameOver.Restart;
        buttons.ShowHideTC = showHide;
        buttons.MR_GoMRBtn = popup.GoMusicRoom;
        buttons.MR_OKBtn = popup.Ok;

        var cardButton = canvas.ARBtnImage.AddComponent<CanvasGame_CardBtnClick>();
        cardButton.ShowHideTC = showHide;
        cardButton.AR_Function = overlay;
    }
}
