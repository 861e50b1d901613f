using OpenCvSharp;
using Tutti.Vision;
using Tutti.Vision.Synthetic;
using Tutti.Vision.Tests.Support;

var cards = DevelopmentCards.Create().ToDictionary(c => c.Key, c => PictureConversion.ToBgr(c.Value));
using var foreign = PictureConversion.ToBgr(DevelopmentCards.Foreign());
var outDir = args.Length > 1 ? args[1] : "/tmp/vision-preview";
Directory.CreateDirectory(outDir);
using (var sheet = new Mat())
{
    var row = cards.Values.Take(12).ToArray();
    var row2 = cards.Values.Skip(12).ToArray();
    using var a = new Mat(); using var b = new Mat();
    Cv2.HConcat(row, a); Cv2.HConcat(row2, b);
    Cv2.VConcat([a, b], sheet);
    using var small = new Mat();
    Cv2.Resize(sheet, small, new Size(0, 0), 0.35, 0.35, InterpolationFlags.Area);
    Cv2.ImWrite(Path.Combine(outDir, "cards.png"), small);
}
var generator = new SyntheticFrameGenerator(7);
var samples = generator.MakeCardSamples(cards.Keys.ToList(), 8, SampleDifficulty.Hard)
    .Concat(generator.MakeEmptySamples(2)).Concat(generator.MakeForeignSamples(2)).ToList();
var frames = samples.Select(s => generator.Render(s, c => cards[c], foreign)).ToList();
using var grid = new Mat();
var rows = frames.Chunk(4).Select(r => { var m = new Mat(); Cv2.HConcat(r.Select(f => f.Frame).ToArray(), m); return m; }).ToArray();
Cv2.VConcat(rows, grid);
using var half = new Mat();
Cv2.Resize(grid, half, new Size(0, 0), 0.5, 0.5, InterpolationFlags.Area);
Cv2.ImWrite(Path.Combine(outDir, "frames.png"), half);
