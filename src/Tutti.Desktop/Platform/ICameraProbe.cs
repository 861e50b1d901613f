namespace Tutti.Desktop.Platform;

/// <summary>Finds out whether a camera can be opened; may be slow, so it is called off the main thread.</summary>
public interface ICameraProbe
{
    /// <summary>True when a camera can be opened.</summary>
    bool CanOpenCamera();
}
