using System.Diagnostics;
using Tutti.Vision.Recognition;

namespace Tutti.Desktop.Cards;

/// <summary>
/// The card tray without a recogniser: while recognition is on, the card held in the camera window is
/// seen in every frame, so it is found once and lost after the hold-over time, as a recognised card is.
/// </summary>
internal sealed class HeldTrayCards(TimeSpan holdOver)
{
    private readonly CardShowings showings = new(holdOver);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<CardReport> pending = [];
    private string? held;
    private bool recognising;

    public void Hold(string cardCode) => held = cardCode;

    public void Release() => held = null;

    public void SetRecognising(bool on)
    {
        recognising = on;
        if (!on) showings.LoseAll(pending.Add);
    }

    /// <summary>What changed since the last call, oldest first.</summary>
    public CardReport[] TakeReports()
    {
        if (recognising) showings.Observe(held, clock.Elapsed, pending.Add);
        var taken = pending.ToArray();
        pending.Clear();
        return taken;
    }
}
