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
/// <remarks>
/// Pictures made ahead of need keep their pixels only up to <see cref="AheadBudgetBytes"/>: past it the
/// earliest made are let go on the main thread (<see cref="TrimAhead"/>) and count as not ready again.
/// Making them once still pays: a picture made from its drawing is kept on disk, and reading it back
/// takes a few milliseconds.
/// </remarks>
public sealed class PictureWarmer : IDisposable
{
    /// <summary>Pixels of pictures made ahead and not drawn yet that are kept at most (all of one busy screen's first views, not every panel).</summary>
    public const long DefaultAheadBudgetBytes = 32L << 20;

    private static readonly object Mark = new();
    private readonly ConditionalWeakTable<Picture, object> ready = new();
    private readonly ConditionalWeakTable<Picture, object> queued = new();
    private readonly ConcurrentQueue<Picture> urgent = new();
    private readonly ConcurrentQueue<Picture> later = new();
    private readonly ConcurrentQueue<(Picture Picture, long Bytes)> madeAhead = new();
    private readonly SemaphoreSlim work = new(0);
    private readonly CancellationTokenSource stop = new();
    private readonly Thread[] workers;
    private readonly ILogger log;
    private int pending;
    private long aheadBytes;

    /// <summary>Starts <paramref name="threads"/> background workers (default: half the cores, 1 to 4).</summary>
    public PictureWarmer(ILogger log, int? threads = null, long aheadBudgetBytes = DefaultAheadBudgetBytes)
    {
        this.log = log;
        AheadBudgetBytes = aheadBudgetBytes;
        workers = new Thread[threads ?? Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = $"picture warmer {i + 1}", Priority = ThreadPriority.BelowNormal };
            workers[i].Start();
        }
    }

    /// <summary>Most bytes of pixels kept for pictures made ahead of need.</summary>
    public long AheadBudgetBytes { get; }

    /// <summary>Bytes of pixels now held for pictures made ahead (some may have been drawn since).</summary>
    public long AheadBytes => Interlocked.Read(ref aheadBytes);

    /// <summary>Pictures asked for and not yet rasterised.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>True once the picture's pixels have been made (its bitmap call then returns at once).</summary>
    public bool IsReady(Picture picture) => ready.TryGetValue(picture, out _);

    /// <summary>Asks for a picture that is wanted on screen now.</summary>
    public void Request(Picture picture) => Enqueue(picture, urgent);

    /// <summary>Asks for a picture that will probably be wanted soon.</summary>
    public void Prefetch(Picture picture) => Enqueue(picture, later);

    /// <summary>
    /// Lets go of the pixels of the pictures made ahead earliest until those kept fit the budget; call on
    /// the thread that draws, so a picture is never let go between being found ready and being uploaded.
    /// </summary>
    public void TrimAhead()
    {
        while (AheadBytes > AheadBudgetBytes && madeAhead.TryDequeue(out var made))
        {
            Interlocked.Add(ref aheadBytes, -made.Bytes);
            // A picture drawn since has handed its pixels to its texture already.
            if (!made.Picture.IsLoaded) continue;
            made.Picture.ReleasePixels();
            Forget(made.Picture);
        }
    }

    /// <summary>Marks a picture as not made, so the next request makes it again in the background (its texture was let go).</summary>
    public void Forget(Picture picture)
    {
        ready.Remove(picture);
        queued.Remove(picture);
    }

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
            var ahead = false;
            if (!urgent.TryDequeue(out var picture))
            {
                if (!later.TryDequeue(out picture)) continue;
                ahead = true;
            }
            try
            {
                var bitmap = picture.GetBitmap();
                if (bitmap is null) log.LogWarning("picture {Key} has no pixels", picture.Key);
                else if (ahead)
                {
                    madeAhead.Enqueue((picture, bitmap.Rgba.LongLength));
                    Interlocked.Add(ref aheadBytes, bitmap.Rgba.LongLength);
                }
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
