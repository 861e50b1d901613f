using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tutti.Bench.Frame;

/// <summary>
/// Launch to first drawn frame, in alternating rounds under a private Xvfb: a bare MonoGame window of the
/// same size (the baseline), the published program, and <c>./run.sh</c> around it once built. Each run
/// has warm caches (one unmeasured run first). The first two report the time from their own process
/// start; run.sh is timed from the moment it is launched, to the time stamp of the program's first-frame
/// log line, so its checks and its start of the program are counted too.
/// </summary>
internal static partial class StartRuns
{
    public static void Run(string program, string? repository, int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-bench-start-").FullName;
        var script = Path.Combine(folder, "first.tutti");
        File.WriteAllText(script, "frames 3\nquit\n");
        using var xvfb = WindowRuns.StartXvfb(out var display);
        try
        {
            var bare = new List<double>();
            var tutti = new List<double>();
            var runSh = new List<double>();
            for (var i = 0; i <= rounds; i++)
            {
                var b = Bare(display);
                var t = Tutti(program, folder, display, script);
                var r = repository is null ? double.NaN : RunSh(repository, folder, display, script);
                if (i == 0) continue;
                bare.Add(b);
                tutti.Add(t);
                runSh.Add(r);
            }
            Console.WriteLine($"bare MonoGame window, first frame: {Summary(bare)}");
            Console.WriteLine($"tutti (published), first frame: {Summary(tutti)}; {Median(tutti) / Median(bare):F2} x the bare window");
            if (repository is not null)
                Console.WriteLine($"./run.sh, launch to first frame: {Summary(runSh)}; {Median(runSh) / Median(bare):F2} x the bare window");
        }
        finally
        {
            xvfb.Kill();
            xvfb.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Bare(string display)
    {
        var output = Launch(Path.Combine(AppContext.BaseDirectory, "Tutti.Bench.Frame"), display, null, "--bare-window");
        return double.Parse(FirstFrame().Match(output).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static double Tutti(string program, string folder, string display, string script)
    {
        var log = File.ReadAllText(LaunchTutti(Path.Combine(program, "tutti"), folder, display, script, out _));
        return double.Parse(FirstFrame().Match(log).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static double RunSh(string repository, string folder, string display, string script)
    {
        var log = File.ReadAllText(LaunchTutti(Path.Combine(repository, "run.sh"), folder, display, script, out var launched));
        var stamp = DateTime.ParseExact(FirstFrameStamp().Match(log).Groups[1].Value, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        return (stamp - launched).TotalMilliseconds;
    }

    // Runs the program with private state and a shared warm cache; returns its log file.
    private static string LaunchTutti(string program, string folder, string display, string script, out DateTime launched)
    {
        var state = Path.Combine(folder, "state", Guid.NewGuid().ToString("N"));
        launched = DateTime.Now;
        Launch(program, display, new Dictionary<string, string> { ["XDG_STATE_HOME"] = state, ["XDG_CACHE_HOME"] = Path.Combine(folder, "cache") },
            "--script", script, "--data-dir", Path.Combine(folder, "data"));
        return Path.Combine(state, "tutti", "tutti.log");
    }

    private static string Launch(string program, string display, Dictionary<string, string>? environment, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        info.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (k, v) in environment ?? []) info.Environment[k] = v;
        using var p = Process.Start(info)!;
        var errors = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(TimeSpan.FromMinutes(5))) p.Kill(entireProcessTree: true);
        if (p.ExitCode != 0) throw new InvalidOperationException($"{program} exited with {p.ExitCode}: {errors.Result}");
        return output;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static string Summary(List<double> values) =>
        $"median {Median(values):F0} ms, range {values.Min():F0}–{values.Max():F0} ms over {values.Count} runs";

    [GeneratedRegex(@"first frame drawn (\d+) ms after start")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"^(\S+ \S+) info Tutti.Window: first frame drawn", RegexOptions.Multiline)]
    private static partial Regex FirstFrameStamp();
}
