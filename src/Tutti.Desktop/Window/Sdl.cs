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

    // SDL_PIXELFORMAT_RGBA32: bytes R, G, B, A in memory on a little-endian machine.
    private const uint Rgba32 = 0x16762004;

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIconRaw(IntPtr window, IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(IntPtr surface);

    /// <summary>Gives the window the picture the window manager shows for it (RGBA rows, top first); SDL copies it.</summary>
    internal static unsafe void SetWindowIcon(IntPtr window, int width, int height, byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = CreateSurfaceFrom((IntPtr)pixels, width, height, 32, width * 4, Rgba32);
            if (surface == IntPtr.Zero) return;
            SetWindowIconRaw(window, surface);
            FreeSurface(surface);
        }
    }
}
