namespace Tutti.Vision.Camera;

/// <summary>Where a camera source is in its life.</summary>
public enum CameraSourceState
{
    /// <summary>Not started, or stopped by its owner.</summary>
    Stopped,

    /// <summary>Started; the device or file is being opened off the caller's thread.</summary>
    Starting,

    /// <summary>Delivering frames.</summary>
    Running,

    /// <summary>Could not open, or stopped delivering; <see cref="ICameraSource.FailureReason"/> says why.</summary>
    Failed,
}
