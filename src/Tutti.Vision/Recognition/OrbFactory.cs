using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>The one ORB set-up shared by references and frames (1.2 scale steps, 8 levels); ORB is not thread safe, so each user makes its own.</summary>
internal static class OrbFactory
{
    public const int Levels = 8;

    public static ORB Create(int features, int fastThreshold) =>
        ORB.Create(features, 1.2f, Levels, 31, 0, 2, ORBScoreType.Harris, 31, fastThreshold);

    /// <summary>Copies an ORB descriptor matrix (rows of 32 bytes) into packed ulongs.</summary>
    public static unsafe void CopyDescriptors(Mat descriptors, Span<ulong> target)
    {
        // One pointer and the row step: Ptr(row) is a native call per row.
        var rows = descriptors.Rows;
        var data = (byte*)descriptors.Data;
        var step = descriptors.Step();
        for (var i = 0; i < rows; i++)
        {
            var source = (ulong*)(data + i * step);
            for (var w = 0; w < HammingMatcher.Words; w++)
                target[i * HammingMatcher.Words + w] = source[w];
        }
    }
}
