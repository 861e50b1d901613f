/*
 * Covers level 5, where a question is two instruments played together and needs both cards. The
 * first matching card keeps the take open, and the second card closes it as right or wrong. Pairs
 * come back from NextQuestion, Take and Play as two codes, the first of which leaves the pool for
 * the rest of the game. The tests also check that the two tracks stay in step and that no pair
 * sounds too much alike.
 */
using Tutti.App.CardGame;
using Tutti.App.Catalogue;
using Tutti.App.Screens;

namespace Tutti.App.Tests.CardGame;

public class LevelFiveTests
{
    public enum Card
    {
        First,
        Second,
        Neither,
    }

    /// <summary>
    /// A card that was already accepted doesn't count as the other one, so First twice is wrong.
    /// Neither stands alone in the last row because a wrong first card ends the take at once.
    /// </summary>
    public static TheoryData<Card[], bool> Answers => new()
    {
        { [Card.First, Card.Second], true },
        { [Card.Second, Card.First], true },
        { [Card.First, Card.First], false },
        { [Card.Second, Card.Second], false },
        { [Card.First, Card.Neither], false },
        { [Card.Neither], false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Both_cards_in_either_order_are_right_and_anything_else_is_wrong(Card[] cards, bool right)
    {
        var game = new CardGameScene(level: 5);
        var (first, second) = game.NextQuestion();
        foreach (var card in cards)
        {
            // Checked before each card: a right first card must not use up a take, so 10 are still
            // left when the second is shown.
            Assert.Equal(10, game.Game.lestTake);
            game.ShowCard(card switch { Card.First => first, Card.Second => second!, _ => game.AnyOtherCard() });
        }

        Assert.Equal(9, game.Game.lestTake);
        Assert.Equal(right ? 1 : 0, game.Game.gameScore);
        Assert.False(game.Game.canPressTCcard);
    }

    [Fact]
    public void A_right_first_card_keeps_the_take_open_and_asks_for_the_second()
    {
        var game = new CardGameScene(level: 5, questionSeconds: 5);
        var (_, second) = game.NextQuestion();
        Assert.Equal(2, game.App.Runtime.Mixer.Playing.Count);
        // The second instrument's card is shown first, to prove that order doesn't matter. It
        // stops both tracks and swaps the listening icon for the prompt to show another card.
        game.ShowCard(second!);

        Assert.True(game.Game.canPressTCcard);
        Assert.Equal(1, game.Game.TCPassTimes);
        Assert.True(game.Game.TCa2);
        Assert.Equal(CardGameScreenArt.ShowMeTwo, game.PictureOf("Canvas/ShowMeWhatIcon")!.Key);
        Assert.True(game.Shown("Canvas/ShowMeWhatIcon"));
        Assert.False(game.Shown("Canvas/listeningIcon"));
        Assert.Empty(game.Playing);
    }

    [Fact]
    public void Both_instruments_start_on_the_same_sample_from_piece_1_or_2_and_listen_restarts_them_together()
    {
        var game = new CardGameScene(level: 5, questionSeconds: 5);
        var (first, second) = game.NextQuestion();
        var piece = game.Game.CardGameWhichMusic + 1;
        Assert.InRange(piece, 1, 2);
        var players = game.App.Runtime.Mixer.Playing;
        // The order matters here: the first player must carry the first code's track and the
        // second player the second's.
        Assert.Equal(
            new[] { first, second! }.Select(c => EnsemblePieces.TrackPath(piece, Instruments.ByCardCode(c)!.Index - 1)),
            players.Select(p => p.Clip!.Path));
        // One second of play moves both positions away from the start, so their being equal means
        // more than both being at zero, and the restart below becomes visible.
        game.App.Seconds(1);
        Assert.Equal(players[0].Position, players[1].Position);

        game.Buttons.ListenBtnClick();
        game.App.Frames(1);
        Assert.All(players, p => Assert.InRange(p.Seconds, 0, 0.02));
        Assert.Equal(players[0].Position, players[1].Position);
    }

    [Fact]
    public void Over_many_games_a_pair_is_never_the_same_instrument_nor_a_rejected_pair_and_a_first_instrument_never_comes_back()
    {
        for (var round = 0; round < 4; round++)
        {
            // Rounds skip 0, 13, 26 and 39 draws, giving them different questions. All answers are
            // wrong, since only the pairs drawn matter.
            var skip = round;
            var game5 = new CardGameScene(level: 5, before: app => SkipDraws(app, skip * 13));
            var firsts = new HashSet<string>();
            foreach (var (first, second) in game5.Play(Enumerable.Repeat(false, 10).ToArray()))
            {
                Assert.NotEqual(first, second);
                Assert.False(CardGameController.IsRejectedPair(first, second), $"{first} with {second}");
                // Add returns false for a code already in the set, which is how a repeated first
                // instrument is caught. A second instrument may come back, so it isn't recorded.
                Assert.True(firsts.Add(first), $"{first} asked first twice");
                Assert.DoesNotContain(first, game5.Game.TCNumberArray);
            }
        }
    }

    /// <summary>Moves the seeded random source on, so each game draws other questions.</summary>
    private static void SkipDraws(AppHarness app, int draws)
    {
        for (var i = 0; i < draws; i++) app.Runtime.Random.Value();
    }

    [Fact]
    public void Two_right_answers_show_both_squares_after_a_wrong_one()
    {
        var game = new CardGameScene(level: 5);
        var (first, second) = game.Take(right: false);
        // By 2.9 seconds after a wrong answer the right cards are on show, and StageTests has them
        // gone by 3.7, so a longer wait would miss them. A pair uses square2 and square3 and
        // leaves square1, the single-card one, hidden.
        game.App.Seconds(2.9);
        Assert.True(game.Shown("Canvas/square2"));
        Assert.True(game.Shown("Canvas/square3"));
        Assert.False(game.Shown("Canvas/square1"));
        Assert.Equal(ArtPaths.Square(first), game.PictureOf("Canvas/square2")!.Key);
        Assert.Equal(ArtPaths.Square(second!), game.PictureOf("Canvas/square3")!.Key);
    }
}
