using System.Reflection;

namespace Tutti.Desktop;

/// <summary>The program's version as the build stamped it: "0.9.0", with the commit it was built from when known ("0.9.0 (da8b92d)").</summary>
public static class ProgramVersion
{
    /// <summary>The version line's text.</summary>
    public static string Text { get; } = Format(typeof(ProgramVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown");

    /// <summary>"0.9.0+da8b92d41dfb…" becomes "0.9.0 (da8b92d)".</summary>
    public static string Format(string informational)
    {
        var plus = informational.IndexOf('+');
        if (plus < 0) return informational;
        var commit = informational[(plus + 1)..];
        return $"{informational[..plus]} ({commit[..Math.Min(7, commit.Length)]})";
    }
}
