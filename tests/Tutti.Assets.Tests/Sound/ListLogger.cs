/*
 * Collects formatted log messages in a list for tests to search. The list is its own lock, shared
 * by Log and Lines, so code under test may log from several threads.
 */
using Microsoft.Extensions.Logging;

namespace Tutti.Assets.Tests.Sound;

/// <summary>Keeps every log line so tests can see what an adult would read.</summary>
internal sealed class ListLogger : ILogger
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                // Hands out a copy, so a test can go through it while more lines arrive.
                return lines.ToList();
            }
        }
    }

    /// <summary>
    /// Case matters in the fragment.
    /// </summary>
    public int Count(string fragment) => Lines.Count(l => l.Message.Contains(fragment));

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        lock (lines)
        {
            lines.Add((logLevel, formatter(state, exception)));
        }
    }
}
