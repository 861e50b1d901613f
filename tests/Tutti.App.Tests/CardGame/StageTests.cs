/*
 * Follows what happens on stage after an answer: sounds, star, door, the musicians' walks and the
 * move of the row. Tests step the app by seconds or frames, or wait for an animator to reach a
 * state, and compare state paths from CardGameStates. A right answer leads through the open door,
 * a wrong one shows the right card and then walks past the shut door. The tenth walk ends the
 * game, so the animation states drive the game as well as the picture.
 */
using Tutti.App.CardGame;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App.Tests.CardGame;

public class StageTests
{
    /// <summary>
    /// Reads the state of animator layer 0, and throws if the object has no Animator.
    /// </summary>
    private static string State(CardGameScene game, string path) =>
        game.App.Object(path).GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).FullPath;

    private static string Path(string state) => CardGameStates.Path(state);

    [Fact]
    public void A_right_answer_shines_opens_the_door_walks_the_first_musician_through_it_and_moves_the_row_up()
    {
        var game = new CardGameScene(level: 1);
        var (code, _) = game.NextQuestion();
        game.ShowCard(code);
        var answered = game.App.Runtime.Time;
        // The two checks fall at 0.45 and 0.55 seconds, which pins the sound to about half a
        // second after the card.
        game.App.Seconds(0.45);
        Assert.DoesNotContain(CardGameScreenArt.CorrectSound, game.Playing);
        game.App.Seconds(0.1);
        Assert.Contains(CardGameScreenArt.CorrectSound, game.Playing);

        // These waits must keep the order in which the stage plays: star, door opening, door held,
        // door closing, next question. A wait for a state that has already passed would not be
        // met.
        game.Until(() => State(game, "TaketAppear") == Path(CardGameStates.TaketAppearFinishAnim), "the star to shine");
        game.Until(() => State(game, "doorOpen") == Path(CardGameStates.DoorsOpenAnim), "the door to open");
        Assert.True(game.Shown("Anim0/Anim1/through"));
        Assert.False(game.Shown("Anim0/Anim1/past"));
        game.Until(() => State(game, "doorOpen") == Path(CardGameStates.DoorOpenStopAnim), "the door to hold");
        game.Until(() => State(game, "doorOpen") == Path(CardGameStates.DoorCloseAnim), "the door to close");
        game.Until(() => game.Game.timeUp, "the next question to be drawn");
        var drawnAt = game.App.Runtime.Time;
        game.App.Frames(1);
        Assert.Equal(1, game.Game.moveNum);
        Assert.Equal(1, game.App.Object("Anim0").GetComponent<Animator>()!.GetInteger(CardGameStates.CharacterSGo));
        Assert.True(game.Game.timeUp);
        // The first musician has finished walking while the second is still at rest, so one answer
        // moves one musician.
        Assert.Equal(Path(CardGameStates.CharacterFinish(1)), State(game, "Anim0/Anim1"));
        Assert.Equal(Path("rest"), State(game, "Anim0/Anim2"));

        game.NextQuestion();
        // After a right answer the question plays about 1 second after it is drawn, against 2
        // after a wrong one, where delaytime is 2.
        Assert.InRange(game.App.Runtime.Time - drawnAt, 0.98, 1.05);
        Assert.InRange(game.App.Runtime.Time - answered, 3, 6);
        // The row needs time to slide; a second later it has moved by one Spacing, compared to
        // three decimals.
        game.App.Seconds(1);
        Assert.Equal(CardGameScreen.Spacing, game.App.Object("Anim0").LocalPosition.X, 3);
    }

    [Fact]
    public void A_wrong_answer_shows_the_right_card_then_walks_past_the_shut_door()
    {
        var game = new CardGameScene(level: 1);
        var (code, _) = game.Take(right: false);
        game.App.Seconds(0.55);
        Assert.Contains(CardGameScreenArt.WrongSound, game.Playing);
        Assert.Equal(2, game.Game.delaytime);

        // Times add up from the answer: at 2.75 seconds the square is still hidden, at 2.9 it
        // shows, and at 3.7 it is gone and the next question is drawn. No one has walked until
        // then, so moveNum stays 0 while the card is up.
        game.App.Seconds(2.2);
        Assert.False(game.Shown("Canvas/square1"));
        game.App.Seconds(0.15);
        Assert.True(game.Shown("Canvas/square1"));
        Assert.Equal(ArtPaths.Square(code), game.PictureOf("Canvas/square1")!.Key);
        Assert.Equal(Path(CardGameStates.TaketAppearWrongDown), State(game, "TaketAppear"));
        Assert.Equal(0, game.Game.moveNum);

        game.App.Seconds(0.8);
        Assert.False(game.Shown("Canvas/square1"));
        Assert.Equal(1, game.Game.moveNum);
        Assert.True(game.Game.timeUp);
        game.App.Frames(2);
        Assert.True(game.Shown("Anim0/Anim1/past"));
        Assert.False(game.Shown("Anim0/Anim1/through"));
        // The door is checked on each of 120 frames, because a brief opening could slip between
        // two longer steps.
        for (var t = 0; t < 120; t++)
        {
            Assert.Equal(Path("rest"), State(game, "doorOpen"));
            game.App.Frames(1);
        }
    }

    /// <summary>
    /// The values lie just outside both ends of the range 0 to 9. No musician belongs to them, so
    /// every walking animator must stay off.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void Taking_stock_outside_0_to_9_walks_no_one(int left)
    {
        var game = new CardGameScene(level: 1);
        game.Game.playAnim(left);
        game.App.Frames(2);
        Assert.All(game.Game.Characters, c => Assert.False(c!.GetComponent<Animator>()!.Enabled));
    }

    [Fact]
    public void The_tenth_take_walks_the_tenth_musician_and_its_finished_walk_ends_the_game()
    {
        var game = new CardGameScene(level: 2);
        // Nine answers leave moveNum at 9 once the tenth question is reached; the last take has
        // its own walk and brings it to 10.
        game.Play(Enumerable.Repeat(true, 9).ToArray());
        game.NextQuestion();
        Assert.Equal(9, game.Game.moveNum);
        game.Take(right: true);
        // The result must wait for the walk: it is still hidden when the tenth animator starts,
        // and shows one frame after the finished state is reached.
        game.Until(() => game.App.Object("Anim0/Anim10").GetComponent<Animator>()!.Enabled, "the tenth walk");
        Assert.False(game.Shown("CanvasGoMusicRoom"));
        game.Until(() => State(game, "Anim0/Anim10") == Path(CardGameStates.CharacterFinish(10)), "the tenth walk to end");
        game.App.Frames(1);
        Assert.True(game.Shown("CanvasGoMusicRoom"));
        game.App.Seconds(5);
        Assert.Equal(10, game.Game.moveNum);
    }

    [Fact]
    public void Answering_silences_listen_until_the_next_question_plays()
    {
        var game = new CardGameScene(level: 1);
        var (code, _) = game.NextQuestion();
        Assert.True(game.Game.ListenBtn!.Interactable);
        game.ShowCard(code);
        Assert.False(game.Game.ListenBtn.Interactable);
        // Tapping the disabled button must not reopen the take, so the second card is ignored and
        // the score stays at 1.
        game.App.Tap("Canvas/ListenBtn");
        Assert.False(game.Game.canPressTCcard);
        game.ShowCard(code);
        Assert.Equal(1, game.Game.gameScore);

        game.NextQuestion();
        Assert.True(game.Game.ListenBtn.Interactable);
    }
}
