using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>A whole picture quiz in a real window under Xvfb, answered with real mouse clicks as the dumps show the lit instrument.</summary>
[Collection(WindowedRuns.Name)]
public sealed class QuizEndToEndTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>, IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(10);

    // The countdown stops while an answer is shown, so a child who thinks for 2.5 s answers about 24 questions in the minute.
    private const double ThinkingSeconds = 2.5;

    // A half-size window draws fast enough for a whole game; these are its points (canvas x / 2 + 400,
    // 265 − canvas y / 2) of the three answer buttons, the game-over panel's home button and the popup's OK.
    private static readonly (int X, int Y)[] AnswerButtons = [(700, 130), (700, 285), (700, 440)];
    private static readonly (int X, int Y) GameOverHome = (250, 360);
    private static readonly (int X, int Y) RewardOk = (556, 335);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void A_child_plays_a_whole_quiz_with_the_mouse_and_the_end_shows_the_score()
    {
        var script = new StringBuilder("""
            wait 2.5
            tap Canvas/quickTip/quickTipGoBtn
            wait 0.5
            tap mainCanvas/GameBtn
            wait 0.5
            tap mainCanvas/FingerGameBtn
            tap FingerGamePopup/PlayBtn
            wait 1

            """);
        // Game time runs only as fast as the window draws; the driver reads each dump as it comes.
        // About 135 s: the opening, the minute and the pauses after some 24 right answers.
        for (var i = 0; i < 810; i++) script.Append("frames 10\ndump\n");
        script.Append("quit\n");
        var file = folder.File("quiz.tutti");
        File.WriteAllText(file, script.ToString());
        using var tutti = new TuttiProcess(folder.Path, display.Name, "--script", file, "--seed", "4", "--size", "800x530");

        // The window is looked up at each click: the first one found while the program starts may already be gone.
        void Click(int x, int y) => Tools.Click(display.Name, FindWindow(tutti), x, y);
        var clock = Stopwatch.StartNew();
        var read = 0;
        var right = 0;
        var counted = 0;
        string? answered = null;
        string? wrongOn = null;
        string? seen = null;
        var seenAt = 0.0;
        var wrongSeen = false;
        var scoreAfterWrong = -1;
        JsonElement? end = null;
        JsonElement? after = null;
        while (clock.Elapsed < RunLimit && after is null)
        {
            var dumps = tutti.Output.Split('\n').Where(l => l.StartsWith('{')).ToList();
            if (dumps.Count == read)
            {
                Thread.Sleep(10);
                continue;
            }
            read = dumps.Count;
            var state = new Dump(JsonDocument.Parse(dumps[^1]).RootElement);
            if (end is not null)
            {
                if (!state.Shows("FingerGame_Scene") || state.Text("MainCanvas/GameSource/SourceText") == "0" && state.Enabled("MainCanvas")) after = state.Root;
                continue;
            }
            if (state.Shows("FingerGame_Scene") && state.Enabled("MainCanvas") && !state.Enabled("CanvasGameOver") && !state.Enabled("CanvasGoMusicRoom"))
            {
                counted = int.Parse(state.Text("MainCanvas/GameSource/SourceText"), System.Globalization.CultureInfo.InvariantCulture);
            }
            if (state.Enabled("CanvasGameOver") || state.Enabled("CanvasGoMusicRoom"))
            {
                end = state.Root;
                var (x, y) = state.Enabled("CanvasGameOver") ? GameOverHome : RewardOk;
                Click(x, y);
                continue;
            }
            if (!state.Shows("FingerGame_Scene") || !state.Enabled("MainCanvas") || state.Picture("BG") != "Images/FingerGame/BG1" || !state.Button("MainCanvas/AnswerBtns/AnswerBtn1")) continue;
            var lit = state.LitInstrument();
            if (lit is null || lit == answered) continue;
            if (lit != seen) (seen, seenAt) = (lit, state.Time);
            if (state.Time - seenAt < ThinkingSeconds) continue;
            var button = Enumerable.Range(0, 3).Single(n => state.Picture($"MainCanvas/AnswerBtns/AnswerBtn{n + 1}") == $"Images/Instruments/AnswerButton/{lit}");
            if (wrongOn is null)
            {
                // The first question is answered wrong once: the light moves, nothing is scored.
                wrongOn = lit;
                Click(AnswerButtons[(button + 1) % 3].X, AnswerButtons[(button + 1) % 3].Y);
                continue;
            }
            if (lit == wrongOn && !wrongSeen)
            {
                if (!state.Active("MainCanvas/wrong")) continue;
                wrongSeen = true;
                scoreAfterWrong = int.Parse(state.Text("MainCanvas/GameSource/SourceText"), System.Globalization.CultureInfo.InvariantCulture);
            }
            Click(AnswerButtons[button].X, AnswerButtons[button].Y);
            answered = lit;
            right++;
        }

        Assert.True(tutti.Finish(RunLimit) == 0, tutti.Errors);
        Assert.True(end.HasValue, "the game never ended");
        Assert.True(after.HasValue, "the end panel's button did nothing");
        Assert.True(wrongSeen, "the wrong answer never showed its mark");
        Assert.Equal(0, scoreAfterWrong);
        Assert.True(right >= 5, $"only {right} answers were clicked");
        var final = new Dump(end.Value);
        var won = final.Root.GetProperty("save").EnumerateObject().Where(p => p.Name.StartsWith("MRBtn", StringComparison.Ordinal)).ToList();
        // On a busy machine the question can move on between the dump that was read and the click, so a
        // click or two may land on the next question: the game's own count decides the end.
        Assert.InRange(counted, right - 2, right);
        right = counted;
        if (right >= 20)
        {
            Assert.True(final.Enabled("CanvasGoMusicRoom"));
            var record = Assert.Single(won);
            Assert.Contains(record.Name, new[] { "MRBtn6", "MRBtn11", "MRBtn15", "MRBtn24" });
            Assert.Equal(right.ToString(System.Globalization.CultureInfo.InvariantCulture), final.Text("MainCanvas/GameSource/SourceText"));
            Assert.True(new Dump(after.Value).Shows("FingerGame_Scene"));
        }
        else
        {
            Assert.True(final.Enabled("CanvasGameOver"));
            Assert.Empty(won);
            Assert.Equal(right.ToString(System.Globalization.CultureInfo.InvariantCulture), final.Text("CanvasGameOver/GameOverSourceText"));
            Assert.True(new Dump(after.Value).Shows("Start_Scene"));
        }
    }

    private string FindWindow(TuttiProcess tutti)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < RunLimit)
        {
            var info = new ProcessStartInfo("xdotool", ["search", "--name", "^Tutti$"]) { RedirectStandardOutput = true, RedirectStandardError = true };
            info.Environment["DISPLAY"] = display.Name;
            using var p = Process.Start(info)!;
            var found = p.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            p.WaitForExit();
            if (found.Length > 0) return found[^1];
            Thread.Sleep(100);
        }
        throw new TimeoutException($"the window never appeared; stderr: {tutti.Errors}");
    }

    /// <summary>What one dump line says about the objects of the quiz.</summary>
    private sealed class Dump(JsonElement root)
    {
        // Two loaded screens can both have an object of one path (the shared state's); the quiz's own paths are its alone.
        private readonly Dictionary<string, JsonElement> objects = root.GetProperty("objects").EnumerateArray()
            .GroupBy(o => o.GetProperty("path").GetString()!).ToDictionary(g => g.Key, g => g.First());

        public JsonElement Root => root;

        public double Time => root.GetProperty("time").GetDouble();

        public bool Shows(string screen) => root.GetProperty("screens").EnumerateArray().Any(s => s.GetString() == screen);

        public bool Active(string path) => objects.TryGetValue(path, out var o) && o.GetProperty("active").GetBoolean();

        public bool Enabled(string path) => objects.TryGetValue(path, out var o) && o.TryGetProperty("panel", out var panel) && panel.GetProperty("enabled").GetBoolean();

        public bool Button(string path) => objects.TryGetValue(path, out var o) && o.TryGetProperty("button", out var b) && b.GetBoolean();

        public string? Picture(string path) => objects.TryGetValue(path, out var o) && o.TryGetProperty("picture", out var p) ? p.GetString() : null;

        public string Text(string path) => objects[path].GetProperty("text").GetString()!;

        /// <summary>The card code of the one instrument standing in the light, or null.</summary>
        public string? LitInstrument()
        {
            var lit = objects.Keys.Where(p => p.StartsWith("instruments/Anim", StringComparison.Ordinal) && p.Count(ch => ch == '/') == 1 && Active(p)).ToList();
            return lit.Count == 1 ? $"i{int.Parse(lit[0]["instruments/Anim".Length..], System.Globalization.CultureInfo.InvariantCulture):D2}" : null;
        }
    }
}
