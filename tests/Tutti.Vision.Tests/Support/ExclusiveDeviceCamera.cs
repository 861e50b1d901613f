using OpenCvSharp;
using Tutti.Vision.Camera;

namespace Tutti.Vision.Tests.Support;

/// <summary>A camera whose device only one thread may hold at a time, and which takes a while to let go of it: it counts how many held it at once.</summary>
public sealed class ExclusiveDeviceCamera() : CameraSourceBase("exclusive camera", 50, null)
{
    private int holders;
    private int mostHolders;

    /// <summary>The most threads that held the device at the same time.</summary>
    public int MostHolders => Volatile.Read(ref mostHolders);

    /// <inheritdoc />
    protected override void Run(CancellationToken cancel)
    {
        var now = Interlocked.Increment(ref holders);
        InterlockedMax(ref mostHolders, now);
        try
        {
            using var frame = new Mat(8, 8, MatType.CV_8UC3, Scalar.All(90));
            var due = MonotonicClock.Now;
            do
                Publish(frame);
            while (WaitForNextFrame(ref due, cancel));

            // Closing a real device takes time.
            Thread.Sleep(150);
        }
        finally
        {
            Interlocked.Decrement(ref holders);
        }
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }
}
