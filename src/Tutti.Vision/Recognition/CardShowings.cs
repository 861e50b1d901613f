using Tutti.Engine;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Turns per-frame sightings into status reports with exactly one found report per showing: a card is
/// found (0 → 3) on its first sighting and lost (3 → 0) once it has not been seen for the hold-over
/// time, so brief misses while it is held do not flicker.
/// </summary>
public sealed class CardShowings
{
    private readonly Dictionary<string, TimeSpan> lastSeen = new(StringComparer.Ordinal);

    /// <summary>Creates the filter with the given hold-over time.</summary>
    public CardShowings(TimeSpan holdOver)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(holdOver, TimeSpan.Zero);
        HoldOver = holdOver;
    }

    /// <summary>How long a card must be out of view before it is reported lost.</summary>
    public TimeSpan HoldOver { get; }

    /// <summary>Cards currently in view (found and not yet lost).</summary>
    public IReadOnlyCollection<string> InView => lastSeen.Keys;

    /// <summary>Takes what one frame showed at <paramref name="time"/> (null: no card) and passes the resulting reports to <paramref name="report"/>.</summary>
    public void Observe(string? seenCard, TimeSpan time, Action<CardReport> report)
    {
        ArgumentNullException.ThrowIfNull(report);
        if (seenCard is not null)
        {
            if (!lastSeen.ContainsKey(seenCard))
                report(new CardReport(seenCard, CardStatus.NoPose, CardStatus.Tracked));
            lastSeen[seenCard] = time;
        }

        List<string>? gone = null;
        foreach (var (card, seen) in lastSeen)
        {
            if (card != seenCard && time - seen >= HoldOver)
                (gone ??= []).Add(card);
        }

        if (gone is null)
            return;
        foreach (var card in gone.Order(StringComparer.Ordinal))
        {
            lastSeen.Remove(card);
            report(new CardReport(card, CardStatus.Tracked, CardStatus.NoPose));
        }
    }

    /// <summary>Reports every card in view as lost at once (the camera stops).</summary>
    public void LoseAll(Action<CardReport> report)
    {
        ArgumentNullException.ThrowIfNull(report);
        foreach (var card in lastSeen.Keys.Order(StringComparer.Ordinal))
            report(new CardReport(card, CardStatus.Tracked, CardStatus.NoPose));
        lastSeen.Clear();
    }
}
