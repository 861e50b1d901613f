using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>Draws what covers part of a held card: a thumb on its edge, or for larger parts an object across it.</summary>
internal static class CardOcclusion
{
    private const int OutlinePoints = 40;

    /// <summary>Covers about <paramref name="fraction"/> of the card whose card-unit to frame homography is <paramref name="cardToFrame"/>.</summary>
    public static void Draw(Mat frame, Mat cardToFrame, double aspect, double fraction, Random random)
    {
        var cardArea = aspect;
        var edge = random.Next(4);
        var along = 0.2 + 0.6 * random.NextDouble();
        var (cx, cy) = edge switch
        {
            0 => (along * aspect, 0.0),
            1 => (aspect, along),
            2 => (along * aspect, 1.0),
            _ => (0.0, along),
        };

        // Half an ellipse centred on the edge lies on the card, so the ellipse is twice the covered area.
        var inward = Math.Sqrt(2 * fraction * cardArea / (1.3 * Math.PI));
        var alongEdge = 1.3 * inward;
        var horizontalEdge = edge is 0 or 2;
        var (ax, ay) = horizontalEdge ? (alongEdge, inward) : (inward, alongEdge);

        var outline = new Point2f[OutlinePoints];
        for (var i = 0; i < OutlinePoints; i++)
        {
            var angle = 2 * Math.PI * i / OutlinePoints;
            outline[i] = new Point2f((float)(cx + ax * Math.Cos(angle)), (float)(cy + ay * Math.Sin(angle)));
        }

        var inFrame = Cv2.PerspectiveTransform(outline, cardToFrame).Select(p => new Point((int)Math.Round(p.X), (int)Math.Round(p.Y))).ToArray();
        var skin = new Scalar(120 + random.Next(-40, 40), 150 + random.Next(-40, 40), 200 + random.Next(-40, 40));
        Cv2.FillPoly(frame, [inFrame], skin, LineTypes.AntiAlias);
        Cv2.Polylines(frame, [inFrame], true, new Scalar(skin.Val0 * 0.6, skin.Val1 * 0.6, skin.Val2 * 0.6), 2, LineTypes.AntiAlias);
    }
}
