namespace Tutti.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed class CommandLineOptions
{
    /// <summary>Open the window full screen.</summary>
    public bool Fullscreen { get; set; }

    /// <summary>Window (or virtual screen) size in pixels.</summary>
    public (int Width, int Height) Size { get; set; } = (1600, 1060);

    /// <summary>Folder for the save file and settings instead of the XDG folders.</summary>
    public string? DataDir { get; set; }

    /// <summary>Run without a window, GPU or display.</summary>
    public bool Headless { get; set; }

    /// <summary>A script of commands to run with fixed frame steps.</summary>
    public string? ScriptFile { get; set; }

    /// <summary>Seed of the runtime's random source; a time-based one when null.</summary>
    public int? Seed { get; set; }

    /// <summary>Print the usage text and stop.</summary>
    public bool Help { get; set; }

    /// <summary>Print the version and stop.</summary>
    public bool Version { get; set; }

    /// <summary>Options this program only carries to the app (name with its dashes → value).</summary>
    public Dictionary<string, string> PassThrough { get; } = new(StringComparer.Ordinal);
}
