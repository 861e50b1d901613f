using System.Globalization;
using OpenCvSharp;
using Tutti.Bench.Vision;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Cv2.SetNumThreads(1);
var quick = args.Contains("--quick");
var seed = 20261206;
var scale = quick ? 0.25 : 1.0;
var options = OptionOverrides.Apply(new RecogniserOptions(), args);

using var cards = CardSet.Development();
var library = CardLibrary.Build(cards.Pictures, options);
Console.WriteLine($"{cards.Name}: {library.Codes.Count} cards, {library.FeatureCount} reference features");
var generator = new SyntheticFrameGenerator(seed);
var codes = library.Codes;
var normal = generator.MakeCardSamples(codes, (int)(600 * scale), SampleDifficulty.Normal);
var hard = generator.MakeCardSamples(codes, (int)(1200 * scale), SampleDifficulty.Hard);
var empty = generator.MakeEmptySamples((int)(1000 * scale));
var foreign = generator.MakeForeignSamples((int)(300 * scale));

var still = new StillFrameBench(cards, library, options, seed);
var results = new Dictionary<SampleDifficulty, List<StillFrameBench.Outcome>>
{
    [SampleDifficulty.Normal] = still.Run(normal),
    [SampleDifficulty.Hard] = still.Run(hard),
};
var emptyResults = still.Run(empty);
var foreignResults = still.Run(foreign);

Console.WriteLine("| band | frames | recall | wrong card | search ms mean / p95 | ORB ms mean / p95 |");
foreach (var (name, set, includes) in Bands.All)
{
    var band = results[set].Where(o => includes(o.Sample)).ToList();
    var recall = band.Count(o => o.Found == o.Sample.CardCode) / (double)band.Count;
    var wrong = band.Count(o => o.Found is not null && o.Found != o.Sample.CardCode);
    var search = Timing.Summary(band.Select(o => o.SearchMs).ToList());
    var orb = Timing.Summary(band.Select(o => o.OrbMs).ToList());
    Console.WriteLine($"| {name} | {band.Count} | {recall:P1} | {wrong} | {search.Mean:F1} / {search.P95:F1} | {orb.Mean:F1} / {orb.P95:F1} |");
}

foreach (var (name, set) in new[] { ("empty room", emptyResults), ("foreign card", foreignResults) })
{
    var search = Timing.Summary(set.Select(o => o.SearchMs).ToList());
    Console.WriteLine($"| {name} | {set.Count} | false positives {set.Count(o => o.Found is not null)} | | {search.Mean:F1} / {search.P95:F1} | |");
}

if (args.Contains("--misses"))
{
    foreach (var o in results[SampleDifficulty.Normal].Concat(results[SampleDifficulty.Hard]).Where(o => o.Found != o.Sample.CardCode).Take(40))
        Console.WriteLine($"miss {o.Sample.CardCode} found {o.Found ?? "-"} h={o.Sample.Pose.Height:F2} tilt={o.Sample.Pose.Tilt:F0} blur={o.Sample.Conditions.BlurSigma:F1} occ={o.Sample.Conditions.Occlusion:F2} gain={o.Sample.Conditions.Gain:F2}");
}
var correct = results.Values.SelectMany(v => v).Where(o => o.Found == o.Sample.CardCode).Select(o => o.Correlation).Order().ToArray();
Console.WriteLine($"correct corr p1 {correct[(int)(correct.Length*0.01)]:F2} p5 {correct[(int)(correct.Length*0.05)]:F2} p50 {correct[correct.Length/2]:F2}");
Console.WriteLine("foreign accepted corr: " + string.Join(" ", foreignResults.Where(o => o.Found != null).Select(o => $"{o.Found}:{o.Correlation:F2}")));
