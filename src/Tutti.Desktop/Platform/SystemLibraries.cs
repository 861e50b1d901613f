namespace Tutti.Desktop.Platform;

/// <summary>
/// The system libraries that Tutti's bundled native libraries load, and the Debian package of each (its
/// Debian 12 name; Ubuntu 24.04 may add a t64 suffix). A library that is only tried, with the program
/// working without it, has no package: its reason says why it may be absent.
/// </summary>
public static class SystemLibraries
{
    /// <summary>One system library: its package, or null with the reason it is not needed.</summary>
    /// <param name="Package">The Debian package that ships it, or null when it is optional.</param>
    /// <param name="Reason">For an optional library: what it would add.</param>
    public sealed record Entry(string? Package, string? Reason = null);

    /// <summary>Every library by the file name the loader asks for.</summary>
    public static readonly IReadOnlyDictionary<string, Entry> ByName = new Dictionary<string, Entry>(StringComparer.Ordinal)
    {
        ["libc.so.6"] = new("libc6"),
        ["libm.so.6"] = new("libc6"),
        ["libdl.so.2"] = new("libc6"),
        ["librt.so.1"] = new("libc6"),
        ["libpthread.so.0"] = new("libc6"),
        ["ld-linux-x86-64.so.2"] = new("libc6"),
        ["libstdc++.so.6"] = new("libstdc++6"),
        ["libgcc_s.so.1"] = new("libgcc-s1"),
        ["libatomic.so.1"] = new("libatomic1"),
        ["libglib-2.0.so.0"] = new("libglib2.0-0"),
        ["libgobject-2.0.so.0"] = new("libglib2.0-0"),
        ["libgio-2.0.so.0"] = new("libglib2.0-0"),
        ["libgtk-3.so.0"] = new("libgtk-3-0"),
        ["libgdk-3.so.0"] = new("libgtk-3-0"),
        ["libatk-1.0.so.0"] = new("libatk1.0-0"),
        ["libcairo.so.2"] = new("libcairo2"),
        ["libcairo-gobject.so.2"] = new("libcairo-gobject2"),
        ["libpango-1.0.so.0"] = new("libpango-1.0-0"),
        ["libpangocairo-1.0.so.0"] = new("libpangocairo-1.0-0"),
        ["libgdk_pixbuf-2.0.so.0"] = new("libgdk-pixbuf-2.0-0"),
        ["libfreetype.so.6"] = new("libfreetype6"),
        ["libharfbuzz.so.0"] = new("libharfbuzz0b"),
        ["libfontconfig.so.1"] = new("libfontconfig1"),
        ["libdrm.so.2"] = new("libdrm2"),
        ["libGL.so.1"] = new("libgl1"),
        ["libX11.so.6"] = new("libx11-6"),
        ["libX11-xcb.so.1"] = new("libx11-xcb1"),
        ["libXext.so.6"] = new("libxext6"),
        ["libXcursor.so.1"] = new("libxcursor1"),
        ["libXfixes.so.3"] = new("libxfixes3"),
        ["libXi.so.6"] = new("libxi6"),
        ["libXrandr.so.2"] = new("libxrandr2"),
        ["libdbus-1.so.3"] = new("libdbus-1-3"),
        ["libasound.so.2"] = new("libasound2"),
        ["libpulse.so.0"] = new("libpulse0"),
        ["libOpenCL.so"] = new(null, "the camera library's optional GPU acceleration"),
        ["libOpenCL.so.1"] = new(null, "the camera library's optional GPU acceleration"),
        ["libittnotify.so"] = new(null, "a profiler hook of the camera library"),
        ["libEGL.so.1"] = new(null, "the window's EGL path (Wayland); X11 uses GLX from libGL"),
        ["libOpenGL.so.0"] = new(null, "an alternative GL entry the window tries"),
        ["libGLES_CM.so.1"] = new(null, "OpenGL ES, which the window does not use"),
        ["libGLESv1_CM.so.1"] = new(null, "OpenGL ES, which the window does not use"),
        ["libGLESv2.so.2"] = new(null, "OpenGL ES, which the window does not use"),
        ["libvulkan.so.1"] = new(null, "Vulkan, which the window does not use"),
        ["libgbm.so.1"] = new(null, "drawing without a window system, which the app does not do"),
        ["libwayland-client.so.0"] = new(null, "Wayland sessions, which also offer X11"),
        ["libwayland-cursor.so.0"] = new(null, "Wayland sessions, which also offer X11"),
        ["libwayland-egl.so.1"] = new(null, "Wayland sessions, which also offer X11"),
        ["libxkbcommon.so.0"] = new(null, "Wayland sessions, which also offer X11"),
        ["libXss.so.1"] = new(null, "the X screen saver extension, which the window runs without"),
        ["libudev.so.0"] = new(null, "game controller hot-plugging, which the app does not use"),
        ["libudev.so.1"] = new(null, "game controller hot-plugging, which the app does not use"),
        ["libsamplerate.so.0"] = new(null, "SDL's own sound, which the app does not use (OpenAL plays)"),
        ["libaudio.so.2"] = new(null, "SDL's own sound, which the app does not use (OpenAL plays)"),
        ["libsndio.so.7"] = new(null, "SDL's own sound, which the app does not use (OpenAL plays)"),
        ["libjack.so.0"] = new(null, "the JACK sound server, for studios; desktops play through PulseAudio or ALSA"),
        ["libpipewire-0.3.so.0"] = new(null, "PipeWire's own interface; PipeWire desktops also answer as PulseAudio"),
        ["libportaudio.so.2"] = new(null, "PortAudio, a fallback behind PulseAudio and ALSA"),
    };

    /// <summary>The package to install for a missing library, or null when it is not one of ours.</summary>
    public static string? PackageFor(string fileName) => ByName.GetValueOrDefault(fileName)?.Package;
}
