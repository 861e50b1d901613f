/*
 * Measures how long the whole pipeline takes to report a card that slides into view. Run writes
 * one video per round to a temporary folder and hands it to Play, which polls a file source and a
 * recognition worker side by side. Play returns the reports with the time each was dequeued, and
 * the arrival time of each frame it caught. Run subtracts the two for the first correct report.
 */
using System.Collections.Concurrent;
using OpenCvSharp;
using Tutti.Engine;
using Tutti.Vision.Camera;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>
/// Plays generated videos of a card entering the view through the real file source and worker thread,
/// and measures from the frame's arrival to the found report.
/// </summary>
internal sealed class LatencyBench(CardSet cards, CardLibrary library, RecogniserOptions options, int seed)
{
    public sealed record Result(List<double> FromEnteringMs, List<double> FromHeldMs, int Videos, int VideosWithOneFound, int VideosWithLost, int WrongReports);

    public Result Run(int videos)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-latency-").FullName;
        var result = new Result([], [], videos, 0, 0, 0);
        var oneFound = 0;
        var withLost = 0;
        var wrong = 0;
        try
        {
            for (var v = 0; v < videos; v++)
            {
                // Steps through the cards five at a time: with 12 cards the first videos show
                // cards 0, 5, 10, 3 and 8.
                var code = library.Codes[(v * 5) % library.Codes.Count];
                var path = Path.Combine(folder, $"entering-{v}.avi");
                var timeline = EnteringCardVideo.Write(path, cards.Bgr[code], new SyntheticFrameGenerator(seed + v), v);
                var (reports, arrivals) = Play(path);
                var found = reports.Where(r => r.Report.NewStatus == CardStatus.Tracked).ToList();
                wrong += reports.Count(r => r.Report.CardCode != code);
                oneFound += found.Count(r => r.Report.CardCode == code) == 1 ? 1 : 0;
                withLost += reports.Any(r => r.Report.CardCode == code && r.Report.NewStatus == CardStatus.NoPose) ? 1 : 0;
                // Without a match FirstOrDefault gives a default tuple, which the pattern on
                // CardCode rejects.
                if (found.FirstOrDefault(r => r.Report.CardCode == code) is { Report.CardCode: not null } first)
                {
                    // Sequence numbers count frames from 1.
                    if (arrivals.TryGetValue(timeline.FirstEnteringFrame + 1, out var entering))
                        result.FromEnteringMs.Add((first.Time - entering).TotalMilliseconds);
                    // Negative if the card was found while still moving in. If polling missed the
                    // frame, the video adds no value, and BenchReport then shows the goal as not
                    // met.
                    if (arrivals.TryGetValue(timeline.FirstHeldFrame + 1, out var held))
                        result.FromHeldMs.Add((first.Time - held).TotalMilliseconds);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return result with { VideosWithOneFound = oneFound, VideosWithLost = withLost, WrongReports = wrong };
    }

    private (List<(CardReport Report, TimeSpan Time)> Reports, Dictionary<long, TimeSpan> Arrivals) Play(string path)
    {
        using var source = new VideoFileSource(path, loop: false);
        using var worker = new CardRecognitionWorker(source, library, options);
        var reports = new List<(CardReport, TimeSpan)>();
        var arrivals = new ConcurrentDictionary<long, TimeSpan>();
        using var probe = new Mat();
        source.Start();
        worker.Start();
        long sequence = 0;
        var quietSince = MonotonicClock.Now;
        // Only a new frame resets the clock, not a report. The worker thus gets 1.5 seconds after
        // the last frame to finish its reports, and the first frame must arrive within that time
        // too.
        while (MonotonicClock.Now - quietSince < TimeSpan.FromSeconds(1.5))
        {
            if (source.TryCopyLatestFrame(ref sequence, probe, out var frame))
            {
                arrivals[frame.Sequence] = frame.Timestamp;
                quietSince = MonotonicClock.Now;
            }

            // Stamped on leaving the queue, so the measured latency includes the wait for this
            // poll, with its sleep of at least a millisecond.
            while (worker.TryDequeue(out var report))
                reports.Add((report, MonotonicClock.Now));
            Thread.Sleep(1);
        }

        // Reports queued since the last poll are still collected after the worker has stopped.
        worker.Stop();
        while (worker.TryDequeue(out var report))
            reports.Add((report, MonotonicClock.Now));
        return (reports, new Dictionary<long, TimeSpan>(arrivals));
    }
}
