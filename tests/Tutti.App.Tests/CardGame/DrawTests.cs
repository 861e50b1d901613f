/*
 * Checks the random and table-driven parts of the card game: the level 5 prize draw, the reward
 * table, the rejected pairs and the pool that shrinks as questions are asked. The prize draw runs
 * a bare controller on a scripted random source, while the pool tests run a whole CardGameScene
 * and read its controller through Game. Codes and clips sit in two lists joined only by index, so
 * a question must leave both at the same position.
 */
using Tutti.App.CardGame;
using Tutti.App.Catalogue;
using Tutti.Engine;

namespace Tutti.App.Tests.CardGame;

public class DrawTests
{
    /// <summary>A random source that hands out the float draws it is given.</summary>
    private sealed class GivenDraws(params float[] values) : IRandomSource
    {
        /// <summary>
        /// Draws come out in the order given, and Dequeue throws once they run out, so a test must
        /// supply as many values as the code under test asks for.
        /// </summary>
        private readonly Queue<float> values = new(values);

        public int Range(int min, int max) => min;

        public float Value() => values.Dequeue();
    }

    private static CardGameController ControllerWith(IRandomSource random)
    {
        // The controller is built inside the screen's build callback, so the variable is filled
        // only when Boot runs it; returning before Boot would give null.
        CardGameController? game = null;
        var runtime = new GameRuntime([new ScreenDefinition(0, "s", s => game = s.AddRoot("CardGameController").AddComponent<CardGameController>())], new RuntimeServices { Random = random, Log = new TestLog() });
        runtime.Boot(0);
        return game!;
    }

    /// <summary>
    /// The range 0 to 1 is cut into sixteen steps of 0.0625, and a draw right on a bound belongs to
    /// the step below. So 0.5, the bound 8/16, gives 7 and not 8, and only a draw above 0.9375
    /// gives 15.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.0625f, 0)]
    [InlineData(0.0625001f, 1)]
    [InlineData(0.125f, 1)]
    [InlineData(0.5f, 7)]
    [InlineData(0.9375f, 14)]
    [InlineData(0.93750006f, 15)]
    [InlineData(1f, 15)]
    public void The_level_5_prize_draw_gives_each_bound_to_the_lower_value(float draw, int expected)
    {
        Assert.Equal(expected, ControllerWith(new GivenDraws(draw)).GetRandomValue());
    }

    [Fact]
    public void Each_instrument_is_won_at_exactly_one_level_and_draw_and_the_piano_only_at_level_5()
    {
        // Sorting both sides keeps duplicates, so a code won at two levels, or at none, makes the
        // lists differ.
        var wins = Enumerable.Range(1, 5).SelectMany(level => CardGameLevels.RewardsOf(level).Select(code => (level, code))).ToList();
        Assert.Equal(Instruments.All.Select(i => i.CardCode).Order(), wins.Select(w => w.code).Order());
        Assert.Equal(5, wins.Single(w => w.code == "i16").level);
        Assert.Equal(["i01", "i08"], CardGameLevels.RewardsOf(1));
        Assert.Empty(CardGameLevels.RewardsOf(6));
    }

    public static TheoryData<string, string, bool> Pairs => new()
    {
        { "i23", "i24", true }, { "i24", "i23", true }, { "i13", "i20", true }, { "i20", "i13", true },
        { "i19", "i08", true }, { "i08", "i19", true }, { "i03", "i11", true }, { "i10", "i05", true },
        { "i04", "i06", true }, { "i03", "i02", false }, { "i12", "i10", false }, { "i23", "i22", false },
        { "i13", "i19", false }, { "i08", "i20", false }, { "i16", "i01", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Pairs_that_sound_alike_are_never_asked_together(string first, string second, bool rejected)
    {
        Assert.Equal(rejected, CardGameController.IsRejectedPair(first, second));
    }

    [Fact]
    public void Taking_a_question_out_of_the_pool_keeps_the_codes_beside_their_tracks()
    {
        var game = new CardGameScene(level: 4);
        var piece = game.Game.CardGameWhichMusic + 1;
        // Piece numbers start at 1 and track indexes at 0, hence the + 1 above and the - 1 here.
        void Parallel()
        {
            Assert.Equal(game.Game.TCNumberArray.Count, game.Game.musicAudioClip.Count);
            for (var k = 0; k < game.Game.TCNumberArray.Count; k++)
            {
                Assert.Equal(EnsemblePieces.TrackPath(piece, CardGameLevels.Number(game.Game.TCNumberArray[k]) - 1), game.Game.musicAudioClip[k]!.Path);
            }
        }

        Parallel();
        // ToList makes a separate list, so the removals below don't touch the level's own pool.
        var before = CardGameLevels.Pool(4)!.ToList();
        Assert.Equal(before, game.Game.TCNumberArray);
        for (var take = 0; take < 6; take++)
        {
            var (asked, _) = game.NextQuestion();
            // IndexOf finds the first match, so where a code repeats only its earliest place goes,
            // and the comparison then checks the order too.
            before.RemoveAt(before.IndexOf(asked));
            Assert.Equal(before, game.Game.TCNumberArray);
            Parallel();
            game.ShowCard(asked);
        }
    }

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(5, 0, 1)]
    public void Each_screen_load_picks_one_piece(int level, int lowest, int highest)
    {
        var pieces = new HashSet<int>();
        for (var load = 0; load < 6; load++)
        {
            // Loads skip 0, 5, 10 and so on up to 25 draws, so they start from different places in
            // the random sequence.
            var skip = load * 5;
            var game = new CardGameScene(level, before: app =>
            {
                for (var i = 0; i < skip; i++) app.Runtime.Random.Value();
            });
            pieces.Add(game.Game.CardGameWhichMusic);
            Assert.Equal(level == 5, game.Game.musicAudio2 is not null);
        }
        // CardGameWhichMusic counts from 0, so level 1 chooses among six pieces and level 5
        // between two.
        Assert.All(pieces, p => Assert.InRange(p, lowest, highest));
        Assert.True(pieces.Count > 1);
    }

    [Fact]
    public void A_level_outside_1_to_5_builds_no_pool()
    {
        var game = new CardGameScene(level: 7);
        Assert.Empty(game.Game.TCNumberArray);
        game.App.Seconds(4);
        Assert.Null(game.Game.QuestionTCNum);
        Assert.False(game.Game.timeUp);
    }
}
