namespace Tutti.Vision.Synthetic;

/// <summary>Which frames of an <see cref="EnteringCardVideo"/> show what.</summary>
/// <param name="FrameRate">Frames per second.</param>
/// <param name="FrameCount">Frames in the video.</param>
/// <param name="FirstEnteringFrame">First frame with part of the card in view.</param>
/// <param name="FirstHeldFrame">First frame with the card held still in view.</param>
/// <param name="FirstLeavingFrame">First frame of the card sliding out.</param>
public sealed record EnteringCardTimeline(double FrameRate, int FrameCount, int FirstEnteringFrame, int FirstHeldFrame, int FirstLeavingFrame);
