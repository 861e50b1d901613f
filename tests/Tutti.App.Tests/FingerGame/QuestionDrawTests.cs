/*
 * Checks how questions are drawn: the light position, the shuffle, the choice among three
 * instruments, the pictures on the buttons and the pool that prevents repeats. AnswerNumberArray
 * is that pool, holding indexes into TCinstruments; a question takes its index out, and the pool
 * is filled again when it runs low. Most tests use seeded scenes and many draws, while the test of
 * the choice pins one draw through ScriptedRandom.
 */
using Tutti.App.FingerGame;

namespace Tutti.App.Tests.FingerGame;

public class QuestionDrawTests
{
    [Fact]
    public void The_first_light_is_never_at_position_0()
    {
        var positions = new HashSet<int>();
        for (var seed = 1; seed <= 40; seed++)
        {
            var quiz = new QuizScene(seed).Opened();
            Assert.NotEqual(0, quiz.Controller.loopTimes);
            positions.Add(quiz.Controller.loopTimes);
        }
        // Forty seeds must reach both remaining positions, so a first light stuck at 1 or 2 fails
        // too.
        Assert.Equal([1, 2], positions.Order());
    }

    [Fact]
    public void Each_question_lights_a_position_other_than_the_last_draw()
    {
        var quiz = new QuizScene(3).Opened();
        for (var i = 0; i < 30; i++)
        {
            // Read before scoring, because the next draw overwrites it with the new position.
            var last = quiz.Controller.lightingLastNum;
            quiz.Score();
            Assert.NotEqual(last, quiz.Controller.loopTimes);
            Assert.Equal(quiz.Controller.loopTimes, quiz.Controller.lightingLastNum);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(24)]
    public void The_shuffle_moves_every_entry_from_its_place(int length)
    {
        var c = new QuizScene().Controller;
        var rotations = new HashSet<string>();
        for (var run = 0; run < 200; run++)
        {
            var entries = Enumerable.Range(0, length).ToArray();
            c.ShuffleArray(entries);
            // The sorted result must equal the input, so no entry is lost or doubled.
            Assert.Equal(Enumerable.Range(0, length), entries.Order());
            Assert.All(Enumerable.Range(0, length), i => Assert.NotEqual(i, entries[i]));
            rotations.Add(string.Join(",", entries));
        }
        // Three entries have just two orders in which none keeps its place, and 200 runs must
        // produce both of them and nothing else.
        if (length == 3) Assert.Equal(["1,2,0", "2,0,1"], rotations.Order());
    }

    // The question is choice r / 3 of the draw r from 0 to 7: choices 0 and 1 have three chances in eight, choice 2 two.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(7, 2)]
    public void The_question_is_the_choice_of_the_eighths_draw(int r, int choice)
    {
        // Pins only the draw with bounds 0 and 7. For example, r = 5 gives 5 / 3 = 1, the second
        // choice.
        var random = new ScriptedRandom(5) { Range = (min, max) => min == 0 && max == 7 ? r : null };
        var quiz = new QuizScene(random: random);
        List<int>? choices = null;
        random.Drawn = (min, max, _) =>
        {
            // Copies the first three pool entries at the moment of the draw; afterwards the chosen
            // one is gone from the pool, so they could not be read back.
            if (min == 0 && max == 7) choices = quiz.Controller.AnswerNumberArray.Take(3).ToList();
        };
        quiz.App.Seconds(1.6);
        var c = quiz.Controller;
        Assert.NotNull(choices);
        Assert.Equal(c.TCinstruments[choices[choice]][0], c.Question);
        // Sorted on both sides, since the buttons may show the three names in any order.
        Assert.Equal(choices.Select(k => c.TCinstruments[k][0]).Order(), new[] { c.Answer0, c.Answer1, c.Answer2 }.Order());
        Assert.DoesNotContain(choices[choice], c.AnswerNumberArray);
        Assert.True(c.AnimArray[choices[choice]]!.ActiveSelf);
        Assert.Single(c.AnimArray, a => a!.ActiveSelf);
    }

    [Fact]
    public void The_buttons_show_the_pictures_of_the_names_they_answer_with()
    {
        var quiz = new QuizScene().Opened();
        for (var q = 0; q < 5; q++)
        {
            var c = quiz.Controller;
            string[] answers = [c.Answer0, c.Answer1, c.Answer2];
            for (var n = 1; n <= 3; n++)
            {
                // An entry of TCinstruments holds the name first and the card code second; the
                // name is matched to find the code in the picture's path.
                var code = c.TCinstruments.Single(p => p[0] == answers[n - 1])[1];
                var picture = quiz.App.Object(QuizScene.Button(n)).GetComponent<Tutti.Engine.Image>()!.Picture!;
                Assert.Equal($"Images/Instruments/AnswerButton/{code}", picture.Path);
            }
            Assert.Equal(3, answers.Distinct().Count());
            quiz.Score();
        }
    }

    [Fact]
    public void No_instrument_is_asked_twice_in_a_row_nor_again_before_the_pool_is_refilled()
    {
        var quiz = new QuizScene(11).Opened();
        var c = quiz.Controller;
        var asked = new List<string> { c.Question };
        var sinceRefill = new HashSet<string> { c.Question };
        var refills = 0;
        for (var i = 0; i < 70; i++)
        {
            // A normal question shrinks the pool by one, so a larger count afterwards can only
            // mean a refill.
            var poolBefore = c.AnswerNumberArray.Count;
            quiz.AnswerRight();
            quiz.UntilNextQuestion();
            // The only check that reaches across a refill, where sinceRefill has been cleared.
            Assert.NotEqual(asked[^1], c.Question);
            if (c.AnswerNumberArray.Count > poolBefore)
            {
                // This question emptied the pool down to three; the refill puts every instrument back.
                refills++;
                Assert.Equal(24, c.AnswerNumberArray.Count);
                // The set does not hold the current question yet, hence the + 1: 24 - 21 = 3
                // entries were left when the refill came.
                Assert.Equal(21, sinceRefill.Count + 1);
                Assert.DoesNotContain(c.Question, sinceRefill);
                sinceRefill.Clear();
            }
            else
            {
                Assert.DoesNotContain(c.Question, sinceRefill);
                sinceRefill.Add(c.Question);
            }
            asked.Add(c.Question);
        }
        // The 71 questions asked, at 21 to a round, give three refills.
        Assert.True(refills >= 3);
    }
}
