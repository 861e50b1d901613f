using OpenCvSharp;

namespace Tutti.Vision.Camera;

/// <summary>
/// A source of camera pictures (webcam, video file, image folder or the synthetic card tray).
/// All work happens on the source's own background thread: <see cref="Start"/> and <see cref="Stop"/>
/// return at once. The source keeps only its latest frame; readers copy it out.
/// </summary>
public interface ICameraSource : IDisposable
{
    /// <summary>A short description for the log, such as "webcam 0".</summary>
    string Name { get; }

    /// <summary>Frames per second the source delivers (the device's rate once it is open).</summary>
    double FrameRate { get; }

    /// <summary>Current state.</summary>
    CameraSourceState State { get; }

    /// <summary>Why the source failed; null unless <see cref="State"/> is <see cref="CameraSourceState.Failed"/>.</summary>
    string? FailureReason { get; }

    /// <summary>
    /// When the source last vouched for its latest frame, on the <see cref="MonotonicClock"/>: a new frame's
    /// arrival, or a source that knows its scene has not changed saying so instead of sending the same picture again.
    /// </summary>
    TimeSpan LastConfirmed { get; }

    /// <summary>Raised once per start, on the source's thread, when it fails to open or stops delivering.</summary>
    event Action<ICameraSource, string>? Failed;

    /// <summary>Begins opening and delivering on a background thread. Does nothing if already started.</summary>
    void Start();

    /// <summary>Asks the background thread to stop and returns without waiting for it.</summary>
    void Stop();

    /// <summary>Blocks until a frame newer than <paramref name="lastSequence"/> exists, the source stops or fails, or the timeout passes.</summary>
    /// <returns>True when a newer frame is available.</returns>
    bool WaitForFrame(long lastSequence, TimeSpan timeout);

    /// <summary>Copies the latest frame (8-bit BGR) into <paramref name="destination"/> if it is newer than <paramref name="lastSequence"/>.</summary>
    /// <returns>True when a newer frame was copied; <paramref name="lastSequence"/> is then advanced to it.</returns>
    bool TryCopyLatestFrame(ref long lastSequence, Mat destination, out CameraFrame frame);

    /// <summary>As <see cref="TryCopyLatestFrame(ref long, Mat, out CameraFrame)"/>, into packed BGR bytes; the array is replaced when too small.</summary>
    bool TryCopyLatestFrame(ref long lastSequence, ref byte[] bgr, out CameraFrame frame);
}
