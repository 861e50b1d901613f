using System.Diagnostics;

namespace Tutti.Vision.Tests.Support;

/// <summary>Waits for something another thread brings about, with a generous limit so a slow machine does not fail the test.</summary>
public static class Eventually
{
    public static bool Holds(Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition())
                return true;
            Thread.Sleep(10);
        }

        return condition();
    }
}
