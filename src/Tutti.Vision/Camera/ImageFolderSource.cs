using Microsoft.Extensions.Logging;
using OpenCvSharp;

namespace Tutti.Vision.Camera;

/// <summary>
/// A folder of pictures played in name order as a camera, over and over, at a fixed frame rate.
/// Files that do not decode as pictures are skipped with a log line; a folder without any picture fails.
/// </summary>
public sealed class ImageFolderSource : CameraSourceBase
{
    private readonly string folder;

    /// <summary>Creates a source for the pictures in <paramref name="folder"/>.</summary>
    public ImageFolderSource(string folder, double frameRate = 30, ILogger? logger = null)
        : base("pictures in " + Path.GetFileName(Path.TrimEndingDirectorySeparator(folder)), frameRate, logger)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameRate);
        this.folder = folder;
    }

    /// <summary>How many files decoded as pictures; known once the source runs.</summary>
    public int PictureCount { get; private set; }

    /// <inheritdoc />
    protected override void Run(CancellationToken cancel)
    {
        if (!Directory.Exists(folder))
        {
            ReportFailure($"picture folder {folder} does not exist");
            return;
        }

        var pictures = new List<Mat>();
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal))
            {
                if (cancel.IsCancellationRequested)
                    return;
                var picture = Cv2.ImRead(file, ImreadModes.Color);
                if (picture.Empty())
                {
                    picture.Dispose();
                    Logger.LogInformation("Camera source {Name} skips {File}: not a picture", Name, Path.GetFileName(file));
                    continue;
                }

                pictures.Add(picture);
            }

            PictureCount = pictures.Count;
            if (pictures.Count == 0)
            {
                ReportFailure($"picture folder {folder} holds no picture");
                return;
            }

            var due = MonotonicClock.Now;
            for (var i = 0; !cancel.IsCancellationRequested; i = (i + 1) % pictures.Count)
            {
                Publish(pictures[i]);
                if (!WaitForNextFrame(ref due, cancel))
                    return;
            }
        }
        finally
        {
            foreach (var picture in pictures)
                picture.Dispose();
        }
    }
}
