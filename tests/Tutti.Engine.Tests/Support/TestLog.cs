using Microsoft.Extensions.Logging;

namespace Tutti.Engine.Tests.Support;

/// <summary>A logger that keeps every line, so tests can see what the runtime reported.</summary>
internal sealed class TestLog : ILogger
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>The messages at <paramref name="level"/> or above.</summary>
    public List<string> AtLeast(LogLevel level) => Lines.Where(l => l.Level >= level).Select(l => l.Message).ToList();

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Add((logLevel, formatter(state, exception)));
}
