using Microsoft.Extensions.Logging;

namespace Tutti.Testing;

/// <summary>
/// A log for a test that runs the runtime. It keeps every entry, and an entry at error level or above
/// that the test has not announced with <see cref="ExpectError"/> fails the test: on the thread that
/// made the log it throws at once (out of the frame that logged it, since the runtime's guard logs
/// from its catch); from other threads it is kept and thrown by <see cref="ThrowIfUnexpectedErrors"/>.
/// The runtime swallows what a behaviour throws to keep a child's game going, so this is how a test
/// sees it.
/// </summary>
public sealed class TestLog : ILogger, ILoggerFactory
{
    private readonly object gate = new();
    private readonly int ownerThread = Environment.CurrentManagedThreadId;
    private readonly List<LogLine> lines = [];
    private readonly List<string> expected = [];
    private readonly List<LogLine> unexpected = [];

    /// <summary>Every entry so far.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get { lock (gate) return lines.ToList(); }
    }

    /// <summary>The errors that were not expected, whether they were thrown or not.</summary>
    public IReadOnlyList<LogLine> UnexpectedErrors
    {
        get { lock (gate) return unexpected.ToList(); }
    }

    /// <summary>The texts of the entries at <paramref name="level"/> or above.</summary>
    public List<string> AtLeast(LogLevel level) => Lines.Where(l => l.Level >= level).Select(l => l.Text).ToList();

    /// <summary>From now on, an error whose text contains <paramref name="fragment"/> is part of what the test checks, not a fault.</summary>
    public void ExpectError(string fragment)
    {
        lock (gate) expected.Add(fragment);
    }

    /// <summary>Throws the first unexpected error, if there was one (on any thread).</summary>
    public void ThrowIfUnexpectedErrors()
    {
        var first = UnexpectedErrors.FirstOrDefault();
        if (first is not null) throw new UnexpectedLogError(first);
    }

    /// <inheritdoc />
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <inheritdoc />
    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    /// <inheritdoc />
    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Add(new LogLine(logLevel, "", formatter(state, exception), exception));

    /// <summary>A logger of the given category that writes into this log (for hosts that take a logger factory).</summary>
    public ILogger CreateLogger(string categoryName) => new CategoryLogger(this, categoryName);

    /// <inheritdoc />
    public void AddProvider(ILoggerProvider provider)
    {
    }

    /// <inheritdoc />
    public void Dispose()
    {
    }

    private void Add(LogLine line)
    {
        // A guard that logs our own exception again (one guard inside another) is the same fault.
        if (line.Exception is UnexpectedLogError already) throw already;
        lock (gate)
        {
            lines.Add(line);
            if (line.Level < LogLevel.Error || expected.Any(line.Text.Contains)) return;
            unexpected.Add(line);
        }
        if (Environment.CurrentManagedThreadId == ownerThread) throw new UnexpectedLogError(line);
    }

    private sealed class CategoryLogger(TestLog log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            log.Add(new LogLine(logLevel, category, formatter(state, exception), exception));
    }
}
