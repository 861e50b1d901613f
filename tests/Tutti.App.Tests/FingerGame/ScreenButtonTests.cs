/*
 * Checks the buttons that leave, restart or continue the quiz, along with the hint card and a
 * GameTimer running by itself. AtGameOver and AtReward play a game to its end, without points or
 * with enough for the reward, and confirm the panel before handing over the scene. The tests then
 * tap a button and look at the open screen, the panels and the controller. A change of screen is
 * read one frame after the tap.
 */
using Tutti.App.Core;
using Tutti.App.FingerGame;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App.Tests.FingerGame;

public class ScreenButtonTests
{
    private static QuizScene AtGameOver()
    {
        var quiz = new QuizScene().Opened();
        // The full minute passes without an answer, so the score is 0 and the game-over panel
        // comes up instead of the reward.
        quiz.App.Seconds(60.2);
        Assert.True(quiz.App.PanelEnabled("CanvasGameOver"));
        return quiz;
    }

    private static QuizScene AtReward()
    {
        var quiz = new QuizScene().Opened();
        for (var i = 0; i < fingerGameController.RewardScore; i++) quiz.Score();
        // The countdown pauses during each effect sound, so the time left is read from the
        // controller instead of being worked out from 60.
        quiz.App.Seconds(quiz.Controller.timeLeft + 0.1);
        Assert.True(quiz.App.PanelEnabled("CanvasGoMusicRoom"));
        return quiz;
    }

    [Theory]
    [InlineData("MainCanvas/HomeBtn", "Start_Scene")]
    [InlineData("MainCanvas/BackBtn", "SelectGame_Scene")]
    public void Home_and_back_on_the_game_panel_leave_the_quiz(string button, string screen)
    {
        var quiz = new QuizScene().Opened();
        quiz.App.Tap(button);
        quiz.App.Frames(1);
        Assert.Equal([screen], quiz.App.ScreenNames);
    }

    [Theory]
    [InlineData("CanvasGameOver/Gameover_HomeBtn", "Start_Scene")]
    [InlineData("CanvasGameOver/Gameover_BackBtn", "SelectGame_Scene")]
    public void Home_and_back_on_the_game_over_panel_leave_the_quiz(string button, string screen)
    {
        var quiz = AtGameOver();
        quiz.App.Tap(button);
        quiz.App.Frames(1);
        Assert.Equal([screen], quiz.App.ScreenNames);
    }

    [Fact]
    public void A_leave_button_stops_the_game_sounds_and_plays_its_click()
    {
        var quiz = new QuizScene().Opened();
        Assert.Contains("Audio/FingerGame/background", quiz.Playing);
        var controller = quiz.App.Object("FingerGame_BtnController").GetComponent<FingerGame_BtnController>()!;
        // Called directly and with no frame after it, so the quiz is still there to be examined.
        // The click must be the only sound left.
        controller.HomeBtnClick();
        Assert.Equal([ClickSounds.Back], quiz.Playing);
        Assert.Equal(ClickSounds.Volume, controller.BtnAudio!.Volume);
    }

    [Fact]
    public void The_music_room_button_on_the_popup_opens_the_music_room()
    {
        var quiz = AtReward();
        quiz.App.Tap("CanvasGoMusicRoom/MR_GoMRBtn");
        quiz.App.Frames(1);
        Assert.Equal(["MusicRoom_Scene"], quiz.App.ScreenNames);
    }

    [Fact]
    public void OK_on_the_popup_starts_a_fresh_game_with_its_opening()
    {
        var quiz = AtReward();
        // Single requires that the game won exactly one entry with this prefix; it is kept to show
        // that a new game does not remove it from the save file.
        var won = quiz.App.Runtime.Save.Entries.Single(e => e.Key.StartsWith("MRBtn", StringComparison.Ordinal));
        quiz.App.Tap("CanvasGoMusicRoom/MR_OKBtn");
        quiz.App.Frames(1);
        Assert.Equal(["FingerGame_Scene"], quiz.App.ScreenNames);
        // Fetched only now, after the change of screen, so that it is the new game's controller
        // and not the finished one.
        var c = quiz.Controller;
        Assert.Equal(0, c.Source);
        Assert.Equal(60, c.timeLeft);
        Assert.False(c.GameStart);
        Assert.Equal("0", quiz.Text("MainCanvas/GameSource/SourceText"));
        Assert.Equal("60", quiz.Text("MainCanvas/Timer/timerText"));
        Assert.True(quiz.App.PanelEnabled("MainCanvas"));
        Assert.False(quiz.App.PanelEnabled("CanvasGoMusicRoom"));
        // The full opening shows the sign at 3.0 seconds and begins play at 4.7; these steps end
        // at 3.05 and 4.75.
        quiz.App.Seconds(3.05);
        Assert.True(quiz.App.Object("GameGOCanvas/GameGO").ActiveSelf);
        quiz.App.Seconds(1.7);
        Assert.True(c.GameStart);
        Assert.Contains(won, quiz.App.Runtime.Save.Entries);
    }

    [Fact]
    public void Restart_plays_the_short_opening_and_keeps_the_pool_and_the_last_question()
    {
        var quiz = AtGameOver();
        var c = quiz.Controller;
        // A copy, because the restart takes an entry out of the controller's own list.
        var pool = c.AnswerNumberArray.ToList();
        var last = c.lastQuestion;
        var light = c.lightingLastNum;
        quiz.App.Tap("CanvasGameOver/RestartGameBtn");

        Assert.False(quiz.App.PanelEnabled("CanvasGameOver"));
        Assert.True(quiz.App.PanelEnabled("MainCanvas"));
        // No frame has run since the tap, so the restart must draw its question at once.
        Assert.NotEqual(last, c.Question);
        Assert.NotEqual(light, c.loopTimes);
        Assert.Equal(pool.Count - 1, c.AnswerNumberArray.Count);
        Assert.Single(pool.Except(c.AnswerNumberArray));
        // The one index missing from the pool must be that of the new question, which shows that
        // the pool was carried on and not refilled.
        Assert.Equal(c.Question, c.TCinstruments[pool.Except(c.AnswerNumberArray).Single()][0]);
        Assert.False(quiz.ButtonsTakeTaps);
        Assert.Equal(0, c.Source);

        // The short opening runs 1.5 seconds ahead of the full one: sign at 1.5, countdown flag at
        // 1.7, play at 3.2. The steps stop at 1.45, 1.55, 1.75 and 3.25.
        quiz.App.Seconds(1.45);
        Assert.False(quiz.App.Object("GameGOCanvas/GameGO").ActiveSelf);
        quiz.App.Seconds(0.1);
        Assert.True(quiz.App.Object("GameGOCanvas/GameGO").ActiveSelf);
        Assert.False(c.timerIsActive);
        quiz.App.Seconds(0.2);
        Assert.True(c.timerIsActive);
        Assert.False(c.GameStart);
        quiz.App.Seconds(1.5);
        Assert.True(c.GameStart);
        Assert.True(quiz.ButtonsTakeTaps);
        Assert.False(quiz.App.Object("GameGOCanvas/GameGO").ActiveSelf);
        quiz.App.Seconds(1);
        // About 1.05 seconds of play leave some 58.95, which the label shows as 59.
        Assert.InRange(c.timeLeft, 58, 59.5f);
        Assert.Equal("59", quiz.Text("MainCanvas/Timer/timerText"));
    }

    [Fact]
    public void The_hint_card_goes_away_when_tapped()
    {
        var quiz = new QuizScene();
        Assert.True(quiz.App.PanelEnabled("CanvasHint"));
        quiz.App.Tap("CanvasHint");
        Assert.False(quiz.App.PanelEnabled("CanvasHint"));
        Assert.True(quiz.App.PanelEnabled("MainCanvas"));
    }

    [Fact]
    public void A_stand_alone_countdown_shows_0_after_its_minute_and_stays_still()
    {
        var quiz = new QuizScene();
        var o = quiz.App.Object("MainCanvas").AddChild("GameTimer");
        var label = Ui.Label(o, "text", "", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(100, 50), 30);
        var timer = o.AddComponent<GameTimer>();
        // Set before the first frame runs, so the timer has its label when it starts to count.
        timer.text = label;
        quiz.App.Seconds(30);
        Assert.Equal("30", label.Text);
        quiz.App.Seconds(30.1);
        Assert.Equal("0", label.Text);
        Assert.False(timer.timerIsActive);
        // The time goes back to 60 at the end while the label keeps 0; the five extra seconds show
        // that the count does not begin again.
        Assert.Equal(60, timer.timeLeft);
        quiz.App.Seconds(5);
        Assert.Equal("0", label.Text);
    }
}
