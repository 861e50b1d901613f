using System.Diagnostics;
using OpenCvSharp;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>Recall, wrong cards, false positives and search cost on single generated frames.</summary>
internal sealed class StillFrameBench(CardSet cards, CardLibrary library, RecogniserOptions options, int seed)
{
    private const int BatchSize = 150;

    public sealed record Outcome(SyntheticSample Sample, string? Found, double SearchMs, double OrbMs, double Correlation);

    public List<Outcome> Run(IReadOnlyList<SyntheticSample> samples)
    {
        var generator = new SyntheticFrameGenerator(seed);
        var outcomes = new List<Outcome>(samples.Count);
        using var recogniser = new CardRecogniser(library, options);
        using var orb = ORB.Create(options.FrameFeatures, 1.2f, 8, 31, 0, 2, ORBScoreType.Harris, 31, options.FastThreshold);
        using var grey = new Mat();
        using var descriptors = new Mat();
        foreach (var batch in samples.Chunk(BatchSize))
        {
            var frames = new SyntheticFrame[batch.Length];
            Parallel.For(0, batch.Length, i => frames[i] = generator.Render(batch[i], c => cards.Bgr[c], cards.Foreign));
            var thread = new Thread(() =>
            {
                Timing.PinCurrentThread(0);
                for (var i = 0; i < batch.Length; i++)
                {
                    var start = Stopwatch.GetTimestamp();
                    var result = recogniser.SearchOnly(frames[i].Frame);
                    var searchMs = Timing.Milliseconds(start);
                    start = Stopwatch.GetTimestamp();
                    Cv2.CvtColor(frames[i].Frame, grey, ColorConversionCodes.BGR2GRAY);
                    orb.DetectAndCompute(grey, null, out _, descriptors);
                    var orbMs = Timing.Milliseconds(start);
                    outcomes.Add(new Outcome(batch[i], result.CardCode, searchMs, orbMs, result.Correlation));
                }
            });
            thread.Start();
            thread.Join();
            foreach (var frame in frames)
                frame.Dispose();
        }

        return outcomes;
    }
}
