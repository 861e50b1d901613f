using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tutti.Bench.Vision;

/// <summary>Timing helpers: one core for the measuring thread, and mean / p95 of samples.</summary>
internal static partial class Timing
{
    /// <summary>Keeps the calling thread on one core (Linux), so "per frame on one core" means what it says.</summary>
    public static void PinCurrentThread(int core)
    {
        var mask = new ulong[16];
        mask[core / 64] = 1UL << (core % 64);
        if (SchedSetAffinity(0, (nint)(mask.Length * sizeof(ulong)), mask) != 0)
            Console.Error.WriteLine($"warning: could not pin the thread to core {core}");
    }

    public static double Milliseconds(long startTimestamp) => Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;

    public static (double Mean, double P95) Summary(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
            return (double.NaN, double.NaN);
        var sorted = values.Order().ToArray();
        return (values.Average(), sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(0.95 * sorted.Length) - 1)]);
    }

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SchedSetAffinity(int pid, nint size, ulong[] mask);
}
