/*
 * Makes the four sets of still-frame samples and runs them one after another through a single
 * StillFrameBench. Normal and hard results are kept by difficulty, while empty and foreign ones
 * stay separate because a card found there is a false positive.
 */
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>The still-frame sets: normally held cards, the hard set, empty rooms and foreign cards.</summary>
internal sealed class StillFrameSuite(CardSet cards, CardLibrary library, IReadOnlyList<RecogniserOptions> variants, int seed)
{
    public sealed record Result(
        Dictionary<SampleDifficulty, List<StillFrameBench.Outcome>> Cards, List<StillFrameBench.Outcome> Empty, List<StillFrameBench.Outcome> Foreign);

    /// <summary>
    /// The scale multiplies the size asked for in each set and the cast drops fractions: 0.25 asks
    /// for 150 normal, 300 hard, 500 empty and 75 foreign.
    /// </summary>
    public Result Run(double scale)
    {
        var generator = new SyntheticFrameGenerator(seed);
        var bench = new StillFrameBench(cards, library, variants, seed);
        var codes = library.Codes;
        return new Result(
            new Dictionary<SampleDifficulty, List<StillFrameBench.Outcome>>
            {
                [SampleDifficulty.Normal] = bench.Run(generator.MakeCardSamples(codes, (int)(600 * scale), SampleDifficulty.Normal)),
                [SampleDifficulty.Hard] = bench.Run(generator.MakeCardSamples(codes, (int)(1200 * scale), SampleDifficulty.Hard)),
            },
            bench.Run(generator.MakeEmptySamples((int)(2000 * scale))),
            bench.Run(generator.MakeForeignSamples((int)(300 * scale))));
    }
}
