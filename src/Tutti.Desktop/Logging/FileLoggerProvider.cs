using Microsoft.Extensions.Logging;

namespace Tutti.Desktop.Logging;

/// <summary>Logs at <paramref name="minimum"/> and above into a rolling file, with a time stamp on each line.</summary>
public sealed class FileLoggerProvider(RollingLogFile file, LogLevel minimum = LogLevel.Debug) : ILoggerProvider
{
    /// <inheritdoc />
    public ILogger CreateLogger(string categoryName) => new LineLogger(categoryName, minimum, file.WriteLine, withTime: true);

    /// <inheritdoc />
    public void Dispose() => file.Dispose();
}
