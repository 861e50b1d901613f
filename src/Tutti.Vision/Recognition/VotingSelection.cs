namespace Tutti.Vision.Recognition;

/// <summary>
/// Picks, per card, the features least like any other card's (the shared border and banner match every
/// card alike and would only blur the vote), spread over all pyramid levels so small cards still vote.
/// </summary>
internal static class VotingSelection
{
    public static int[] Choose(CardFeatures[] cards, int perCard)
    {
        var offsets = new int[cards.Length];
        for (var c = 1; c < cards.Length; c++)
            offsets[c] = offsets[c - 1] + cards[c - 1].Count;
        var all = cards.SelectMany(c => c.Descriptors).ToArray();
        var chosen = new int[cards.Length][];
        Parallel.For(0, cards.Length, c =>
        {
            var others = Enumerable.Range(0, all.Length / HammingMatcher.Words)
                .Where(i => i < offsets[c] || i >= offsets[c] + cards[c].Count)
                .ToArray();
            var count = cards[c].Count;
            var nearest = new int[count];
            var distance = new int[count];
            var second = new int[count];
            HammingMatcher.TwoNearest(cards[c].Descriptors, new DescriptorBlock(all, others), nearest, distance, second);
            chosen[c] = RoundRobinByLevel(cards[c].Octaves, distance, perCard).Select(i => offsets[c] + i).ToArray();
        });
        return chosen.SelectMany(c => c).ToArray();
    }

    private static IEnumerable<int> RoundRobinByLevel(int[] octaves, int[] distanceToOtherCards, int count)
    {
        var queues = Enumerable.Range(0, octaves.Length)
            .GroupBy(i => octaves[i])
            .OrderBy(g => g.Key)
            .Select(g => new Queue<int>(g.OrderByDescending(i => distanceToOtherCards[i])))
            .ToList();
        var taken = 0;
        while (taken < count && queues.Any(q => q.Count > 0))
        {
            foreach (var queue in queues.Where(q => q.Count > 0))
            {
                if (taken++ >= count)
                    yield break;
                yield return queue.Dequeue();
            }
        }
    }
}
