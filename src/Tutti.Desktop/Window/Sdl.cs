using System.Runtime.InteropServices;

namespace Tutti.Desktop.Window;

/// <summary>The few SDL2 calls MonoGame does not offer, on the SDL library it ships.</summary>
internal static partial class Sdl
{
    private const string Library = "libSDL2-2.0.so.0";

    /// <summary>Minimises the window (the back gesture).</summary>
    [LibraryImport(Library, EntryPoint = "SDL_MinimizeWindow")]
    internal static partial void MinimizeWindow(IntPtr window);

    /// <summary>Sets a hint before SDL starts its subsystems.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    internal static partial int SetHint(string name, string value);

    /// <summary>The name of the video driver in use ("x11", "wayland", "offscreen"), or null before start.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial IntPtr GetCurrentVideoDriverRaw();

    internal static string? CurrentVideoDriver() => Marshal.PtrToStringUTF8(GetCurrentVideoDriverRaw());
}
