/*
 * Turns script text into a list of ScriptCommand records before any of them is run. Parse cuts
 * each line into a command word and the rest, looks the word up in a table and calls the maker
 * found there with the line number and the rest. Makers check their arguments through small
 * helpers that return the value or throw ScriptError, so one bad line means no list at all.
 * Nothing is kept between calls.
 */
using System.Globalization;
using System.Numerics;

namespace Tutti.Desktop.Scripting;

/// <summary>
/// Reads scripts: one command per line, <c>#</c> starts a comment, blank lines are skipped. Paths, key
/// names and file names take the rest of the line, so object names with spaces work; numbers come last.
/// </summary>
public static class ScriptParser
{
    /// <summary>Largest script file read, in bytes.</summary>
    public const long LargestScript = 1024 * 1024;

    /// <summary>Longest <c>wait</c>, in seconds: a day.</summary>
    public const double LongestWait = 24 * 60 * 60;

    /// <summary>Most frames one <c>frames</c> line runs: a day of them.</summary>
    public const int MostFrames = 24 * 60 * 60 * 60;

    /// <summary>
    /// Words match by exact case, so "Wait" is an unknown command. Makers get a rest that is
    /// already trimmed; only the key name is lowered, while paths, card codes and file names keep
    /// their case.
    /// </summary>
    private static readonly Dictionary<string, Func<int, string, ScriptCommand>> Commands = new(StringComparer.Ordinal)
    {
        ["wait"] = (n, rest) => new(n, ScriptCommandKind.Wait, Number: Seconds(n, rest)),
        ["frames"] = (n, rest) => new(n, ScriptCommandKind.Frames, Number: Count(n, rest)),
        ["tap"] = (n, rest) => new(n, ScriptCommandKind.Tap, Required(n, rest, "an object path")),
        ["press"] = (n, rest) => new(n, ScriptCommandKind.Press, Required(n, rest, "an object path")),
        ["release"] = (n, rest) => new(n, ScriptCommandKind.Release, Required(n, rest, "an object path")),
        ["drag"] = Drag,
        ["key"] = (n, rest) => new(n, ScriptCommandKind.Key, Required(n, rest, "a key name").ToLowerInvariant()),
        ["card"] = Card,
        ["screenshot"] = (n, rest) => new(n, ScriptCommandKind.Screenshot, Required(n, rest, "a file name")),
        ["dump"] = (n, rest) => new(n, ScriptCommandKind.Dump, Nothing(n, rest, "dump")),
        ["quit"] = (n, rest) => new(n, ScriptCommandKind.Quit, Nothing(n, rest, "quit")),
    };

    /// <summary>Parses a whole script; throws <see cref="ScriptError"/> at the first bad line.</summary>
    public static IReadOnlyList<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            // Trim also takes the '\r' that a Windows line ending leaves behind after the split on
            // '\n'.
            line = line.Trim();
            if (line.Length == 0) continue;
            var space = line.IndexOfAny([' ', '\t']);
            var name = space < 0 ? line : line[..space];
            var rest = space < 0 ? "" : line[(space + 1)..].Trim();
            if (!Commands.TryGetValue(name, out var make)) throw new ScriptError(i + 1, $"unknown command '{name}'");
            commands.Add(make(i + 1, rest));
        }
        return commands;
    }

    private static ScriptCommand Drag(int n, string rest)
    {
        var (head, y) = SplitLast(n, rest, "drag PATH X Y");
        // Cutting from the right keeps spaces in the path: "Table/Card 1 2.5 -3" gives Y "-3",
        // then X "2.5", and leaves "Table/Card 1". With only two words the second cut finds no
        // blank and throws.
        var (path, x) = SplitLast(n, head, "drag PATH X Y");
        return new ScriptCommand(n, ScriptCommandKind.Drag, path, Point: new Vector2(Real(n, x, "X"), Real(n, y, "Y")));
    }

    private static ScriptCommand Card(int n, string rest)
    {
        var (code, status) = SplitLast(n, rest, "card CODE STATUS");
        // The sign is let through the parse and "-1" is then turned down by the range test; a
        // number too big for an int fails the parse and gets the same message.
        if (!int.TryParse(status, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s) || s < 0)
        {
            throw new ScriptError(n, $"card status must be a whole number 0 or more, got '{status}'");
        }
        return new ScriptCommand(n, ScriptCommandKind.Card, code, s);
    }

    private static (string Head, string Last) SplitLast(int n, string rest, string form)
    {
        // Expects trimmed text, so a blank found here has words on both sides and neither part
        // comes back empty. TrimEnd drops further blanks before the cut, which lets the head be
        // split again.
        var cut = rest.LastIndexOfAny([' ', '\t']);
        if (cut < 0) throw new ScriptError(n, $"expected {form}");
        return (rest[..cut].TrimEnd(), rest[(cut + 1)..]);
    }

    private static double Seconds(int n, string rest)
    {
        // The value is parsed as a float, hence the cast of the limit; 86400 is exact in both
        // types, so a full day is still accepted.
        var s = Real(n, rest, "seconds");
        return s is >= 0 and <= (float)LongestWait ? s : throw new ScriptError(n, $"wait needs seconds from 0 to {LongestWait} (a day), got '{rest}'");
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so a minus sign fails the parse and just the upper
    /// limit needs testing.
    /// </summary>
    private static double Count(int n, string rest) =>
        int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var c) && c <= MostFrames
            ? c : throw new ScriptError(n, $"frames needs a whole number from 0 to {MostFrames} (a day), got '{rest}'");

    /// <summary>
    /// The finite test is needed because float parsing accepts "NaN" and turns "1e999" into
    /// infinity. The invariant culture makes "2.5" read alike on every machine.
    /// </summary>
    private static float Real(int n, string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new ScriptError(n, $"{what} must be a number, got '{text}'");

    private static string Required(int n, string rest, string what) =>
        rest.Length > 0 ? rest : throw new ScriptError(n, $"expected {what}");

    /// <summary>
    /// Returns the empty string so that the check can stand as the command's Text argument.
    /// </summary>
    private static string Nothing(int n, string rest, string command) =>
        rest.Length == 0 ? "" : throw new ScriptError(n, $"{command} takes no arguments, got '{rest}'");
}
