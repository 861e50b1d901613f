using Microsoft.Extensions.Logging;

namespace Tutti.Engine;

/// <summary>
/// When a save read or write fails: tries again after 1, 2, 4 … up to 60 game seconds, and logs each kind
/// of failure once (then how many tries it took), never once a frame.
/// </summary>
internal sealed class SaveRetry(ILogger log)
{
    private const double FirstDelay = 1;
    private const double LongestDelay = 60;

    private string? lastKind;
    private int failures;
    private double delay = FirstDelay;
    private double nextTry;
    private int reported;

    /// <summary>True when no failure is waiting out its delay.</summary>
    public bool Due(double now) => failures == 0 || now >= nextTry;

    /// <summary>Counts a failure, logs it when it is of a new kind, and schedules the next try.</summary>
    public void Failed(Exception ex, double now, string what)
    {
        failures++;
        var kind = $"{what}: {ex.GetType().Name}: {ex.Message}";
        if (kind != lastKind)
        {
            lastKind = kind;
            if (what == "read")
            {
                log.LogError("the save file could not be read ({Problem}); it is left as it is, progress is kept in memory and the read is tried again",
                    ex.Message);
            }
            else
            {
                log.LogError("the save file could not be written ({Problem}); progress is kept in memory and the write is tried again", ex.Message);
            }
        }
        nextTry = now + delay;
        delay = Math.Min(delay * 2, LongestDelay);
    }

    /// <summary>Ends a run of failures, saying how long it was.</summary>
    public void Succeeded()
    {
        if (failures > 0) log.LogInformation("the save file is in use again after {Count} failed tries", failures);
        failures = 0;
        lastKind = null;
        delay = FirstDelay;
    }

    /// <summary>On the way out: says once more when progress could not be kept.</summary>
    public void ReportUnsaved(bool pending)
    {
        if (!pending || failures == 0 || failures == reported) return;
        reported = failures;
        log.LogWarning("{Count} tries to keep the save file failed; the newest progress could not be saved", failures);
    }
}
