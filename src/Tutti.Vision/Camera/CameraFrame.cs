namespace Tutti.Vision.Camera;

/// <summary>Describes a frame copied out of a camera source.</summary>
/// <param name="Sequence">Increases by one per delivered frame, from 1.</param>
/// <param name="Timestamp">When the frame arrived, on the <see cref="MonotonicClock"/>.</param>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
public readonly record struct CameraFrame(long Sequence, TimeSpan Timestamp, int Width, int Height);
