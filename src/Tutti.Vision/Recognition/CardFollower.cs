/*
 * Carries one card from frame to frame between searches. Begin has to come first: it sets the card
 * number, the point pairs, the outline and the previous grey picture that Follow works from.
 * Follow takes a detection from a search in the card's region or from FlowStep, then stores its
 * points through Adopt and copies the grey picture, so that points and picture belong to the same
 * frame. If neither route gives a detection, following ends until the next Begin.
 */
using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Follows a found card from frame to frame: pyramidal optical flow of its inlier points, a homography
/// from them, the outline check and the correlation check; every few frames (or when points run short)
/// the card is matched again within its region, which puts back points and undoes drift.
/// </summary>
internal sealed class CardFollower : IDisposable
{
    private const int FlowMinInliers = 10;
    private const double FlowRansacThreshold = 3;
    private static readonly Size FlowWindow = new(15, 15);

    private readonly CardLibrary library;
    private readonly RecogniserOptions options;
    private readonly CardSearch search;
    private readonly Mat previous = new();
    private int card;
    /// <summary>
    /// Entry i here and entry i of framePoints are the same spot on the card, so both arrays must
    /// be filtered with the same indices.
    /// </summary>
    private Point2f[] referencePoints = [];
    private Point2f[] framePoints = [];
    private Point2f[] corners = [];
    private int framesSinceMatch;

    public CardFollower(CardLibrary library, RecogniserOptions options, CardSearch search)
    {
        this.library = library;
        this.options = options;
        this.search = search;
    }

    public bool IsFollowing { get; private set; }

    /// <summary>
    /// The picture must be the one the detection was found in, because the next flow step starts
    /// from the detection's points in it.
    /// </summary>
    public void Begin(CardDetection detection, Mat grey)
    {
        card = detection.Card;
        Adopt(detection);
        // A copy is needed because CardRecogniser writes each new frame into the same Mat; a kept
        // reference would make both flow pictures identical.
        grey.CopyTo(previous);
        IsFollowing = true;
    }

    /// <summary>Follows the card into <paramref name="frame"/>; null when it is lost (following then stops).</summary>
    public (CardDetection? Detection, bool Rematched) Follow(FramePictures frame)
    {
        framesSinceMatch++;
        CardDetection? detection = null;
        var rematched = false;
        if (framesSinceMatch >= options.RematchInterval || framePoints.Length < options.MinTrackedPoints)
        {
            detection = search.FindInRegion(frame, card, Region(frame.Size));
            rematched = detection is not null;
        }

        // A failed region match does not yet lose the card: optical flow still gets a try from the
        // stored points.
        detection ??= FlowStep(frame);
        if (detection is null)
        {
            Stop();
            return (null, false);
        }

        Adopt(detection);
        // Reset only on a successful match, so after a failed one the next frame tries again at
        // once.
        if (rematched)
            framesSinceMatch = 0;
        frame.Grey.CopyTo(previous);
        return (detection, rematched);
    }

    public void Stop() => IsFollowing = false;

    /// <summary>
    /// The search object is shared with CardRecogniser, which disposes it.
    /// </summary>
    public void Dispose() => previous.Dispose();

    private CardDetection? FlowStep(FramePictures frame)
    {
        var grey = frame.Grey;
        var next = Array.Empty<Point2f>();
        Cv2.CalcOpticalFlowPyrLK(previous, grey, framePoints, ref next, out var status, out _, FlowWindow, 3);
        // Holds indices rather than points, so that the reference and frame arrays below stay
        // paired.
        var kept = Enumerable.Range(0, framePoints.Length).Where(i => status[i] != 0).ToArray();
        if (kept.Length < FlowMinInliers)
            return null;
        var source = kept.Select(i => referencePoints[i]).ToArray();
        var target = kept.Select(i => next[i]).ToArray();
        using var sourceMat = Mat.FromPixelData(source.Length, 1, MatType.CV_32FC2, source);
        using var targetMat = Mat.FromPixelData(target.Length, 1, MatType.CV_32FC2, target);
        using var mask = new Mat();
        // Maps reference pixels straight to frame pixels rather than from the previous frame, so
        // homography errors are not multiplied from step to step. The threshold is in frame
        // pixels.
        using var h = Cv2.FindHomography(sourceMat, targetMat, HomographyMethods.Rho, FlowRansacThreshold, mask, 200, 0.995);
        if (h.Empty())
            return null;
        h.GetArray(out double[] homography);
        mask.GetArray(out byte[] inliers);
        var inlierIndices = Enumerable.Range(0, inliers.Length).Where(i => inliers[i] != 0).ToArray();
        if (inlierIndices.Length < FlowMinInliers)
            return null;
        var outline = CardGeometry.Corners(homography, library.ReferenceSize);
        if (!CardGeometry.IsPlausible(outline, grey.Size()))
            return null;
        var thumbnail = CardThumbnail.FromFrame(frame, homography, library.ReferenceSize, CardGeometry.Height(outline), options.GlareMask);
        var correlation = thumbnail.Correlate(library.Cards[card].Thumbnail);
        // Points can agree on a plausible outline after sliding off the card; comparing the
        // picture inside the outline with the card's thumbnail catches that.
        if (correlation < options.MinTrackCorrelation)
            return null;
        // Passing on only the inliers makes the point set shrink or stay equal with each flow
        // step, until Follow sees fewer than MinTrackedPoints and tries a match.
        return new CardDetection(
            card, homography, outline, inlierIndices.Select(i => source[i]).ToArray(), inlierIndices.Select(i => target[i]).ToArray(), correlation);
    }

    /// <summary>
    /// Caps the points at MaxTrackedPoints. With 100 inliers and a cap of 40, the picked indices
    /// are 0, 2, 5, 7 and so on up to 97.
    /// </summary>
    private void Adopt(CardDetection detection)
    {
        corners = detection.Corners;
        var count = detection.FramePoints.Length;
        if (count <= options.MaxTrackedPoints)
        {
            referencePoints = detection.ReferencePoints;
            framePoints = detection.FramePoints;
            return;
        }

        // An even stride keeps the points spread over the card, which steadies the homography.
        var picked = Enumerable.Range(0, options.MaxTrackedPoints).Select(k => k * count / options.MaxTrackedPoints).ToArray();
        referencePoints = picked.Select(i => detection.ReferencePoints[i]).ToArray();
        framePoints = picked.Select(i => detection.FramePoints[i]).ToArray();
    }

    /// <summary>
    /// Bounding box of the last outline, widened by 15% on each side to allow for movement since
    /// then, and clipped to the frame. An outline from x = 100 to 300 gives about 70 to 330.
    /// </summary>
    private Rect Region(Size frame)
    {
        float left = corners.Min(c => c.X), right = corners.Max(c => c.X), top = corners.Min(c => c.Y), bottom = corners.Max(c => c.Y);
        float marginX = 0.15f * (right - left), marginY = 0.15f * (bottom - top);
        var region = Rect.FromLTRB((int)(left - marginX), (int)(top - marginY), (int)(right + marginX), (int)(bottom + marginY));
        return region & new Rect(0, 0, frame.Width, frame.Height);
    }
}
