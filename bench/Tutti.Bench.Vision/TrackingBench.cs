/*
 * Measures a card recogniser on synthetic video. For each sequence, Run has Render paint all the
 * frames up front, so painting stays out of the timings, then feeds them in order to one
 * recogniser on a dedicated thread. Time per frame is filed by the step the recogniser reports,
 * and its answer is compared with the card and corners that were drawn. The counters are plain
 * locals shared with that thread, which is joined before they are read.
 */
using System.Diagnostics;
using OpenCvSharp;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>Follows a moving card through a sequence of frames, then takes it away: cost per frame while following, accuracy, and how soon it lets go.</summary>
internal sealed class TrackingBench(CardSet cards, CardLibrary library, RecogniserOptions options, int seed)
{
    private const int CardFrames = 75, EmptyFrames = 15;

    public sealed record Result(
        List<double> TrackMs, List<double> FlowMs, List<double> RematchMs, List<double> SearchMs,
        int CardFrameCount, int CorrectFrames, int WrongFrames, List<double> CornerError, int Sequences, int LetGoOnFirstEmptyFrame, int EmptyFalseFrames);

    public Result Run(int sequences)
    {
        var generator = new SyntheticFrameGenerator(seed);
        // The lists are filled in place while the counts stay zero until the end; the final copy
        // shares these same lists.
        var result = new Result([], [], [], [], 0, 0, 0, [], sequences, 0, 0);
        var correct = 0;
        var wrong = 0;
        var cardFrames = 0;
        var letGo = 0;
        var emptyFalse = 0;
        using var recogniser = new CardRecogniser(library, options);
        for (var s = 0; s < sequences; s++)
        {
            // Wraps round when there are more sequences than codes: with 3 codes, sequence 4 uses
            // code 1 again.
            var code = library.Codes[s % library.Codes.Count];
            var frames = Render(generator, code, s);
            var thread = new Thread(() =>
            {
                Timing.PinCurrentThread(0);
                // The recogniser outlives the sequence, so the previous card must be forgotten
                // before this one starts.
                recogniser.Reset();
                for (var i = 0; i < frames.Length; i++)
                {
                    var start = Stopwatch.GetTimestamp();
                    var seen = recogniser.Process(frames[i].Frame);
                    var ms = Timing.Milliseconds(start);
                    (seen.Step switch
                    {
                        RecognitionStep.Searched => result.SearchMs,
                        RecognitionStep.Rematched => result.RematchMs,
                        _ => result.FlowMs,
                    }).Add(ms);
                    // Flow and rematch times are entered a second time here, so TrackMs overlaps
                    // those two lists.
                    if (seen.Step != RecognitionStep.Searched)
                        result.TrackMs.Add(ms);
                    if (i < CardFrames)
                    {
                        cardFrames++;
                        correct += seen.CardCode == code ? 1 : 0;
                        // A frame with no card reported is neither correct nor wrong, so the two
                        // counts may add up to less than cardFrames.
                        wrong += seen.CardCode is not null && seen.CardCode != code ? 1 : 0;
                        // The error is the worst corner's distance in pixels; corners are paired
                        // by position, so both lists must share one order.
                        if (seen.CardCode == code && seen.Corners is { } corners)
                            result.CornerError.Add(corners.Zip(frames[i].Corners!, (a, b) => Math.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y))).Max());
                    }
                    else
                    {
                        // Only frame 75, the first without a card, can count as letting go at
                        // once.
                        if (i == CardFrames && seen.CardCode is null)
                            letGo++;
                        emptyFalse += seen.CardCode is not null ? 1 : 0;
                    }
                }
            });
            thread.Start();
            thread.Join();
            foreach (var frame in frames)
                frame.Dispose();
        }

        return result with { CardFrameCount = cardFrames, CorrectFrames = correct, WrongFrames = wrong, LetGoOnFirstEmptyFrame = letGo, EmptyFalseFrames = emptyFalse };
    }

    /// <summary>A card drifting across the frame, turning, nearing and tilting, as a child's hand does; then the empty room.</summary>
    private SyntheticFrame[] Render(SyntheticFrameGenerator generator, string code, int sequence)
    {
        using var room = generator.PaintRoom(1000 + sequence);
        var phase = sequence * 0.7;
        var frames = new SyntheticFrame[CardFrames + EmptyFrames];
        Parallel.For(0, frames.Length, i =>
        {
            var t = i / 30.0;
            var pose = new CardPose(
                0.5 + 0.15 * Math.Sin(0.9 * t + phase), 0.5 + 0.06 * Math.Sin(1.3 * t), 0.55 + 0.12 * Math.Sin(0.6 * t + phase),
                12 * Math.Sin(0.8 * t + phase), 15 + 10 * Math.Sin(0.5 * t), 40 * sequence);
            var frame = new Mat();
            // Each frame has its own generator because Random is not thread-safe; the seed depends
            // only on sequence and index, so the noise is the same whatever order the frames are
            // painted in.
            var random = new Random(seed + sequence * 1000 + i);
            var corners = generator.Render(i < CardFrames ? cards.Bgr[code] : null, pose, ImageConditions.Webcam, room, frame, random);
            frames[i] = new SyntheticFrame(frame, corners);
        });
        return frames;
    }
}
