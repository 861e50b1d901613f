namespace Tutti.Vision.Recognition;

/// <summary>
/// A set of reference descriptors laid out for the vector matcher: groups of four descriptors stored
/// word by word (word 0 of all four, then word 1, ...), so one 256-bit load holds the same word of four
/// references. The last group is padded; <see cref="Count"/> says how many are real.
/// </summary>
internal sealed class DescriptorBlock
{
    public const int Lanes = 4;

    /// <summary>Copies the descriptors at <paramref name="indices"/> of <paramref name="descriptors"/> (packed, four words each).</summary>
    public DescriptorBlock(ReadOnlySpan<ulong> descriptors, IReadOnlyList<int> indices)
    {
        Count = indices.Count;
        GlobalIndex = indices.ToArray();
        Groups = (Count + Lanes - 1) / Lanes;
        Words = new ulong[Groups * Lanes * HammingMatcher.Words];
        for (var i = 0; i < Count; i++)
        {
            var source = descriptors.Slice(indices[i] * HammingMatcher.Words, HammingMatcher.Words);
            for (var w = 0; w < HammingMatcher.Words; w++)
                Words[(i / Lanes) * Lanes * HammingMatcher.Words + w * Lanes + i % Lanes] = source[w];
        }
    }

    /// <summary>Real descriptors held.</summary>
    public int Count { get; }

    /// <summary>Groups of four (the last may be partly padding).</summary>
    public int Groups { get; }

    /// <summary>The interleaved words.</summary>
    public ulong[] Words { get; }

    /// <summary>Index in the source of each held descriptor.</summary>
    public int[] GlobalIndex { get; }
}
