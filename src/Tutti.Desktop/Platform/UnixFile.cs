using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tutti.Desktop.Platform;

/// <summary>What a path is, asked without opening it (opening a FIFO waits for a writer for ever), and syncing a folder.</summary>
internal static partial class UnixFile
{
    private const int AtCurrentDirectory = -100;
    private const uint WantTypeAndSize = 0x001 | 0x200;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Directory = 0x4000;
    private const int NoSuchFile = 2;
    private const int NotADirectory = 20;
    private const int ReadOnlyCloseOnExec = 0x80000;

    /// <summary>The kind and size of what <paramref name="path"/> names, links followed; throws <see cref="IOException"/> when it cannot be asked.</summary>
    public static (UnixFileKind Kind, long Size) Stat(string path)
    {
        // statx has one layout on every architecture, unlike stat.
        var buffer = new byte[256];
        if (statx(AtCurrentDirectory, path, 0, WantTypeAndSize, buffer) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno is NoSuchFile or NotADirectory) return (UnixFileKind.Missing, 0);
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(errno)}");
        }
        var mode = BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(ModeOffset)) & FileTypeMask;
        var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(buffer.AsSpan(SizeOffset));
        var kind = mode switch
        {
            RegularFile => UnixFileKind.Regular,
            Directory => UnixFileKind.Directory,
            _ => UnixFileKind.Other,
        };
        return (kind, size);
    }

    /// <summary>Flushes a folder's entries to disk, so a rename in it survives a power cut; best effort.</summary>
    public static void SyncDirectory(string directory)
    {
        var fd = open(directory, ReadOnlyCloseOnExec);
        if (fd < 0) return;
        fsync(fd);
        close(fd);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int directoryFd, string path, int flags, uint mask, [Out] byte[] buffer);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
