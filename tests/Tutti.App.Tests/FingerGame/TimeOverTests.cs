/*
 * Plays the quiz on the headless scene until its clock runs out and checks what the player is left
 * with. PlayTo gives the right answers and then steps past the time left, so each ending is
 * reached through the game's own frames. A score below the reward ends on the game-over panel and
 * resets the round, while a score that reaches it opens the music room panel and records an
 * instrument in the save. ScriptedRandom fixes the draw that picks the instrument. The remaining
 * tests cover how the countdown is rounded and when the clock stands still.
 */
using Tutti.App.FingerGame;

namespace Tutti.App.Tests.FingerGame;

public class TimeOverTests
{
    /// <summary>Scores <paramref name="points"/> right answers, then lets the time run out.</summary>
    private static QuizScene PlayTo(int points, QuizScene? quiz = null)
    {
        // A test that needs a scripted draw or a prepared save passes its own scene, already
        // opened; otherwise a fresh one is opened here.
        quiz ??= new QuizScene().Opened();
        for (var i = 0; i < points; i++) quiz.Score();
        // The time left is read after the answers, so it doesn't matter how much time they used.
        // The extra 0.1 s carries the clock past zero.
        quiz.App.Seconds(quiz.Controller.timeLeft + 0.1);
        return quiz;
    }

    [Fact]
    public void Nineteen_at_the_end_shows_the_game_over_panel_with_19()
    {
        var quiz = PlayTo(19);
        var c = quiz.Controller;
        Assert.True(quiz.App.PanelEnabled("CanvasGameOver"));
        Assert.False(quiz.App.PanelEnabled("MainCanvas"));
        Assert.False(quiz.App.PanelEnabled("CanvasGoMusicRoom"));
        Assert.Equal("19", quiz.Text("CanvasGameOver/GameOverSourceText"));
        Assert.Equal("0", quiz.Text("MainCanvas/Timer/timerText"));
        // The panel keeps the 19 although the controller's own score and the score label are back
        // at 0, so the panel text has to be written before the reset.
        Assert.Equal(0, c.Source);
        Assert.Equal("0", quiz.Text("MainCanvas/GameSource/SourceText"));
        Assert.False(c.GameStart);
        Assert.Equal(60, c.timeLeft);
        Assert.Empty(quiz.Playing);
        Assert.DoesNotContain(quiz.App.Runtime.Save.Entries, e => e.Key.StartsWith("MRBtn", StringComparison.Ordinal));
    }

    [Fact]
    public void Twenty_at_the_end_wins_an_instrument_for_the_music_room()
    {
        var quiz = PlayTo(20);
        var c = quiz.Controller;
        Assert.True(quiz.App.PanelEnabled("CanvasGoMusicRoom"));
        Assert.False(quiz.App.PanelEnabled("MainCanvas"));
        Assert.False(quiz.App.PanelEnabled("CanvasGameOver"));
        Assert.Contains("Audio/Game/reward", quiz.Playing);
        var won = quiz.App.Runtime.Save.Entries.Where(e => e.Key.StartsWith("MRBtn", StringComparison.Ordinal)).ToList();
        var record = Assert.Single(won);
        Assert.Contains(record.Key, new[] { "MRBtn6", "MRBtn11", "MRBtn15", "MRBtn24" });
        Assert.Equal(0, record.Value);
        // Turns the save key into the picture code: "MRBtn6" leaves "6", which is padded to "06"
        // and becomes "i06".
        var code = "i" + record.Key["MRBtn".Length..].PadLeft(2, '0');
        Assert.Equal($"Images/Instruments/Popup/{code}", quiz.App.Object("CanvasGoMusicRoom/MusicRoomInstruments").GetComponent<Tutti.Engine.Image>()!.Picture!.Path);
        // Unlike the lost round, a win leaves the score and GameStart as they were and just stops
        // the timer.
        Assert.Equal(20, c.Source);
        Assert.True(c.GameStart);
        Assert.False(c.timerIsActive);
    }

    // The reward draw: v ≤ 0.3 the tambourine, ≤ 0.4 the triangle, ≤ 0.7 the oboe, else the violin.
    [Theory]
    [InlineData(0f, "i06", "MRBtn6")]
    [InlineData(0.3f, "i06", "MRBtn6")]
    [InlineData(0.30001f, "i11", "MRBtn11")]
    [InlineData(0.4f, "i11", "MRBtn11")]
    [InlineData(0.40001f, "i15", "MRBtn15")]
    [InlineData(0.7f, "i15", "MRBtn15")]
    [InlineData(0.70001f, "i24", "MRBtn24")]
    [InlineData(1f, "i24", "MRBtn24")]
    public void The_reward_draw_picks_one_of_four_instruments(float v, string code, string key)
    {
        var random = new ScriptedRandom(7);
        // The queue answers the next float draw, so the reward must be the first float drawn in
        // the round. Integer draws still come from seed 7.
        random.Values.Enqueue(v);
        var quiz = PlayTo(RewardScoreAnswers, new QuizScene(random: random).Opened());
        Assert.Equal($"Images/Instruments/Popup/{code}", quiz.App.Object("CanvasGoMusicRoom/MusicRoomInstruments").GetComponent<Tutti.Engine.Image>()!.Picture!.Path);
        Assert.Equal([new KeyValuePair<string, int>(key, 0)], quiz.App.Runtime.Save.Entries.Where(e => e.Key.StartsWith("MRBtn", StringComparison.Ordinal)));
    }

    private const int RewardScoreAnswers = fingerGameController.RewardScore;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void A_won_instrument_that_is_already_recorded_keeps_its_record(int stored)
    {
        var random = new ScriptedRandom(7);
        // 0.1 is below 0.3 and so draws the tambourine, whose key the save already holds. A win
        // that wrote its 0 regardless would turn a stored 1 or 5 back to 0.
        random.Values.Enqueue(0.1f);
        var quiz = new QuizScene(random: random, saved: save => save.SetInt("MRBtn6", stored)).Opened();
        PlayTo(RewardScoreAnswers, quiz);
        Assert.True(quiz.App.PanelEnabled("CanvasGoMusicRoom"));
        Assert.Equal(stored, quiz.App.Runtime.Save.GetInt("MRBtn6"));
        Assert.Equal("Images/Instruments/Popup/i06", quiz.App.Object("CanvasGoMusicRoom/MusicRoomInstruments").GetComponent<Tutti.Engine.Image>()!.Picture!.Path);
    }

    /// <summary>
    /// An exact half goes to the even neighbour: 59.5 gives 60 and 1.5 gives 2, but 2.5 gives 2 and
    /// 0.5 gives 0. A time slightly below zero shows "0" without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(60f, "60")]
    [InlineData(59.5f, "60")]
    [InlineData(59.49f, "59")]
    [InlineData(2.5f, "2")]
    [InlineData(2.51f, "3")]
    [InlineData(1.5f, "2")]
    [InlineData(1.49f, "1")]
    [InlineData(0.51f, "1")]
    [InlineData(0.5f, "0")]
    [InlineData(0.1f, "0")]
    [InlineData(-0.3f, "0")]
    public void The_countdown_shows_whole_seconds_with_halves_to_even(float left, string shown) => Assert.Equal(shown, CountdownText.Of(left));

    /// <summary>
    /// A frame takes off about 0.017 s: 2.53 becomes 2.513 and shows 3, while 2.51 becomes 2.493
    /// and shows 2.
    /// </summary>
    [Theory]
    [InlineData(59.52f, "60")]
    [InlineData(2.53f, "3")]
    [InlineData(2.51f, "2")]
    [InlineData(1.52f, "2")]
    [InlineData(0.52f, "1")]
    [InlineData(0.51f, "0")]
    public void The_timer_label_follows_the_time_left_frame_by_frame(float before, string shown)
    {
        // One frame (1/60 s) later the time left is just over or under the half.
        var quiz = new QuizScene().Opened();
        quiz.Controller.timeLeft = before;
        quiz.App.Frames(1);
        Assert.Equal(shown, quiz.Text("MainCanvas/Timer/timerText"));
    }

    [Fact]
    public void The_time_runs_out_only_while_a_question_is_open()
    {
        // The 2 s clip for a right answer outlasts the half second left on the clock. After 1.5 s
        // the round is still open because the clock waits; by 3 s the clip is over and the half
        // second is used up.
        var quiz = new QuizScene(clipSeconds: new() { ["Audio/Game/correct"] = 2 }).Opened();
        quiz.Controller.timeLeft = 0.5f;
        quiz.AnswerRight();
        quiz.App.Seconds(1.5);
        Assert.True(quiz.App.PanelEnabled("MainCanvas"));
        Assert.True(quiz.Controller.timeLeft > 0);
        quiz.App.Seconds(1.5);
        Assert.True(quiz.App.PanelEnabled("CanvasGameOver"));
    }
}
