/*
 * Checks the order and timing of the quiz's opening, from the entry of the score to the moment the
 * buttons take taps. Timeline steps the scene frame by frame and notes when each condition first
 * holds, and the first test compares those times with a schedule. The other tests look at the
 * state shortly before play begins and shortly after it.
 */
using Tutti.Engine;

namespace Tutti.App.Tests.FingerGame;

public class OpeningTests
{
    /// <summary>The game seconds of the first frame after which <paramref name="happened"/> holds, stepping frame by frame.</summary>
    private static Dictionary<string, double> Timeline(QuizScene quiz, double seconds, params (string Name, Func<bool> Happened)[] events)
    {
        // The frame run by the QuizScene constructor is not counted. An event that does not happen
        // within the given seconds has no key, so callers must check for it before reading the
        // time.
        var seen = new Dictionary<string, double>();
        for (var frame = 1; frame * AppHarness.Frame <= seconds; frame++)
        {
            quiz.App.Frames(1);
            foreach (var (name, happened) in events)
            {
                // Only the first time counts: a condition that turns false and true again, as the
                // start sign may, keeps its earlier entry.
                if (!seen.ContainsKey(name) && happened()) seen[name] = frame * AppHarness.Frame;
            }
        }
        return seen;
    }

    /// <summary>
    /// Returns a check that looks the object up at each call, so it sees the state of the current
    /// frame.
    /// </summary>
    private static Func<bool> AnimationOn(QuizScene quiz, string path) => () => quiz.App.Object(path).GetComponent<Animator>()!.Enabled;

    [Fact]
    public void The_opening_brings_in_score_timer_and_answers_then_the_start_sign_then_play()
    {
        var quiz = new QuizScene();
        var c = quiz.Controller;
        var seen = Timeline(quiz, 5,
            ("score", AnimationOn(quiz, "MainCanvas/GameSource")),
            ("timer", AnimationOn(quiz, "MainCanvas/Timer")),
            ("answers", AnimationOn(quiz, "MainCanvas/AnswerBtns")),
            ("question", () => c.Question.Length > 0),
            ("sign", () => quiz.App.Object("GameGOCanvas/GameGO").ActiveSelf),
            ("countdown", () => c.timerIsActive),
            ("play", () => c.GameStart),
            ("taps", () => quiz.ButtonsTakeTaps),
            ("music", () => quiz.App.Object("BGSound").ActiveSelf));

        (string, double)[] expected = [("score", 0.5), ("timer", 1.0), ("answers", 1.5), ("question", 1.5), ("sign", 3.0), ("countdown", 3.2), ("play", 4.7), ("taps", 4.7), ("music", 4.7)];
        foreach (var (name, at) in expected)
        {
            Assert.True(seen.ContainsKey(name), name + " never happened");
            // An event may not come early, but may come up to two and a half frames late, as steps
            // land on whole frames.
            Assert.InRange(seen[name], at, at + 2.5 * AppHarness.Frame);
        }
        Assert.False(quiz.App.Object("GameGOCanvas/GameGO").ActiveSelf);
    }

    [Fact]
    public void Nothing_counts_down_or_takes_answers_before_play_begins()
    {
        var quiz = new QuizScene();
        // The countdown's flag is already on from 3.2 seconds, yet the time must stay at 60 until
        // play begins at 4.7.
        quiz.App.Seconds(4.5);
        Assert.Equal(60, quiz.Controller.timeLeft);
        Assert.Equal("60", quiz.Text("MainCanvas/Timer/timerText"));
        Assert.False(quiz.ButtonsTakeTaps);
        Assert.All([0, 1, 2], p => Assert.False(quiz.LightShown(p)));
        Assert.Equal(System.Numerics.Vector3.Zero, quiz.MaskScale);

        var question = quiz.Controller.Question;
        // The question is already drawn, so a right button exists, but tapping it must change
        // nothing.
        quiz.Answer(quiz.RightButton);
        Assert.Equal(0, quiz.Controller.Source);
        Assert.Equal(question, quiz.Controller.Question);
    }

    [Fact]
    public void Play_begins_with_the_light_on_the_question_and_the_countdown_running()
    {
        var quiz = new QuizScene().Opened();
        var c = quiz.Controller;
        Assert.True(quiz.LightShown(c.loopTimes));
        Assert.Single([0, 1, 2], p => quiz.LightShown(p));
        // Opened runs 0.1 seconds past the start of play, so some time has already gone.
        Assert.True(c.timeLeft < 60);
        Assert.Equal("Images/FingerGame/BG1", quiz.Stage);
        Assert.Contains("Audio/FingerGame/background", quiz.Playing);
    }
}
