using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>One reference card's features: reference coordinates, pyramid levels, packed descriptors, and its thumbnail.</summary>
internal sealed record CardFeatures(Point2f[] Points, int[] Octaves, ulong[] Descriptors, float[] Thumbnail)
{
    public int Count => Points.Length;
}
