using Microsoft.Extensions.Logging;

namespace Tutti.Vision.Camera;

/// <summary>How <see cref="CameraChooser"/> looks for a camera.</summary>
public sealed class CameraChooserOptions
{
    /// <summary>Webcam numbers tried, in order, for "auto".</summary>
    public IReadOnlyList<int> WebcamDevices { get; init; } = [0, 1, 2, 3];

    /// <summary>How long "auto" waits for a webcam's first frame before trying the next.</summary>
    public TimeSpan OpenTimeout { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>Frames per second for image folders.</summary>
    public double FolderFrameRate { get; init; } = 30;

    /// <summary>Makes the webcam source for a device number (replaceable for tests).</summary>
    public Func<int, ILogger?, ICameraSource> OpenWebcam { get; init; } = (device, logger) => new WebcamSource(device, logger);

    /// <summary>Makes the card tray.</summary>
    public Func<ILogger?, ICameraSource> OpenTray { get; init; } = logger => new TrayCameraSource(logger: logger);
}
