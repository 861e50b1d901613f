namespace Tutti.Engine;

/// <summary>
/// What a timed sequence yields to pause: <c>yield return Wait.Seconds(0.5f)</c> or <c>yield return Wait.Frame</c>.
/// </summary>
public sealed class Wait
{
    private Wait(double seconds) => DurationSeconds = seconds;

    /// <summary>Game seconds to wait; 0 means "until the next frame".</summary>
    public double DurationSeconds { get; }

    /// <summary>Resume in the next frame.</summary>
    public static readonly Wait Frame = new(0);

    /// <summary>Resume after the per-frame steps of the first frame whose game time has passed the wait.</summary>
    public static Wait Seconds(double seconds) => seconds <= 0 ? Frame : new Wait(seconds);
}
