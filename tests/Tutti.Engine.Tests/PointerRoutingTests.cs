/*
 * Checks which hit area a pointer reaches and which steps it then receives. Tests build panels or
 * sprites with hit areas, feed positions through TestGame's Pointer and Tap or straight into the
 * runtime's input, and read the outcome from Recorders that share the journal. A Recorder sits on
 * the same object as its hit area and also keeps the last pointer data it was given. Pointer steps
 * one frame per call, while Tap takes two, a press and a release, so the frame numbers in the
 * expected lines depend on the calls made before.
 */
using System.Numerics;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class PointerRoutingTests
{
    /// <summary>
    /// Journal lines read "frame name step", so comparing the third word with this list filters out
    /// life cycle steps such as "start" and "update".
    /// </summary>
    private static readonly string[] PointerSteps = ["down", "up", "click", "enter", "exit", "drag"];

    // The canvas centre on the default 1600 x 1060 display without a main camera.
    private static readonly Vector2 CanvasCentre = new(800, 530);

    private readonly List<string> journal = [];

    /// <summary>Layouts with two or more hit areas over the canvas centre, and which one a tap there must reach.</summary>
    public static TheoryData<string, string> Stacks => new()
    {
        { "sorting order beats tree order", "Front" },
        { "a later sibling wins a tie", "Second" },
        { "a later root wins a tie", "Second" },
        { "sorting layer beats sorting order", "Up" },
        { "a nested panel sorts by its own order", "Inner" },
        { "a disabled hit area is skipped", "Bottom" },
        { "a hit area under a disabled panel is skipped", "Bottom" },
        { "an inactive object is skipped", "Bottom" },
        { "outside the polygon outline", "Bottom" },
        { "inside the polygon outline", "Top" },
        { "a sprite shares the order with panels", "Sprite" },
        { "a panel above a sprite", "Ui" },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void ATapGoesToTheTopmostEnabledHitAreaInDrawingOrder(string stack, string winner)
    {
        var game = new TestGame(screen => BuildStack(screen, stack));
        game.Step();
        // Frame 1 has already run, so the press falls in frame 2 and the release, which brings the
        // click, in frame 3.
        game.Tap(CanvasCentre);

        Assert.Equal([$"3 {winner} click"], journal.Where(l => l.EndsWith(" click")));
    }

    [Fact]
    public void PointerEventsFollowThePressTheDragAndTheRelease()
    {
        var game = new TestGame(screen =>
        {
            var canvas = PanelRoot(screen, "Canvas", 0);
            // At this display size a canvas unit is one pixel, so -300 and 300 from the centre at
            // 800 give the screen points 500 and 1100 used below.
            Tappable(canvas, "A", new Vector2(-300, 0));
            Tappable(canvas, "B", new Vector2(300, 0));
        });
        var a = new Vector2(500, 530);
        var b = new Vector2(1100, 530);
        // Press on "A", drag to "B" and release there: "A" gets the drag and the up, but nobody
        // gets a click, because press and release hit different areas. The next press and release
        // both fall on "B" and do click.
        game.Pointer(a, true);
        game.Pointer(b, true);
        // Read now, because the release in the next frame also goes to "A" and would bring new
        // pointer data.
        var drag = game.Get("Canvas/A").GetComponent<Recorder>()!.LastPointer;
        game.Pointer(b, false);
        game.Pointer(b, true);
        game.Pointer(b, false);
        // 370 pixels from the middle row, well beyond the 100 an area reaches, so "B" is left.
        game.Pointer(new Vector2(800, 900), false);

        Assert.Equal(
            ["1 A enter", "1 A down", "2 A exit", "2 B enter", "2 A drag", "3 A up", "4 B down", "5 B up", "5 B click", "6 B exit"],
            journal.Where(l => PointerSteps.Contains(l.Split(' ')[2])));
        // Within a frame, pointer steps come after the starts and before the updates.
        Assert.Equal(["1 A start", "1 B start", "1 A enter", "1 A down", "1 A update", "1 B update"], journal.Where(l => l.StartsWith("1 ")));
        // The drag position is relative to "A", even though the pointer is now over "B", 600 units
        // to the right.
        Assert.Equal(new Vector2(600, 0), drag!.Value.LocalPosition);
        Assert.Equal(b, drag.Value.ScreenPosition);
    }

    /// <summary>
    /// A touch that vanishes while pressed still counts as a release, so both rows end in a click.
    /// The exit comes in the frame of the removal: frame 3 when a release was reported first,
    /// otherwise frame 2.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "1 Key enter", "1 Key down", "2 Key up", "2 Key click", "3 Key exit" })]
    [InlineData(false, new[] { "1 Key enter", "1 Key down", "2 Key up", "2 Key click", "2 Key exit" })]
    public void ALiftedTouchLeavesItsHitArea(bool releaseReportedFirst, string[] expected)
    {
        var game = new TestGame(screen => Tappable(PanelRoot(screen, "Canvas", 0), "Key"));
        var input = game.Runtime.Input;
        // An id other than zero shows that the pointer's own id reaches the behaviour.
        input.SetPointer(7, CanvasCentre, true);
        game.Step();
        if (releaseReportedFirst)
        {
            input.SetPointer(7, CanvasCentre, false);
            game.Step();
        }
        input.RemovePointer(7);
        game.Step();

        Assert.Equal(expected, journal.Where(l => PointerSteps.Contains(l.Split(' ')[2])));
        Assert.Equal(7, game.Get("Canvas/Key").GetComponent<Recorder>()!.LastPointer!.Value.PointerId);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AButtonRunsItsHandlersOnATapOnlyWhileInteractable(bool interactable, int expectedClicks)
    {
        var clicks = 0;
        var game = new TestGame(screen =>
        {
            var o = PanelRoot(screen, "Canvas", 0).AddChild("PlayBtn");
            o.AddComponent(new HitArea());
            // The button has no area of its own to tap; it reacts through the HitArea on the same
            // object.
            var button = o.AddComponent(new Button { Interactable = interactable });
            button.AddListener(() => clicks++);
        });
        game.Tap(game.Get("Canvas/PlayBtn").GetComponent<HitArea>()!);

        Assert.Equal(expectedClicks, clicks);
    }

    /// <summary>
    /// Both rows leave a 2400 x 1590 viewport, which is the 1600 x 1060 canvas at scale 1.5. In the
    /// first it starts at x = 300, so its centre is (1500, 795) and the target at (300, -200) lands
    /// on (1950, 495). The second has bars of 105 pixels at top and bottom instead, so its centre
    /// is (1200, 900). The bar points, x = 100 and y = 50, fall outside the viewport.
    /// </summary>
    [Theory]
    [InlineData(3000, 1590, 0.1f, 0f, 0.8f, 1f, 1950f, 495f, 100f, 495f)]
    [InlineData(2400, 1800, 0f, 105f / 1800, 1f, 1590f / 1800, 1650f, 600f, 1200f, 50f)]
    public void TapsMapToTheCanvasInsideTheMainCamerasLetterboxedViewport(
        int width, int height, float vx, float vy, float vw, float vh, float targetX, float targetY, float barX, float barY)
    {
        var game = new TestGame(screen =>
        {
            var camera = screen.AddRoot("Camera");
            camera.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent(new Camera { IsMain = true, Viewport = new ViewRect(vx, vy, vw, vh) });
            var canvas = PanelRoot(screen, "Canvas", 0);
            // Much larger than the canvas, so it would take a tap in the bars if those points were
            // mapped to the canvas. It is added before "Target" and therefore lies under it.
            Tappable(canvas, "Backdrop", Vector2.Zero, new Vector2(4000, 4000));
            Tappable(canvas, "Target", new Vector2(300, -200), new Vector2(100, 100));
        });
        game.Runtime.SetDisplaySize(width, height);
        var target = game.Get("Canvas/Target");
        var point = game.Runtime.Pointers.ScreenPointOf(target.GetComponent<HitArea>()!)!.Value;
        Near(new Vector2(targetX, targetY), point);
        // Mapping the point back checks that the two conversions are inverse to each other.
        Near(new Vector2(300, -200), game.Runtime.Pointers.ScreenToCanvas(point));

        // 15 screen pixels at scale 1.5 are 10 canvas units, the local position expected below.
        game.Tap(point + new Vector2(15, 0));
        Assert.Equal(["2 Target click"], journal.Where(l => l.EndsWith(" click")));
        Near(new Vector2(10, 0), target.GetComponent<Recorder>()!.LastPointer!.Value.LocalPosition);

        journal.Clear();
        game.Tap(new Vector2(barX, barY));
        // The tap on the bar only ends the hover over "Target"; neither area may get an enter, a
        // press or a click.
        Assert.Equal(["3 Target exit"], journal.Where(l => PointerSteps.Contains(l.Split(' ')[2])));
    }

    /// <summary>
    /// The offsets are in world units from the sprite's position. At height y the triangle is (1 -
    /// y) / 2 wide to each side: at 0.8 that is 0.1, so (0.8, 0.8) misses although it lies in the
    /// bounding box, while (0, 0.9) hits.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 0.9f, true)]
    [InlineData(-0.9f, -0.9f, true)]
    [InlineData(0.8f, 0.8f, false)]
    [InlineData(-0.6f, 0.5f, false)]
    [InlineData(0f, -1.1f, false)]
    public void AWorldSpritesPolygonOutlineTakesTapsInsideItOnly(float x, float y, bool hit)
    {
        var game = new TestGame(screen =>
        {
            var camera = screen.AddRoot("Camera");
            camera.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent(new Camera { IsMain = true });
            var triangle = screen.AddRoot("Triangle");
            triangle.LocalPosition = new Vector3(2, 1, 0);
            triangle.AddComponent(new Sprite());
            triangle.AddComponent(new HitArea { Polygon = [new(-1, -1), new(1, -1), new(0, 1)] });
            triangle.AddComponent(new Recorder { Journal = journal });
        });
        // 100 pixels per world unit, world origin at the display centre.
        game.Tap(new Vector2(800 + (2 + x) * 100, 530 + (1 + y) * 100));
        Assert.Equal(hit, journal.Any(l => l.EndsWith("Triangle click")));

        journal.Clear();
        // Runs for the missing rows too: the point Tap picks for a hit area must itself lie within
        // the outline.
        game.Tap(game.Get("Triangle").GetComponent<HitArea>()!);
        Assert.Contains(journal, l => l.EndsWith("Triangle click"));
    }

    /// <summary>
    /// Builds the layout for one row of Stacks. The areas overlap at the canvas centre, and the
    /// loser is mostly placed where a simpler rule, such as tree order alone, would pick it. An
    /// unknown name throws, so a mistyped row fails instead of testing an empty screen.
    /// </summary>
    private void BuildStack(Screen screen, string stack)
    {
        switch (stack)
        {
            case "sorting order beats tree order":
                // The panel with the higher order is added first, so tree order alone would give
                // the tap to "Back".
                Tappable(PanelRoot(screen, "FrontPanel", 5), "Front");
                Tappable(PanelRoot(screen, "BackPanel", 0), "Back");
                break;
            case "a later sibling wins a tie":
                var panel = PanelRoot(screen, "Canvas", 0);
                Tappable(panel, "First");
                Tappable(panel, "Second");
                break;
            case "a later root wins a tie":
                Tappable(PanelRoot(screen, "P1", 0), "First");
                Tappable(PanelRoot(screen, "P2", 0), "Second");
                break;
            case "sorting layer beats sorting order":
                // Order 0 in the "UI" layer must beat order 10 in the default layer, so layers are
                // compared before orders.
                Tappable(PanelRoot(screen, "UiPanel", 0, "UI"), "Up");
                Tappable(PanelRoot(screen, "DefaultPanel", 10), "Down");
                break;
            case "a nested panel sorts by its own order":
                var outer = PanelRoot(screen, "Outer", 0);
                var nested = outer.AddChild("Nested");
                nested.AddComponent(new Panel { SortingOrder = 3 });
                Tappable(nested, "Inner");
                // Comes after "Nested" in the same parent and would win by tree order, but the
                // nested panel's own order of 3 lifts "Inner" above it.
                Tappable(outer, "Later");
                break;
            case "a disabled hit area is skipped":
                var canvas = PanelRoot(screen, "Canvas", 0);
                Tappable(canvas, "Bottom");
                // As the later sibling it would win the tie if it were enabled.
                Tappable(canvas, "Top").GetComponent<HitArea>()!.Enabled = false;
                break;
            case "a hit area under a disabled panel is skipped":
                Tappable(PanelRoot(screen, "Low", 0), "Bottom");
                var high = PanelRoot(screen, "High", 9);
                Tappable(high, "Top");
                // The hit area itself stays enabled; only the panel above it is switched off, and
                // that must be enough to skip it.
                high.GetComponent<Panel>()!.Enabled = false;
                break;
            case "an inactive object is skipped":
                var layer = PanelRoot(screen, "Canvas", 0);
                Tappable(layer, "Bottom");
                Tappable(layer, "Top").SetActive(false);
                break;
            case "outside the polygon outline":
            case "inside the polygon outline":
                var under = PanelRoot(screen, "Canvas", 0);
                Tappable(under, "Bottom");
                // A triangle whose bounding box covers the centre; only the second one covers the centre itself.
                Vector2[] outline = stack.StartsWith("outside") ? [new(-10, 10), new(100, 10), new(100, 100)] : [new(-10, -10), new(100, -10), new(-10, 100)];
                // The outline replaces the 200 x 200 size, which would cover the centre in both
                // cases. The first triangle has its lowest edge at y = 10, above the centre at 0,
                // so the tap falls through to "Bottom".
                Tappable(under, "Top").GetComponent<HitArea>()!.Polygon = outline;
                break;
            case "a sprite shares the order with panels":
            case "a panel above a sprite":
                var camera = screen.AddRoot("Camera");
                camera.LocalPosition = new Vector3(0, 0, -10);
                camera.AddComponent(new Camera { IsMain = true });
                var sprite = screen.AddRoot("Sprite");
                sprite.AddComponent(new Sprite { SortingOrder = 3 });
                // The size is in world units here: at 100 pixels per unit it covers 200 x 200
                // pixels around the centre.
                sprite.AddComponent(new HitArea { Size = new Vector2(2, 2) });
                sprite.AddComponent(new Recorder { Journal = journal });
                // Orders 2 and 4 lie on either side of the sprite's 3, so the two cases differ
                // only in who is on top.
                Tappable(PanelRoot(screen, "Canvas", stack.StartsWith("a sprite") ? 2 : 4), "Ui");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(stack), stack, null);
        }
    }

    private static SceneObject PanelRoot(Screen screen, string name, int order, string layer = "Default")
    {
        var root = screen.AddRoot(name);
        root.AddComponent(new Panel { SortingOrder = order, SortingLayer = layer });
        return root;
    }

    /// <summary>
    /// Adds a child that can be tapped and records what it receives. Without a position it sits at
    /// its parent's centre, which is what makes the stacked areas overlap. The object is returned
    /// so that a caller can disable it or change its outline.
    /// </summary>
    private SceneObject Tappable(SceneObject parent, string name, Vector2? at = null, Vector2? size = null)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(at ?? Vector2.Zero, 0);
        o.AddComponent(new HitArea { Size = size ?? new Vector2(200, 200) });
        o.AddComponent(new Recorder { Journal = journal });
        return o;
    }

    /// <summary>
    /// Allows 0.01 units of distance, since scaling by the viewport leaves small float rounding
    /// errors.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
