/*
 * Formats each entry when it is logged and appends the text to a concurrent queue, so other
 * threads may log while a test reads; an exception shows only if the formatter includes it.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tutti.Vision.Tests.Support;

/// <summary>Keeps every log line so a test can look for one.</summary>
public sealed class ListLogger : ILogger
{
    public ConcurrentQueue<string> Lines { get; } = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Enqueue(formatter(state, exception));
}
