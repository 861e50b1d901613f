/*
 * Covers the program's surroundings: where its folders go, how its log file rolls over, which
 * messages reach stderr and when a window can be opened. The folder and display rules receive
 * their environment as a lookup function, so these tests never change the real variables. The
 * logging tests write real files in a temporary folder and read them after the writer is disposed.
 */
using Microsoft.Extensions.Logging;
using Tutti.Desktop.Hosting;
using Tutti.Desktop.Logging;
using Tutti.Desktop.Platform;

namespace Tutti.Desktop.Tests;

public sealed class FoldersAndLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Folders_follow_the_xdg_variables_with_home_defaults_and_ignore_relative_ones()
    {
        // One case for each rule: an absolute path is used, a relative one is ignored, an empty
        // one counts as unset, and XDG_CACHE_HOME is missing altogether.
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/kid", ["XDG_DATA_HOME"] = "/data", ["XDG_CONFIG_HOME"] = "relative/config", ["XDG_STATE_HOME"] = "" };
        var f = AppFolders.Resolve(k => env.GetValueOrDefault(k), null);
        Assert.Equal(new AppFolders("/data/tutti", "/home/kid/.config/tutti", "/home/kid/.local/state/tutti", "/home/kid/.cache/tutti"), f);
        Assert.Equal("/data/tutti/save.json", f.SaveFile);
        Assert.Equal("/home/kid/.config/tutti/settings.json", f.SettingsFile);
        Assert.Equal("/home/kid/.local/state/tutti/tutti.log", f.LogFile);
    }

    [Fact]
    public void A_data_dir_holds_the_save_file_and_the_settings()
    {
        // The given folder is used as it is, with no "tutti" added, and replaces both data and
        // config; state still follows HOME.
        var f = AppFolders.Resolve(k => k == "HOME" ? "/home/kid" : null, "/tmp/run1");
        Assert.Equal(("/tmp/run1/save.json", "/tmp/run1/settings.json"), (f.SaveFile, f.SettingsFile));
        Assert.Equal("/home/kid/.local/state/tutti", f.State);
    }

    [Fact]
    public void The_log_rolls_over_at_its_cap_and_keeps_only_a_few_old_files()
    {
        var path = folder.File("tutti.log");
        // keep counts the old files only, so with the current one three remain.
        using (var file = new RollingLogFile(path, maxBytes: 1000, keep: 2))
        {
            for (var i = 0; i < 100; i++) file.WriteLine($"line {i:D3} " + new string('x', 80));
        }
        Assert.Equal(["tutti.1.log", "tutti.2.log", "tutti.log"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(folder.Path), f => Assert.InRange(new FileInfo(f).Length, 1, 1000));
        Assert.EndsWith("line 099 " + new string('x', 80), File.ReadAllLines(path)[^1]);
        var kept = string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        Assert.DoesNotContain("line 000", kept);
        Assert.Contains("line 090", kept);
    }

    [Fact]
    public void Debug_goes_to_the_file_and_only_warnings_and_worse_to_stderr()
    {
        var stderr = new StringWriter();
        var path = folder.File("state/tutti.log");
        // The factory drops debug messages by default before any provider sees them, so the level
        // is lowered here; keeping them off stderr is then up to the stderr provider.
        using (var logs = LoggerFactory.Create(b => b.SetMinimumLevel(LogLevel.Debug)
                   .AddProvider(new FileLoggerProvider(new RollingLogFile(path)))
                   .AddProvider(new StderrLoggerProvider(stderr))))
        {
            var log = logs.CreateLogger("Tutti.Test");
            log.LogDebug("quiet detail");
            log.LogWarning("no sound device");
        }
        var file = File.ReadAllText(path);
        Assert.Contains("debug Tutti.Test: quiet detail", file);
        Assert.Contains("warning Tutti.Test: no sound device", file);
        // The line for the grown-up leaves out the category that the file records.
        Assert.Equal("tutti: warning: no sound device\n", stderr.ToString().Replace("\r", ""));
    }

    [Theory]
    [InlineData(null, null, true, false)]
    [InlineData("", null, true, false)]
    [InlineData(":0", null, false, false)]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", false, true)]
    public void A_window_needs_a_display_that_answers(string? display, string? wayland, bool xAnswers, bool expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        // The probe stands for an X server's answer. It cannot make up for an unset or empty
        // DISPLAY, and a Wayland display counts even when the probe says no.
        Assert.Equal(expected, DisplayCheck.HasDisplay(k => env.GetValueOrDefault(k), () => xAnswers));
    }
}
