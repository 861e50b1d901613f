using System.Diagnostics;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>Finds the programs an end-to-end run needs on the PATH, and drives the pointer with xdotool.</summary>
internal static class Tools
{
    /// <summary>Runs xdotool on <paramref name="display"/> and returns what it printed; fails the test when it fails.</summary>
    public static string Xdotool(string display, params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        var error = p.StandardError.ReadToEnd();
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {error}");
        return output;
    }

    /// <summary>
    /// A child's click: the button goes down at a window point and comes up a quarter of a second later, long
    /// enough that a frame slowed by a busy machine still sees it held.
    /// </summary>
    public static void Click(string display, string window, int x, int y)
    {
        Xdotool(display, "mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture), "mousedown", "1");
        Thread.Sleep(250);
        Xdotool(display, "mouseup", "1");
    }

    /// <summary>Waits until the running program has written the screenshot <paramref name="file"/>, and reads it.</summary>
    public static Png WaitForPng(TimeSpan limit, string file, TuttiProcess tutti)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            try
            {
                if (File.Exists(file)) return new Png(file);
            }
            catch (InvalidDataException)
            {
                // Still being written.
            }
            Thread.Sleep(50);
        }
        throw new TimeoutException($"{file} never appeared; stderr: {tutti.Errors}");
    }

    public static string? Find(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);

    public static string? MissingReason()
    {
        var missing = new[] { "Xvfb", "xdotool" }.Where(t => Find(t) is null).ToList();
        return missing.Count == 0 ? null : $"{string.Join(" and ", missing)} not installed (apt-get install xvfb xdotool)";
    }
}
