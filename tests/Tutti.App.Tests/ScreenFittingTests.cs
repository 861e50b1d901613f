/*
 * Checks the geometry that adapts to the display: the letterboxed main camera, the AR window, the
 * curtains, the opening zoom, the drag limits and the card grid. Whole-app cases run through
 * AppHarness, while single components are put on a bare camera by Stage and advanced with
 * runtime.Step. Component fields are filled while the screen is built, before the first step, so a
 * component already has its settings when it first runs. Exact frame counts assume steps of 1/60
 * second.
 */
using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Tests;

public class ScreenFittingTests
{
    [Theory]
    [InlineData(1920, 1080, 0.075472f, 0f, 0.849057f, 1f)]
    [InlineData(1024, 768, 0f, 0.058333f, 1f, 0.883333f)]
    [InlineData(2160, 1080, 0.122642f, 0f, 0.754717f, 1f)]
    [InlineData(1600, 1060, 0f, 0f, 1f, 1f)]
    [InlineData(800, 600, 0f, 0.058333f, 1f, 0.883333f)]
    [InlineData(600, 1000, 0f, 0.301250f, 1f, 0.397500f)]
    public void Every_screen_letterboxes_its_main_camera_when_it_starts(int width, int height, float x, float y, float w, float h)
    {
        var app = new AppHarness(width, height, startScreen: ScreenIndex.SelectGame);
        app.Frames(1);
        var viewport = app.Runtime.MainCamera!.Viewport;
        Assert.Equal(x, viewport.X, 5);
        Assert.Equal(y, viewport.Y, 5);
        Assert.Equal(w, viewport.Width, 5);
        Assert.Equal(h, viewport.Height, 5);
    }

    [Fact]
    public void A_resize_while_a_screen_is_shown_is_picked_up_by_the_next_screen()
    {
        var app = new AppHarness(1600, 1060, startScreen: 1);
        app.Frames(1);
        app.Runtime.SetDisplaySize(1024, 768);
        app.Frames(1);
        // Still the full picture of 1600 x 1060: the viewport is worked out when a screen starts,
        // not when the display changes.
        Assert.Equal(1f, app.Runtime.MainCamera!.Viewport.Height, 5);
        Assert.Equal(1f, app.Runtime.MainCamera!.Viewport.Width, 5);
        app.Runtime.LoadScreen(ScreenIndex.SelectGame);
        app.Frames(2);
        Assert.Equal(0.058333f, app.Runtime.MainCamera!.Viewport.Y, 5);
    }

    [Theory]
    [InlineData("18:9", 0.6f, 0.18f)]
    [InlineData("16:9", 0.65f, 0.2f)]
    [InlineData("3:2", 0.7f, 0.2f)]
    [InlineData("4:3", 0.75f, 0.2f)]
    [InlineData("Others Scale 1.27", 0.75f, 0.2f)]
    [InlineData("Others Scale", 0.75f, 0.2f)]
    public void The_ar_window_sits_by_the_aspect_label(string label, float x, float width)
    {
        var v = ARCameraPosition.ViewportFor(label);
        Assert.Equal(new ViewRect(x, 0.001f, width, 0.4f), v);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1600, 1060)]
    [InlineData(2160, 1080)]
    [InlineData(2560, 1080)]
    public void The_ar_window_lies_inside_the_picture_at_every_window_size(int width, int height)
    {
        var app = new AppHarness(width, height, startScreen: ScreenIndex.Start);
        app.Frames(1);
        app.Runtime.LoadScreen(ScreenIndex.Learn);
        app.Frames(2);
        // The camera window, as a card button shows it.
        app.Object("AR_Function").SetActive(true);
        app.Frames(2);
        var picture = app.Runtime.MainCamera!.Viewport;
        var window = app.Object("AR_Function/ARCamera").GetComponent<Camera>()!.Viewport;

        // A tolerance in viewport fractions, not pixels: 0.0005 of a 2160 wide display is about
        // 1.08 pixels.
        const float pixel = 0.0005f;
        // The upper limit is the picture's right edge less the window's width, so the whole window
        // is tested and not just its left edge.
        Assert.InRange(window.X, picture.X - pixel, picture.X + picture.Width - window.Width + pixel);
        Assert.InRange(window.Y, picture.Y - pixel, picture.Y + picture.Height - window.Height + pixel);
        // Moved, never shrunk: the label's size stays.
        Assert.Equal(0.4f, window.Height, 5);
    }

    /// <summary>
    /// Boots a one-screen runtime with a main camera at z -10 and lets the caller add what it
    /// tests. The builder runs during Boot, which is why the camera object, and the variables
    /// callers fill in their own callback, can be used once this returns.
    /// </summary>
    private static (GameRuntime Runtime, SceneObject Camera) Stage(int width, int height, Action<SceneObject, GameRuntime> build)
    {
        SceneObject? cameraObject = null;
        var runtime = new GameRuntime([new ScreenDefinition(0, "Fit", s =>
        {
            cameraObject = s.AddRoot("Camera");
            cameraObject.LocalPosition = new Vector3(0, 0, -10);
            cameraObject.AddComponent<Camera>().IsMain = true;
            build(cameraObject, s.Runtime);
        })], new RuntimeServices { Log = new TestLog() });
        // Set before Boot, so the screen is built and started at the tested size.
        runtime.SetDisplaySize(width, height);
        runtime.Boot(0);
        return (runtime, cameraObject!);
    }

    [Theory]
    [InlineData(13333, 10000, false)] // 1.3333: fixed places
    [InlineData(3, 2, true)] // 1.5
    [InlineData(12, 10, true)] // 1.2
    [InlineData(127, 100, true)] // 1.26999998 counts as below 1.27
    [InlineData(128, 100, false)]
    [InlineData(17, 10, true)] // 1.70000005 passes the double test
    [InlineData(1920, 1080, true)]
    public void Curtains_follow_the_aspect(int width, int height, bool viewportPlacement)
    {
        SceneObject left = null!, right = null!;
        var (runtime, camera) = Stage(width, height, (cam, _) =>
        {
            left = cam.Screen.AddRoot("left");
            right = cam.Screen.AddRoot("right");
            left.LocalPosition = new Vector3(-3, 1, 2);
            right.LocalPosition = new Vector3(3, 1, 2);
            var c = cam.AddComponent<CurtainsScale>();
            c.CurtainsLeft = left;
            c.CurtainsRight = right;
        });
        runtime.Step(1 / 60f);
        var cam = camera.GetComponent<Camera>()!;
        if (viewportPlacement)
        {
            // The left curtain goes to 7.5 % of the width, at half height, on the near plane. The
            // near plane is 0.3 ahead of the camera, hence z = -10 + 0.3 = -9.7.
            var expected = cam.ViewportToWorldPoint(new Vector3(0.075f, 0.5f, cam.NearClipPlane));
            Assert.Equal(expected, left.Position);
            // The camera stands at x 0, so the right curtain is the mirror image of the left one.
            Assert.Equal(-expected.X, right.Position.X, 4);
            Assert.Equal(-9.7f, left.Position.Z, 4);
        }
        else
        {
            // Only x is replaced here; y and z keep the values from the builder.
            Assert.Equal(new Vector3(-6.1f, 1, 2), left.Position);
            Assert.Equal(new Vector3(6.1f, 1, 2), right.Position);
        }
    }

    [Fact]
    public void The_zoom_shrinks_per_frame_travels_and_reports_the_frame_after_arrival()
    {
        Camera_ZoonIn zoom = null!;
        var (runtime, camera) = Stage(1600, 1060, (cam, _) =>
        {
            var centre = cam.Screen.AddRoot("centre");
            // The target shares the camera's z of -10, so the distance is purely sideways: the
            // root of 0.94² + 0.5² is 1.0647.
            centre.LocalPosition = new Vector3(0.94f, -0.5f, -10);
            zoom = cam.AddComponent<Camera_ZoonIn>();
            zoom.CenterObject = centre;
            zoom.ZoonSpeed = 0.1f;
            zoom.ZoonMix = 4.8f;
            zoom.MoveSpeed = 1.2f;
        });
        var cam = camera.GetComponent<Camera>()!;
        var arrival = -1;
        var ready = -1;
        // The limit of 120 frames ends the loop even if the zoom never reports; ready then stays
        // -1 and the comparison below fails.
        for (var frame = 1; frame <= 120 && ready < 0; frame++)
        {
            runtime.Step(1 / 60f);
            // Exact equality works because the last, shortened step lands on the target itself
            // instead of passing it. Arrival is read before the flag, so both could fall in the
            // same frame if the component reported at once.
            if (arrival < 0 && camera.Position.X == 0.94f) arrival = frame;
            if (zoom.ZoonToMix) ready = frame;
        }
        // 5.3 → below 4.8 takes six steps of 0.1; the distance 1.0647 at 0.02 a frame takes 54 frames, the last one short.
        Assert.True(cam.OrthographicSize < 4.8f);
        Assert.Equal(4.7f, cam.OrthographicSize, 4);
        Assert.Equal(54, arrival);
        Assert.Equal(arrival + 1, ready);
        Assert.Equal(new Vector3(0.94f, -0.5f, -10), camera.Position);
    }

    [Fact]
    public void A_camera_already_zoomed_in_only_waits_for_its_arrival()
    {
        Camera_ZoonIn zoom = null!;
        var (runtime, camera) = Stage(1600, 1060, (cam, _) =>
        {
            // 3 is already below the ZoonMix of 4, so no zoom step may be taken: one of 0.5 would
            // leave 2.5. The position below already counts as arrived, so the flag comes in the
            // first frame.
            cam.GetComponent<Camera>()!.OrthographicSize = 3;
            cam.LocalPosition = new Vector3(0.94f, 0, -10);
            zoom = cam.AddComponent<Camera_ZoonIn>();
            zoom.ZoonMix = 4;
            zoom.ZoonSpeed = 0.5f;
        });
        runtime.Step(1 / 60f);
        Assert.True(zoom.ZoonToMix);
        Assert.Equal(3, camera.GetComponent<Camera>()!.OrthographicSize);
    }

    [Theory]
    [InlineData(500, 481.4f, false)]
    [InlineData(500, 481.6f, true)]
    [InlineData(500, 1079.9f, true)]
    [InlineData(500, 1080f, false)]
    [InlineData(0f, 700, false)]
    [InlineData(1919.5f, 700, true)]
    [InlineData(1920f, 700, false)]
    public void Drag_moves_only_in_the_upper_part_of_the_screen(float x, float y, bool moves)
    {
        Drag drag = null!;
        var (runtime, _) = Stage(1920, 1080, (cam, rt) =>
        {
            var item = cam.Screen.AddRoot("item");
            drag = item.AddComponent<Drag>();
            var g = cam.Screen.AddRoot("Globals").AddComponent<Globals>();
        });
        // The static instance outlives a test, so it is emptied before the first step to keep the
        // Globals of an earlier runtime out of this one.
        Globals.instance = null;
        runtime.Step(1 / 60f);
        var before = drag.SceneObject.Position;
        drag.DragTo(new Vector2(x, y));
        Assert.Equal(moves, drag.SceneObject.Position != before);
        Assert.Equal(1080f, drag.DevicesH);
    }

    [Fact]
    public void Drag_keeps_the_offset_of_the_press()
    {
        var (runtime, camera) = Stage(1600, 1060, (cam, _) =>
        {
            var item = cam.Screen.AddRoot("item");
            item.AddComponent<HitArea>().Size = new Vector2(2, 2);
            item.AddComponent<Drag>();
            cam.Screen.AddRoot("Globals").AddComponent<Globals>();
        });
        Globals.instance = null;
        runtime.Step(1 / 60f);
        var item = runtime.FindPath("item")!;
        // Press half a unit right of the object's centre, then drag up by a unit (100 pixels).
        runtime.Input.SetPointer(0, new Vector2(850, 530), true);
        // The press needs a step of its own, so that the next one sees a held pointer that has
        // moved.
        runtime.Step(1 / 60f);
        runtime.Input.SetPointer(0, new Vector2(850, 630), true);
        runtime.Step(1 / 60f);
        Assert.Equal(0f, item.Position.X, 4);
        Assert.Equal(1f, item.Position.Y, 4);
    }

    [Fact]
    public void The_grid_takes_twice_the_panel_height_and_overlapping_cells()
    {
        GridLayout grid = null!;
        UiRect rect = null!;
        var runtime = new GameRuntime([new ScreenDefinition(0, "Grid", s =>
        {
            var canvas = s.AddRoot("Canvas");
            canvas.AddComponent<UiRect>().SizeDelta = new Vector2(1600, 300);
            var row = canvas.AddChild("row");
            rect = row.AddComponent<UiRect>();
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(1, 1);
            // Stretched across the panel with -40, the row begins 1560 wide; the expected 1600
            // shows that the component replaces this inset.
            rect.SizeDelta = new Vector2(-40, 100);
            grid = row.AddComponent<GridLayout>();
            var g = row.AddComponent<DynamicGrid>();
            g.Canvas = canvas;
            g.col = 8;
            g.row = 2;
        })], new RuntimeServices { Log = new TestLog() });
        runtime.Boot(0);
        runtime.Step(1 / 60f);
        Assert.Equal(new Vector2(1600, 600), rect.Size);
        // With 8 columns and 2 rows the cell is 200 x 1.1132 = 222.64 wide and 300 x 0.9774 =
        // 293.22 high. The spacing of about -60.47 is negative, which makes neighbours overlap.
        Assert.Equal(1600f / 8 * 1.1132f, grid.CellSize.X, 3);
        Assert.Equal(600f / 2 * 0.9774f, grid.CellSize.Y, 3);
        Assert.Equal(1600f / -26.4599f, grid.Spacing.X, 3);
        // Both anchors sit on the panel's top edge, so a row 600 high that hangs from it has its
        // lower edge at -600.
        Assert.Equal(new Vector2(rect.OffsetMin.X, -600), rect.OffsetMin);
    }

    [Fact]
    public void The_card_games_opening_takes_about_one_and_a_half_seconds()
    {
        var app = new AppHarness(startScreen: ScreenIndex.CardGame);
        var zoom = app.Object("Main Camera").GetComponent<Camera_ZoonIn>()!;
        // Checked at 1.4 and 1.6 seconds, which brackets the end of the opening without fixing its
        // exact frame.
        app.Seconds(1.4);
        Assert.False(zoom.ZoonToMix);
        app.Seconds(0.2);
        Assert.True(zoom.ZoonToMix);
        Assert.Equal(0.94f, app.Object("Main Camera").Position.X);
    }
}
