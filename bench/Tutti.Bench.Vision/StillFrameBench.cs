/*
 * Handles the samples in batches: frames are rendered in parallel first, then searched one by one
 * on a thread pinned to a core, so rendering is over before timing starts. Each frame yields one
 * Outcome whose arrays follow the order of the variants, and outcomes keep the order of the
 * samples.
 */
using System.Diagnostics;
using OpenCvSharp;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>
/// Recall, wrong cards, false positives and search cost on single generated frames. Every frame goes
/// through each recogniser variant in turn, back to back, so the variants meet the same frames under the
/// same load.
/// </summary>
internal sealed class StillFrameBench(CardSet cards, CardLibrary library, IReadOnlyList<RecogniserOptions> variants, int seed)
{
    /// <summary>
    /// Bounds the rendered frames held in memory: 150 frames of 640 × 480 with three bytes per
    /// pixel take about 138 MB.
    /// </summary>
    private const int BatchSize = 150;

    /// <summary>One frame: what each variant found and how long its search took, and bare ORB's time.</summary>
    public sealed record Outcome(SyntheticSample Sample, string?[] Found, double[] SearchMs, double OrbMs);

    public List<Outcome> Run(IReadOnlyList<SyntheticSample> samples)
    {
        var generator = new SyntheticFrameGenerator(seed);
        var outcomes = new List<Outcome>(samples.Count);
        var recognisers = variants.Select(v => new CardRecogniser(library, v)).ToArray();
        var first = variants[0];
        // The baseline takes its settings from the first variant, so it is comparable only while
        // the variants share FrameFeatures and FastThreshold.
        using var orb = ORB.Create(first.FrameFeatures, 1.2f, 8, 31, 0, 2, ORBScoreType.Harris, 31, first.FastThreshold);
        using var grey = new Mat();
        using var descriptors = new Mat();
        try
        {
            foreach (var batch in samples.Chunk(BatchSize))
            {
                var frames = new SyntheticFrame[batch.Length];
                Parallel.For(0, batch.Length, i => frames[i] = generator.Render(batch[i], c => cards.Bgr[c], cards.Foreign));
                // A thread of its own takes the pinning and ends with the batch. Parallel.For also
                // works on the calling thread, so pinning that one would slow the next rendering.
                var thread = new Thread(() =>
                {
                    Timing.PinCurrentThread(0);
                    for (var i = 0; i < batch.Length; i++)
                    {
                        var found = new string?[recognisers.Length];
                        var searchMs = new double[recognisers.Length];
                        for (var v = 0; v < recognisers.Length; v++)
                        {
                            var start = Stopwatch.GetTimestamp();
                            found[v] = recognisers[v].SearchOnly(frames[i].Frame).CardCode;
                            searchMs[v] = Timing.Milliseconds(start);
                        }

                        // The baseline time includes the conversion to grey.
                        var orbStart = Stopwatch.GetTimestamp();
                        Cv2.CvtColor(frames[i].Frame, grey, ColorConversionCodes.BGR2GRAY);
                        orb.DetectAndCompute(grey, null, out _, descriptors);
                        outcomes.Add(new Outcome(batch[i], found, searchMs, Timing.Milliseconds(orbStart)));
                    }
                });
                thread.Start();
                // Waiting here lets the list of outcomes go without a lock, and keeps the frames
                // alive until the last search is done.
                thread.Join();
                foreach (var frame in frames)
                    frame.Dispose();
            }
        }
        finally
        {
            foreach (var recogniser in recognisers)
                recogniser.Dispose();
        }

        return outcomes;
    }
}
