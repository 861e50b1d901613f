using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using OpenCvSharp;

namespace Tutti.Vision.Camera;

/// <summary>
/// The shared half of every camera source: the background thread, the latest-frame buffer and the
/// once-only failure report. Subclasses only produce frames in <see cref="Run"/>.
/// </summary>
public abstract class CameraSourceBase : ICameraSource
{
    private readonly object gate = new();
    private readonly Mat latest = new();
    private long sequence;
    private bool hasLatest;
    private TimeSpan timestamp;
    private TimeSpan confirmed;
    private CancellationTokenSource? running;
    private Thread? producer;
    private volatile CameraSourceState state = CameraSourceState.Stopped;
    private string? failureReason;
    private bool disposed;

    /// <summary>Creates the source.</summary>
    protected CameraSourceBase(string name, double frameRate, ILogger? logger)
    {
        Name = name;
        FrameRate = frameRate;
        Logger = logger ?? NullLogger.Instance;
    }

    /// <inheritdoc />
    public string Name { get; }

    /// <inheritdoc />
    public double FrameRate { get; protected set; }

    /// <inheritdoc />
    public CameraSourceState State => state;

    /// <inheritdoc />
    public string? FailureReason
    {
        get { lock (gate) return failureReason; }
    }

    /// <summary>Where diagnostics go.</summary>
    protected ILogger Logger { get; }

    /// <inheritdoc />
    public TimeSpan LastConfirmed
    {
        get { lock (gate) return confirmed; }
    }

    /// <inheritdoc />
    public event Action<ICameraSource, string>? Failed;

    /// <inheritdoc />
    public void Start()
    {
        CancellationTokenSource cancel;
        Thread? stopping;
        Thread thread;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (running is not null)
                return;
            running = cancel = new CancellationTokenSource();
            failureReason = null;

            // Sequence numbers go on rising over a restart, so a reader never takes a new frame for one it has; the frame from before the stop is stale.
            hasLatest = false;
            state = CameraSourceState.Starting;
            stopping = producer;
            producer = thread = new Thread(() => RunGuarded(cancel, stopping))
            {
                IsBackground = true,
                Name = "camera: " + Name,
            };
        }

        thread.Start();
    }

    /// <inheritdoc />
    public void Stop()
    {
        lock (gate)
        {
            if (running is null)
                return;
            running.Cancel();
            running = null;
            if (state != CameraSourceState.Failed)
                state = CameraSourceState.Stopped;
            Monitor.PulseAll(gate);
        }
    }

    /// <inheritdoc />
    public bool WaitForFrame(long lastSequence, TimeSpan timeout)
    {
        var deadline = MonotonicClock.Now + timeout;
        lock (gate)
        {
            while (sequence <= lastSequence || !hasLatest)
            {
                var left = deadline - MonotonicClock.Now;
                if (left <= TimeSpan.Zero || running is null || state == CameraSourceState.Failed)
                    return false;
                Monitor.Wait(gate, left);
            }

            return true;
        }
    }

    /// <inheritdoc />
    public bool TryCopyLatestFrame(ref long lastSequence, Mat destination, out CameraFrame frame)
    {
        lock (gate)
        {
            if (sequence <= lastSequence || !hasLatest)
            {
                frame = default;
                return false;
            }

            latest.CopyTo(destination);
            lastSequence = sequence;
            frame = new CameraFrame(sequence, timestamp, latest.Width, latest.Height);
            return true;
        }
    }

    /// <inheritdoc />
    public bool TryCopyLatestFrame(ref long lastSequence, ref byte[] bgr, out CameraFrame frame)
    {
        lock (gate)
        {
            if (sequence <= lastSequence || !hasLatest)
            {
                frame = default;
                return false;
            }

            int width = latest.Width, height = latest.Height, rowBytes = width * 3;
            if (bgr.Length < rowBytes * height)
                bgr = new byte[rowBytes * height];
            for (var y = 0; y < height; y++)
                Marshal.Copy(latest.Ptr(y), bgr, y * rowBytes, rowBytes);
            lastSequence = sequence;
            frame = new CameraFrame(sequence, timestamp, width, height);
            return true;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Stop();
        lock (gate)
        {
            if (disposed)
                return;
            disposed = true;
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Produces frames on the background thread until <paramref name="cancel"/> fires; calls <see cref="Publish"/> per frame.</summary>
    protected abstract void Run(CancellationToken cancel);

    /// <summary>Makes <paramref name="bgr"/> (8-bit, 3 channels) the latest frame.</summary>
    protected void Publish(Mat bgr)
    {
        lock (gate)
        {
            // A thread stopped a moment ago may still finish a frame; it is not the running one's.
            if (disposed || state == CameraSourceState.Failed || Thread.CurrentThread != producer || running is null)
                return;
            bgr.CopyTo(latest);
            sequence++;
            hasLatest = true;
            timestamp = confirmed = MonotonicClock.Now;
            if (state == CameraSourceState.Starting)
                state = CameraSourceState.Running;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Says that the latest frame still shows the scene as it is (nothing moved), without a new frame.</summary>
    protected void PublishUnchanged()
    {
        lock (gate)
        {
            if (hasLatest && Thread.CurrentThread == producer)
                confirmed = MonotonicClock.Now;
        }
    }

    /// <summary>Marks the source failed, logs it and raises <see cref="Failed"/>; only the first call per start counts.</summary>
    protected void ReportFailure(string reason)
    {
        lock (gate)
        {
            if (state == CameraSourceState.Failed || Thread.CurrentThread != producer)
                return;
            state = CameraSourceState.Failed;
            failureReason = reason;
            Monitor.PulseAll(gate);
        }

        // Whoever owns the source decides whether this is news: a webcam missing while "auto" looks for one is not.
        Logger.LogInformation("Camera source {Name} failed: {Reason}", Name, reason);
        Failed?.Invoke(this, reason);
    }

    /// <summary>Waits one frame period from <paramref name="due"/>; returns false when cancelled.</summary>
    protected bool WaitForNextFrame(ref TimeSpan due, CancellationToken cancel)
    {
        due += TimeSpan.FromSeconds(1 / FrameRate);
        var now = MonotonicClock.Now;
        if (due < now)
            due = now;
        return !cancel.WaitHandle.WaitOne(due - now);
    }

    private void RunGuarded(CancellationTokenSource cancel, Thread? stopping)
    {
        try
        {
            // A quick stop and start: the device (or file) is the previous thread's until it has let go.
            stopping?.Join();
            if (!cancel.IsCancellationRequested)
                Run(cancel.Token);
        }
        catch (Exception e) when (e is OpenCVException or IOException or UnauthorizedAccessException or ExternalException)
        {
            ReportFailure(e.Message);
        }
    }
}
