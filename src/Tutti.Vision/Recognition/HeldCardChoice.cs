using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Which of several cards in view is the one held up: a card that moves with the hand beats one lying
/// still on the table. The followed card's outline when it was found tells whether it has moved since; a
/// second card seen beside it, still in the same place on the next look, is lying there and is left out of
/// every search until it is picked up (or the recogniser is reset).
/// </summary>
internal sealed class HeldCardChoice
{
    /// <summary>A card whose middle moved this far since it was found, in pixels and as a share of the card's height (whichever is more): the card is in a hand.</summary>
    private const double MovedPixels = 6, MovedShare = 0.03;

    /// <summary>Sightings after the first that a newcomer must keep its place in to count as lying still.</summary>
    private const int StillSightings = 2;

    private readonly List<(int Card, Point2f[] Outline)> lying = [];
    private (int Card, Point2f[] Outline, int StillSightings)? rival;
    private Point2f[] foundAt = [];
    private bool moved;

    /// <summary>Outlines of the cards known to lie still, for searches to leave out.</summary>
    public IReadOnlyList<Point2f[]> Lying => lying.Select(l => l.Outline).ToList();

    /// <summary>Outlines searches leave out while <paramref name="followed"/> is followed: the lying cards and the followed one.</summary>
    public IReadOnlyList<Point2f[]> AroundFollowed(Point2f[] followed) => [.. lying.Select(l => l.Outline), followed];

    /// <summary>A card was found by a search and is followed from now on.</summary>
    public void Found(CardDetection detection)
    {
        lying.RemoveAll(l => l.Card == detection.Card);
        foundAt = detection.Corners;
        moved = false;
        rival = null;
    }

    /// <summary>The followed card was seen at <paramref name="corners"/>.</summary>
    public void Followed(Point2f[] corners)
    {
        if (!moved && foundAt.Length == 4 && Moved(foundAt, corners))
            moved = true;
    }

    /// <summary>
    /// Another card turned up while <paramref name="followed"/> was followed. If the followed card has lain
    /// still since it was found, the newcomer is the held one and is followed instead (true). Otherwise the
    /// newcomer is judged over its next sightings: if it keeps its place it lies on the table and is left
    /// out from now on; if it moves too, the followed card is kept, so the report does not flicker.
    /// </summary>
    public bool PrefersNewcomer(CardDetection followed, CardDetection newcomer)
    {
        if (!moved)
        {
            // The followed card has lain still since it was found (a look comes only after a while): the newcomer is the one held.
            lying.Add((followed.Card, followed.Corners));
            rival = null;
            return true;
        }

        if (rival is not { } seen || seen.Card != newcomer.Card)
        {
            rival = (newcomer.Card, newcomer.Corners, 0);
            return false;
        }

        if (!Moved(seen.Outline, newcomer.Corners))
        {
            rival = seen with { StillSightings = seen.StillSightings + 1 };
            if (seen.StillSightings + 1 >= StillSightings)
            {
                lying.Add((newcomer.Card, newcomer.Corners));
                rival = null;
            }

            return false;
        }

        rival = null;
        return false;
    }

    /// <summary>Judged by the outline's middle: its corners are extrapolated from the matched points and wobble on a card that lies still.</summary>
    private static bool Moved(Point2f[] from, Point2f[] to) =>
        CardGeometry.MiddleShift(from, to) > Math.Max(MovedPixels, MovedShare * CardGeometry.Height(to));

    /// <summary>Forgets everything (the camera stopped).</summary>
    public void Clear()
    {
        lying.Clear();
        rival = null;
        foundAt = [];
        moved = false;
    }
}
