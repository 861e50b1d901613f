/*
 * Keeps log lines in memory, in the order they arrive, so that a test can look at them afterwards.
 */
using Microsoft.Extensions.Logging;

namespace Tutti.Desktop.Tests;

/// <summary>A logger that keeps every line it is given.</summary>
internal sealed class RecordingLogger : ILogger
{
    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The text is formatted at once, and an exception shows up only if the formatter includes it.
    /// </summary>
    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Add((logLevel, formatter(state, exception)));
}
