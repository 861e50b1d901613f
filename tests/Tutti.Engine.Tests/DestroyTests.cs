/*
 * Checks that destruction is deferred: a destroyed object or behaviour stays usable for the rest
 * of the frame and gets its closing steps once, at the frame's end. Recorder components write
 * lines of the form "frame name step" into the shared journal, and their hooks let a test act from
 * inside a frame. TestGame builds the screen, Step advances whole frames, and the assertions then
 * read the journal. xUnit makes a new class instance per test, so the journal starts empty.
 */
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class DestroyTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ADestroyedObjectStaysFindableUntilTheEndOfTheFrameAndGoesOnce()
    {
        var seenLater = new List<bool>();
        var game = new TestGame(screen =>
        {
            screen.AddRoot("Killer").AddComponent(new Recorder
            {
                Journal = journal,
                Hook = (r, step) =>
                {
                    // The hook runs for other steps too, so this narrows it to one update. The
                    // second Destroy call must add nothing to the journal.
                    if (step != "update" || r.Runtime.FrameCount != 2) return;
                    var victim = r.Runtime.Find("Victim");
                    r.Runtime.Destroy(victim);
                    r.Runtime.Destroy(victim);
                },
            });
            screen.AddRoot("Victim").AddComponent(new Recorder { Journal = journal });
            screen.AddRoot("Witness").AddComponent(new Recorder
            {
                Journal = journal,
                Hook = (r, step) =>
                {
                    // The witness steps after the killer, so its entry for frame 2 is taken after
                    // Destroy was called and must still be true.
                    if (step == "update") seenLater.Add(r.Runtime.Find("Victim") is not null);
                },
            });
        });
        var victim = game.Get("Victim");
        var victimRecorder = victim.GetComponent<Recorder>()!;
        // A running sequence shows that ticks go on through frame 2 and that the sequence ends
        // with its owner.
        victimRecorder.StartSequence(victimRecorder.TickEveryFrame("life"));
        game.Step(3);
        // The victim is already gone here, so frame 4 must not bring a second "destroyed" line.
        game.Runtime.Destroy(victim);
        game.Step();

        Assert.Equal([true, true, false, false], seenLater);
        Assert.True(victim.IsDestroyed);
        Assert.Null(game.Runtime.FindPath("Victim"));
        Assert.Equal(["2 Victim update", "2 Victim tick life", "2 Victim disabled", "2 Victim destroyed"],
            journal.Where(l => l.StartsWith("2 Victim")));
        Assert.Single(journal, l => l.EndsWith("Victim destroyed"));
        Assert.DoesNotContain(journal, l => l.StartsWith("3 Victim"));
        Assert.Equal(0, game.Runtime.Sequences.Count);
    }

    [Fact]
    public void DestroyingAParentAndItsChildInOneFrameDestroysEachOnce()
    {
        var game = new TestGame(screen =>
        {
            var parent = screen.AddRoot("Parent");
            parent.AddComponent(new Recorder { Journal = journal });
            parent.AddChild("Child").AddComponent(new Recorder { Journal = journal });
        });
        // The child is queued twice itself and once more through its parent, yet may go only once.
        game.Runtime.Destroy(game.Get("Parent/Child"));
        game.Runtime.Destroy(game.Get("Parent"));
        game.Runtime.Destroy(game.Get("Parent/Child"));
        game.Step();

        Assert.Single(journal, l => l.EndsWith("Child destroyed"));
        Assert.Single(journal, l => l.EndsWith("Parent destroyed"));
        Assert.Empty(game.Runtime.Screens[0].Roots);
    }

    [Fact]
    public void DestroyingABehaviourRemovesOnlyItAtTheEndOfTheFrame()
    {
        var game = new TestGame(screen =>
        {
            var o = screen.AddRoot("O");
            o.AddComponent(new Recorder { Journal = journal });
            o.AddComponent(new HitArea());
        });
        var o = game.Get("O");
        var recorder = o.GetComponent<Recorder>()!;
        game.Runtime.Destroy(recorder);
        // The behaviour stays attached until the frame has run, which is why frame 1 still records
        // its start and update.
        Assert.Same(recorder, o.GetComponent<Recorder>());
        game.Step(2);

        Assert.Null(o.GetComponent<Recorder>());
        Assert.NotNull(o.GetComponent<HitArea>());
        Assert.False(o.IsDestroyed);
        Assert.Equal(["0 O created", "0 O enabled", "1 O start", "1 O update", "1 O disabled", "1 O destroyed"], journal);
    }
}
