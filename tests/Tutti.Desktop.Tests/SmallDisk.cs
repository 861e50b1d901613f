/*
 * Gives tests real disk failures by running the system's mount and umount programs, so it needs a
 * system that has them and the right to mount. The constructor mounts the disk, Fill or
 * MakeReadOnly then spoils it, and Dispose unmounts it; a command that exits with an error throws.
 */
using System.Diagnostics;

namespace Tutti.Desktop.Tests;

/// <summary>A tmpfs of a few kilobytes mounted on a fresh folder: a disk that fills up, or turns read-only, on purpose.</summary>
internal sealed class SmallDisk : IDisposable
{
    public SmallDisk(int kilobytes)
    {
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the path.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tutti-disk-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes zeros until nothing more fits.</summary>
    public void Fill()
    {
        // A buffer size of 1 turns buffering off, so a full disk fails inside the loop and not
        // later on dispose.
        using var filler = new FileStream(File("filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        var block = new byte[1024];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void Dispose()
    {
        Run("umount", Path);
        // A non-recursive delete is enough, since the files vanish with the mount.
        Directory.Delete(Path);
    }

    private static void Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        // Reading before waiting keeps the child from blocking on a full pipe.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)}: {errors}");
    }
}
