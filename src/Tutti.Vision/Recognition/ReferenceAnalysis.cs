using OpenCvSharp;
using Tutti.Engine;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Finds a reference card's features: ORB on the card padded with grey, an even share per pyramid
/// level.
/// </summary>
internal static class ReferenceAnalysis
{
    private const int PaddingPixels = 60;
    private const byte PaddingGrey = 128;

    private readonly record struct Feature(Point2f Point, int Octave, float Response, ulong[] Descriptor);

    public static CardFeatures Analyse(PictureBitmap picture, Size referenceSize, RecogniserOptions options)
    {
        using var bgr = PictureConversion.ToBgr(picture);
        using var grey = new Mat();
        Cv2.CvtColor(bgr, grey, ColorConversionCodes.BGR2GRAY);
        using var sized = new Mat();
        Cv2.Resize(grey, sized, referenceSize, 0, 0, InterpolationFlags.Area);
        var features = Detect(sized, options);

        var descriptors = new ulong[features.Count * HammingMatcher.Words];
        for (var i = 0; i < features.Count; i++)
            features[i].Descriptor.CopyTo(descriptors, i * HammingMatcher.Words);
        return new CardFeatures(features.Select(f => f.Point).ToArray(), features.Select(f => f.Octave).ToArray(), descriptors, CardThumbnail.FromCard(bgr));
    }

    private static List<Feature> Detect(Mat card, RecogniserOptions options)
    {
        // Grey padding gives ORB room for its border and pyramid, or small versions of the card yield almost nothing.
        using var padded = new Mat();
        Cv2.CopyMakeBorder(card, padded, PaddingPixels, PaddingPixels, PaddingPixels, PaddingPixels, BorderTypes.Constant, Scalar.All(PaddingGrey));
        using var orb = OrbFactory.Create(options.ReferenceFeatures * 6, options.FastThreshold);
        using var descriptors = new Mat();
        orb.DetectAndCompute(padded, null, out var keyPoints, descriptors);
        var packed = new ulong[keyPoints.Length * HammingMatcher.Words];
        OrbFactory.CopyDescriptors(descriptors, packed);
        int width = card.Width, height = card.Height;
        var onCard = keyPoints
            .Select((k, i) => new Feature(new Point2f(k.Pt.X - PaddingPixels, k.Pt.Y - PaddingPixels), k.Octave, k.Response, packed[(i * HammingMatcher.Words)..((i + 1) * HammingMatcher.Words)]))
            .Where(f => f.Point.X >= 0 && f.Point.Y >= 0 && f.Point.X < width && f.Point.Y < height)
            .ToList();

        // ORB spends its features by level area, which starves the coarse levels that small, far cards
        // match against; an even share per level keeps them.
        var count = options.ReferenceFeatures;
        var perLevel = count / OrbFactory.Levels;
        var levelShare = onCard.GroupBy(f => f.Octave).SelectMany(g => g.OrderByDescending(f => f.Response).Take(perLevel)).ToList();
        return levelShare
            .Concat(onCard.Except(levelShare).OrderByDescending(f => f.Response).Take(count - levelShare.Count))
            .ToList();
    }
}
