/*
 * Plays whole games through CardGameScene and checks the score, the takes left, the saved reward
 * and the result screen. NextQuestion brings the game to a playing question and ShowCard answers
 * it; Take handles one answer and Play a list of them, after which UntilTheEnd runs on to the
 * result. The score counts up in gameScore, while lestTake and the label Canvas/scoreText count
 * down from 10. Five right answers win an instrument, which is written to the save.
 */
using Tutti.App.Catalogue;
using Tutti.App.Screens;

namespace Tutti.App.Tests.CardGame;

public class GameTests
{
    private static readonly bool[] AllRight = Enumerable.Repeat(true, 10).ToArray();

    [Fact]
    public void A_level_1_game_answered_right_asks_its_ten_brass_cards_and_ends_in_the_popup_with_a_brass_instrument_won()
    {
        var game = new CardGameScene(level: 1);
        Assert.False(game.OverlayShown);

        var asked = game.Play(AllRight).Select(q => q.First).ToList();

        // The level 1 pool repeats its codes: 3 of i01, 2 of i07, 3 of i08 and 2 of i09 make ten.
        // Sorting leaves the random order out of the comparison.
        Assert.Equal(["i01", "i01", "i01", "i07", "i07", "i08", "i08", "i08", "i09", "i09"], asked.Order());
        game.UntilTheEnd();
        Assert.True(game.Shown("CanvasGoMusicRoom"));
        Assert.False(game.Shown("CanvasGameOver"));
        Assert.Equal(10, game.Game.gameScore);
        // The label shows the takes left, so it ends at 0 even though the score is 10.
        Assert.Equal("0", game.Text("Canvas/scoreText"));
        Assert.False(game.OverlayShown);
        // The save starts empty, so its one entry is the win. A new win is stored as 0, which
        // means the presence of the key marks it as won, not a value above zero.
        var won = Assert.Single(game.App.Runtime.Save.Entries);
        Assert.Contains(won.Key, new[] { "MRBtn1", "MRBtn8" });
        Assert.Equal(0, won.Value);
        // The level has two possible rewards and the draw is left random, so the expected picture
        // is worked out from the key that was saved.
        var code = won.Key == "MRBtn1" ? "i01" : "i08";
        Assert.Equal(ArtPaths.Popup(code), game.PictureOf("CanvasGoMusicRoom/MusicRoomInstruments")!.Key);
        Assert.Contains(CardGameScreenArt.RewardSound, game.Playing);
    }

    [Theory]
    [InlineData(5, "CanvasGoMusicRoom")]
    [InlineData(4, "CanvasGameOver")]
    public void A_mixed_game_wins_with_five_right_and_shows_the_score_with_four(int right, string result)
    {
        var game = new CardGameScene(level: 3);
        // Wrong answers come first: for right = 4 that is six wrong, then four right. With five
        // right, the winning score is reached only on the tenth take.
        bool[] answers = [.. Enumerable.Repeat(false, 10 - right), .. Enumerable.Repeat(true, right)];

        game.Play(answers);
        game.UntilTheEnd();

        Assert.True(game.Shown(result));
        Assert.Equal(right, game.Game.gameScore);
        if (right < 5)
        {
            // The path must match the object's name exactly, and the mark between its two words is
            // a full-width character, not the plain underscore.
            Assert.Equal("4", game.Text("CanvasGameOver/Souce＿GameOver"));
            Assert.False(game.Shown("CanvasGoMusicRoom"));
            Assert.Empty(game.App.Runtime.Save.Entries);
        }
        else
        {
            Assert.False(game.Shown("CanvasGameOver"));
            Assert.Contains(Assert.Single(game.App.Runtime.Save.Entries).Key, new[] { "MRBtn17", "MRBtn23" });
        }
    }

    [Fact]
    public void The_tenth_answer_ends_the_game_no_eleventh_question_is_drawn_and_the_result_stays()
    {
        var game = new CardGameScene(level: 2);
        // Nine answers, four of them right, leave the game open. The tenth is wrong, so the score
        // stays at 4, one short of a win.
        game.Play(false, true, false, true, false, true, false, true, false);
        Assert.False(game.Game.gameOvered);
        var last = game.Take(right: false);

        Assert.True(game.Game.gameOvered);
        game.UntilTheEnd();
        Assert.True(game.Shown("CanvasGameOver"));
        Assert.False(game.OverlayShown);

        // Twelve seconds is well beyond the 3 to 6 that StageTests allows between an answer and
        // the next question, so an eleventh question would have shown up by now.
        game.App.Seconds(12);
        Assert.Equal(last.First, game.Game.QuestionTCNum);
        Assert.False(game.Game.timeUp);
        Assert.False(game.Game.canPressTCcard);
        Assert.False(game.Game.TCAreaShowed);
        Assert.False(game.OverlayShown);
        Assert.True(game.Shown("CanvasGameOver"));
        Assert.Equal("4", game.Text("CanvasGameOver/Souce＿GameOver"));
        // Question tracks live under this folder, so this catches one still sounding while letting
        // other sounds through.
        Assert.DoesNotContain(game.Playing, p => p.StartsWith("Audio/instrumant/", StringComparison.Ordinal));
        Assert.False(game.Game.ListenBtn!.Interactable);
    }

    [Fact]
    public void After_the_first_take_the_label_reads_9_whether_right_or_wrong()
    {
        foreach (var right in new[] { true, false })
        {
            var game = new CardGameScene(level: 4);
            game.Take(right);
            Assert.Equal("9", game.Text("Canvas/scoreText"));
            Assert.Equal(right ? 1 : 0, game.Game.gameScore);
        }
    }

    [Fact]
    public void A_card_shown_before_the_question_plays_is_ignored()
    {
        var game = new CardGameScene(level: 1);
        // timeUp means that the question is drawn but not yet playing. A card counts only after
        // canPressTCcard turns true, so the one shown here must be dropped: no code stored and all
        // 10 takes left.
        game.Until(() => game.Game.timeUp, "the first question to be drawn");
        var asked = game.Game.QuestionTCNum!;
        game.ShowCard(asked);
        Assert.Null(game.Game.TCNum);
        Assert.Equal(10, game.Game.lestTake);

        game.Take(right: false);
        game.Until(() => game.Game.timeUp, "the question after a wrong answer");
        var drawnAt = game.App.Runtime.Time;
        // After a wrong answer the wait between draw and play is about 2 seconds, so at 1.5 the
        // card still comes too early, and the 9 takes left stay at 9.
        game.App.Seconds(1.5);
        game.ShowCard(game.Game.QuestionTCNum!);
        Assert.Equal(9, game.Game.lestTake);
        Assert.True(game.Game.timeUp);

        game.Until(() => game.Game.canPressTCcard, "the question to play");
        Assert.InRange(game.App.Runtime.Time - drawnAt, 2, 2.1);
    }

    [Fact]
    public void Each_question_plays_its_instruments_track_of_the_piece_of_this_screen_load()
    {
        var game = new CardGameScene(level: 1);
        // The piece is read once, before the loop, so a change of piece between questions would
        // fail the path check.
        var piece = game.Game.CardGameWhichMusic + 1;
        for (var take = 0; take < 3; take++)
        {
            var (code, _) = game.NextQuestion();
            var expected = EnsemblePieces.TrackPath(piece, Instruments.ByCardCode(code)!.Index - 1);
            Assert.Equal([expected], game.Playing);
            Assert.True(game.Shown("Canvas/listeningIcon"));
            Assert.False(game.Shown("Canvas/ShowMeWhatIcon"));
            game.ShowCard(code);
        }
    }

    [Fact]
    public void When_the_sound_ends_the_prompt_shows_and_cards_are_still_taken()
    {
        // The clip is cut to 2 seconds so that its end falls between the two checks, at 1.9 and
        // 2.1. The end of the sound changes the icons only, and the take stays open for a card.
        var game = new CardGameScene(level: 1, questionSeconds: 2);
        var (code, _) = game.NextQuestion();
        game.App.Seconds(1.9);
        Assert.True(game.Shown("Canvas/listeningIcon"));
        game.App.Seconds(0.2);
        Assert.False(game.Shown("Canvas/listeningIcon"));
        Assert.True(game.Shown("Canvas/ShowMeWhatIcon"));
        Assert.Equal(CardGameScreenArt.ShowMeOne, game.PictureOf("Canvas/ShowMeWhatIcon")!.Key);
        game.ShowCard(code);
        Assert.Equal(1, game.Game.gameScore);
        Assert.False(game.Shown("Canvas/ShowMeWhatIcon"));
    }

    [Fact]
    public void A_card_held_in_view_is_one_answer()
    {
        var game = new CardGameScene(level: 1);
        var (code, _) = game.NextQuestion();
        // Tracking is reported once and nothing takes it back. Six seconds reaches into the next
        // question, where the card still in view must not answer again: 10 takes become 9 and no
        // fewer.
        game.App.Runtime.ReportTracking(code, 3);
        game.App.Seconds(6);
        Assert.Equal(9, game.Game.lestTake);
        Assert.Equal(1, game.Game.gameScore);
    }

    [Fact]
    public void Winning_an_instrument_already_won_shows_it_and_leaves_its_record_as_it_was()
    {
        // Both level 1 rewards are already in the save, one as 1 and one as 0, so whichever is
        // drawn has a record that the win could overwrite.
        var game = new CardGameScene(level: 1, before: app =>
        {
            app.Runtime.Save.SetInt("MRBtn1", 1);
            app.Runtime.Save.SetInt("MRBtn8", 0);
        });
        game.Play(AllRight);
        game.UntilTheEnd();
        Assert.True(game.Shown("CanvasGoMusicRoom"));
        Assert.Equal([new("MRBtn1", 1), new KeyValuePair<string, int>("MRBtn8", 0)], game.App.Runtime.Save.Entries);
        Assert.Contains(game.PictureOf("CanvasGoMusicRoom/MusicRoomInstruments")!.Key, new[] { ArtPaths.Popup("i01"), ArtPaths.Popup("i08") });
    }

    [Fact]
    public void The_popup_is_shown_once_however_long_the_game_stays_over()
    {
        // The reward sound lasts 3 seconds here so that it is still playing when gameOver is
        // called a second time.
        var game = new CardGameScene(level: 4, before: app => app.Resources.ClipSeconds[CardGameScreenArt.RewardSound] = 3);
        game.Play(AllRight);
        game.UntilTheEnd();
        var reward = game.App.Runtime.Mixer.Playing.Single(p => p.Clip!.Path == CardGameScreenArt.RewardSound);
        game.App.Seconds(0.2);
        // A second showing would start the sound over. Its position staying between 0.2 and 0.3
        // seconds shows that it ran straight on.
        game.Game.gameOver();
        game.App.Frames(1);
        Assert.True(game.Game.showMusicRoomPopUp);
        Assert.InRange(reward.Seconds, 0.2, 0.3);
    }
}
