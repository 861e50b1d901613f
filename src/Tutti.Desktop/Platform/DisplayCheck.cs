namespace Tutti.Desktop.Platform;

/// <summary>
/// Whether a window can be shown. Without a display SDL would quietly fall back to an offscreen mode
/// nobody sees, so the program refuses before SDL starts.
/// </summary>
public static class DisplayCheck
{
    /// <summary>The one line printed when there is no display.</summary>
    public const string Message = "no display: use --headless or set DISPLAY";

    /// <summary>
    /// True when WAYLAND_DISPLAY is set, or DISPLAY is set and <paramref name="x11Connects"/> (by default a
    /// real connection attempt) says the X server answers.
    /// </summary>
    public static bool HasDisplay(Func<string, string?> environment, Func<bool>? x11Connects = null)
    {
        if (!string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"))) return true;
        if (string.IsNullOrWhiteSpace(environment("DISPLAY"))) return false;
        return (x11Connects ?? X11Connection.CanConnect)();
    }
}
