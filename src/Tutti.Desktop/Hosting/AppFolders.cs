namespace Tutti.Desktop.Hosting;

/// <summary>Where the program keeps its files: XDG base folders, each with a "tutti" subfolder.</summary>
/// <param name="Data">Save file folder ($XDG_DATA_HOME/tutti).</param>
/// <param name="Config">Settings folder ($XDG_CONFIG_HOME/tutti).</param>
/// <param name="State">Log folder ($XDG_STATE_HOME/tutti).</param>
/// <param name="Cache">Rendered-asset cache ($XDG_CACHE_HOME/tutti).</param>
public sealed record AppFolders(string Data, string Config, string State, string Cache)
{
    private const string AppName = "tutti";

    /// <summary>The save file.</summary>
    public string SaveFile => Path.Combine(Data, "save.json");

    /// <summary>The settings file.</summary>
    public string SettingsFile => Path.Combine(Config, "settings.json");

    /// <summary>The current log file.</summary>
    public string LogFile => Path.Combine(State, "tutti.log");

    /// <summary>
    /// Resolves the folders from the environment; <paramref name="dataDir"/> (from --data-dir) replaces
    /// the data and config folders. Relative or empty XDG values are ignored, as the XDG rules say.
    /// </summary>
    public static AppFolders Resolve(Func<string, string?> environment, string? dataDir)
    {
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string Base(string variable, string fallback) =>
            Path.Combine(environment(variable) is { } v && Path.IsPathRooted(v) ? v : Path.Combine(home, fallback), AppName);
        var data = Base("XDG_DATA_HOME", ".local/share");
        var config = Base("XDG_CONFIG_HOME", ".config");
        if (dataDir is not null)
        {
            data = Path.GetFullPath(dataDir);
            config = data;
        }
        return new AppFolders(data, config, Base("XDG_STATE_HOME", ".local/state"), Base("XDG_CACHE_HOME", ".cache"));
    }
}
