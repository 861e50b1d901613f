using Tutti.Vision.Tests.Support;

namespace Tutti.Bench.Vision;

/// <summary>The card sets this build can measure on.</summary>
internal static class CardSets
{
    public static IEnumerable<CardSet> Available()
    {
        var art = ArtCards.Create();
        yield return CardSet.Of("printed cards (art pipeline)", art, ArtCards.Foreign(art));
        yield return CardSet.Development();
    }
}
