namespace Tutti.Desktop.Platform;

/// <summary>
/// Whether a window can be shown. Without an X or Wayland display SDL would quietly fall back to an
/// offscreen mode nobody sees, so the program refuses before SDL starts.
/// </summary>
public static class DisplayCheck
{
    /// <summary>The one line printed when there is no display.</summary>
    public const string Message = "no display: use --headless or set DISPLAY";

    /// <summary>True when DISPLAY or WAYLAND_DISPLAY names a display.</summary>
    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrWhiteSpace(environment("DISPLAY")) || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
}
