using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.Desktop.Rendering;

/// <summary>
/// Rasterises pictures on background threads so the frame never waits for one. Pictures on screen now
/// go first; the rest of a newly loaded screen follows. Readiness is tracked here rather than asked of
/// the picture, whose own flag waits while a rasterisation holds its lock.
/// </summary>
public sealed class PictureWarmer : IDisposable
{
    private static readonly object Mark = new();
    private readonly ConditionalWeakTable<Picture, object> ready = new();
    private readonly ConditionalWeakTable<Picture, object> queued = new();
    private readonly ConcurrentQueue<Picture> urgent = new();
    private readonly ConcurrentQueue<Picture> later = new();
    private readonly SemaphoreSlim work = new(0);
    private readonly CancellationTokenSource stop = new();
    private readonly Thread[] workers;
    private readonly ILogger log;
    private int pending;

    /// <summary>Starts <paramref name="threads"/> background workers (default: half the cores, 1 to 4).</summary>
    public PictureWarmer(ILogger log, int? threads = null)
    {
        this.log = log;
        workers = new Thread[threads ?? Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = $"picture warmer {i + 1}", Priority = ThreadPriority.BelowNormal };
            workers[i].Start();
        }
    }

    /// <summary>Pictures asked for and not yet rasterised.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>True once the picture's pixels have been made (its bitmap call then returns at once).</summary>
    public bool IsReady(Picture picture) => ready.TryGetValue(picture, out _);

    /// <summary>Asks for a picture that is wanted on screen now.</summary>
    public void Request(Picture picture) => Enqueue(picture, urgent);

    /// <summary>Asks for a picture that will probably be wanted soon.</summary>
    public void Prefetch(Picture picture) => Enqueue(picture, later);

    /// <inheritdoc />
    public void Dispose()
    {
        stop.Cancel();
        work.Release(workers.Length);
    }

    private void Enqueue(Picture picture, ConcurrentQueue<Picture> queue)
    {
        if (IsReady(picture) || !queued.TryAdd(picture, Mark)) return;
        Interlocked.Increment(ref pending);
        queue.Enqueue(picture);
        work.Release();
    }

    private void Work()
    {
        while (true)
        {
            work.Wait();
            if (stop.IsCancellationRequested) return;
            if (!urgent.TryDequeue(out var picture) && !later.TryDequeue(out picture)) continue;
            try
            {
                if (picture.GetBitmap() is null) log.LogWarning("picture {Key} has no pixels", picture.Key);
            }
            catch (Exception ex)
            {
                log.LogError(ex, "rasterising picture {Key} failed", picture.Key);
            }
            ready.AddOrUpdate(picture, Mark);
            Interlocked.Decrement(ref pending);
        }
    }
}
