using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tutti.Bench.Frame;

/// <summary>
/// The built program in a real window under a private Xvfb: time from process start to the first drawn
/// frame (as the program logs it, cold cache first, then warm), and peak memory over a walk through
/// every screen, in the window and headless.
/// </summary>
internal static partial class WindowRuns
{
    private const int WarmRuns = 5;

    // A walk through every screen takes three minutes of wall time in a window on an idle machine.
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(20);

    /// <summary>Start-up, peak memory and drawing; with <paramref name="memoryOnly"/> the memory walks alone.</summary>
    public static void Run(bool memoryOnly)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-bench-window-").FullName;
        using var xvfb = StartXvfb(out var display);
        try
        {
            if (!memoryOnly) StartUp(folder, display);
            // A cold walk starts from an empty cache and renders the music and pictures on the way; the warm
            // walk after it finds them cached. Each walk starts from a fresh save, so it sees first visits.
            var walkCache = Path.Combine(folder, "walk-cache");
            Console.WriteLine($"peak memory, every screen visited, window, cold cache: {PeakMemory(folder, walkCache, display, headless: false)} MB");
            Console.WriteLine($"peak memory, every screen visited, window, warm cache: {PeakMemory(folder, walkCache, display, headless: false)} MB");
            Console.WriteLine($"peak memory, every screen visited, headless, warm cache: {PeakMemory(folder, walkCache, display, headless: true)} MB");
            if (!memoryOnly) DrawInDisplay(display);
        }
        finally
        {
            xvfb.Kill();
            xvfb.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void StartUp(string folder, string display)
    {
        var starts = new List<double>();
        for (var i = 0; i <= WarmRuns; i++)
        {
            var (ms, wall) = FirstFrame(folder, display);
            if (i == 0) Console.WriteLine($"start to first drawn frame, cold cache: {ms:F0} ms (process ran {wall:F0} ms)");
            else starts.Add(ms);
        }
        starts.Sort();
        Console.WriteLine($"start to first drawn frame, warm cache: median {starts[WarmRuns / 2]:F0} ms, range {starts[0]:F0}–{starts[^1]:F0} ms over {WarmRuns} runs");
    }

    // The drawing comparison needs a display in its own process; this bench re-runs itself inside Xvfb.
    private static void DrawInDisplay(string display)
    {
        var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tutti.Bench.Frame")) { RedirectStandardOutput = true };
        info.ArgumentList.Add("--draw-only");
        info.Environment["DISPLAY"] = display;
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using var p = Process.Start(info)!;
        Console.Write(p.StandardOutput.ReadToEnd());
        p.WaitForExit();
    }

    private static (double LoggedMs, double WallMs) FirstFrame(string folder, string display)
    {
        var script = Path.Combine(folder, "first.tutti");
        // The window runs one update before its loop starts, so two frames make sure one is drawn before quitting.
        File.WriteAllText(script, "frames 3\nquit\n");
        var clock = Stopwatch.StartNew();
        var log = RunTutti(folder, Path.Combine(folder, "cache"), display, "--script", script);
        var wall = clock.Elapsed.TotalMilliseconds;
        var m = FirstFrameLine().Match(log);
        if (!m.Success) throw new InvalidOperationException("no first-frame line in the log:\n" + log);
        return (double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), wall);
    }

    private static long PeakMemory(string folder, string cache, string display, bool headless)
    {
        var script = Path.Combine(folder, "walk.tutti");
        File.WriteAllText(script, Routes.EveryScreen);
        string[] args = headless ? ["--headless", "--script", script] : ["--script", script];
        var matches = PeakLine().Matches(RunTutti(folder, cache, display, [.. args, "--data-dir", Path.Combine(folder, "data", Guid.NewGuid().ToString("N"))]));
        if (matches.Count == 0) throw new InvalidOperationException("no peak memory line in the log");
        return long.Parse(matches[^1].Groups[1].Value, CultureInfo.InvariantCulture);
    }

    // Runs tutti with private folders (a cache that later runs share, so they start warm); returns this run's log.
    private static string RunTutti(string folder, string cache, string display, params string[] args)
    {
        var state = Path.Combine(folder, "state", Guid.NewGuid().ToString("N"));
        var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "tutti")) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (!args.Contains("--data-dir"))
        {
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(Path.Combine(folder, "data"));
        }
        info.Environment["DISPLAY"] = display;
        info.Environment["ALSOFT_DRIVERS"] = "null";
        info.Environment["XDG_STATE_HOME"] = state;
        info.Environment["XDG_CACHE_HOME"] = cache;
        using var p = Process.Start(info)!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(RunLimit)) p.Kill();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"tutti {string.Join(' ', args)} exited with {p.ExitCode}");
        return File.ReadAllText(Path.Combine(state, "tutti", "tutti.log"));
    }

    internal static Process StartXvfb(out string display)
    {
        var number = Enumerable.Range(220, 200).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        display = $":{number}";
        var info = new ProcessStartInfo("Xvfb") { RedirectStandardError = true };
        foreach (var a in new[] { display, "-screen", "0", "1920x1200x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (!File.Exists($"/tmp/.X11-unix/X{number}") && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(50);
        return server;
    }

    [GeneratedRegex(@"first frame drawn (\d+) ms after start")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"peak memory (\d+) MB")]
    private static partial Regex PeakLine();
}
