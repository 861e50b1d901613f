namespace Tutti.Assets.Sound;

/// <summary>
/// Finds the General MIDI SoundFont: the <see cref="EnvironmentVariable"/> variable, then the path from the
/// settings, then the places where Linux distributions install FluidR3_GM.
/// </summary>
public sealed class SoundFontLocator
{
    /// <summary>The environment variable that names a SoundFont file and wins over everything else.</summary>
    public const string EnvironmentVariable = "TUTTI_SOUNDFONT";

    private readonly string? settingsPath;
    private readonly Func<string, string?> readEnvironment;
    private readonly Func<string, bool> fileExists;
    private readonly Func<string?> readOsRelease;
    private readonly Lazy<SoundFontLocation> location;

    /// <summary>Creates a locator over the real environment and file system.</summary>
    /// <param name="settingsPath">The SoundFont path from the app's settings, if any.</param>
    public SoundFontLocator(string? settingsPath = null)
        : this(settingsPath, Environment.GetEnvironmentVariable, File.Exists, ReadOsRelease)
    {
    }

    /// <summary>Creates a locator with its environment, file check and os-release reader given.</summary>
    public SoundFontLocator(string? settingsPath, Func<string, string?> readEnvironment, Func<string, bool> fileExists,
        Func<string?> readOsRelease)
    {
        this.settingsPath = settingsPath;
        this.readEnvironment = readEnvironment;
        this.fileExists = fileExists;
        this.readOsRelease = readOsRelease;
        location = new Lazy<SoundFontLocation>(Search);
    }

    /// <summary>Where FluidR3_GM (or a stand-in) lies on the distributions we know, best first.</summary>
    public static IReadOnlyList<string> StandardPaths { get; } =
    [
        "/usr/share/sounds/sf2/FluidR3_GM.sf2",
        "/usr/share/soundfonts/FluidR3_GM.sf2",
        "/usr/share/sounds/sf2/FluidR3_GM2-2.sf2",
        "/usr/share/soundfonts/FluidR3_GM2-2.sf2",
        "/usr/local/share/soundfonts/FluidR3_GM.sf2",
        "/usr/share/soundfonts/default.sf2",
        "/usr/share/sounds/sf2/default-GM.sf2",
    ];

    /// <summary>The search result; the search runs once and later calls return the same result.</summary>
    public SoundFontLocation Locate() => location.Value;

    private SoundFontLocation Search()
    {
        var passedOver = new List<string>();
        foreach (var (path, origin) in Candidates())
        {
            if (fileExists(path))
            {
                return new SoundFontLocation(path, passedOver.Count == 0
                    ? null
                    : $"{string.Join("; ", passedOver)}. Using the SoundFont at {path}.");
            }

            if (origin is not null)
            {
                passedOver.Add(Directory.Exists(path)
                    ? $"{origin} names the folder {path}, not a SoundFont file"
                    : $"{origin} names {path}, which does not exist");
            }
        }

        var reason = $"No General MIDI SoundFont was found, so Tutti plays no instrument sounds. "
            + $"Searched: {string.Join(", ", Candidates().Select(c => c.Path))}. {InstallAdvice()} "
            + $"Or set {EnvironmentVariable} to an .sf2 file.";
        return new SoundFontLocation(null, passedOver.Count == 0 ? reason : $"{string.Join("; ", passedOver)}. {reason}");
    }

    private IEnumerable<(string Path, string? Origin)> Candidates()
    {
        if (readEnvironment(EnvironmentVariable) is { Length: > 0 } fromEnvironment)
        {
            yield return (fromEnvironment, EnvironmentVariable);
        }

        if (settingsPath is { Length: > 0 })
        {
            yield return (settingsPath, "The settings' SoundFont path");
        }

        foreach (var path in StandardPaths)
        {
            yield return (path, null);
        }
    }

    private string InstallAdvice()
    {
        const string debian = "Debian or Ubuntu: sudo apt install fluid-soundfont-gm";
        const string fedora = "Fedora: sudo dnf install fluid-soundfont-gm";
        const string arch = "Arch: sudo pacman -S soundfont-fluid";
        var release = readOsRelease() ?? "";
        var ids = release.Split('\n')
            .Where(l => l.StartsWith("ID=", StringComparison.Ordinal) || l.StartsWith("ID_LIKE=", StringComparison.Ordinal))
            .SelectMany(l => l[(l.IndexOf('=') + 1)..].Trim('"', ' ').Split(' '))
            .ToHashSet();
        string? advice = ids switch
        {
            _ when ids.Overlaps(["debian", "ubuntu"]) => debian,
            _ when ids.Overlaps(["fedora", "rhel"]) => fedora,
            _ when ids.Overlaps(["arch"]) => arch,
            _ => null,
        };
        return advice is null
            ? $"Install the FluidR3 General MIDI SoundFont ({debian}; {fedora}; {arch})."
            : $"Install the FluidR3 General MIDI SoundFont ({advice}).";
    }

    private static string? ReadOsRelease()
    {
        try
        {
            return File.ReadAllText("/etc/os-release");
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
