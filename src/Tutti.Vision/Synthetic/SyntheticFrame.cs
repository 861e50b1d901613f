using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>A generated frame and where the card in it is.</summary>
/// <param name="Frame">8-bit BGR picture; owned by this record.</param>
/// <param name="Corners">The card's corners (top left, top right, bottom right, bottom left), or null without a card.</param>
public sealed record SyntheticFrame(Mat Frame, Point2f[]? Corners) : IDisposable
{
    /// <inheritdoc />
    public void Dispose() => Frame.Dispose();
}
