using System.Text;

namespace Tutti.Desktop.Logging;

/// <summary>
/// An append-only log file that rolls over at a size cap: tutti.log becomes tutti.1.log and so on, the
/// oldest beyond <paramref name="keep"/> is deleted. Each line is flushed so a crash loses nothing.
/// </summary>
public sealed class RollingLogFile(string path, long maxBytes = 1 << 20, int keep = 3) : IDisposable
{
    private readonly object gate = new();
    private StreamWriter? writer;
    private bool broken;

    /// <summary>The current file.</summary>
    public string FilePath => path;

    /// <summary>Appends one line; a log that cannot be written goes quiet rather than stopping the app.</summary>
    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (broken) return;
            try
            {
                writer ??= Open();
                if (writer.BaseStream.Length + Encoding.UTF8.GetByteCount(line) + 1 > maxBytes && writer.BaseStream.Length > 0)
                {
                    writer.Dispose();
                    Roll();
                    writer = Open();
                }
                writer.WriteLine(line);
                writer.Flush();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                broken = true;
                Console.Error.WriteLine($"tutti: warning: log file {path} cannot be written ({ex.Message})");
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false));
    }

    private void Roll()
    {
        File.Delete(Numbered(keep));
        for (var n = keep - 1; n >= 1; n--)
        {
            if (File.Exists(Numbered(n))) File.Move(Numbered(n), Numbered(n + 1), overwrite: true);
        }
        if (keep > 0) File.Move(path, Numbered(1), overwrite: true);
        else File.Delete(path);
    }

    private string Numbered(int n) => Path.ChangeExtension(path, null) + $".{n}" + Path.GetExtension(path);
}
