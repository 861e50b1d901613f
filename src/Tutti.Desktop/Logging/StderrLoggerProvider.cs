using Microsoft.Extensions.Logging;

namespace Tutti.Desktop.Logging;

/// <summary>Logs at <paramref name="minimum"/> and above to a text writer (standard error), one line each.</summary>
public sealed class StderrLoggerProvider(TextWriter writer, LogLevel minimum = LogLevel.Warning) : ILoggerProvider
{
    private readonly object gate = new();

    /// <inheritdoc />
    public ILogger CreateLogger(string categoryName) => new LineLogger(categoryName, minimum, Write, withTime: false);

    /// <inheritdoc />
    public void Dispose()
    {
    }

    private void Write(string line)
    {
        lock (gate)
        {
            writer.WriteLine(line);
            writer.Flush();
        }
    }
}
