/*
 * Checks the timing and lifetime of timed sequences, the iterators that yield waits to the
 * runtime. Tests start them from a behaviour, either inside its start step or between frames, then
 * step the game and read the journal, where each line begins with the frame number. Since a
 * sequence's first part runs as soon as it is started, one started right after boot writes its
 * first line in frame 0.
 */
using Microsoft.Extensions.Logging;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class SequenceTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void FirstStepRunsAtOnceAndWaitsResumeAfterTheFrameStepsOfTheFrameTheyExpireIn()
    {
        var game = new TestGame(screen => screen.AddRoot("R").AddComponent(new Recorder
        {
            Journal = journal,
            Hook = (r, step) =>
            {
                if (step == "start") r.StartSequence(Steps(r, ("a", Wait.Seconds(0.5)), ("b", Wait.Frame), ("c", null)));
            },
        }));
        game.Step(32);

        // Frame 1 plus 30 frames for half a second gives frame 31, and the single-frame wait gives
        // frame 32.
        Assert.Equal(["1 R seq a", "31 R seq b", "32 R seq c"], journal.Where(l => l.Contains("seq")));
        var frame31 = journal.Where(l => l.StartsWith("31 ")).ToList();
        // The update line comes first: an expired wait resumes after the updates of its frame.
        Assert.Equal(["31 R update", "31 R seq b"], frame31);
        Assert.Equal(0, game.Runtime.Sequences.Count);
    }

    /// <summary>
    /// The count is seconds times 60, rounded up, and at least 1. So 0.02 s is 1.2 frames and takes
    /// 2, 0.01 s is 0.6 and takes 1, and a zero wait still takes one frame. Exact multiples such as
    /// 0.1 s must not gain a frame from rounding.
    /// </summary>
    [Theory]
    [InlineData(0.5, 30)]
    [InlineData(0.25, 15)]
    [InlineData(1.0, 60)]
    [InlineData(0.1, 6)]
    [InlineData(1.0 / 60, 1)]
    [InlineData(0.01, 1)]
    [InlineData(0.02, 2)]
    [InlineData(0.0, 1)]
    public void AWaitInGameSecondsLastsTheFramesThatCoverIt(double seconds, int frames)
    {
        var game = new TestGame(screen => screen.AddRoot("R").AddComponent(new Recorder { Journal = journal }));
        // Moves away from frame 0 and starts the sequence between frames, so the first line
        // carries frame 4 and the wait counts from there.
        game.Step(4);
        var r = game.Get("R").GetComponent<Recorder>()!;
        r.StartSequence(Steps(r, ("a", Wait.Seconds(seconds)), ("b", null)));
        // The three spare frames let a late resume show up as a wrong frame number instead of a
        // missing line.
        game.Step(frames + 3);

        Assert.Equal(["4 R seq a", $"{4 + frames} R seq b"], journal.Where(l => l.Contains("seq")));
    }

    [Fact]
    public void StopAllSequencesCancelsOnlyTheCallersSequences()
    {
        var game = new TestGame(screen =>
        {
            screen.AddRoot("A").AddComponent(new Recorder { Journal = journal });
            screen.AddRoot("B").AddComponent(new Recorder { Journal = journal });
        });
        var a = game.Get("A").GetComponent<Recorder>()!;
        var b = game.Get("B").GetComponent<Recorder>()!;
        a.StartSequence(a.TickEveryFrame("one"));
        a.StartSequence(a.TickEveryFrame("two"));
        b.StartSequence(b.TickEveryFrame("three"));
        game.Step(2);
        // Called after frame 2 has finished, so both of A's sequences still have their tick for
        // that frame and none after it, while B's goes on.
        a.StopAllSequences();
        game.Step(2);

        var ticks = journal.Where(l => l.Contains("tick")).ToList();
        Assert.Equal(["0 A tick one", "0 A tick two", "0 B tick three", "1 A tick one", "1 A tick two", "1 B tick three",
                      "2 A tick one", "2 A tick two", "2 B tick three", "3 B tick three", "4 B tick three"], ticks);
        Assert.Equal(1, game.Runtime.Sequences.Count);
    }

    [Fact]
    public void ASequenceEndsWhenItsScreenIsReplaced()
    {
        var game = new TestGame(
        [
            new ScreenDefinition(0, "First", screen => screen.AddRoot("R").AddComponent(new Recorder { Journal = journal })),
            new ScreenDefinition(1, "Second", screen => screen.AddRoot("Other")),
        ]);
        var r = game.Get("R").GetComponent<Recorder>()!;
        r.StartSequence(r.TickEveryFrame("music"));
        game.Step(2);
        // The request comes between frames 2 and 3 but is carried out at the end of frame 3, so
        // the sequence ticks once more before it ends with its screen.
        game.Runtime.LoadScreen(1);
        game.Step(3);

        Assert.Equal(["0 R tick music", "1 R tick music", "2 R tick music", "3 R tick music"], journal.Where(l => l.Contains("tick")));
        Assert.Equal(0, game.Runtime.Sequences.Count);
    }

    [Fact]
    public void AFailingStepEndsOnlyItsOwnSequenceAndIsLogged()
    {
        var game = new TestGame(screen => screen.AddRoot("R").AddComponent(new Recorder { Journal = journal }), expectedError: "broken step");
        var r = game.Get("R").GetComponent<Recorder>()!;
        // Started before the healthy sequence, so the failure in frame 1 must not keep the one
        // after it from running.
        r.StartSequence(Failing());
        r.StartSequence(r.TickEveryFrame("alive"));
        game.Step(3);

        Assert.Contains("3 R tick alive", journal);
        Assert.Contains(game.Log.AtLeast(LogLevel.Error), m => m.Contains("sequence") && m.Contains('R'));

        // Yields once before throwing, so the exception is raised while the runtime steps a frame
        // and not inside StartSequence.
        static IEnumerator<Wait?> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken step");
        }
    }

    /// <summary>
    /// Notes each name and then yields its wait. A null wait yields nothing, so as the last entry
    /// it ends the sequence in the same frame as its note.
    /// </summary>
    private static IEnumerator<Wait?> Steps(Recorder r, params (string Name, Wait? Then)[] steps)
    {
        foreach (var (name, then) in steps)
        {
            r.Note("seq " + name);
            if (then is not null) yield return then;
        }
    }
}
