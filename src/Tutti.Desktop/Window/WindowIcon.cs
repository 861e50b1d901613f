using Microsoft.Extensions.Logging;
using StbImageSharp;

namespace Tutti.Desktop.Window;

/// <summary>The app's icon (the violin on its badge, from the app's own art) on the window, from the icons beside the program.</summary>
internal static class WindowIcon
{
    /// <summary>The icon file the window uses.</summary>
    public static string DefaultFile => Path.Combine(AppContext.BaseDirectory, "icons", "64x64", "tutti.png");

    /// <summary>Sets the icon; a missing or unreadable file leaves the window's default and says so in the log.</summary>
    public static void Apply(IntPtr window, string file, ILogger log)
    {
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
            Sdl.SetWindowIcon(window, image.Width, image.Height, image.Data);
        }
        catch (Exception ex)
        {
            // A window without its icon still works; the reason is for the log only.
            log.LogWarning("no window icon: {File}: {Problem}", file, ex.Message);
        }
    }
}
