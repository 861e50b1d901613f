using System.Diagnostics;

namespace Tutti.Vision.Camera;

/// <summary>The clock that camera frames and card reports are stamped with; never goes backwards.</summary>
public static class MonotonicClock
{
    /// <summary>Time since an arbitrary fixed origin.</summary>
    public static TimeSpan Now => Stopwatch.GetElapsedTime(0);
}
