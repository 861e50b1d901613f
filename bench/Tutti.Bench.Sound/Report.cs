/*
 * Starts this same executable again for each benchmark phase, one at a time, and prints the
 * collected results as Markdown. Write gathers one row per child from Child, works out the
 * speed-up ratios from the seconds in those rows, and ends with a stem table whose times come from
 * a call in this process. The cache folders sit under one temporary root named after the process
 * id and deleted at the end.
 */
using System.Diagnostics;

namespace Tutti.Bench.Sound;

/// <summary>Runs each phase in a child process and prints the results as Markdown.</summary>
internal static class Report
{
    public static void Write(string music)
    {
        var root = Path.Combine(Path.GetTempPath(), $"tutti-bench-sound-{Environment.ProcessId}");
        var warm = Path.Combine(root, "one-parallel");
        var rows = new List<string[]>();
        foreach (var phase in new[] { "one-parallel", "one-serial", "one-app", "all-parallel", "all-serial", "all-app" })
        {
            rows.Add(Child(phase, music, Path.Combine(root, phase)));
        }

        // Has to come after the loop: it is handed the folder that the one-parallel child was
        // given, so that the phase meets a filled cache.
        rows.Add(Child("one-cached", music, warm));
        // Fields follow the child's line: name, seconds, peak MiB, then the words of the detail
        // text.
        var seconds = rows.ToDictionary(r => r[0], r => double.Parse(r[1]));
        var piece = Phases.LongestPiece(music);
        Console.WriteLine($"Machine: {Environment.ProcessorCount} cores, .NET {Environment.Version}, piece \"{piece}\"");
        Console.WriteLine();
        Console.WriteLine("| phase | wall time | peak memory | what |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var row in rows)
        {
            Console.WriteLine($"| {row[0]} | {double.Parse(row[1]):F2} s | {row[2]} MiB | {string.Join(' ', row.Skip(3))} |");
        }

        Console.WriteLine();
        Console.WriteLine($"one piece: serial / parallel = {seconds["one-serial"] / seconds["one-parallel"]:F2}×");
        Console.WriteLine($"all files: serial / parallel = {seconds["all-serial"] / seconds["all-parallel"]:F2}×");
        Console.WriteLine($"one piece: first use / cached = {seconds["one-parallel"] / seconds["one-cached"]:F1}×");
        Console.WriteLine();
        Console.WriteLine("| stem | single-thread render |");
        Console.WriteLine("|---|---|");
        foreach (var (stem, ms) in Phases.StemTimes(music, piece))
        {
            Console.WriteLine($"| {stem} | {ms:F0} ms |");
        }

        Directory.Delete(root, recursive: true);
    }

    private static string[] Child(string phase, string music, string cache)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var argument in new[] { "phase", phase, music, cache })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Read before waiting: a child that fills the output pipe would otherwise block and not
        // exit.
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Split(' ') : throw new InvalidOperationException($"{phase} failed: {output}");
    }
}
