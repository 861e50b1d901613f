/*
 * Starts a program with its arguments passed one by one, without shell quoting, and collects both
 * output streams for the packaging tests.
 */
using System.Diagnostics;

namespace Tutti.Desktop.Tests.Packaging;

/// <summary>Runs a program to its end and returns its exit code and output.</summary>
internal static class Command
{
    public static (int ExitCode, string Output, string Errors) Run(string program, IEnumerable<string> args, string? workingFolder = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = workingFolder ?? "" };
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) info.Environment[k] = v;
        using var p = Process.Start(info)!;
        // Both pipes must be drained together: read one after the other, the program could block
        // on a full error pipe while this side waits for its output to end.
        var errors = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(TimeSpan.FromMinutes(4)))
        {
            // Child processes go too, so none outlives the failed test.
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish");
        }
        return (p.ExitCode, output, errors.Result);
    }
}
