using Microsoft.Extensions.Logging;

namespace Tutti.Desktop.Logging;

/// <summary>
/// A logger that formats each entry as one line and hands it to a sink; the file (with time stamps) also
/// gets the exception with its stack, standard error only the line.
/// </summary>
internal sealed class LineLogger(string category, LogLevel minimum, Action<string> sink, bool withTime) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= minimum && logLevel != LogLevel.None;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        var text = formatter(state, exception);
        if (exception is not null && withTime) text += Environment.NewLine + exception;
        var level = LevelName(logLevel);
        sink(withTime
            ? $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {category}: {text}"
            : $"tutti: {level}: {text}");
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Trace => "trace",
        LogLevel.Debug => "debug",
        LogLevel.Information => "info",
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => "critical",
    };
}
