/*
 * Checks HammingMatcher.TwoNearest against a plain sort of all distances, on both its vector and
 * scalar paths, and checks that accumulating over two blocks gives the distances of one.
 * Descriptors are 256 bits, held as four consecutive ulongs in a flat array, so descriptor i
 * starts at i * 4. Fixed seeds make each run repeat the same data.
 */
using Tutti.Vision.Recognition;

namespace Tutti.Vision.Tests;

public sealed class HammingMatcherTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(97)]
    [InlineData(400)]
    public void VectorAndScalarPathsAgreeWithADirectCount(int references)
    {
        var random = new Random(references);
        var all = RandomDescriptors(random, references + 50);
        // Shuffling and then taking gives distinct indices in random order, so block positions
        // differ from positions in the full array.
        var indices = Enumerable.Range(0, all.Length / 4).OrderBy(_ => random.Next()).Take(references).ToArray();
        var block = new DescriptorBlock(all, indices);

        // Queries near some references so the nearest is not a tie between strangers.
        var queries = RandomDescriptors(random, 40);
        for (var q = 0; q < 20; q++)
        {
            var source = indices[random.Next(references)];
            // Flips one bit in each of the four words, leaving the query at distance 4 from its
            // source, whereas unrelated random descriptors differ in about 128 bits.
            for (var w = 0; w < 4; w++)
                queries[q * 4 + w] = all[source * 4 + w] ^ (1UL << random.Next(64));
        }

        var expected = Direct(queries, all, indices);
        foreach (var vector in new[] { true, false })
        {
            var nearest = new int[40];
            var best = new int[40];
            var second = new int[40];
            HammingMatcher.TwoNearest(queries, block, nearest, best, second, allowVector: vector);
            Assert.Equal(expected.Best, best);
            Assert.Equal(expected.Second, second);
            // Checks the index through its distance, since equally near references may be chosen
            // differently. It also requires nearest to index the full array, not the block.
            for (var q = 0; q < 40; q++)
                Assert.Equal(best[q], HammingMatcher.Distance(queries.AsSpan(q * 4, 4), all.AsSpan(nearest[q] * 4, 4)));
        }
    }

    [Fact]
    public void AccumulatingOverBlocksEqualsOneBlockOfTheirUnion()
    {
        var random = new Random(7);
        var all = RandomDescriptors(random, 300);
        var queries = RandomDescriptors(random, 30);
        int[] first = Enumerable.Range(0, 101).ToArray(), rest = Enumerable.Range(101, 199).ToArray();
        (int[] N, int[] B, int[] S) whole = (new int[30], new int[30], new int[30]);
        (int[] N, int[] B, int[] S) split = (new int[30], new int[30], new int[30]);

        HammingMatcher.TwoNearest(queries, new DescriptorBlock(all, first.Concat(rest).ToArray()), whole.N, whole.B, whole.S);
        HammingMatcher.TwoNearest(queries, new DescriptorBlock(all, first), split.N, split.B, split.S);
        // Continues from the results of the previous call, so the same three arrays must be passed
        // and the first block must have been matched before.
        HammingMatcher.TwoNearest(queries, new DescriptorBlock(all, rest), split.N, split.B, split.S, accumulate: true);

        Assert.Equal(whole.B, split.B);
        Assert.Equal(whole.S, split.S);
    }

    /// <summary>
    /// NextInt64 is never negative, so its top bit is clear; the lowest bit of a second draw is
    /// shifted up to fill it.
    /// </summary>
    private static ulong[] RandomDescriptors(Random random, int count) =>
        Enumerable.Range(0, count * 4).Select(_ => (ulong)random.NextInt64() ^ ((ulong)random.Next() << 63)).ToArray();

    private static (int[] Best, int[] Second) Direct(ulong[] queries, ulong[] all, int[] indices)
    {
        var best = new int[queries.Length / 4];
        var second = new int[queries.Length / 4];
        for (var q = 0; q < best.Length; q++)
        {
            var distances = indices.Select(i => HammingMatcher.Distance(queries.AsSpan(q * 4, 4), all.AsSpan(i * 4, 4))).Order().ToArray();
            best[q] = distances[0];
            // With a single reference there is no second neighbour, and the matcher must report
            // NoDistance.
            second[q] = distances.Length > 1 ? distances[1] : HammingMatcher.NoDistance;
        }

        return (best, second);
    }
}
