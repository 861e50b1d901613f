using System.Runtime.InteropServices;

namespace Tutti.Desktop.Platform;

/// <summary>
/// The environment that native libraries read with getenv: .NET keeps its own copy, so a variable meant for
/// them must be set through the C library.
/// </summary>
internal static partial class NativeEnvironment
{
    /// <summary>Sets <paramref name="name"/> unless the user has set it already.</summary>
    public static void SetDefault(string name, string value) => _ = setenv(name, value, 0);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
