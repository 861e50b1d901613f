/*
 * Presses the card game's buttons on a running game and checks three effects: which screen
 * follows, what the mixer plays and whether the camera overlay stays. Most tests first wait for a
 * question through CardGameScene, with clips of five seconds so that the question is still
 * sounding when the button is pressed.
 */
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Tests.CardGame;

public class ButtonTests
{
    /// <summary>
    /// Button path, screen it leads to, and whether the overlay is still shown right after the
    /// click. Two names contain a full-width underscore, which must be kept for the lookup to
    /// match.
    /// </summary>
    public static TheoryData<string, string, bool> Buttons => new()
    {
        { "Canvas/HomeBtn", "Start_Scene", false },
        { "Canvas/BackBtn", "SelectGame_Scene", false },
        { "CanvasGameOver/Btn_Home＿GameOver", "Start_Scene", false },
        { "CanvasGameOver/Btn_Back＿GameOver", "SelectGame_Scene", false },
        { "CanvasGameOver/restartBtn", "CardGame_Scene", true },
        { "CanvasGoMusicRoom/MR_OKBtn", "CardGame_Scene", true },
        { "CanvasGoMusicRoom/MR_GoMRBtn", "MusicRoom_Scene", true },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Home_and_back_put_the_camera_away_play_again_and_the_music_room_leave_it(string button, string screen, bool overlayStays)
    {
        var game = new CardGameScene(level: 1, questionSeconds: 5);
        game.NextQuestion();
        Assert.True(game.OverlayShown);
        var panel = button.Split('/')[0];
        game.App.Object(panel).SetActive(true);

        // Clicked directly rather than tapped, so no frame passes: overlay and sound are checked
        // before the screen changes in the next frame.
        game.App.Object(button).GetComponent<Button>()!.Click();

        Assert.Equal(overlayStays, game.OverlayShown);
        // Only the click sound is left, so the five-second question has been stopped.
        Assert.Equal([ClickSounds.Back], game.Playing);
        game.App.Frames(1);
        Assert.Equal(screen, Assert.Single(game.App.ScreenNames));
    }

    [Theory]
    [InlineData("Canvas/ListenBtn")]
    [InlineData("Canvas/listeningIcon")]
    public void Listening_again_restarts_the_question_without_a_click(string button)
    {
        var game = new CardGameScene(level: 1, questionSeconds: 5);
        var (code, _) = game.NextQuestion();
        game.App.Seconds(2);
        game.App.Tap(button);
        var player = Assert.Single(game.App.Runtime.Mixer.Playing);
        // The clip was two seconds in; a tap lasts two frames, about 0.03 s, so a position under
        // 0.05 means it started over.
        Assert.InRange(player.Seconds, 0, 0.05);
        Assert.EndsWith(Catalogue.Instruments.ByCardCode(code)!.TrackName, player.Clip!.Path, StringComparison.Ordinal);
        Assert.True(game.Game.canPressTCcard);
    }

    [Fact]
    public void Listen_does_not_react_between_drawing_a_question_and_its_sound()
    {
        var game = new CardGameScene(level: 1);
        // Stops in the gap where a question is drawn but answers are not yet taken; the tap must
        // neither play anything nor open answering early.
        game.Until(() => game.Game.timeUp, "the first question");
        game.App.Tap("Canvas/ListenBtn");
        Assert.Empty(game.Playing);
        Assert.False(game.Game.canPressTCcard);
    }

    [Fact]
    public void The_card_button_silences_the_screen_and_shows_the_camera()
    {
        var game = new CardGameScene(level: 1, questionSeconds: 5);
        game.NextQuestion();
        var card = game.App.Object("Canvas/ARBtnImage");
        Assert.False(card.ActiveSelf);
        // The button is hidden at this point, so it is activated by hand to be tapped.
        card.SetActive(true);
        game.App.Tap("Canvas/ARBtnImage");
        Assert.Empty(game.Playing);
        Assert.True(game.OverlayShown);
    }
}
