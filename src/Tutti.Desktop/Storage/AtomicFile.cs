using System.Globalization;
using Tutti.Desktop.Platform;

namespace Tutti.Desktop.Storage;

/// <summary>
/// Reading and replacing a small file so that nothing is ever half written: the new content goes to a
/// temporary file beside the real one, is flushed to disk, renamed over it, and the folder is synced. A
/// symbolic link is written through (its target is replaced, the link stays). What is not a regular file,
/// or is far too large, is refused and left alone.
/// </summary>
internal static class AtomicFile
{
    private const string TempMarker = ".tmp-";

    // A writer's temporary file lives for milliseconds; one older than this was left by a crash.
    private static readonly TimeSpan LeftoverAge = TimeSpan.FromSeconds(30);

    /// <summary>The file a path finally names: itself, or the target at the end of its links (which need not exist yet).</summary>
    public static string Target(string path)
    {
        var full = Path.GetFullPath(path);
        return new FileInfo(full).LinkTarget is null ? full : File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
    }

    /// <summary>The whole file, or null when there is none; throws <see cref="IOException"/> when it is not a regular file or holds more than <paramref name="limit"/> bytes.</summary>
    public static byte[]? Read(string path, long limit)
    {
        var (kind, size) = UnixFile.Stat(path);
        switch (kind)
        {
            case UnixFileKind.Missing:
                return null;
            case UnixFileKind.Directory:
                throw new IOException($"{path} is a folder, not a file");
            case UnixFileKind.Other:
                throw new IOException($"{path} is not a regular file");
        }
        if (size > limit) throw TooLarge(path, size);
        return ReadAtMost(path, limit);
    }

    /// <summary>The whole of any readable file (a pipe too), refused when it holds more than <paramref name="limit"/> bytes.</summary>
    public static byte[] ReadAtMost(string path, long limit)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        catch (UnauthorizedAccessException ex)
        {
            throw new IOException($"{path} may not be read by this user (permission denied)", ex);
        }
        using var _ = stream;
        var content = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int n; (n = stream.Read(chunk)) > 0;)
        {
            content.Write(chunk, 0, n);
            // The file may have grown since it was asked about.
            if (content.Length > limit) throw TooLarge(path, content.Length);
        }
        return content.ToArray();
    }

    /// <summary>Replaces the file (or its link's target) with <paramref name="content"/> in one step.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var target = Target(path);
        var folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        var (kind, _) = UnixFile.Stat(target);
        if (kind is UnixFileKind.Directory or UnixFileKind.Other) throw new IOException($"{target} is not a regular file; it is left as it is");
        var temp = target + TempMarker + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (kind == UnixFileKind.Regular && !OperatingSystem.IsWindows()) File.SetUnixFileMode(temp, File.GetUnixFileMode(target));
            File.Move(temp, target, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        UnixFile.SyncDirectory(folder);
    }

    /// <summary>Moves the file aside as FILE.LABEL-TIMESTAMP and returns that name; throws when it cannot.</summary>
    public static string SetAside(string path, string label, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.{label}-{stamp}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{path}.{label}-{stamp}-{n}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Removes temporary files that writers of <paramref name="path"/> left behind when they were killed; returns how many.</summary>
    public static int RemoveLeftovers(string path)
    {
        var target = Target(path);
        var folder = Path.GetDirectoryName(target)!;
        if (!Directory.Exists(folder)) return 0;
        var removed = 0;
        try
        {
            foreach (var temp in Directory.EnumerateFiles(folder, Path.GetFileName(target) + TempMarker + "*"))
            {
                if (IsLeftover(temp) && TryDelete(temp)) removed++;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed has nothing we could remove either.
        }
        return removed;
    }

    private static bool IsLeftover(string temp)
    {
        var pid = temp[(temp.LastIndexOf(TempMarker, StringComparison.Ordinal) + TempMarker.Length)..];
        if (!int.TryParse(pid, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) return true;
        if (id == Environment.ProcessId) return true;
        return !Directory.Exists($"/proc/{id}") || DateTime.UtcNow - File.GetLastWriteTimeUtc(temp) > LeftoverAge;
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static IOException TooLarge(string path, long size) =>
        new($"{path} holds {size / 1024} KB or more, far more than it should");
}
