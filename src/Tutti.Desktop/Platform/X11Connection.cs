using System.Runtime.InteropServices;

namespace Tutti.Desktop.Platform;

/// <summary>Tries to connect to the X display that DISPLAY names, without starting SDL.</summary>
internal static partial class X11Connection
{
    private const string Library = "libX11.so.6";

    /// <summary>True when the X server answers; false when it does not or Xlib is not installed.</summary>
    public static bool CanConnect()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
