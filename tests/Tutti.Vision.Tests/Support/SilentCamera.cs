using Tutti.Vision.Camera;

namespace Tutti.Vision.Tests.Support;

/// <summary>A camera that opens but never delivers a picture, as a hung driver does.</summary>
public sealed class SilentCamera() : CameraSourceBase("silent camera", 30, null)
{
    protected override void Run(CancellationToken cancel) => cancel.WaitHandle.WaitOne();
}
