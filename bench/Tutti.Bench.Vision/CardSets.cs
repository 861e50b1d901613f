namespace Tutti.Bench.Vision;

/// <summary>The card sets this build can measure on.</summary>
internal static class CardSets
{
    public static IEnumerable<CardSet> Available()
    {
        yield return CardSet.Development();
    }
}
