using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using OpenCvSharp;
using Tutti.Vision.Camera;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Runs the recogniser on its own thread while started: takes each new frame of the camera source,
/// recognises it, and queues card reports for the app's main thread to drain between frames. The app
/// starts it only while its AR camera is active. When stopped, cards still in view are reported lost.
/// </summary>
public sealed class CardRecognitionWorker : IDisposable
{
    /// <summary>How long the thread waits for a frame before it checks the hold-over on its own.</summary>
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(50);

    private readonly object gate = new();
    private readonly ICameraSource camera;
    private readonly CardLibrary library;
    private readonly RecogniserOptions options;
    private readonly ILogger logger;
    private readonly ConcurrentQueue<CardReport> reports = new();
    private Thread? thread;
    private readonly ManualResetEventSlim stopRequested = new();
    private long framesProcessed;

    /// <summary>Creates a worker that recognises <paramref name="library"/>'s cards in <paramref name="camera"/>'s frames.</summary>
    public CardRecognitionWorker(ICameraSource camera, CardLibrary library, RecogniserOptions? options = null, ILogger? logger = null)
    {
        this.camera = camera ?? throw new ArgumentNullException(nameof(camera));
        this.library = library ?? throw new ArgumentNullException(nameof(library));
        this.options = options ?? new RecogniserOptions();
        this.logger = logger ?? NullLogger.Instance;
    }

    /// <summary>Whether the worker thread runs.</summary>
    public bool IsRunning
    {
        get { lock (gate) return thread is not null; }
    }

    /// <summary>Frames recognised since the worker was created.</summary>
    public long FramesProcessed => Interlocked.Read(ref framesProcessed);

    /// <summary>Starts the worker thread; does nothing if it runs.</summary>
    public void Start()
    {
        lock (gate)
        {
            if (thread is not null)
                return;
            stopRequested.Reset();
            thread = new Thread(Run) { IsBackground = true, Name = "card recogniser" };
            thread.Start();
        }
    }

    /// <summary>Stops the worker and waits for its current frame to finish; lost reports for cards in view are queued.</summary>
    public void Stop()
    {
        Thread? running;
        lock (gate)
        {
            running = thread;
            thread = null;
        }

        if (running is null)
            return;
        stopRequested.Set();
        running.Join();
    }

    /// <summary>Takes the oldest queued report, if any. Safe from any thread.</summary>
    public bool TryDequeue(out CardReport report) => reports.TryDequeue(out report);

    /// <summary>Hands every queued report to <paramref name="handler"/>, oldest first; returns how many.</summary>
    public int Drain(Action<CardReport> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var count = 0;
        while (reports.TryDequeue(out var report))
        {
            handler(report);
            count++;
        }

        return count;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Stop();
        stopRequested.Dispose();
    }

    private void Run()
    {
        var showings = new CardShowings(options.HoldOver);
        Action<CardReport> sink = reports.Enqueue;
        using var recogniser = new CardRecogniser(library, options);
        using var frame = new Mat();
        long sequence = 0;
        string? lastSeen = null;
        try
        {
            while (!stopRequested.IsSet)
            {
                if (camera.WaitForFrame(sequence, IdleWait) && camera.TryCopyLatestFrame(ref sequence, frame, out var info))
                {
                    var result = recogniser.Process(frame);
                    Interlocked.Increment(ref framesProcessed);
                    lastSeen = result.CardCode;
                    showings.Observe(lastSeen, info.Timestamp, sink);
                }
                else if (sequence > 0 && camera.State == CameraSourceState.Running && MonotonicClock.Now - camera.LastConfirmed < 2 * IdleWait)
                {
                    // The source says nothing moved: what the last frame showed is still in view.
                    showings.Observe(lastSeen, MonotonicClock.Now, sink);
                }
                else
                {
                    // No frame (camera stalled or failed): time still passes for the hold-over. A failed
                    // camera answers at once, so wait here rather than spin.
                    recogniser.Reset();
                    showings.Observe(null, MonotonicClock.Now, sink);
                    if (camera.State is CameraSourceState.Failed or CameraSourceState.Stopped)
                        stopRequested.Wait(IdleWait);
                }
            }
        }
        catch (OpenCVException e)
        {
            logger.LogError(e, "Card recogniser stopped on an OpenCV error");
        }
        finally
        {
            showings.LoseAll(sink);
        }
    }
}
