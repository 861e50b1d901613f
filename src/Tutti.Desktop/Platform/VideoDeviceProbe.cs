namespace Tutti.Desktop.Platform;

/// <summary>Counts a camera as available when a video device node exists (/dev/video0, /dev/video1, ...).</summary>
public sealed class VideoDeviceProbe(string deviceFolder = "/dev") : ICameraProbe
{
    /// <inheritdoc />
    public bool CanOpenCamera() => Directory.Exists(deviceFolder) && Directory.EnumerateFileSystemEntries(deviceFolder, "video*").Any();
}
