/*
 * Turns benchmark results into one Markdown text. Add appends a section per card set to a shared
 * body: goals first, then single frames by band, tracking and entering videos. ToMarkdown puts the
 * heading and settings above that body, so it is called after the last Add. In the result arrays,
 * and in each frame's Found and SearchMs, index 0 is the variant before and index 1 the one after.
 */
using System.Text;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>Collects the runs and writes them as the markdown tables of bench/README-vision.md: before and after, side by side.</summary>
internal sealed class BenchReport(double share, RecogniserOptions options)
{
    /// <summary>
    /// These match the order of the variants array in the main program, where the settings with
    /// steps switched off come first. Swapping them there would swap the columns without an error.
    /// </summary>
    private const int Before = 0, After = 1;

    private readonly StringBuilder body = new();

    public void Add(
        string setName, CardLibrary library, StillFrameSuite.Result still, TrackingBench.Result[] tracking, LatencyBench.Result[] latency,
        (double Mean, double P95) tray)
    {
        // Holds each frame once, whereas bands overlap, so the last row of the table is not the
        // sum of the rows above it.
        var all = still.Cards.Values.SelectMany(v => v).Concat(still.Empty).Concat(still.Foreign).ToList();
        var orb = Timing.Summary(all.Select(o => o.OrbMs).ToList());
        body.AppendLine($"## {setName} ({library.Codes.Count} cards, {library.FeatureCount} reference features)").AppendLine();
        AppendGoals(still, tracking, latency, tray);
        body.AppendLine("### Single frames (search only, one core)").AppendLine();
        body.AppendLine("| band | frames | recall before | recall after | wrong card before / after | search ms before, mean / p95 | search ms after, mean / p95 | bare ORB ms mean / p95 |");
        body.AppendLine("|---|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var (name, set, includes) in Bands.All)
        {
            // A small run may have no frame for a rare condition. Such a band is left out, since
            // its recall would be 0 / 0 and print as NaN.
            var band = still.Cards[set].Where(o => includes(o.Sample)).ToList();
            if (band.Count == 0)
                continue;
            body.AppendLine($"| {name} | {band.Count} | {Recall(band, Before):P1} | {Recall(band, After):P1} | {Wrong(band, Before)} / {Wrong(band, After)} | {Cost(band, Before)} | {Cost(band, After)} | {OrbCost(band)} |");
        }

        // No known card is in these frames, so a card found at all is a false positive. The recall
        // columns therefore hold that count and its share, and the wrong-card column a dash.
        foreach (var (name, set) in new[] { ("empty room (false positives)", still.Empty), ("foreign card, same design (false positives)", still.Foreign) })
            body.AppendLine($"| {name} | {set.Count} | {Seen(set, Before)} | {Seen(set, After)} | – | {Cost(set, Before)} | {Cost(set, After)} | {OrbCost(set)} |");
        body.AppendLine($"| all frames | {all.Count} | | | | {Cost(all, Before)} | {Cost(all, After)} | {orb.Mean:F1} / {orb.P95:F1} |").AppendLine();

        body.AppendLine($"### Tracking ({tracking[After].Sequences} sequences of 75 frames of a moving card, then 15 empty frames; one core)").AppendLine();
        body.AppendLine("| measure | before | after |").AppendLine("|---|---:|---:|");
        Row("cost per followed frame, mean / p95 (ms)", tracking, t => Summary(t.TrackMs));
        Row("optical-flow frames: count, mean / p95 (ms)", tracking, t => $"{t.FlowMs.Count}: {Summary(t.FlowMs)}");
        Row("re-match frames: count, mean / p95 (ms)", tracking, t => $"{t.RematchMs.Count}: {Summary(t.RematchMs)}");
        Row("searched frames: count, mean / p95 (ms)", tracking, t => $"{t.SearchMs.Count}: {Summary(t.SearchMs)}");
        Row($"card frames recognised correctly (of {tracking[After].CardFrameCount})", tracking, t => $"{t.CorrectFrames / (double)t.CardFrameCount:P1}");
        Row("card frames with a wrong card", tracking, t => $"{t.WrongFrames}");
        Row("corner error p95 (worst corner, px)", tracking, t => $"{Timing.Summary(t.CornerError).P95:F1}");
        Row("card let go on the first empty frame", tracking, t => $"{t.LetGoOnFirstEmptyFrame} of {t.Sequences}");
        Row("empty frames with a card seen", tracking, t => $"{t.EmptyFalseFrames}");
        body.AppendLine();

        body.AppendLine($"### Card entering the view ({latency[After].Videos} generated MJPG videos with a motion streak, file source → worker thread → report queue)").AppendLine();
        body.AppendLine("| measure | before | after |").AppendLine("|---|---:|---:|");
        // The second figure is the maximum here, because the run has few videos and the slowest
        // one is what matters for the goals below 200 and 150 ms.
        Row("found report after the card's first frame in view, mean / max (ms)", latency, l => Summary(l.FromEnteringMs, max: true));
        Row("found report after the first frame it is held still, mean / max (ms; negative: while still moving in)", latency, l => Summary(l.FromHeldMs, max: true));
        Row("videos with exactly one found report", latency, l => $"{l.VideosWithOneFound} of {l.Videos}");
        Row("videos with a lost report after the card left", latency, l => $"{l.VideosWithLost} of {l.Videos}");
        Row("reports for a wrong card", latency, l => $"{l.WrongReports}");
        body.AppendLine();
    }

    /// <summary>
    /// Writes the goal table. Each measure is a function of the variant index, so that Goal can
    /// work it out for both variants, but only the later one decides whether the goal is met.
    /// </summary>
    private void AppendGoals(StillFrameSuite.Result still, TrackingBench.Result[] tracking, LatencyBench.Result[] latency, (double Mean, double P95) tray)
    {
        var cardFrames = still.Cards.Values.SelectMany(v => v).ToList();
        // Single throws if no band or more than one starts with the prefix, so renaming a band
        // means checking the calls below. An empty band is not skipped here: its recall is NaN,
        // which fails the comparison and shows as not met.
        List<StillFrameBench.Outcome> InBand(string prefix)
        {
            var (_, set, includes) = Bands.All.Single(b => b.Name.StartsWith(prefix, StringComparison.Ordinal));
            return still.Cards[set].Where(o => includes(o.Sample)).ToList();
        }

        var normal = still.Cards[SampleDifficulty.Normal];
        var hard = still.Cards[SampleDifficulty.Hard];
        var glare = InBand("hard: strong glare");
        var small = InBand("hard: small");
        var blur = InBand("hard: strong blur");
        body.AppendLine("| goal | before | after | met (after) |").AppendLine("|---|---:|---:|:---:|");
        // Normal and hard frames are pooled, so the larger set weighs more in this mean.
        Goal("search ≤ 10 ms per frame with a card in view (mean)", v => Timing.Summary(cardFrames.Select(o => o.SearchMs[v]).ToList()).Mean, m => $"{m:F1} ms", m => m <= 10);
        Goal("search ≤ 15 ms per frame of an empty room (mean)", v => Timing.Summary(still.Empty.Select(o => o.SearchMs[v]).ToList()).Mean, m => $"{m:F1} ms", m => m <= 15);
        Goal("tracking ≤ 3 ms per followed frame (mean)", v => Timing.Summary(tracking[v].TrackMs).Mean, m => $"{m:F1} ms", m => m <= 3);
        Goal("recall ≥ 99.5 % for a normally held card", v => Recall(normal, v), m => $"{m:P1}", m => m >= 0.995);
        Goal("recall ≥ 95 % on the whole hard set", v => Recall(hard, v), m => $"{m:P1}", m => m >= 0.95);
        Goal("recall ≥ 95 % with a burnt-out glare spot on the drawing", v => Recall(glare, v), m => $"{m:P1}", m => m >= 0.95);
        Goal("recall ≥ 95 % for a small card (height < 35 %)", v => Recall(small, v), m => $"{m:P1}", m => m >= 0.95);
        Goal("recall ≥ 95 % under strong blur (σ > 1.5)", v => Recall(blur, v), m => $"{m:P1}", m => m >= 0.95);
        // Adds up still frames, tracked frames and video reports. A still frame with no card found
        // is a miss and does not count here.
        Goal("no wrong card (single frames, tracking, videos)", v => cardFrames.Count(o => o.Found[v] is not null && o.Found[v] != o.Sample.CardCode) + tracking[v].WrongFrames + latency[v].WrongReports, m => $"{m}", m => m == 0);
        // With 2000 empty frames, two false positives still pass (0.10 %) and three do not (0.15
        // %). Foreign cards are not part of this goal.
        Goal("false positives on empty frames ≤ 0.1 %", v => still.Empty.Count(o => o.Found[v] is not null) / (double)still.Empty.Count, m => $"{m:P2}", m => m <= 0.001);
        Goal("a moving card found ≤ 200 ms after it first enters (latest over the videos)", v => Latest(latency[v], latency[v].FromEnteringMs), Milliseconds, m => m <= 200);
        Goal("a held card found ≤ 150 ms after its first still frame (latest over the videos)", v => Latest(latency[v], latency[v].FromHeldMs), Milliseconds, m => m <= 150);
        // Written by hand because the tray is measured once per card set and has no value for
        // before.
        body.AppendLine($"| card tray picture ≤ 1 ms (mean of a dragged card; p95 {tray.P95:F2}) | – | {tray.Mean:F2} ms | {(tray.Mean <= 1 ? "yes" : "**no**")} |");
        body.AppendLine();
    }

    /// <summary>
    /// The test sees the unrounded value, so a mean of 10.04 ms prints as 10.0 ms and still fails a
    /// limit of 10.
    /// </summary>
    private void Goal(string goal, Func<int, double> measure, Func<double, string> format, Func<double, bool> met)
    {
        double before = measure(Before), after = measure(After);
        body.AppendLine($"| {goal} | {format(before)} | {format(after)} | {(met(after) ? "yes" : "**no**")} |");
    }

    private void Row<T>(string measure, T[] runs, Func<T, string> value) => body.AppendLine($"| {measure} | {value(runs[Before])} | {value(runs[After])} |");

    public string ToMarkdown()
    {
        var text = new StringBuilder();
        text.AppendLine("# Card recognition benchmark").AppendLine();
        text.AppendLine("Written by `dotnet run -c Release --project bench/Tutti.Bench.Vision -- --out bench/README-vision.md`.");
        // Time and load are read when the text is built, so they describe the end of the run.
        text.AppendLine($"Run {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC{(share < 1 ? $", on {share:P0} of the frames" : "")}; {Environment.ProcessorCount} cores, load average {LoadAverage()} at the end;");
        // The seed is plain text here and repeats the constant in the main program; change both
        // together.
        text.AppendLine("measuring threads pinned to one core, OpenCV limited to one thread; 640 × 480 frames from the seeded generator (seed 20261206).");
        // These are the settings of the later variant, with any --set overrides applied. The
        // earlier one differs only in FinerPass, GlareMask, ReidentifyInQuad and
        // LookAroundInterval.
        text.AppendLine($"Settings: {options.FrameFeatures} frame features, FAST {options.FastThreshold}, {options.ReferenceFeatures} reference features per card, {options.VotingFeatures} in the vote, {options.CandidateCards} candidate cards, ratio {options.RatioTest}, ≥ {options.MinInliers} inliers, coverage ≥ {options.MinCoverage} (≥ {options.MinCoverageWhenStrong} with correlation ≥ {options.StrongCorrelation}), correlation ≥ {options.MinCorrelation} and ≥ {options.MinCorrelationMargin} above every other card (following ≥ {options.MinTrackCorrelation}), re-match every {options.RematchInterval} frames, hold-over {options.HoldOver.TotalSeconds} s.");
        text.AppendLine($"**Before** is the recogniser without its newer steps (no closer second look, no glare mask, no matching against every card inside a quad the vote got wrong, no look-around for a held card); **after** has them (look-around every {options.LookAroundInterval} followed frames). Every still frame goes through both, back to back; tracking and videos run once with each.");
        text.AppendLine("The hard set holds a lamp's glare in 40 % of its frames (half of them burnt out) and a motion streak in 20 %; the entering videos' slide leaves a streak of half its step (25 px).");
        text.AppendLine("Search cost is given with bare ORB detection on the same frames (same settings) as the baseline.").AppendLine();
        text.Append(body);
        return text.ToString();
    }

    /// <summary>
    /// Misses and wrong cards both lower recall. Of 100 frames with 97 right, 1 wrong and 2 without
    /// a card, recall is 97 % and Wrong gives 1.
    /// </summary>
    private static double Recall(List<StillFrameBench.Outcome> set, int variant) => set.Count(o => o.Found[variant] == o.Sample.CardCode) / (double)set.Count;

    private static int Wrong(List<StillFrameBench.Outcome> set, int variant) => set.Count(o => o.Found[variant] is not null && o.Found[variant] != o.Sample.CardCode);

    private static string Seen(List<StillFrameBench.Outcome> set, int variant)
    {
        var seen = set.Count(o => o.Found[variant] is not null);
        return $"{seen} ({seen / (double)set.Count:P2})";
    }

    /// <summary>
    /// Demands a value from every video before taking the slowest. With 7 values for 8 videos the
    /// result is infinity, which fails any limit and prints as "not found in every video", so a
    /// missed card cannot make the latency look better.
    /// </summary>
    private static double Latest(LatencyBench.Result run, List<double> values) => values.Count == run.Videos && values.Count > 0 ? values.Max() : double.PositiveInfinity;

    private static string Milliseconds(double value) => double.IsInfinity(value) ? "not found in every video" : $"{value:F0} ms";

    /// <summary>
    /// The p95 is a value that was measured, not an interpolation: for 150 frames it is the 143rd
    /// smallest, as 0.95 × 150 = 142.5 is rounded up.
    /// </summary>
    private static string Cost(List<StillFrameBench.Outcome> set, int variant)
    {
        var (mean, p95) = Timing.Summary(set.Select(o => o.SearchMs[variant]).ToList());
        return $"{mean:F1} / {p95:F1}";
    }

    /// <summary>
    /// Takes no variant, because bare ORB runs once per frame.
    /// </summary>
    private static string OrbCost(List<StillFrameBench.Outcome> set)
    {
        var (mean, p95) = Timing.Summary(set.Select(o => o.OrbMs).ToList());
        return $"{mean:F1} / {p95:F1}";
    }

    /// <summary>
    /// An empty list gives a dash, as Max would throw on it and the mean would be NaN.
    /// </summary>
    private static string Summary(List<double> values, bool max = false)
    {
        if (values.Count == 0)
            return "–";
        var (mean, p95) = Timing.Summary(values);
        return max ? $"{mean:F0} / {values.Max():F0}" : $"{mean:F1} / {p95:F1}";
    }

    /// <summary>
    /// The first field of the file is the one-minute average. Systems without that file report
    /// "unknown".
    /// </summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}
