using Tutti.Desktop.Platform;

namespace Tutti.Desktop.CommandLine;

/// <summary>
/// What parsed options can do together and against the files they name: a value that cannot be used is a
/// <see cref="CommandLineError"/>; an option that cannot take effect in this run is one notice line.
/// </summary>
internal static class OptionChecks
{
    /// <summary>The notices for the adult, one line each; throws for a value that cannot be used.</summary>
    public static IReadOnlyList<string> Check(CommandLineOptions options, Func<string, UnixFileKind>? kindOf = null)
    {
        kindOf ??= KindOf;
        var given = options.PassThrough;
        var notices = new List<string>();
        if (options.DataDir is { } data && kindOf(data) is not (UnixFileKind.Missing or UnixFileKind.Directory))
        {
            throw new CommandLineError($"--data-dir {data} is not a folder");
        }
        if (given.ContainsKey("--print-cards")) return notices;
        if (given.ContainsKey("--paper")) notices.Add("--paper only matters with --print-cards; it is left out");
        if (options.Headless && options.Fullscreen) notices.Add("--fullscreen has no effect in a headless run; it is left out");
        if (given.TryGetValue("--camera-file", out var file))
        {
            if (kindOf(file) is not (UnixFileKind.Regular or UnixFileKind.Directory))
            {
                throw new CommandLineError($"--camera-file {file}: there is no such video file or picture folder");
            }
            if (given.ContainsKey("--camera")) notices.Add("--camera is left out: the pictures come from --camera-file");
        }
        return notices;
    }

    private static UnixFileKind KindOf(string path)
    {
        try
        {
            return UnixFile.Stat(path).Kind;
        }
        catch (IOException)
        {
            return UnixFileKind.Other;
        }
    }
}
