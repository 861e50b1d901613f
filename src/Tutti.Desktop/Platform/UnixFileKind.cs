namespace Tutti.Desktop.Platform;

/// <summary>What a path names, as far as reading a file from it goes.</summary>
internal enum UnixFileKind
{
    /// <summary>Nothing is there.</summary>
    Missing,

    /// <summary>A regular file.</summary>
    Regular,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>A FIFO, a device, a socket: nothing to read a save or settings file from.</summary>
    Other,
}
