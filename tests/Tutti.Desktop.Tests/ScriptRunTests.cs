/*
 * Runs scripts through ScriptHarness against the test screens and checks what they leave behind:
 * exit code, dumps, frame count, save values and object positions. Frame counts are exact, because
 * a script's timing is measured in frames of a sixtieth of a second. One test drives ScriptRunner
 * by hand instead, to measure its memory use. The dump tests compare raw JSON, so a change in key
 * order or number format fails them.
 */
using System.Numerics;
using System.Text.Json;
using Tutti.Desktop.Scripting;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

public sealed class ScriptRunTests : IDisposable
{
    private readonly ScriptHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The dump shows the public fields sorted by name, enums as text and the vector as an array.
    /// The property Hidden must stay out of it.
    /// </summary>
    private sealed class Shared
    {
        public int Level = 3;
        public string? Player = null;
        public List<int> Scores = [4, 5];
        public Vector2 Where = new(1.5f, -2);
        public DayOfWeek Day = DayOfWeek.Friday;
        public int Hidden => 9;
    }

    [Fact]
    public void Dump_is_one_line_of_json_with_every_part_of_the_state()
    {
        var (end, dumps, _) = harness.Run("dump", shared: new Shared());
        Assert.Equal(0, end.ExitCode);
        var root = JsonDocument.Parse(Assert.Single(dumps)).RootElement;

        Assert.Equal(["time", "screens", "objects", "audio", "save", "shared", "cameras"], root.EnumerateObject().Select(p => p.Name));
        // A dump takes no frame, so the clock still stands at zero.
        Assert.Equal(0, root.GetProperty("time").GetDouble());
        Assert.Equal("Menu", Assert.Single(root.GetProperty("screens").EnumerateArray()).GetString());

        var objects = root.GetProperty("objects").EnumerateArray().ToDictionary(o => o.GetProperty("path").GetString()!);
        // Objects that aren't showing are listed too, marked as not active.
        Assert.Contains("Canvas/Hidden/Deep", objects.Keys);
        Assert.False(objects["Canvas/Hidden/Deep"].GetProperty("active").GetBoolean());
        // Parts an object doesn't have are left out and not written as null: the canvas has only
        // its panel, the title no picture, the lamp no button.
        Assert.Equal("""{"path":"Canvas","active":true,"panel":{"enabled":true,"sortingOrder":3}}""", objects["Canvas"].GetRawText());
        Assert.Equal("""{"path":"Canvas/Title","active":true,"color":[1,0,0,1],"text":"Hello"}""", objects["Canvas/Title"].GetRawText());
        Assert.Equal("""{"path":"Canvas/PlayBtn","active":true,"picture":"ui/play","color":[0.5,0.25,1,1],"hitArea":true,"button":true}""",
            objects["Canvas/PlayBtn"].GetRawText());
        Assert.Equal("""{"path":"Lamp","active":true,"picture":"ui/lamp","pictureShown":false,"color":[1,1,1,1]}""", objects["Lamp"].GetRawText());

        Assert.Equal("""[{"path":"Canvas/PlayBtn","clip":"sfx/click","playing":false,"volume":0.8}]""", root.GetProperty("audio").GetRawText());
        Assert.Equal("{}", root.GetProperty("save").GetRawText());
        Assert.Equal("""{"Day":"Friday","Level":3,"Player":null,"Scores":[4,5],"Where":[1.5,-2]}""", root.GetProperty("shared").GetRawText());
        Assert.Equal("""[{"name":"Main Camera","viewport":[0,0,1,1],"orthographicSize":5.3,"position":[0,0,0]}]""", root.GetProperty("cameras").GetRawText());
    }

    [Fact]
    public void A_tap_takes_two_frames_and_reaches_the_button()
    {
        var (_, dumps, runtime) = harness.Run("tap Canvas/PlayBtn\ndump");
        var root = JsonDocument.Parse(dumps[0]).RootElement;
        // Two frames are spent although the script has no wait, since the tap supplies its own.
        Assert.Equal(2, runtime.FrameCount);
        Assert.Equal(1, root.GetProperty("save").GetProperty("taps").GetInt32());
        Assert.True(root.GetProperty("audio")[0].GetProperty("playing").GetBoolean());
    }

    /// <summary>
    /// At 60 frames a second, 0.5 s is 30 frames, and 0.01 s, only 0.6 of a frame, still takes a
    /// whole one. Card, dump and screenshot take none. The last script adds up to 3 + 1 + 3 + 2 =
    /// 9.
    /// </summary>
    [Theory]
    [InlineData("wait 0.5", 30)]
    [InlineData("wait 0.01", 1)]
    [InlineData("wait 0", 0)]
    [InlineData("frames 7", 7)]
    [InlineData("key escape", 1)]
    [InlineData("press Canvas/PlayBtn\nrelease Canvas/PlayBtn", 2)]
    [InlineData("drag Knob 0 0", 12)]
    [InlineData("card violin 3\ndump\nscreenshot a.png", 0)]
    [InlineData("frames 3\nkey escape\nwait 0.05\ntap Canvas/PlayBtn", 9)]
    public void Commands_step_the_frames_they_promise(string script, int frames)
    {
        var (end, _, runtime) = harness.Run(script);
        Assert.Equal(0, end.ExitCode);
        Assert.Equal(frames, runtime.FrameCount);
    }

    [Fact]
    public void A_day_long_wait_runs_frame_by_frame_without_lining_the_frames_up_first()
    {
        var runtime = new GameRuntime([new ScreenDefinition(0, "Main", _ => { })], new RuntimeServices());
        var runner = new ScriptRunner(ScriptParser.Parse($"frames {ScriptParser.MostFrames}\nwait 86400"), runtime, TextWriter.Null, () => null);
        // The counter covers this thread alone, so tests running in parallel don't disturb the
        // measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // Next hands out a frame and FrameDone reports it finished, in strict turns. The
            // runtime is never stepped, so the bytes counted belong to the runner.
            Assert.IsType<ScriptStep.Frame>(runner.Next());
            runner.FrameDone();
        }
        // Lining up a day of frames first took hundreds of megabytes before the first one ran.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024 * 1024);
    }

    [Fact]
    public void A_key_is_held_for_exactly_one_frame()
    {
        // Five more frames follow the key, so a key that stayed down would raise the count above
        // 1.
        var (_, _, runtime) = harness.Run("key escape\nframes 5");
        Assert.Equal(1, runtime.Save.GetInt("escapeFrames"));
    }

    [Fact]
    public void A_card_report_reaches_its_target_with_the_previous_status()
    {
        // The violin is reported as 3 and, a frame later, as 0, so the second report has a
        // previous status to pass on. The cello report at the end must leave the violin's value
        // alone.
        var (_, _, runtime) = harness.Run("card violin 3\nframes 1\ncard violin 0\ncard cello 3");
        Assert.Equal(30, runtime.Save.GetInt("card.violin"));
    }

    [Fact]
    public void A_drag_moves_the_object_to_the_world_point_and_does_not_click_where_it_started()
    {
        // The second drag starts on the play button and ends away from it; the tap count of zero
        // shows that letting go there did not click it.
        var (_, _, runtime) = harness.Run("drag Knob 3 2\ndrag Canvas/PlayBtn 6 4");
        var knob = runtime.FindPath("Knob")!.Position;
        Assert.Equal(3, knob.X, 3);
        Assert.Equal(2, knob.Y, 3);
        Assert.Equal(0, runtime.Save.GetInt("taps"));
    }

    /// <summary>
    /// A missing object and one that cannot be tapped get different messages. In the first case the
    /// dump before the bad line is kept and the one after it never runs, hence one dump.
    /// </summary>
    [Theory]
    [InlineData("dump\ntap Canvas/Missing\ndump", 2, "line 2: no object at path Canvas/Missing", 1)]
    [InlineData("wait 0.1\ntap Canvas/Hidden/Deep", 2, "line 2: Canvas/Hidden/Deep is not showing", 0)]
    [InlineData("tap Canvas/Title", 1, "line 1: Canvas/Title is not showing", 0)]
    [InlineData("drag Nowhere 1 1", 1, "line 1: no object at path Nowhere", 0)]
    public void A_path_that_cannot_be_used_stops_the_run_with_code_2(string script, int line, string message, int dumpsBefore)
    {
        var (end, dumps, _) = harness.Run(script);
        Assert.Equal(2, end.ExitCode);
        Assert.StartsWith(message, end.Message);
        Assert.StartsWith($"line {line}:", end.Message);
        Assert.Equal(dumpsBefore, dumps.Count);
    }

    [Fact]
    public void Quit_ends_the_run_before_later_lines()
    {
        var (end, dumps, _) = harness.Run("quit\ndump");
        // Quitting counts as success: code 0 and no message.
        Assert.Equal((0, null), (end.ExitCode, end.Message));
        Assert.Empty(dumps);
    }

    [Fact]
    public void The_same_seed_gives_the_same_dumps_and_another_seed_another_draw()
    {
        const string script = "wait 0.2\ntap Canvas/PlayBtn\ntap Canvas/PlayBtn\nwait 0.05\ndump\ntap Canvas/NextBtn\nframes 1\ndump";
        var first = harness.Run(script, seed: 42).Dumps;
        // Runs of one harness share its folder, so the save file has to go, or the second run
        // would start from the first one's values.
        File.Delete(Path.Combine(harness.Folder, "save.json"));
        var second = harness.Run(script, seed: 42).Dumps;
        File.Delete(Path.Combine(harness.Folder, "save.json"));
        var other = harness.Run(script, seed: 43).Dumps;

        Assert.Equal(2, first.Count);
        Assert.Equal(first, second);
        Assert.Contains("\"Game\"", first[1]);
        // Only the drawn number is compared, since differing dumps alone would not show that the
        // seed changed the draw.
        Assert.NotEqual(Draw(first[0]), Draw(other[0]));

        static int Draw(string dump) => JsonDocument.Parse(dump).RootElement.GetProperty("save").GetProperty("draw").GetInt32();
    }
}
