using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>
/// Recognises the card in each camera frame: searches until a card is found, then follows it cheaply
/// (optical flow plus the correlation check, with a re-match in its region every few frames) and searches
/// again only when it is lost. Now and then it looks around the followed card for another: of two cards
/// in view, the one held up is reported, never one lying still on the table. Not thread safe: one per
/// worker thread.
/// </summary>
public sealed class CardRecogniser : IDisposable
{
    /// <summary>Frames wider than this are scaled down first; the settings are tuned for 640 × 480.</summary>
    private const int ProcessingWidth = 640;

    private readonly CardLibrary library;
    private readonly RecogniserOptions options;
    private readonly CardSearch search;
    private readonly CardFollower follower;
    private readonly Mat grey = new();
    private readonly Mat scaled = new();
    private readonly Mat halfColour = new();
    private readonly HeldCardChoice held = new();
    private int framesSinceLookAround;

    /// <summary>Creates a recogniser for the cards in <paramref name="library"/>.</summary>
    public CardRecogniser(CardLibrary library, RecogniserOptions? options = null)
    {
        this.library = library ?? throw new ArgumentNullException(nameof(library));
        this.options = options ?? new RecogniserOptions();
        search = new CardSearch(library, this.options);
        follower = new CardFollower(library, this.options, search);
    }

    /// <summary>Whether a card is being followed (the next frame will not be searched).</summary>
    public bool IsFollowing => follower.IsFollowing;

    /// <summary>Recognises the card in <paramref name="bgrFrame"/> (8-bit BGR).</summary>
    public RecognitionResult Process(Mat bgrFrame)
    {
        ArgumentNullException.ThrowIfNull(bgrFrame);
        var scale = 1.0;
        var colour = bgrFrame;
        var frameWidth = bgrFrame.Width;
        if (frameWidth > ProcessingWidth)
        {
            scale = ProcessingWidth / (double)frameWidth;
            Cv2.Resize(bgrFrame, scaled, new Size(0, 0), scale, scale, InterpolationFlags.Area);
            colour = scaled;
        }

        Cv2.CvtColor(colour, grey, ColorConversionCodes.BGR2GRAY);
        var frame = new FramePictures(grey, colour, halfColour);
        var step = RecognitionStep.Searched;
        CardDetection? detection = null;
        if (follower.IsFollowing)
        {
            (detection, var rematched) = follower.Follow(frame);
            step = rematched ? RecognitionStep.Rematched : RecognitionStep.Tracked;
            if (detection is not null)
            {
                held.Followed(detection.Corners);
                if (!rematched && ++framesSinceLookAround >= options.LookAroundInterval && options.LookAroundInterval > 0)
                    detection = LookAround(frame, detection);
            }
        }

        if (detection is null)
        {
            step = RecognitionStep.Searched;
            detection = search.Find(frame, held.Lying);
            if (detection is not null)
                Follow(detection);
        }

        if (detection is null)
            return new RecognitionResult(null, null, step, 0);
        var corners = detection.Corners.Select(c => new Point2f((float)(c.X / scale), (float)(c.Y / scale))).ToArray();
        return new RecognitionResult(library.Codes[detection.Card], corners, step, detection.Correlation);
    }

    /// <summary>Looks for another card beside the followed one; follows it instead when it is the one held up.</summary>
    private CardDetection LookAround(FramePictures frame, CardDetection followed)
    {
        framesSinceLookAround = 0;
        if (search.Find(frame, held.AroundFollowed(followed.Corners)) is not { } newcomer || newcomer.Card == followed.Card)
            return followed;
        if (!held.PrefersNewcomer(followed, newcomer))
            return followed;
        Follow(newcomer);
        return newcomer;
    }

    private void Follow(CardDetection detection)
    {
        follower.Begin(detection, grey);
        held.Found(detection);
        framesSinceLookAround = 0;
    }

    /// <summary>Searches only, never follows: what every frame would cost without tracking.</summary>
    public RecognitionResult SearchOnly(Mat bgrFrame)
    {
        Reset();
        var result = Process(bgrFrame);
        Reset();
        return result;
    }

    /// <summary>Forgets the followed card and the cards seen lying about; the next frame is searched.</summary>
    public void Reset()
    {
        follower.Stop();
        held.Clear();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        search.Dispose();
        follower.Dispose();
        grey.Dispose();
        scaled.Dispose();
        halfColour.Dispose();
    }
}
