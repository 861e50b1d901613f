namespace Tutti.Testing;

/// <summary>Thrown when something is logged at error level that the test did not say it expects.</summary>
public sealed class UnexpectedLogError(LogLine line)
    : Exception($"unexpected error in the log: {line}", line.Exception)
{
    /// <summary>The entry that was not expected.</summary>
    public LogLine Line { get; } = line;
}
