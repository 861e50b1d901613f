/*
 * Checks what FatalErrors.Report writes and returns in three situations: with a log attached
 * through LogTo, with a missing native library, and before any log exists. A StringWriter takes
 * the place of stderr, so the exact wording can be compared, with carriage returns removed where
 * whole texts are matched. LogTo has to come before Report for the stack to go to the file.
 */
using Microsoft.Extensions.Logging;
using Tutti.Desktop.Logging;

namespace Tutti.Desktop.Tests;

/// <summary>An exception nothing caught: its stack reaches the log, the grown-up gets one calm line, the exit code is 1.</summary>
public sealed class FatalErrorsTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// In the first test both FatalErrors and the stderr logger write here, so a message reported
    /// twice would show up as a second line.
    /// </summary>
    private readonly StringWriter stderr = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An exception gets its stack trace only when thrown; this gives it one that names this
    /// method, which the tests then look for.
    /// </summary>
    private static Exception Thrown(Exception ex)
    {
        try
        {
            throw ex;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }

    [Fact]
    public void With_the_log_open_the_stack_goes_to_the_file_and_stderr_gets_one_line()
    {
        var path = folder.File("state/tutti.log");
        var fatal = new FatalErrors(stderr);
        // The factory is disposed before the file is read, so the log is closed by then.
        using (var logs = LoggerFactory.Create(b => b.AddProvider(new FileLoggerProvider(new RollingLogFile(path))).AddProvider(new StderrLoggerProvider(stderr))))
        {
            fatal.LogTo(logs.CreateLogger("Tutti.Desktop"), path);
            Assert.Equal(DesktopProgram.Failure, fatal.Report(Thrown(new InvalidOperationException("the stage fell over"))));
        }

        Assert.Equal($"tutti: critical: stopped by an unexpected error; the details are in {path}\n", stderr.ToString().Replace("\r", ""));
        var log = File.ReadAllText(path);
        Assert.Contains("System.InvalidOperationException: the stage fell over", log);
        Assert.Contains($"at {typeof(FatalErrorsTests).FullName}.{nameof(Thrown)}", log);
    }

    [Fact]
    public void A_missing_native_library_is_named_in_one_line_with_its_package()
    {
        var fatal = new FatalErrors(stderr);
        // The message names two libraries: libSkiaSharp.so failed to load because
        // libfontconfig.so.1 was absent. The report must name the second, and must look inside the
        // wrapping exception to find it.
        var missing = new TypeInitializationException("SkiaSharp.SkiaApi",
            new DllNotFoundException("/opt/tutti/libSkiaSharp.so: libfontconfig.so.1: cannot open shared object file: No such file or directory"));

        Assert.Equal(1, fatal.Report(missing));
        Assert.Equal("tutti: libfontconfig.so.1 is missing (install it: sudo apt-get install libfontconfig1)\n", stderr.ToString().Replace("\r", ""));
    }

    [Fact]
    public void Before_the_log_is_open_the_stack_goes_to_stderr()
    {
        Assert.Equal(1, new FatalErrors(stderr).Report(Thrown(new ArgumentException("bad"))));
        var lines = stderr.ToString().Split('\n');
        Assert.Equal("tutti: stopped by an unexpected error:", lines[0]);
        Assert.StartsWith("System.ArgumentException: bad", lines[1]);
        Assert.Contains(lines, l => l.Contains(nameof(Thrown), StringComparison.Ordinal));
    }
}
