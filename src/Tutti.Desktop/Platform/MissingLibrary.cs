using System.Text.RegularExpressions;

namespace Tutti.Desktop.Platform;

/// <summary>Says in one line which system library a native library could not load, and how to install it.</summary>
public static partial class MissingLibrary
{
    /// <summary>True when <paramref name="ex"/> (or one of its inner exceptions) is a native library that failed to load.</summary>
    public static bool IsLoadFailure(Exception ex) => Chain(ex).Any(e => e is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException);

    /// <summary>
    /// "libatomic.so.1 is missing (install it: sudo apt-get install libatomic1)" when the loader named the
    /// file it could not find; otherwise the loader's own first line.
    /// </summary>
    public static string Describe(Exception ex)
    {
        var messages = Chain(ex).Select(e => e.Message).ToList();
        // .NET lists every file name it tried for the library it was asked for, and the loader's own
        // message for the one it found: that one names the system library that is missing.
        var asked = messages.Select(m => AskedLibrary().Match(m)).FirstOrDefault(m => m.Success)?.Groups[1].Value;
        var named = messages.SelectMany(m => CannotOpen().Matches(m)).Select(m => m.Groups[1].Value)
            .Where(n => asked is null || !n.Contains(asked, StringComparison.Ordinal))
            .ToList();
        var missing = named.FirstOrDefault(n => SystemLibraries.ByName.ContainsKey(n)) ?? named.FirstOrDefault();
        if (missing is null)
            return messages[^1].Split('\n')[0].Trim();
        var package = SystemLibraries.PackageFor(missing);
        return package is null
            ? $"{missing} is missing (install the package that provides it, or run scripts/system-packages.sh)"
            : $"{missing} is missing (install it: sudo apt-get install {package})";
    }

    private static IEnumerable<Exception> Chain(Exception ex)
    {
        for (Exception? e = ex; e is not null; e = e.InnerException) yield return e;
    }

    [GeneratedRegex(@"([A-Za-z0-9_+-][A-Za-z0-9_+.-]*\.so(?:\.[0-9]+)*): cannot open shared object file")]
    private static partial Regex CannotOpen();

    [GeneratedRegex(@"Unable to load shared library '([^']+)'")]
    private static partial Regex AskedLibrary();
}
