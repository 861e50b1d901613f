using Microsoft.Extensions.Logging;

namespace Tutti.Desktop.Tests;

/// <summary>
/// The errors a run of the program wrote to standard error: each "tutti: error: …" or
/// "tutti: critical: …" line with the exception lines below it. A run that logs an error the test did
/// not expect fails the test, as a harness in this process does.
/// </summary>
internal static class ProgramErrors
{
    private static readonly string[] Heads = ["tutti: error: ", "tutti: critical: "];

    /// <summary>The error entries in <paramref name="stderr"/>, each with its exception lines.</summary>
    public static List<string> In(string stderr)
    {
        var entries = new List<string>();
        List<string>? current = null;
        foreach (var line in stderr.Replace("\r", "").Split('\n'))
        {
            if (line.StartsWith("tutti: ", StringComparison.Ordinal))
            {
                if (current is not null) entries.Add(string.Join('\n', current));
                current = Heads.Any(h => line.StartsWith(h, StringComparison.Ordinal)) ? [line] : null;
            }
            else current?.Add(line);
        }
        if (current is not null) entries.Add(string.Join('\n', current));
        return entries;
    }

    /// <summary>Throws on the first error entry that contains none of <paramref name="expected"/>.</summary>
    public static void ThrowIfUnexpected(string stderr, IEnumerable<string> expected)
    {
        var fragments = expected.ToList();
        var first = In(stderr).FirstOrDefault(e => !fragments.Any(e.Contains));
        if (first is not null) throw new UnexpectedLogError(new LogLine(LogLevel.Error, "stderr", first.Trim(), null));
    }
}
