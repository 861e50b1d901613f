/*
 * Runs the built program headless under an unprivileged user id against a save file with no
 * permission bits, and checks that it still exits with 0, leaves the save's text alone and reports
 * the refusal on exactly one line. The temporary folder holds the save, the script and the
 * program's home, so the modes have to be set before the program starts.
 */
using System.Diagnostics;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>The built program run as another user on a save file it may not read.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnreadableSaveEndToEndTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [OtherUserFact]
    public void A_save_file_the_user_may_not_read_is_left_as_it_was_and_said_once()
    {
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        var save = Path.Combine(data, "save.json");
        File.WriteAllText(save, "{\"MRBtn1\": 1, \"MRBtn2\": 0}");
        File.SetUnixFileMode(save, UnixFileMode.None);
        // 0x1FF is octal 777. The other user can then enter both folders and create files there,
        // so only the save's own mode stands in its way.
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0x1FF);
        File.SetUnixFileMode(data, (UnixFileMode)0x1FF);
        var script = folder.File("learn.tutti");
        File.WriteAllText(script, "wait 2.5\ntap Canvas/quickTip/quickTipGoBtn\nwait 0.5\ntap mainCanvas/LearnBtn\nwait 3\nquit\n");

        // As "nobody": root reads every file whatever its mode.
        var info = new ProcessStartInfo("setpriv") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", Path.Combine(AppContext.BaseDirectory, "tutti"),
                     "--headless", "--data-dir", data, "--script", script })
        {
            info.ArgumentList.Add(a);
        }
        info.Environment["HOME"] = folder.Path;
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using var tutti = Process.Start(info)!;
        // Reading starts before the wait, so a full stderr pipe cannot block the program.
        var errors = tutti.StandardError.ReadToEndAsync();
        Assert.True(tutti.WaitForExit(TimeSpan.FromMinutes(2)));

        Assert.Equal(0, tutti.ExitCode);
        Assert.Equal("{\"MRBtn1\": 1, \"MRBtn2\": 0}", File.ReadAllText(save));
        Assert.Single(errors.Result.Split('\n'), l => l.Contains("may not be read by this user (permission denied)"));
        // A refused read must not be treated as damage: the folder is writable, so a leftover or
        // renamed copy could have appeared here.
        Assert.DoesNotContain(Directory.GetFiles(data), f => f.Contains(".tmp-") || f.Contains(".corrupt-"));
    }
}
