using Microsoft.Extensions.Logging;
using OpenCvSharp;

namespace Tutti.Vision.Camera;

/// <summary>
/// A webcam opened by device number through OpenCV. The device is opened on the source's thread, which
/// then reads at the camera's own rate. A camera that cannot be opened, or that stops delivering
/// (unplugged), is reported once through <see cref="ICameraSource.Failed"/>.
/// </summary>
public sealed class WebcamSource : CameraSourceBase
{
    /// <summary>Failed reads in a row after which the camera counts as gone.</summary>
    private const int MissesBeforeFailure = 15;

    private readonly int device;

    /// <summary>Creates a source for camera <paramref name="device"/> (0 is the first).</summary>
    public WebcamSource(int device, ILogger? logger = null)
        : base("webcam " + device, 30, logger)
    {
        this.device = device;
    }

    /// <inheritdoc />
    protected override void Run(CancellationToken cancel)
    {
        using var capture = new VideoCapture();
        if (!capture.Open(device, VideoCaptureAPIs.ANY) || !capture.IsOpened())
        {
            ReportFailure($"camera {device} did not open");
            return;
        }

        capture.Set(VideoCaptureProperties.FrameWidth, 640);
        capture.Set(VideoCaptureProperties.FrameHeight, 480);
        var fps = capture.Get(VideoCaptureProperties.Fps);
        if (fps is > 1 and < 240)
            FrameRate = fps;
        Logger.LogInformation("Camera {Name} open at {Fps} frames per second", Name, FrameRate);

        using var frame = new Mat();
        var misses = 0;
        while (!cancel.IsCancellationRequested)
        {
            if (capture.Read(frame) && !frame.Empty())
            {
                misses = 0;
                Publish(frame);
                continue;
            }

            if (++misses >= MissesBeforeFailure)
            {
                ReportFailure($"camera {device} stopped delivering pictures");
                return;
            }

            cancel.WaitHandle.WaitOne(TimeSpan.FromMilliseconds(20));
        }
    }
}
