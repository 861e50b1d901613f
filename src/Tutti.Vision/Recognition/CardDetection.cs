using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>A card accepted in one frame.</summary>
/// <param name="Card">Card number in the library.</param>
/// <param name="Homography">Row-major 3 × 3 map from reference pixels to frame pixels.</param>
/// <param name="Corners">Card outline in the frame.</param>
/// <param name="ReferencePoints">Inlier positions on the card.</param>
/// <param name="FramePoints">The same inliers in the frame.</param>
/// <param name="Correlation">Correlation with the card's thumbnail.</param>
internal sealed record CardDetection(int Card, double[] Homography, Point2f[] Corners, Point2f[] ReferencePoints, Point2f[] FramePoints, double Correlation);
