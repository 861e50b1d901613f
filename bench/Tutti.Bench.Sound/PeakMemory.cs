namespace Tutti.Bench.Sound;

/// <summary>The process's peak resident memory (VmHWM), in MiB.</summary>
internal static class PeakMemory
{
    public static double MiB()
    {
        var line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }
}
