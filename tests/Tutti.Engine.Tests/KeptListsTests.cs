/*
 * Looks for stale data after a change to the scene. Two theories first read a result so that it is
 * kept, apply one named change, step, and compare what is read next with the expected name and
 * with a freshly computed list. For hit tests the change travels through Pending: the test sets
 * it, and the "Changer" object built by Stack runs it in its next update. A third test changes
 * which behaviours are active in the middle of a frame and reads the order of steps from the
 * journal.
 */
using System.Numerics;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

/// <summary>
/// The runtime keeps its draw list, main camera and active behaviours between frames; every change they
/// depend on, made inside a frame after they were read, must show in what is read next.
/// </summary>
public class KeptListsTests
{
    // The canvas centre on the default 1600 x 1060 display, where "Back" and "Front" overlap.
    private static readonly Vector2 Centre = new(800, 530);

    private readonly List<string> journal = [];

    /// <summary>A change made in a per-frame step, frames to step after it, and who takes a tap at the centre then.</summary>
    public static TheoryData<string, int, string?> Changes => new()
    {
        { "nothing", 1, "Front" },
        { "front object deactivated", 1, "Back" },
        { "front panel disabled", 1, "Back" },
        { "front hit area disabled", 1, "Back" },
        { "front object moved away", 1, "Back" },
        { "front parent moved away", 1, "Back" },
        { "back panel sorted above", 1, "Back" },
        { "back panel moved to a higher layer", 1, "Back" },
        { "front object destroyed", 1, "Back" },
        { "front hit area destroyed", 1, "Back" },
        { "both deactivated", 1, null },
        { "a panel added on top", 1, "Top" },
        { "an overlay loaded", 2, "Overlay" },
        { "the base screen replaced", 1, null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AHitTestSeesAChangeMadeInTheFrameAfterTheListWasRead(string change, int frames, string? expected)
    {
        // "Main" holds the overlapping areas, "Empty" has nothing to hit, and "Popup" puts an area
        // on a panel of order 50, above both others.
        var game = new TestGame(
        [
            new ScreenDefinition(0, "Main", Stack),
            new ScreenDefinition(1, "Empty", s => s.AddRoot("Nothing")),
            new ScreenDefinition(null, "Popup", s => Tappable(Panel(s.AddRoot("Popup"), 50), "Overlay")),
        ]);
        // This frame and the hit test after it settle the list before the change, so a list that
        // was wrongly kept would still answer "Front".
        game.Step();
        Assert.Equal("Front", game.Runtime.Pointers.HitTest(Centre)?.SceneObject.Name);
        var runtime = game.Runtime;
        // Set only now, because the changer would otherwise run it in the settling frame.
        Pending = () => Apply(runtime, change);

        // The resting pointer makes routing read the list before the change, in the same frame.
        runtime.Input.SetPointer(0, new Vector2(20, 20), false);
        game.Step(frames);

        Assert.Equal(expected, runtime.Pointers.HitTest(Centre)?.SceneObject.Name);
        // Comparing with a list built from scratch also catches stale entries away from the centre
        // point, and the line below does the same for transforms and opacities.
        Assert.Equal(Rebuilt(runtime).HitAreas.Select(h => h.Component), runtime.CurrentDrawList.HitAreas.Select(h => h.Component));
        Assert.Equal(Rebuilt(runtime).Visuals.Select(h => (h.Component, h.Transform, h.Opacity)), runtime.CurrentDrawList.Visuals.Select(h => (h.Component, h.Transform, h.Opacity)));
    }

    /// <summary>Camera changes, and which camera is main after each.</summary>
    public static TheoryData<string, string?> CameraChanges => new()
    {
        { "nothing", "First" },
        { "a main camera added before it in the tree", "Added" },
        { "first camera destroyed", "Second" },
        { "first camera's object deactivated", "Second" },
        { "first camera disabled", "Second" },
        { "first camera no longer main", "Second" },
        { "both no longer main", null },
    };

    [Theory]
    [MemberData(nameof(CameraChanges))]
    public void TheMainCameraFollowsCamerasComingAndGoing(string change, string? expected)
    {
        // Both cameras are flagged as main, and "First" wins at the start, so each way of removing
        // it must hand over to "Second".
        var game = new TestGame(s =>
        {
            s.AddRoot("First").AddComponent(new Camera { IsMain = true });
            s.AddRoot("Second").AddComponent(new Camera { IsMain = true, Depth = 1 });
        });
        // Reading the main camera once before the change gives the runtime a kept answer that the
        // change has to replace.
        game.Step();
        Assert.Equal("First", game.Runtime.MainCamera?.SceneObject.Name);
        var first = game.Get("First");
        var second = game.Get("Second");
        // "nothing" has no case here, so it passes through unchanged and serves as the baseline.
        switch (change)
        {
            case "a main camera added before it in the tree":
                // Roots of the persistent screen come before every loaded screen's.
                var added = game.Runtime.CreateObject("Added");
                added.AddComponent(new Camera { IsMain = true });
                game.Runtime.KeepAcrossScreens(added);
                break;
            case "first camera destroyed": game.Runtime.Destroy(first); break;
            case "first camera's object deactivated": first.SetActive(false); break;
            case "first camera disabled": first.GetComponent<Camera>()!.Enabled = false; break;
            case "first camera no longer main": first.GetComponent<Camera>()!.IsMain = false; break;
            case "both no longer main":
                first.GetComponent<Camera>()!.IsMain = false;
                second.GetComponent<Camera>()!.IsMain = false;
                break;
        }
        // A destroyed camera goes only at the end of a frame, so one frame must pass before the
        // check.
        game.Step();

        Assert.Equal(expected, game.Runtime.MainCamera?.SceneObject.Name);
        // This compares order as well as content, so a camera kept in the wrong place fails too.
        Assert.Equal(game.Runtime.FindAll<Camera>(), game.Runtime.Cameras);
    }

    [Fact]
    public void BehavioursActivatedOrAddedInAFrameStepFromTheNextAndThoseThatGoStopAtOnce()
    {
        var game = new TestGame(s =>
        {
            // Added as the first root so that its update comes before those of the objects it
            // changes, even though its recorder is attached last.
            var changer = s.AddRoot("Changer");
            var late = s.AddRoot("Late");
            Record(late);
            // Switched off while the screen is being built, so its recorder first comes to life
            // when the changer activates it in frame 2.
            late.SetActive(false);
            Record(s.AddRoot("Doomed"));
            Record(s.AddRoot("Sleeper"));
            // The empty journal keeps the changer's own steps out of the lists compared below.
            changer.AddComponent(new Recorder
            {
                Journal = [],
                Hook = (r, step) =>
                {
                    if (step != "update" || r.Runtime.FrameCount != 2) return;
                    r.Runtime.FindPath("Late")!.SetActive(true);
                    Record(r.Runtime.FindPath("Changer")!.AddChild("Added"));
                    r.Runtime.Destroy(r.Runtime.FindPath("Doomed"));
                    r.Runtime.FindPath("Sleeper")!.SetActive(false);
                },
            });
        });
        game.Step(3);

        // The changer steps first. "Doomed" still steps in frame 2 (its destroy waits for the end of the
        // frame); "Sleeper", switched off before its turn, does not.
        Assert.Equal(
            ["1 Doomed update", "1 Sleeper update", "2 Doomed update", "3 Added update", "3 Late update"],
            journal.Where(l => l.EndsWith(" update")));
        // "Added" is a child of "Changer" and so precedes "Late" in the tree, which puts it first
        // although "Late" was activated before it. The filter drops the ordinary starts of frame
        // 1.
        Assert.Equal(["3 Added start", "3 Late start"], journal.Where(l => l.EndsWith(" start") && !l.StartsWith("1 ")));
    }

    // Set by each case before the frame it runs in.
    private Action? Pending { get; set; }

    /// <summary>
    /// Builds two overlapping areas at the canvas centre. "Front" wins only by its panel's order of
    /// 1 against 0, since its root comes earlier in the tree. Its panel sits under "Holder" so that
    /// a change to a parent can be tested too.
    /// </summary>
    private void Stack(Screen s)
    {
        var holder = s.AddRoot("Holder");
        Tappable(Panel(s.AddRoot("BackPanel"), 0), "Back");
        Tappable(Panel(holder.AddChild("FrontPanel"), 1), "Front");
        s.AddRoot("Changer").AddComponent(new Recorder
        {
            Journal = journal,
            Hook = (_, step) =>
            {
                // Pending is cleared before the call, so the change runs once even when the case
                // steps two frames.
                if (step != "update" || Pending is not { } change) return;
                Pending = null;
                change();
            },
        });
    }

    /// <summary>
    /// Makes the change named by the theory row, from inside the changer's update. A name without a
    /// case, such as "nothing", leaves the scene as it is.
    /// </summary>
    private static void Apply(GameRuntime runtime, string change)
    {
        SceneObject Get(string path) => runtime.FindPath(path)!;
        // Looked up for all cases, so the front object must still exist when the change runs.
        var front = Get("Holder/FrontPanel/Front");
        switch (change)
        {
            case "front object deactivated": front.SetActive(false); break;
            case "front panel disabled": Get("Holder/FrontPanel").GetComponent<Panel>()!.Enabled = false; break;
            case "front hit area disabled": front.GetComponent<HitArea>()!.Enabled = false; break;
            // A 200 x 200 area reaches 100 units from its middle, so a shift of 500 takes it off
            // the centre, as does the parent's shift of 400 below.
            case "front object moved away": front.LocalPosition = new Vector3(500, 0, 0); break;
            case "front parent moved away": Get("Holder").LocalPosition = new Vector3(0, 400, 0); break;
            // 2 beats the front panel's order of 1.
            case "back panel sorted above": Get("BackPanel").GetComponent<Panel>()!.SortingOrder = 2; break;
            // The order stays 0, below the front panel's 1, so only the layer can bring "Back" to
            // the top.
            case "back panel moved to a higher layer": Get("BackPanel").GetComponent<Panel>()!.SortingLayer = "UI"; break;
            case "front object destroyed": runtime.Destroy(front); break;
            case "front hit area destroyed": runtime.Destroy(front.GetComponent<HitArea>()); break;
            case "both deactivated":
                Get("Holder").SetActive(false);
                Get("BackPanel").SetActive(false);
                break;
            case "a panel added on top": Tappable(Panel(runtime.CreateObject("TopPanel"), 9), "Top"); break;
            case "an overlay loaded": runtime.LoadScreenAdditive("Popup"); break;
            // Screen 1 is "Empty", so nothing is left to take a tap.
            case "the base screen replaced": runtime.LoadScreen(1); break;
        }
    }

    private static DrawList Rebuilt(GameRuntime runtime) => DrawList.Build(runtime);

    private static SceneObject Panel(SceneObject o, int order)
    {
        o.AddComponent(new Panel { SortingOrder = order });
        return o;
    }

    /// <summary>
    /// The hit area and the image give both halves of the draw list comparison something to hold.
    /// </summary>
    private static void Tappable(SceneObject parent, string name)
    {
        var o = parent.AddChild(name);
        o.AddComponent(new HitArea { Size = new Vector2(200, 200) });
        o.AddComponent(new Image { Opacity = 0.5f });
    }

    private void Record(SceneObject o) => o.AddComponent(new Recorder { Journal = journal });
}
