using System.Diagnostics;
using System.Text;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>
/// The built <c>tutti</c> program run in its own process with private folders. When it has finished, an
/// error on its standard error that the test did not announce with <see cref="ExpectError"/> fails the test.
/// </summary>
internal sealed class TuttiProcess : IDisposable
{
    private readonly List<string> expectedErrors = [];
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder errors = new();

    public TuttiProcess(string folder, string display, params string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "tutti");
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment["ALSOFT_DRIVERS"] = "null";
        info.Environment["HOME"] = folder;
        foreach (var (variable, sub) in new[] { ("XDG_DATA_HOME", "data"), ("XDG_CONFIG_HOME", "config"), ("XDG_STATE_HOME", "state"), ("XDG_CACHE_HOME", "cache") })
        {
            info.Environment[variable] = Path.Combine(folder, sub);
        }
        process = Process.Start(info)!;
        process.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output
    {
        get { lock (output) return output.ToString(); }
    }

    public string Errors
    {
        get { lock (errors) return errors.ToString(); }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Sends a signal by name ("STOP", "CONT"), as a shell's kill would.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>Announces an error the test provokes: error lines containing <paramref name="fragment"/> do not fail it.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    /// <summary>Waits for the program to end; returns its exit code, after failing on any error it logged that was not expected.</summary>
    public int Finish(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
        {
            process.Kill();
            throw new TimeoutException($"tutti did not finish within {limit.TotalSeconds} s; stderr: {Errors}");
        }
        process.WaitForExit();
        ProgramErrors.ThrowIfUnexpected(Errors, expectedErrors);
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }
}
