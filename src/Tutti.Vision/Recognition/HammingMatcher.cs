using System.Numerics;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Brute-force nearest and second-nearest neighbours of 256-bit binary descriptors (four ulongs each) by
/// Hamming distance. The AVX2 path counts bits of four references at once with a nibble table; the
/// scalar path gives identical results where AVX2 is missing.
/// </summary>
internal static class HammingMatcher
{
    /// <summary>Words per descriptor.</summary>
    public const int Words = 4;

    /// <summary>Larger than any real distance; marks padding and "none yet".</summary>
    public const int NoDistance = 1 << 16;

    /// <summary>
    /// For every query finds the nearest and second-nearest descriptor of <paramref name="block"/>. With
    /// <paramref name="accumulate"/> the arrays already hold results over other blocks and are merged
    /// with this one, so several blocks act as one set.
    /// </summary>
    public static void TwoNearest(
        ReadOnlySpan<ulong> queries, DescriptorBlock block, Span<int> nearest, Span<int> nearestDistance, Span<int> secondDistance,
        bool accumulate = false, bool allowVector = true)
    {
        var count = queries.Length / Words;
        var vector = allowVector && Avx2.IsSupported;
        for (var i = 0; i < count; i++)
        {
            (int Best, int Index, int Second) result;
            if (vector && i + 1 < count)
            {
                // Two queries share each load of the references: half the memory traffic.
                var (first, next) = NearestVectorPair(queries.Slice(i * Words, 2 * Words), block);
                Merge(i, first, block, nearest, nearestDistance, secondDistance, accumulate);
                result = next;
                i++;
            }
            else
            {
                var query = queries.Slice(i * Words, Words);
                result = vector ? NearestVectorPair(query, block).First : NearestScalar(query, block);
            }

            Merge(i, result, block, nearest, nearestDistance, secondDistance, accumulate);
        }
    }

    /// <summary>Stores query <paramref name="i"/>'s result, or merges it with what earlier blocks found.</summary>
    private static void Merge(
        int i, (int Best, int Index, int Second) found, DescriptorBlock block, Span<int> nearest, Span<int> nearestDistance, Span<int> secondDistance, bool accumulate)
    {
        var (best, index, second) = found;
        var global = index >= 0 ? block.GlobalIndex[index] : -1;
        if (!accumulate || nearest[i] < 0)
        {
            (nearest[i], nearestDistance[i], secondDistance[i]) = (global, best, second);
        }
        else if (best < nearestDistance[i])
        {
            secondDistance[i] = Math.Min(nearestDistance[i], second);
            (nearest[i], nearestDistance[i]) = (global, best);
        }
        else
        {
            secondDistance[i] = Math.Min(secondDistance[i], best);
        }
    }

    /// <summary>Distance between two packed descriptors.</summary>
    public static int Distance(ReadOnlySpan<ulong> a, ReadOnlySpan<ulong> b) =>
        BitOperations.PopCount(a[0] ^ b[0]) + BitOperations.PopCount(a[1] ^ b[1]) + BitOperations.PopCount(a[2] ^ b[2]) + BitOperations.PopCount(a[3] ^ b[3]);

    private static (int Best, int Index, int Second) NearestScalar(ReadOnlySpan<ulong> query, DescriptorBlock block)
    {
        int best = NoDistance, second = NoDistance, index = -1;
        var words = block.Words;
        for (var i = 0; i < block.Count; i++)
        {
            var group = (i / DescriptorBlock.Lanes) * DescriptorBlock.Lanes * Words;
            var lane = i % DescriptorBlock.Lanes;
            var distance = 0;
            for (var w = 0; w < Words; w++)
                distance += BitOperations.PopCount(query[w] ^ words[group + w * DescriptorBlock.Lanes + lane]);
            if (distance < best)
            {
                second = best;
                best = distance;
                index = i;
            }
            else if (distance < second)
            {
                second = distance;
            }
        }

        return (best, index, second);
    }

    /// <summary>Nearest two of one or two queries (four or eight words) over the block, four references per step.</summary>
    private static unsafe ((int Best, int Index, int Second) First, (int Best, int Index, int Second) Next) NearestVectorPair(
        ReadOnlySpan<ulong> queries, DescriptorBlock block)
    {
        var table = Vector256.Create((byte)0, 1, 1, 2, 1, 2, 2, 3, 1, 2, 2, 3, 2, 3, 3, 4, 0, 1, 1, 2, 1, 2, 2, 3, 1, 2, 2, 3, 2, 3, 3, 4);
        var nibble = Vector256.Create((byte)0x0f);
        var pair = queries.Length >= 2 * Words;
        var a = new Lane(queries[..Words]);
        var b = new Lane(pair ? queries.Slice(Words, Words) : queries[..Words]);
        var index = Vector256.Create(0L, 1, 2, 3);
        var step = Vector256.Create((long)DescriptorBlock.Lanes);
        var padding = PaddingPenalty(block.Count);
        var groups = block.Groups;
        fixed (ulong* words = block.Words)
        {
            var p = (byte*)words;
            for (var g = 0; g < groups; g++, p += 128)
            {
                var r0 = Avx.LoadVector256(p);
                var r1 = Avx.LoadVector256(p + 32);
                var r2 = Avx.LoadVector256(p + 64);
                var r3 = Avx.LoadVector256(p + 96);
                var penalty = g == groups - 1 ? padding : Vector256<long>.Zero;
                a.Step(r0, r1, r2, r3, table, nibble, penalty, index);
                if (pair)
                    b.Step(r0, r1, r2, r3, table, nibble, penalty, index);
                index = Avx2.Add(index, step);
            }
        }

        return (a.Result(), pair ? b.Result() : default);
    }

    /// <summary>One query's broadcast words and, per lane, its nearest two so far.</summary>
    private struct Lane
    {
        private readonly Vector256<byte> q0, q1, q2, q3;
        private Vector256<long> best, second, bestIndex;

        public Lane(ReadOnlySpan<ulong> query)
        {
            q0 = Vector256.Create(query[0]).AsByte();
            q1 = Vector256.Create(query[1]).AsByte();
            q2 = Vector256.Create(query[2]).AsByte();
            q3 = Vector256.Create(query[3]).AsByte();
            best = second = Vector256.Create((long)NoDistance);
            bestIndex = Vector256.Create(-1L);
        }

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        public void Step(
            Vector256<byte> r0, Vector256<byte> r1, Vector256<byte> r2, Vector256<byte> r3,
            Vector256<byte> table, Vector256<byte> nibble, Vector256<long> penalty, Vector256<long> index)
        {
            var bits = Avx2.Add(
                Avx2.Add(Count(Avx2.Xor(q0, r0), table, nibble), Count(Avx2.Xor(q1, r1), table, nibble)),
                Avx2.Add(Count(Avx2.Xor(q2, r2), table, nibble), Count(Avx2.Xor(q3, r3), table, nibble)));
            var distance = Avx2.Add(Avx2.SumAbsoluteDifferences(bits, Vector256<byte>.Zero).AsInt64(), penalty);
            var beatsBest = Avx2.CompareGreaterThan(best, distance);
            var beatsSecond = Avx2.CompareGreaterThan(second, distance);
            second = Avx2.BlendVariable(second, Avx2.BlendVariable(distance, best, beatsBest), beatsSecond);
            best = Avx2.BlendVariable(best, distance, beatsBest);
            bestIndex = Avx2.BlendVariable(bestIndex, index, beatsBest);
        }

        /// <summary>The overall two nearest are among each lane's two nearest.</summary>
        public readonly (int Best, int Index, int Second) Result()
        {
            var lane = 0;
            for (var l = 1; l < DescriptorBlock.Lanes; l++)
            {
                if (best[l] < best[lane] || (best[l] == best[lane] && bestIndex[l] < bestIndex[lane]))
                    lane = l;
            }

            var secondBest = second[lane];
            for (var l = 0; l < DescriptorBlock.Lanes; l++)
            {
                if (l != lane)
                    secondBest = Math.Min(secondBest, best[l]);
            }

            return ((int)best[lane], (int)bestIndex[lane], (int)secondBest);
        }
    }

    private static Vector256<long> PaddingPenalty(int count)
    {
        var real = count % DescriptorBlock.Lanes == 0 ? DescriptorBlock.Lanes : count % DescriptorBlock.Lanes;
        return Vector256.Create(0L, real > 1 ? 0 : NoDistance, real > 2 ? 0 : NoDistance, real > 3 ? 0 : NoDistance);
    }

    private static Vector256<byte> Count(Vector256<byte> bits, Vector256<byte> table, Vector256<byte> nibble) =>
        Avx2.Add(
            Avx2.Shuffle(table, Avx2.And(bits, nibble)),
            Avx2.Shuffle(table, Avx2.And(Avx2.ShiftRightLogical(bits.AsUInt16(), 4).AsByte(), nibble)));
}
