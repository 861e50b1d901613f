using System.Globalization;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tutti.Vision.Camera;

/// <summary>
/// Turns the camera setting into a started camera source: "auto" (the first webcam that delivers a
/// frame within a short time, else the card tray), a webcam number, "tray", or a video file or
/// picture folder path. The search runs off the calling thread.
/// </summary>
public static class CameraChooser
{
    /// <summary>Opens the source <paramref name="choice"/> names; the task's source is already started.</summary>
    public static Task<ICameraSource> OpenAsync(string choice, CameraChooserOptions? options = null, ILogger? logger = null, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(choice);
        options ??= new CameraChooserOptions();
        logger ??= NullLogger.Instance;
        var trimmed = choice.Trim();
        return Task.Run(() => Open(trimmed, options, logger, cancel), cancel);
    }

    /// <summary>The source for a file path: a folder of pictures or a video file. Not started.</summary>
    public static ICameraSource ForFile(string path, double folderFrameRate = 30, ILogger? logger = null) =>
        Directory.Exists(path) ? new ImageFolderSource(path, folderFrameRate, logger) : new VideoFileSource(path, logger: logger);

    private static ICameraSource Open(string choice, CameraChooserOptions options, ILogger logger, CancellationToken cancel)
    {
        ICameraSource source;
        if (choice.Equals("auto", StringComparison.OrdinalIgnoreCase))
            return OpenFirstWebcam(options, logger, cancel) ?? StartTray(options, logger);
        if (choice.Equals("tray", StringComparison.OrdinalIgnoreCase))
            return StartTray(options, logger);
        if (int.TryParse(choice, NumberStyles.None, CultureInfo.InvariantCulture, out var device))
            source = options.OpenWebcam(device, logger);
        else
            source = ForFile(choice, options.FolderFrameRate, logger);
        source.Start();
        logger.LogInformation("Camera: {Source}", source.Name);
        return source;
    }

    private static ICameraSource? OpenFirstWebcam(CameraChooserOptions options, ILogger logger, CancellationToken cancel)
    {
        foreach (var device in options.WebcamDevices)
        {
            cancel.ThrowIfCancellationRequested();
            var webcam = options.OpenWebcam(device, logger);
            webcam.Start();
            if (webcam.WaitForFrame(0, options.OpenTimeout))
            {
                logger.LogInformation("Camera: {Source}", webcam.Name);
                return webcam;
            }

            logger.LogInformation("Camera: {Source} gave no picture ({Reason})", webcam.Name, webcam.FailureReason ?? "timed out");
            webcam.Dispose();
        }

        return null;
    }

    private static ICameraSource StartTray(CameraChooserOptions options, ILogger logger)
    {
        var tray = options.OpenTray(logger);
        tray.Start();
        logger.LogInformation("Camera: {Source}", tray.Name);
        return tray;
    }
}
