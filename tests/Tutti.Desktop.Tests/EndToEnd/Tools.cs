namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>Finds the programs an end-to-end run needs on the PATH.</summary>
internal static class Tools
{
    public static string? Find(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);

    public static string? MissingReason()
    {
        var missing = new[] { "Xvfb", "xdotool" }.Where(t => Find(t) is null).ToList();
        return missing.Count == 0 ? null : $"{string.Join(" and ", missing)} not installed (apt-get install xvfb xdotool)";
    }
}
