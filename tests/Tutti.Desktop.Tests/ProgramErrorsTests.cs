/*
 * Feeds one fixed sample of standard error to ProgramErrors, first to see how In splits it into
 * entries, then to see which entry ThrowIfUnexpected reports for a given set of expected
 * fragments.
 */
namespace Tutti.Desktop.Tests;

/// <summary>The error entries of a run's standard error, each with the exception lines under it.</summary>
public sealed class ProgramErrorsTests
{
    /// <summary>
    /// The warning comes before any error and must open no entry, the info line must close the
    /// entry above it, and the critical line comes last, so its entry is closed by the end of the
    /// text.
    /// </summary>
    private const string Stderr = """
        tutti: warning: missing picture resource Images/Nothing
        tutti: error: error in per-frame step of LearnTC on LearnTC
        System.InvalidOperationException: injected
           at Tutti.App.Learn.LearnTC.OnUpdate()
        tutti: info: not an error
        tutti: critical: the window could not be opened
        """;

    [Fact]
    public void Each_error_or_critical_line_is_one_entry_with_its_exception()
    {
        Assert.Equal(
        [
            "tutti: error: error in per-frame step of LearnTC on LearnTC\nSystem.InvalidOperationException: injected\n   at Tutti.App.Learn.LearnTC.OnUpdate()",
            "tutti: critical: the window could not be opened",
        ], ProgramErrors.In(Stderr));
    }

    /// <summary>
    /// With no fragments the first entry is reported. "injected" stands only in the exception
    /// lines, yet excuses the whole first entry, so the second is reported; adding "window" excuses
    /// both.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "LearnTC.OnUpdate")]
    [InlineData(new[] { "injected" }, "the window could not be opened")]
    [InlineData(new[] { "injected", "window" }, null)]
    public void An_entry_fails_unless_an_expected_fragment_is_in_it(string[] expected, string? failure)
    {
        var thrown = Record.Exception(() => ProgramErrors.ThrowIfUnexpected(Stderr, expected));
        if (failure is null) Assert.Null(thrown);
        else Assert.Contains(failure, Assert.IsType<UnexpectedLogError>(thrown).Message);
    }
}
