/*
 * Checks how the test log sorts entries into expected and unexpected errors. The tests log through
 * it directly, from a second thread and through a nested guard, then look at what was thrown and
 * what the log kept.
 */
using Microsoft.Extensions.Logging;

namespace Tutti.Engine.Tests;

/// <summary>The test log fails a test on an error it was not told to expect, on whichever thread it was logged.</summary>
public sealed class TestLogTests
{
    [Theory]
    [InlineData(LogLevel.Warning, null, false)]
    [InlineData(LogLevel.Error, null, true)]
    [InlineData(LogLevel.Critical, null, true)]
    [InlineData(LogLevel.Error, "disk full", false)]
    [InlineData(LogLevel.Error, "disk empty", true)]
    public void Only_an_unexpected_error_throws(LogLevel level, string? expected, bool throws)
    {
        var log = new TestLog();
        if (expected is not null) log.ExpectError(expected);

        // The expected fragment is sought in the message joined with the exception's type and
        // message, so "disk full" matches here although the logged message lacks it.
        var thrown = Record.Exception(() => log.Log(level, new IOException("disk full"), "the save file could not be written"));

        Assert.Equal(throws, thrown is UnexpectedLogError);
        Assert.Equal(throws ? 1 : 0, log.UnexpectedErrors.Count);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void An_error_from_another_thread_is_kept_and_thrown_at_the_next_check()
    {
        var log = new TestLog();
        var worker = new Thread(() => log.CreateLogger("Tutti.Sound").LogError("rendering {Clip} failed", "Audio/Game/reward"));
        worker.Start();
        // Joining first ensures the entry is stored before the check; on a foreign thread the log
        // only keeps it.
        worker.Join();

        var thrown = Assert.Throws<UnexpectedLogError>(log.ThrowIfUnexpectedErrors);
        Assert.Contains("Tutti.Sound: rendering Audio/Game/reward failed", thrown.Message);
    }

    [Fact]
    public void A_guard_that_logs_the_log_own_failure_again_passes_it_on_unchanged()
    {
        var log = new TestLog();
        var first = Assert.Throws<UnexpectedLogError>(() => log.LogError("error in per-frame step of LearnTC"));

        // Logging the log's own exception rethrows that same object before anything is stored, so
        // the count stays at one.
        var again = Assert.Throws<UnexpectedLogError>(() => log.LogError(first, "error in creation of LearnTC"));

        Assert.Same(first, again);
        Assert.Single(log.UnexpectedErrors);
    }
}
