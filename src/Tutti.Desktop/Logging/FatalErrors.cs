using Microsoft.Extensions.Logging;

namespace Tutti.Desktop.Logging;

/// <summary>
/// The last word on an exception nothing else caught: its stack goes to the log, standard error gets one
/// calm line saying where to look, and the program ends with <see cref="DesktopProgram.Failure"/>. The
/// window simply closes; a child sees no message box and no trace.
/// </summary>
public sealed class FatalErrors(TextWriter errors)
{
    private readonly object gate = new();
    private ILogger? log;
    private string? logFile;

    /// <summary>From now on the stack goes to <paramref name="logger"/>, which writes <paramref name="file"/>.</summary>
    public void LogTo(ILogger logger, string file)
    {
        lock (gate)
        {
            log = logger;
            logFile = file;
        }
    }

    /// <summary>Reports <paramref name="error"/> and returns the exit code to end with.</summary>
    public int Report(object error)
    {
        lock (gate)
        {
            var ex = error as Exception ?? new InvalidOperationException(error.ToString());
            if (Platform.MissingLibrary.IsLoadFailure(ex))
            {
                log?.LogDebug(ex, "a native library could not be loaded");
                errors.WriteLine("tutti: " + Platform.MissingLibrary.Describe(ex));
            }
            else if (log is null)
            {
                // Before the log is open, standard error is the only place the stack can go.
                errors.WriteLine("tutti: stopped by an unexpected error:");
                errors.WriteLine(ex);
            }
            else
            {
                log.LogCritical(ex, "stopped by an unexpected error; the details are in {LogFile}", logFile);
            }
            errors.Flush();
            return DesktopProgram.Failure;
        }
    }

    /// <summary>Catches what the program's threads leave unhandled: reports it and ends the process at once.</summary>
    public void Install()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Environment.Exit(Report(e.ExceptionObject));
    }
}
