using System.Globalization;
using OpenCvSharp;
using Tutti.Bench.Vision;
using Tutti.Vision.Recognition;

// Usage: Tutti.Bench.Vision [--quick] [--out FILE] [--set Setting=Value ...]
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Cv2.SetNumThreads(1);
var quick = args.Contains("--quick");
var outIndex = Array.IndexOf(args, "--out");
var outPath = outIndex >= 0 ? args[outIndex + 1] : null;
var options = OptionOverrides.Apply(new RecogniserOptions(), args);
const int seed = 20261206;
var scale = quick ? 0.25 : 1.0;

var report = new BenchReport(quick, options);
foreach (var cards in CardSets.Available())
{
    using (cards)
    {
        var library = CardLibrary.Build(cards.Pictures, options);
        Console.WriteLine($"{cards.Name}: {library.Codes.Count} cards, {library.FeatureCount} reference features");
        var still = new StillFrameSuite(cards, library, options, seed).Run(scale);
        var tracking = new TrackingBench(cards, library, options, seed).Run(quick ? 6 : 24);
        var latency = new LatencyBench(cards, library, options, seed).Run(quick ? 3 : 8);
        report.Add(cards.Name, library, still, tracking, latency);
    }
}

var markdown = report.ToMarkdown();
Console.WriteLine(markdown);
if (outPath is not null)
    File.WriteAllText(outPath, markdown);
