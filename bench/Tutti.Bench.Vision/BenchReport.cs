using System.Text;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>Collects the runs and writes them as the markdown table of bench/README-vision.md.</summary>
internal sealed class BenchReport(bool quick, RecogniserOptions options)
{
    private readonly StringBuilder body = new();

    public void Add(string setName, CardLibrary library, StillFrameSuite.Result still, TrackingBench.Result tracking, LatencyBench.Result latency)
    {
        var all = still.Cards.Values.SelectMany(v => v).Concat(still.Empty).Concat(still.Foreign).ToList();
        var orb = Timing.Summary(all.Select(o => o.OrbMs).ToList());
        body.AppendLine($"## {setName} ({library.Codes.Count} cards, {library.FeatureCount} reference features)").AppendLine();
        AppendGoals(still, tracking, latency);
        body.AppendLine("### Single frames (search only, one core)").AppendLine();
        body.AppendLine("| band | frames | recall | wrong card | search ms mean / p95 | bare ORB ms mean / p95 | search / ORB |");
        body.AppendLine("|---|---:|---:|---:|---:|---:|---:|");
        foreach (var (name, set, includes) in Bands.All)
        {
            var band = still.Cards[set].Where(o => includes(o.Sample)).ToList();
            if (band.Count == 0)
                continue;
            var recall = band.Count(o => o.Found == o.Sample.CardCode) / (double)band.Count;
            var wrong = band.Count(o => o.Found is not null && o.Found != o.Sample.CardCode);
            body.AppendLine($"| {name} | {band.Count} | {recall:P1} | {wrong} ({wrong / (double)band.Count:P1}) | {Cost(band, o => o.SearchMs)} | {Cost(band, o => o.OrbMs)} | {Ratio(band)} |");
        }

        foreach (var (name, set) in new[] { ("empty room (false positives)", still.Empty), ("foreign card, same design (false positives)", still.Foreign) })
        {
            var falsePositives = set.Count(o => o.Found is not null);
            body.AppendLine($"| {name} | {set.Count} | {falsePositives} ({falsePositives / (double)set.Count:P2}) | – | {Cost(set, o => o.SearchMs)} | {Cost(set, o => o.OrbMs)} | {Ratio(set)} |");
        }

        body.AppendLine($"| all frames | {all.Count} | | | {Cost(all, o => o.SearchMs)} | {orb.Mean:F1} / {orb.P95:F1} | {Ratio(all)} |").AppendLine();

        body.AppendLine($"### Tracking ({tracking.Sequences} sequences of 75 frames of a moving card, then 15 empty frames; one core)").AppendLine();
        body.AppendLine("| measure | value |").AppendLine("|---|---:|");
        body.AppendLine($"| cost per followed frame, mean / p95 | {Summary(tracking.TrackMs)} ms |");
        body.AppendLine($"| of which optical-flow frames ({tracking.FlowMs.Count}) | {Summary(tracking.FlowMs)} ms |");
        body.AppendLine($"| of which re-match frames ({tracking.RematchMs.Count}) | {Summary(tracking.RematchMs)} ms |");
        body.AppendLine($"| searched frames ({tracking.SearchMs.Count}) | {Summary(tracking.SearchMs)} ms |");
        body.AppendLine($"| card frames recognised correctly | {tracking.CorrectFrames / (double)tracking.CardFrameCount:P1} of {tracking.CardFrameCount} |");
        body.AppendLine($"| card frames with a wrong card | {tracking.WrongFrames} |");
        body.AppendLine($"| corner error p95 (worst corner) | {Timing.Summary(tracking.CornerError).P95:F1} px |");
        body.AppendLine($"| card let go on the first empty frame | {tracking.LetGoOnFirstEmptyFrame} of {tracking.Sequences} |");
        body.AppendLine($"| empty frames with a card seen | {tracking.EmptyFalseFrames} |").AppendLine();

        body.AppendLine($"### Card entering the view ({latency.Videos} generated MJPG videos, file source → worker thread → report queue)").AppendLine();
        body.AppendLine("| measure | value |").AppendLine("|---|---:|");
        body.AppendLine($"| found report after the card's first frame in view, mean / max | {Summary(latency.FromEnteringMs, max: true)} ms |");
        body.AppendLine($"| found report after the first frame it is held still, mean / max | {Summary(latency.FromHeldMs, max: true)} ms (negative: found while still moving in) |");
        body.AppendLine($"| videos with exactly one found report | {latency.VideosWithOneFound} of {latency.Videos} |");
        body.AppendLine($"| videos with a lost report after the card left | {latency.VideosWithLost} of {latency.Videos} |");
        body.AppendLine($"| reports for a wrong card | {latency.WrongReports} |").AppendLine();
    }

    private void AppendGoals(StillFrameSuite.Result still, TrackingBench.Result tracking, LatencyBench.Result latency)
    {
        static double Recall(List<StillFrameBench.Outcome> set) => set.Count(o => o.Found == o.Sample.CardCode) / (double)set.Count;
        var cardFrames = still.Cards.Values.SelectMany(v => v).ToList();
        var wrong = cardFrames.Count(o => o.Found is not null && o.Found != o.Sample.CardCode) + tracking.WrongFrames + latency.WrongReports;
        var emptyRate = still.Empty.Count(o => o.Found is not null) / (double)still.Empty.Count;
        var searchCards = Timing.Summary(cardFrames.Select(o => o.SearchMs).ToList());
        var searchEmpty = Timing.Summary(still.Empty.Select(o => o.SearchMs).ToList());
        var track = Timing.Summary(tracking.TrackMs);
        var held = latency.FromHeldMs.Count == latency.Videos ? latency.FromHeldMs.Max() : double.PositiveInfinity;
        body.AppendLine("| goal | measured | met |").AppendLine("|---|---:|:---:|");
        Goal($"search ≤ 15 ms per frame with a card in view (mean; p95 {searchCards.P95:F1})", $"{searchCards.Mean:F1} ms", searchCards.Mean <= 15);
        Goal($"search ≤ 15 ms per frame of an empty room (mean; p95 {searchEmpty.P95:F1})", $"{searchEmpty.Mean:F1} ms", searchEmpty.Mean <= 15);
        Goal($"tracking ≤ 5 ms per followed frame (mean; p95 {track.P95:F1})", $"{track.Mean:F1} ms", track.Mean <= 5);
        Goal("recall ≥ 99 % for a normally held card", $"{Recall(still.Cards[SampleDifficulty.Normal]):P1}", Recall(still.Cards[SampleDifficulty.Normal]) >= 0.99);
        Goal("recall ≥ 90 % on the whole hard set", $"{Recall(still.Cards[SampleDifficulty.Hard]):P1}", Recall(still.Cards[SampleDifficulty.Hard]) >= 0.90);
        Goal("no wrong card (single frames, tracking, videos)", $"{wrong}", wrong == 0);
        Goal("false positives on empty frames ≤ 0.1 %", $"{emptyRate:P2}", emptyRate <= 0.001);
        Goal("a held card found within 150 ms (latest found report after the first still frame)", double.IsInfinity(held) ? "not found" : $"{held:F0} ms", held <= 150);
        body.AppendLine();
    }

    private void Goal(string goal, string measured, bool met) => body.AppendLine($"| {goal} | {measured} | {(met ? "yes" : "**no**")} |");

    public string ToMarkdown()
    {
        var text = new StringBuilder();
        text.AppendLine("# Card recognition benchmark").AppendLine();
        text.AppendLine("Written by `dotnet run -c Release --project bench/Tutti.Bench.Vision -- --out bench/README-vision.md`.");
        text.AppendLine($"Run {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC{(quick ? ", quick (a quarter of the frames)" : "")}; {Environment.ProcessorCount} cores, load average {LoadAverage()} at the end;");
        text.AppendLine("measuring threads pinned to one core, OpenCV limited to one thread; 640 × 480 frames from the seeded generator (seed 20261206).");
        text.AppendLine($"Settings: {options.FrameFeatures} frame features, FAST {options.FastThreshold}, {options.ReferenceFeatures} reference features per card, {options.VotingFeatures} in the vote, {options.CandidateCards} candidate cards, ratio {options.RatioTest}, ≥ {options.MinInliers} inliers, coverage ≥ {options.MinCoverage} (≥ {options.MinCoverageWhenStrong} with correlation ≥ {options.StrongCorrelation}), correlation ≥ {options.MinCorrelation} and ≥ {options.MinCorrelationMargin} above every other card (following ≥ {options.MinTrackCorrelation}), re-match every {options.RematchInterval} frames, hold-over {options.HoldOver.TotalSeconds} s.");
        text.AppendLine("Search cost is given with bare ORB detection on the same frames (same settings) as the baseline; the ratio is of the means.").AppendLine();
        text.Append(body);
        return text.ToString();
    }

    private static string Cost(List<StillFrameBench.Outcome> set, Func<StillFrameBench.Outcome, double> value)
    {
        var (mean, p95) = Timing.Summary(set.Select(value).ToList());
        return $"{mean:F1} / {p95:F1}";
    }

    private static string Ratio(List<StillFrameBench.Outcome> set) => $"{set.Average(o => o.SearchMs) / set.Average(o => o.OrbMs):F2}";

    private static string Summary(List<double> values, bool max = false)
    {
        if (values.Count == 0)
            return "–";
        var (mean, p95) = Timing.Summary(values);
        return max ? $"{mean:F0} / {values.Max():F0}" : $"{mean:F1} / {p95:F1}";
    }

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}
