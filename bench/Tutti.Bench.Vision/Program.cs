using System.Globalization;
using OpenCvSharp;
using Tutti.Bench.Vision;
using Tutti.Vision.Recognition;

// Usage: Tutti.Bench.Vision [--quick | --share FRACTION] [--out FILE] [--set Setting=Value ...]
// Every measure is taken of the recogniser as it was (no closer look, no glare mask, no second look inside a found quad, no look-around) and as it is, in one run.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Cv2.SetNumThreads(1);
var shareIndex = Array.IndexOf(args, "--share");
var scale = args.Contains("--quick") ? 0.25 : shareIndex >= 0 ? double.Parse(args[shareIndex + 1], CultureInfo.InvariantCulture) : 1.0;
var outIndex = Array.IndexOf(args, "--out");
var outPath = outIndex >= 0 ? args[outIndex + 1] : null;
var options = OptionOverrides.Apply(new RecogniserOptions(), args);
RecogniserOptions[] variants = [options with { FinerPass = false, GlareMask = false, ReidentifyInQuad = false, LookAroundInterval = 0 }, options];
const int seed = 20261206;

var report = new BenchReport(scale, options);
foreach (var cards in CardSets.Available())
{
    using (cards)
    {
        var library = CardLibrary.Build(cards.Pictures, options);
        Console.WriteLine($"{cards.Name}: {library.Codes.Count} cards, {library.FeatureCount} reference features");
        var still = new StillFrameSuite(cards, library, variants, seed).Run(scale);
        var tracking = variants.Select(v => new TrackingBench(cards, library, v, seed).Run((int)Math.Max(6, 24 * scale))).ToArray();
        var latency = variants.Select(v => new LatencyBench(cards, library, v, seed).Run((int)Math.Max(3, 8 * scale))).ToArray();
        report.Add(cards.Name, library, still, tracking, latency, TrayBench.Run(cards, (int)(600 * scale)));
    }
}

var markdown = report.ToMarkdown();
Console.WriteLine(markdown);
if (outPath is not null)
    File.WriteAllText(outPath, markdown);
