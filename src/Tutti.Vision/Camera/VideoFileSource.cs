using Microsoft.Extensions.Logging;
using OpenCvSharp;

namespace Tutti.Vision.Camera;

/// <summary>
/// A video file played as a camera at the file's own frame rate, from the start again when it ends.
/// A file that does not open or holds no readable frame is reported as a failure.
/// </summary>
public sealed class VideoFileSource : CameraSourceBase
{
    private readonly string path;

    /// <summary>Creates a source that plays <paramref name="path"/>.</summary>
    /// <param name="path">The video file.</param>
    /// <param name="loop">Start again at the end (true) or stop delivering (false).</param>
    /// <param name="logger">Where diagnostics go.</param>
    public VideoFileSource(string path, bool loop = true, ILogger? logger = null)
        : base("video " + Path.GetFileName(path), 30, logger)
    {
        this.path = path;
        Loop = loop;
    }

    /// <summary>Whether playback starts again at the end of the file.</summary>
    public bool Loop { get; }

    /// <summary>True once a non-looping source has delivered its last frame.</summary>
    public bool Finished { get; private set; }

    /// <inheritdoc />
    protected override void Run(CancellationToken cancel)
    {
        if (!File.Exists(path))
        {
            ReportFailure($"video file {path} does not exist");
            return;
        }

        using var capture = new VideoCapture(path);
        if (!capture.IsOpened())
        {
            ReportFailure($"video file {path} did not open");
            return;
        }

        var fps = capture.Get(VideoCaptureProperties.Fps);
        if (fps is > 1 and < 240)
            FrameRate = fps;

        using var frame = new Mat();
        var framesThisPass = 0;
        var due = MonotonicClock.Now;
        while (!cancel.IsCancellationRequested)
        {
            if (capture.Read(frame) && !frame.Empty())
            {
                framesThisPass++;
                Publish(frame);
                if (!WaitForNextFrame(ref due, cancel))
                    return;
                continue;
            }

            if (framesThisPass == 0)
            {
                ReportFailure($"video file {path} holds no readable picture");
                return;
            }

            if (!Loop)
            {
                Finished = true;
                return;
            }

            capture.Set(VideoCaptureProperties.PosFrames, 0);
            framesThisPass = 0;
        }
    }
}
