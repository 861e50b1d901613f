using System.Globalization;

namespace Tutti.Desktop.Configuration;

/// <summary>The camera names that settings and the command line take: "auto", "tray" or a camera number.</summary>
public static class CameraChoice
{
    /// <summary>True for "auto", "tray" or a device number from 0.</summary>
    public static bool IsValid(string name) =>
        name is "auto" or "tray" || int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
