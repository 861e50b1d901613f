/*
 * Checks what a tap on an answer button does to the score, light, stage, sounds and countdown of
 * the picture quiz. Each test opens a QuizScene, taps a right or wrong button, then reads the
 * controller's fields and the scene's objects. The next question waits for the effect sound to
 * end, so tests that look at the state in between lengthen that sound through clipSeconds and step
 * the clock to either side of its end.
 */
using System.Numerics;
using Tutti.App.FingerGame;
using Tutti.Engine;

namespace Tutti.App.Tests.FingerGame;

public class AnswerTests
{
    /// <summary>
    /// Drops the table's third value, which is the mask's scale, and puts the place at z 0 to
    /// compare with MaskAt. It looks up the current question, so call it before the question
    /// changes.
    /// </summary>
    private static Vector3 MaskPlace(QuizScene quiz, int position)
    {
        var place = LightPlacement.Mask(quiz.QuestionCode, position)!.Value;
        return new Vector3(place.X, place.Y, 0);
    }

    [Fact]
    public void A_right_answer_scores_lights_the_stage_and_pauses_the_countdown_until_its_sound_ends()
    {
        // One second leaves room for the 0.8 second check below; the default clip of 0.25 seconds
        // would be over by then.
        var quiz = new QuizScene(clipSeconds: new() { ["Audio/Game/correct"] = 1 }).Opened();
        var c = quiz.Controller;
        var question = c.Question;
        quiz.AnswerRight();

        Assert.Equal(1, c.Source);
        Assert.Equal("1", quiz.Text("MainCanvas/GameSource/SourceText"));
        Assert.True(quiz.App.Object("MainCanvas/correct").ActiveSelf);
        Assert.False(quiz.App.Object("MainCanvas/wrong").ActiveSelf);
        // The whole list is compared, so the background music must have stopped as well.
        Assert.Equal(["Audio/Game/correct"], quiz.Playing);
        Assert.Equal(0.2f, c.musicAudio!.Volume);
        Assert.Equal("Images/FingerGame/BG2", quiz.Stage);
        Assert.Equal(new Vector3(10, 10, 0), quiz.MaskScale);
        Assert.All([0, 1, 2], p => Assert.True(quiz.LightShown(p)));
        Assert.False(quiz.ButtonsTakeTaps);
        var right = quiz.RightButton;
        // The glow is read a frame after the tap, while the checks above hold at once.
        quiz.App.Frames(1);
        Assert.Equal([right], quiz.Glowing);

        // One frame and 0.8 seconds fall inside the one-second sound, so time and question must
        // stand still; 0.3 seconds more passes its end.
        var time = c.timeLeft;
        quiz.App.Seconds(0.8);
        Assert.Equal(time, c.timeLeft);
        Assert.Equal(question, c.Question);

        quiz.App.Seconds(0.3);
        Assert.NotEqual(question, c.Question);
        Assert.True(quiz.ButtonsTakeTaps);
        Assert.True(c.timerIsActive);
        Assert.Equal("Images/FingerGame/BG1", quiz.Stage);
        Assert.False(quiz.App.Object("MainCanvas/correct").ActiveSelf);
        Assert.Single([0, 1, 2], p => quiz.LightShown(p));
        Assert.Contains("Audio/FingerGame/background", quiz.Playing);
        Assert.Empty(quiz.Glowing);
    }

    [Fact]
    public void One_wrong_answer_then_the_right_one_moves_the_light_once_and_scores()
    {
        var quiz = new QuizScene().Opened();
        var c = quiz.Controller;
        var question = c.Question;
        var first = c.loopTimes;
        Assert.Equal(MaskPlace(quiz, first), quiz.MaskAt);

        quiz.AnswerWrong();
        quiz.App.Frames(1);
        // Positions wrap round: from 2 the light goes to (2 + 1) % 3 = 0.
        var moved = (first + 1) % 3;
        Assert.Equal(moved, c.loopTimes);
        Assert.Equal(moved, c.lightingLastNum);
        Assert.Equal(1, c.wrongAnswertimes);
        Assert.Equal(MaskPlace(quiz, moved), quiz.MaskAt);
        Assert.True(quiz.LightShown(moved));
        Assert.False(quiz.LightShown(first));
        Assert.True(quiz.App.Object("MainCanvas/wrong").ActiveSelf);
        Assert.Equal(["Audio/Game/wrong"], quiz.Playing);
        Assert.True(quiz.ButtonsTakeTaps);
        Assert.Empty(quiz.Glowing);
        Assert.True(c.timerIsActive);
        Assert.Equal(question, c.Question);

        // A first wrong answer leaves the buttons open, so the same question can still earn its
        // point.
        quiz.AnswerRight();
        Assert.Equal(1, c.Source);
        Assert.Equal(0, c.wrongAnswertimes);
        // The light has not moved again, because the next question is drawn only when the sound
        // ends.
        Assert.Equal(moved, c.loopTimes);
        Assert.True(quiz.App.Object("MainCanvas/correct").ActiveSelf);
        Assert.False(quiz.App.Object("MainCanvas/wrong").ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void A_wrong_answer_moves_the_light_to_the_next_position(int from, int to)
    {
        var quiz = new QuizScene().Opened();
        // Overwrites the drawn position so that each of the three moves, including the wrap from 2
        // to 0, is tested whatever the seed gives.
        quiz.Controller.loopTimes = from;
        quiz.AnswerWrong();
        quiz.App.Frames(1);
        Assert.Equal(to, quiz.Controller.loopTimes);
        var overlay = LightPlacement.Overlay(quiz.QuestionCode, to)!.Value;
        // Positions count from 0 but the light objects from 1, so position 0 is night1.
        var light = quiz.App.Object($"night{to + 1}");
        Assert.Equal(new Vector3(overlay.X, overlay.Y, 0), light.Position);
        Assert.Equal(overlay.Value, light.Rotation, 3);
        var mask = LightPlacement.Mask(quiz.QuestionCode, to)!.Value;
        Assert.Equal(new Vector3(mask.Value, mask.Value, 0), quiz.MaskScale);
    }

    [Fact]
    public void Two_wrong_answers_reveal_the_answer_without_a_point_and_reset_the_count()
    {
        var quiz = new QuizScene(clipSeconds: new() { ["Audio/Game/wrong"] = 1 }).Opened();
        var c = quiz.Controller;
        var question = c.Question;
        // Kept now because RightButton is worked out from the current question and would point
        // elsewhere after the next draw.
        var right = quiz.RightButton;
        // A dimmed picture shows that the reveal brightens the right one.
        quiz.App.Object(QuizScene.Button(right)).GetComponent<Image>()!.Color = new Rgba(0.5f, 0.5f, 0.5f, 1);
        quiz.AnswerWrong();
        // WrongButton depends only on the right one, so both taps hit the same button: the count
        // goes by taps, not by different buttons.
        quiz.AnswerWrong();

        Assert.Equal(0, c.Source);
        Assert.Equal(0, c.wrongAnswertimes);
        Assert.True(c.correctAnswer);
        Assert.False(c.timerIsActive);
        Assert.False(quiz.ButtonsTakeTaps);
        Assert.Equal("Images/FingerGame/BG2", quiz.Stage);
        Assert.Equal(new Vector3(10, 10, 0), quiz.MaskScale);
        Assert.All([0, 1, 2], p => Assert.True(quiz.LightShown(p)));
        Assert.Equal(Rgba.White, quiz.App.Object(QuizScene.Button(right)).GetComponent<Image>()!.Color);
        Assert.Equal(["Audio/Game/wrong"], quiz.Playing);
        Assert.Equal(0, quiz.Controller.musicAudio!.Seconds, 1);
        quiz.App.Frames(1);
        Assert.Equal([right], quiz.Glowing);

        var time = c.timeLeft;
        quiz.App.Seconds(0.8);
        Assert.Equal(time, c.timeLeft);
        // Even the right button earns nothing during the reveal.
        quiz.Answer(right);
        Assert.Equal(0, c.Source);

        quiz.UntilNextQuestion();
        Assert.NotEqual(question, c.Question);
        Assert.True(quiz.ButtonsTakeTaps);
        Assert.Equal(0, c.Source);
        Assert.Equal("0", quiz.Text("MainCanvas/GameSource/SourceText"));
    }

    [Fact]
    public void The_reveal_whitens_the_right_picture_again_after_0_6_seconds()
    {
        // Two seconds keep the reveal going past the 0.7 seconds stepped below.
        var quiz = new QuizScene(clipSeconds: new() { ["Audio/Game/wrong"] = 2 }).Opened();
        var image = quiz.App.Object(QuizScene.Button(quiz.RightButton)).GetComponent<Image>()!;
        quiz.AnswerWrong();
        quiz.AnswerWrong();
        // Dimmed after the reveal has already whitened it once, so only a second whitening can
        // bring white back: not yet at 0.5 seconds, done by 0.7.
        image.Color = new Rgba(0.5f, 0.5f, 0.5f, 1);
        quiz.App.Seconds(0.5);
        Assert.NotEqual(Rgba.White, image.Color);
        quiz.App.Seconds(0.2);
        Assert.Equal(Rgba.White, image.Color);
    }
}
