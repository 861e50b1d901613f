/*
 * Checks when a behaviour gets its created, enabled, start, update, disabled and destroyed steps,
 * and that a fault in one behaviour does not stop its neighbour. Recorders write "frame name step"
 * lines to the shared journal. Building a TestGame yields the lines of frame 0, and Step yields
 * the later ones. Calls made between steps are recorded under the number of the last frame that
 * ran. Several tests clear the journal between phases, so each assertion covers only what happened
 * since.
 */
using Microsoft.Extensions.Logging;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ScreenObjectsGoThroughEveryStepInOrder()
    {
        var game = new TestGame(screen =>
        {
            var a = screen.AddRoot("A");
            a.AddComponent(new Recorder { Journal = journal });
            a.AddChild("B").AddComponent(new Recorder { Journal = journal });
        });
        // Creation happens while the game is built, before any Step. The parent gets both of its
        // steps before the child gets its first.
        Assert.Equal(["0 A created", "0 A enabled", "0 B created", "0 B enabled"], journal);

        journal.Clear();
        game.Step(2);
        // All starts of a frame come before its first update, so an update can rely on its
        // neighbours having started.
        Assert.Equal(["1 A start", "1 B start", "1 A update", "1 B update", "2 A update", "2 B update"], journal);

        journal.Clear();
        var a = game.Get("A");
        // Takes effect at once and reaches the child too, hence the lines numbered 2. Coming back
        // gives "enabled" but no second "start".
        a.SetActive(false);
        game.Step();
        a.SetActive(true);
        game.Step();
        Assert.Equal(["2 A disabled", "2 B disabled", "3 A enabled", "3 B enabled", "4 A update", "4 B update"], journal);

        journal.Clear();
        // The object still updates in frame 5. Then the whole tree is disabled before any part of
        // it is destroyed.
        game.Runtime.Destroy(a);
        game.Step();
        Assert.Equal(["5 A update", "5 B update", "5 A disabled", "5 B disabled", "5 A destroyed", "5 B destroyed"], journal);
    }

    [Fact]
    public void AnObjectActivatedDuringAFrameIsCreatedAtOnceAndStartsNextFrame()
    {
        var game = new TestGame(screen =>
        {
            screen.AddRoot("A").AddComponent(new Recorder
            {
                Journal = journal,
                Hook = (r, step) =>
                {
                    if (step == "update" && r.Runtime.FrameCount == 2) r.Runtime.FindPath("Late")!.SetActive(true);
                },
            });
            var late = screen.AddRoot("Late");
            late.AddComponent(new Recorder { Journal = journal });
            // Being inactive when the screen is ready holds back even "created", so no line for
            // "Late" appears under frame 0.
            late.SetActive(false);
        });
        game.Step(3);

        Assert.Equal(
            ["0 A created", "0 A enabled", "1 A start", "1 A update", "2 A update", "2 Late created", "2 Late enabled",
             "3 Late start", "3 A update", "3 Late update"],
            journal);
    }

    [Fact]
    public void ABehaviourAddedAtRunTimeIsCreatedAtOnceAndStartsNextFrame()
    {
        var game = new TestGame(screen => screen.AddRoot("A").AddComponent(new Recorder
        {
            Journal = journal,
            Hook = (r, step) =>
            {
                if (step == "update" && r.Runtime.FrameCount == 1) r.Runtime.CreateObject("Added").AddComponent(new Recorder { Journal = journal });
            },
        }));
        // Drops the frame 0 lines of "A", leaving only those from running frames.
        journal.Clear();
        game.Step(2);

        Assert.Equal(["1 A start", "1 A update", "1 Added created", "1 Added enabled", "2 Added start", "2 A update", "2 Added update"], journal);
    }

    [Fact]
    public void ADisabledBehaviourIsCreatedButGetsNoFrameStepsUntilEnabled()
    {
        // Disabling the behaviour, unlike deactivating its object, holds back "enabled" and the
        // frame steps but not "created".
        var game = new TestGame(screen => screen.AddRoot("D").AddComponent(new Recorder { Journal = journal, Enabled = false }));
        game.Step(2);
        Assert.Equal(["0 D created"], journal);

        var d = game.Get("D").GetComponent<Recorder>()!;
        // "enabled" is recorded at once under frame 2, while "start" waits for frame 3.
        d.Enabled = true;
        game.Step();
        // Recorded under frame 3 straight away, so the frame stepped next adds nothing.
        d.Enabled = false;
        game.Step();

        Assert.Equal(["0 D created", "2 D enabled", "3 D start", "3 D update", "3 D disabled"], journal);
    }

    [Fact]
    public void AnInactiveObjectThatIsDestroyedWithoutEverBeingActiveIsNeverCreated()
    {
        var game = new TestGame(screen =>
        {
            var hidden = screen.AddRoot("Hidden");
            hidden.AddComponent(new Recorder { Journal = journal });
            hidden.SetActive(false);
        });
        // The closing steps are owed only to behaviours that were created, so not even "destroyed"
        // may appear.
        game.Runtime.Destroy(game.Get("Hidden"));
        game.Step();

        Assert.Empty(journal);
        Assert.Null(game.Runtime.FindPath("Hidden"));
    }

    [Theory]
    [InlineData("start", "before first frame of Recorder on Canvas/Broken")]
    [InlineData("update", "per-frame step of Recorder on Canvas/Broken")]
    public void AFaultBeforeTheFirstFrameOrInAFrameIsLoggedWithItsStepAndObjectAndTheNeighbourStillRuns(string failingStep, string logged)
    {
        // "Broken" precedes "Fine" in the tree, so a line from "Fine" for the same step proves
        // that the run went on after the throw.
        var game = new TestGame(screen =>
        {
            var canvas = screen.AddRoot("Canvas");
            canvas.AddChild("Broken").AddComponent(new Recorder
            {
                Journal = journal,
                Hook = (_, step) =>
                {
                    if (step == failingStep) throw new InvalidOperationException("boom");
                },
            });
            canvas.AddChild("Fine").AddComponent(new Recorder { Journal = journal });
        }, expectedError: "boom");
        game.Step(2);

        Assert.Contains($"1 Fine {failingStep}", journal);
        // The log entry must name the step, the component type and the object's path, so that a
        // fault can be traced to its source.
        Assert.Contains(game.Log.AtLeast(LogLevel.Error), m => m.Contains(logged));
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void AFaultInOneBehavioursStepDoesNotKeepItsNeighbourFromTheSameStep(string failingStep)
    {
        var game = new TestGame(screen =>
        {
            var canvas = screen.AddRoot("Canvas");
            canvas.AddChild("Broken").AddComponent(new Recorder
            {
                Journal = journal,
                Hook = (_, step) =>
                {
                    if (step == failingStep) throw new InvalidOperationException("boom");
                },
            });
            canvas.AddChild("Fine").AddComponent(new Recorder { Journal = journal });
        }, expectedError: "boom");
        // From here the run passes through the remaining steps: frame 1, then disabled and enabled
        // between frames, then destroyed at the end of frame 2. The same assertions therefore hold
        // whichever step throws.
        game.Step();
        var canvas = game.Get("Canvas");
        canvas.SetActive(false);
        canvas.SetActive(true);
        game.Runtime.Destroy(canvas);
        game.Step();

        Assert.Contains("0 Fine created", journal);
        Assert.Contains("1 Fine disabled", journal);
        Assert.Contains("1 Fine enabled", journal);
        Assert.Contains("2 Fine destroyed", journal);
        Assert.Contains(game.Log.AtLeast(LogLevel.Error), m => m.Contains("Broken"));
    }
}
