using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Finds a reference card in a grey frame with no prior knowledge: ORB corners; a vote of every frame
/// descriptor against the cards' most distinctive features; a two-nearest match with a ratio test against
/// all features of the leading cards at once (so the border they share cancels out); RANSAC homographies;
/// outline and coverage checks; and the correlation check against every thumbnail. One per thread.
/// </summary>
internal sealed class CardSearch : IDisposable
{
    private const int RegionFeatures = 400;

    /// <summary>The finer pass: matches that must agree on a place, the card height it enlarges to, its pixel budget and largest enlargement, its corners and their threshold.</summary>
    private const int CloserMinMatches = 5, CloserCardHeight = 300, CloserPixels = 360_000, CloserFeatures = 500, CloserFastThreshold = 7;

    private const double CloserMaxEnlargement = 2.5;

    /// <summary>How many more corners a card's features must place on a quad than any other card's to be taken for it there.</summary>
    private const int ReidentifyLead = 6;

    /// <summary>Scale between ORB pyramid levels.</summary>
    private const double ScaleStep = 1.2;


    /// <summary>RANSAC's cost grows with the matches it is given; the closest ones carry the card.</summary>
    private const int MaxMatchesPerCard = 150;

    private readonly CardLibrary library;
    private readonly RecogniserOptions options;
    private readonly ORB orb;
    private readonly ORB regionOrb;
    private readonly ORB closerOrb;
    private readonly int[] votes;
    private ulong[] queries = [];
    private int[] nearest = [], nearestDistance = [], secondDistance = [];

    public CardSearch(CardLibrary library, RecogniserOptions options)
    {
        this.library = library;
        this.options = options;
        orb = OrbFactory.Create(options.FrameFeatures, options.FastThreshold);
        regionOrb = OrbFactory.Create(RegionFeatures, options.FastThreshold);
        closerOrb = OrbFactory.Create(CloserFeatures, CloserFastThreshold);
        votes = new int[library.Codes.Count];
    }

    /// <summary>Searches the whole frame, leaving out corners inside <paramref name="excluded"/> (outlines of cards already accounted for).</summary>
    public CardDetection? Find(FramePictures frame, IReadOnlyList<Point2f[]>? excluded = null)
    {
        var keyPoints = Describe(orb, frame.Grey, default);
        if (excluded is { Count: > 0 })
            keyPoints = LeaveOut(keyPoints, excluded);
        if (keyPoints.Length < options.MinInliers)
            return null;
        var count = keyPoints.Length;

        Array.Clear(votes);
        var described = queries.AsSpan(0, count * HammingMatcher.Words);
        HammingMatcher.TwoNearest(described, library.VotingBlock, nearest, nearestDistance, secondDistance);
        for (var i = 0; i < count; i++)
        {
            if (IsGoodMatch(i))
                votes[library.CardOf[nearest[i]]]++;
        }

        var candidates = Enumerable.Range(0, votes.Length)
            .Where(c => votes[c] > 0)
            .OrderByDescending(c => votes[c])
            .Take(options.CandidateCards)
            .ToArray();
        if (candidates.Length == 0)
            return null;

        var matched = MatchCandidates(candidates, count);
        var quads = new List<double[]>();
        foreach (var (card, matches) in matched.Where(c => c.Matches.Count >= options.MinInliers))
        {
            if (FitHomography(keyPoints, matches) is not { } fit)
                continue;
            if (Accept(frame, card, fit.H, keyPoints, matches, fit.Inliers, requireBest: true) is { } detection)
                return detection;
            if (fit.Inliers.Count(i => i) >= 2 * options.MinInliers)
                quads.Add(fit.H);
        }

        // The best-supported quad only: a second look at every quad costs as much as the search.
        if (options.ReidentifyInQuad && quads.Count > 0 && Reidentify(frame, keyPoints, count, quads[0], candidates) is { } named)
            return named;

        return options.FinerPass ? FindCloser(frame, keyPoints, candidates, matched, excluded) : null;
    }

    /// <summary>
    /// The second, finer pass: where the leading card's matches agree on a place (each match says where
    /// the card's middle would be and how large the card is), that region alone is enlarged and searched
    /// again with a lower corner threshold. A small or soft card yields too few corners in the whole
    /// frame, but enough up close.
    /// </summary>
    private CardDetection? FindCloser(
        FramePictures frame, KeyPoint[] keyPoints, int[] candidates, List<(int Card, List<int> Matches)> matched, IReadOnlyList<Point2f[]>? excluded)
    {
        var (card, matches) = matched[0];
        if (matches.Count < CloserMinMatches)
            return null;
        var scales = matches.Select(i => Math.Pow(ScaleStep, keyPoints[i].Octave - library.OctaveOf[nearest[i]])).Order().ToArray();
        var scale = scales[scales.Length / 2];
        float referenceX = library.ReferenceSize.Width / 2f, referenceY = library.ReferenceSize.Height / 2f;
        var middles = matches.Select(i => new Point2f(
            keyPoints[i].Pt.X - (float)(scale * (library.Points[nearest[i]].X - referenceX)),
            keyPoints[i].Pt.Y - (float)(scale * (library.Points[nearest[i]].Y - referenceY)))).ToArray();
        var middle = new Point2f(Median(middles.Select(p => p.X)), Median(middles.Select(p => p.Y)));
        var cardHeight = scale * library.ReferenceSize.Height;
        var reach = (float)(0.8 * cardHeight);

        // Matches scattered over a room agree on no place: then there is nothing to look at closer.
        var agreeing = middles.Count(p => Math.Abs(p.X - middle.X) < reach / 2 && Math.Abs(p.Y - middle.Y) < reach / 2);
        if (agreeing < CloserMinMatches || cardHeight < 40)
            return null;
        var region = Rect.FromLTRB((int)(middle.X - reach), (int)(middle.Y - reach), (int)(middle.X + reach), (int)(middle.Y + reach))
            & new Rect(new Point(0, 0), frame.Size);
        if (region.Width < 32 || region.Height < 32)
            return null;

        // Enlarged until the card is about the reference's size, within a budget of pixels.
        var enlarge = Math.Clamp(CloserCardHeight / cardHeight, 1, Math.Sqrt(CloserPixels / ((double)region.Width * region.Height)));
        enlarge = Math.Max(1, Math.Min(enlarge, CloserMaxEnlargement));
        using var view = new Mat(frame.Grey, region);
        using var enlarged = new Mat();
        Cv2.Resize(view, enlarged, new Size(0, 0), enlarge, enlarge, InterpolationFlags.Linear);
        var closer = Describe(closerOrb, enlarged, region.TopLeft, 1 / enlarge);
        if (excluded is { Count: > 0 })
            closer = LeaveOut(closer, excluded);
        if (closer.Length < options.MinInliers)
            return null;
        var again = MatchCandidates(candidates, closer.Length).Where(c => c.Matches.Count >= options.MinInliers);
        foreach (var (found, closeMatches) in again)
        {
            if (FitHomography(closer, closeMatches) is { } fit
                && Accept(frame, found, fit.H, closer, closeMatches, fit.Inliers, requireBest: true) is { } detection)
                return detection;
        }

        return null;
    }

    /// <summary>
    /// The 24 cards share one layout, so a quad found on the shared border is the card's whatever its
    /// drawing. Where a lamp's reflection wiped out the drawing's most distinctive corners the vote may
    /// miss the card; then the corners inside the quad are matched against every card's features, and a
    /// card whose matches land where the quad says (and clearly more of them than any other card's) is
    /// checked as any found card is. A foreign card in the same design gives no card such a lead.
    /// </summary>
    private CardDetection? Reidentify(FramePictures frame, KeyPoint[] keyPoints, int count, double[] h, int[] tried)
    {
        var corners = CardGeometry.Corners(h, library.ReferenceSize);
        if (!CardGeometry.IsPlausible(corners, frame.Size))
            return null;
        var inside = Enumerable.Range(0, count).Where(i => CardGeometry.Contains(corners, keyPoints[i].Pt)).ToArray();
        if (inside.Length < options.MinInliers)
            return null;
        var described = new ulong[inside.Length * HammingMatcher.Words];
        for (var k = 0; k < inside.Length; k++)
            queries.AsSpan(inside[k] * HammingMatcher.Words, HammingMatcher.Words).CopyTo(described.AsSpan(k * HammingMatcher.Words));
        int[] near = new int[inside.Length], distance = new int[inside.Length], second = new int[inside.Length];
        int best = -1, bestCount = 0, runnerUp = 0;
        int[] bestNear = [];
        var threshold = options.RansacThreshold * options.RansacThreshold;
        for (var card = 0; card < library.Cards.Length; card++)
        {
            HammingMatcher.TwoNearest(described, library.CardBlocks[card], near, distance, second);
            var landed = 0;
            for (var k = 0; k < inside.Length; k++)
            {
                if (near[k] < 0 || distance[k] > options.MaxMatchDistance)
                    continue;
                landed += Lands(h, library.Points[near[k]], keyPoints[inside[k]].Pt, threshold) ? 1 : 0;
            }

            if (landed > bestCount)
            {
                (runnerUp, best, bestCount, bestNear) = (bestCount, card, landed, (int[])near.Clone());
            }
            else if (landed > runnerUp)
            {
                runnerUp = landed;
            }
        }

        if (best < 0 || tried.Contains(best) || bestCount < runnerUp + ReidentifyLead)
            return null;
        var matches = new List<int>();
        for (var k = 0; k < inside.Length; k++)
        {
            if (bestNear[k] < 0)
                continue;
            if (Lands(h, library.Points[bestNear[k]], keyPoints[inside[k]].Pt, threshold))
            {
                nearest[inside[k]] = bestNear[k];
                matches.Add(inside[k]);
            }
        }

        return Accept(frame, best, h, keyPoints, matches, matches.Select(_ => true).ToArray(), requireBest: true);
    }

    /// <summary>Whether the reference point lands within √<paramref name="squaredReach"/> pixels of the frame point through <paramref name="h"/>.</summary>
    private static bool Lands(double[] h, Point2f reference, Point2f framePoint, double squaredReach)
    {
        var w = h[6] * reference.X + h[7] * reference.Y + h[8];
        var dx = (h[0] * reference.X + h[1] * reference.Y + h[2]) / w - framePoint.X;
        var dy = (h[3] * reference.X + h[4] * reference.Y + h[5]) / w - framePoint.Y;
        return dx * dx + dy * dy <= squaredReach;
    }

    /// <summary>Matches the described frame features against the candidates' features together; the cards with their matches, most first.</summary>
    private List<(int Card, List<int> Matches)> MatchCandidates(int[] candidates, int count)
    {
        var described = queries.AsSpan(0, count * HammingMatcher.Words);
        for (var k = 0; k < candidates.Length; k++)
            HammingMatcher.TwoNearest(described, library.CardBlocks[candidates[k]], nearest, nearestDistance, secondDistance, accumulate: k > 0);
        return candidates
            .Select(card => (Card: card, Matches: MatchesOf(card, count)))
            .OrderByDescending(c => c.Matches.Count)
            .ToList();
    }

    /// <summary>Drops the corners inside any of <paramref name="outlines"/> (grown by a tenth), keeping the descriptors in step.</summary>
    private KeyPoint[] LeaveOut(KeyPoint[] keyPoints, IReadOnlyList<Point2f[]> outlines)
    {
        var grown = outlines.Select(o => CardGeometry.Grown(o, 1.1f)).ToList();
        var kept = 0;
        for (var i = 0; i < keyPoints.Length; i++)
        {
            if (grown.Any(o => CardGeometry.Contains(o, keyPoints[i].Pt)))
                continue;
            keyPoints[kept] = keyPoints[i];
            queries.AsSpan(i * HammingMatcher.Words, HammingMatcher.Words).CopyTo(queries.AsSpan(kept * HammingMatcher.Words));
            kept++;
        }

        return keyPoints[..kept];
    }

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>Looks for <paramref name="card"/> only, only inside <paramref name="region"/>; used to correct a followed card.</summary>
    public CardDetection? FindInRegion(FramePictures frame, int card, Rect region)
    {
        region &= new Rect(new Point(0, 0), frame.Size);
        if (region.Width < 32 || region.Height < 32)
            return null;
        using var view = new Mat(frame.Grey, region);
        var keyPoints = Describe(regionOrb, view, region.TopLeft);
        if (keyPoints.Length < options.MinInliers)
            return null;
        var count = keyPoints.Length;
        HammingMatcher.TwoNearest(queries.AsSpan(0, count * HammingMatcher.Words), library.CardBlocks[card], nearest, nearestDistance, secondDistance);
        var matches = MatchesOf(card, count);
        if (matches.Count < options.MinInliers || FitHomography(keyPoints, matches) is not { } fit)
            return null;
        return Accept(frame, card, fit.H, keyPoints, matches, fit.Inliers, requireBest: false);
    }

    public void Dispose()
    {
        orb.Dispose();
        regionOrb.Dispose();
        closerOrb.Dispose();
    }

    /// <summary>Frame features whose accepted nearest neighbour lies on <paramref name="card"/>, closest first, at most <see cref="MaxMatchesPerCard"/>.</summary>
    private List<int> MatchesOf(int card, int count)
    {
        var matches = new List<int>();
        for (var i = 0; i < count; i++)
        {
            if (IsGoodMatch(i) && library.CardOf[nearest[i]] == card)
                matches.Add(i);
        }

        if (matches.Count > MaxMatchesPerCard)
        {
            matches.Sort((a, b) => nearestDistance[a].CompareTo(nearestDistance[b]));
            matches.RemoveRange(MaxMatchesPerCard, matches.Count - MaxMatchesPerCard);
        }

        return matches;
    }

    private bool IsGoodMatch(int i) =>
        nearest[i] >= 0 && nearestDistance[i] <= options.MaxMatchDistance && nearestDistance[i] < options.RatioTest * secondDistance[i];

    private KeyPoint[] Describe(ORB detector, Mat image, Point offset, double scale = 1)
    {
        using var descriptors = new Mat();
        detector.DetectAndCompute(image, null, out var keyPoints, descriptors);
        var count = keyPoints.Length;
        if (queries.Length < count * HammingMatcher.Words)
        {
            queries = new ulong[count * HammingMatcher.Words];
            nearest = new int[count];
            nearestDistance = new int[count];
            secondDistance = new int[count];
        }

        if (count > 0)
            OrbFactory.CopyDescriptors(descriptors, queries);
        if (offset != default || scale != 1)
        {
            for (var i = 0; i < count; i++)
                keyPoints[i].Pt = new Point2f((float)(keyPoints[i].Pt.X * scale) + offset.X, (float)(keyPoints[i].Pt.Y * scale) + offset.Y);
        }

        return keyPoints;
    }

    private (double[] H, bool[] Inliers)? FitHomography(KeyPoint[] keyPoints, List<int> matches)
    {
        var source = matches.Select(i => library.Points[nearest[i]]).ToArray();
        var target = matches.Select(i => keyPoints[i].Pt).ToArray();
        using var sourceMat = Mat.FromPixelData(source.Length, 1, MatType.CV_32FC2, source);
        using var targetMat = Mat.FromPixelData(target.Length, 1, MatType.CV_32FC2, target);
        using var mask = new Mat();
        using var h = Cv2.FindHomography(sourceMat, targetMat, HomographyMethods.Rho, options.RansacThreshold, mask, 500, 0.995);
        if (h.Empty())
            return null;
        var values = new double[9];
        h.GetArray(out double[] flat);
        flat.CopyTo(values, 0);
        mask.GetArray(out byte[] inlierBytes);
        return (values, inlierBytes.Select(b => b != 0).ToArray());
    }

    private CardDetection? Accept(FramePictures frame, int card, double[] h, KeyPoint[] keyPoints, List<int> matches, bool[] inliers, bool requireBest)
    {
        var inlierIndices = matches.Where((_, k) => inliers[k]).ToArray();
        if (inlierIndices.Length < options.MinInliers)
            return null;
        var corners = CardGeometry.Corners(h, library.ReferenceSize);
        if (!CardGeometry.IsPlausible(corners, frame.Size))
            return null;
        var referencePoints = inlierIndices.Select(i => library.Points[nearest[i]]).ToArray();
        var coverage = CardGeometry.Coverage(referencePoints, library.ReferenceSize);
        if (coverage < options.MinCoverageWhenStrong)
            return null;

        var thumbnail = CardThumbnail.FromFrame(frame, h, library.ReferenceSize, CardGeometry.Height(corners), options.GlareMask);
        var correlation = thumbnail.Correlate(library.Cards[card].Thumbnail);

        // A same-design picture that is not one of the cards matches on the shared border and banner
        // alone: a small spread of inliers with a fair correlation. Only a clear correlation may make up
        // for a small spread.
        var accepted = requireBest
            ? (correlation >= options.MinCorrelation && coverage >= options.MinCoverage) || correlation >= options.StrongCorrelation
            : correlation >= options.MinTrackCorrelation;
        if (!accepted)
            return null;
        if (requireBest)
        {
            // A look-alike (violin for viola) shares most features; the whole picture tells them apart,
            // and where it can hardly tell them apart it is safer to see nothing.
            for (var other = 0; other < library.Cards.Length; other++)
            {
                if (other != card && thumbnail.Correlate(library.Cards[other].Thumbnail) > correlation - options.MinCorrelationMargin)
                    return null;
            }
        }

        return new CardDetection(card, h, corners, referencePoints, inlierIndices.Select(i => keyPoints[i].Pt).ToArray(), correlation);
    }
}
