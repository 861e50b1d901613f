using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>
/// Webcam-like frames of one card held still at a fixed angle in front of a fixed room, cheaply, for the
/// card tray: the room as the camera sees it (blurred and lit) and the card as the camera sees it at its
/// held size are each made once; a frame is the room, the card laid on it at its place, and fresh noise.
/// A drag only moves the card, and moving it costs a masked copy.
/// </summary>
public sealed class TrayFrameRenderer : IDisposable
{
    private readonly SyntheticFrameGenerator generator;
    private readonly ImageConditions conditions;
    private readonly Random random;
    private readonly Mat room;
    private readonly Mat seenRoom = new();
    private readonly Mat sprite = new();
    private readonly Mat spriteMask = new();
    private Mat? spriteCard;
    private CardPose spritePose;
    private Point2f spriteOrigin;

    /// <summary>A renderer for <paramref name="generator"/>'s frames under <paramref name="conditions"/>; <paramref name="seed"/> picks the room, the light and the noise.</summary>
    public TrayFrameRenderer(SyntheticFrameGenerator generator, ImageConditions conditions, int seed)
    {
        this.generator = generator ?? throw new ArgumentNullException(nameof(generator));
        this.conditions = conditions;
        random = new Random(seed);
        room = generator.PaintRoom(0);
        Seen(room, seenRoom);
    }

    /// <summary>
    /// Renders <paramref name="card"/> (or nothing) held as <paramref name="pose"/> into <paramref name="output"/>.
    /// Only the card's place may change cheaply; another card, size or angle is drawn afresh once.
    /// </summary>
    /// <returns>The card's corners in the frame, or null when no card was drawn.</returns>
    public Point2f[]? Render(Mat? card, CardPose pose, Mat output)
    {
        seenRoom.CopyTo(output);
        Point2f[]? corners = null;
        if (card is not null)
        {
            var aspect = card.Width / (double)card.Height;
            corners = CardProjection.Corners(pose, generator.FrameSize, aspect);
            var placed = pose with { CenterX = spritePose.CenterX, CenterY = spritePose.CenterY };
            if (!ReferenceEquals(card, spriteCard) || placed != spritePose)
                MakeSprite(card, pose);
            var shift = new Point((int)Math.Round(corners[0].X - spriteOrigin.X), (int)Math.Round(corners[0].Y - spriteOrigin.Y));
            var target = new Rect(shift, sprite.Size()) & new Rect(0, 0, output.Width, output.Height);
            if (target.Width > 0 && target.Height > 0)
            {
                using var from = new Mat(sprite, new Rect(target.X - shift.X, target.Y - shift.Y, target.Width, target.Height));
                using var mask = new Mat(spriteMask, new Rect(target.X - shift.X, target.Y - shift.Y, target.Width, target.Height));
                using var to = new Mat(output, target);
                from.CopyTo(to, mask);
            }
        }

        CameraResponse.AddNoise(output, conditions.NoiseSigma, random);
        return corners;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        room.Dispose();
        seenRoom.Dispose();
        sprite.Dispose();
        spriteMask.Dispose();
    }

    /// <summary>The card as the camera sees it, in the frame's middle, cut out of a black frame with a mask of its outline.</summary>
    private void MakeSprite(Mat card, CardPose pose)
    {
        var centred = pose with { CenterX = 0.5, CenterY = 0.5 };
        using var black = new Mat(room.Size(), room.Type(), Scalar.All(0));
        using var drawn = new Mat();
        var corners = generator.Render(card, centred, ImageConditions.Clean, black, drawn, random, keepInFrame: false)!;
        var bounds = Rect.FromLTRB(
            (int)Math.Floor(corners.Min(c => c.X)) - 2, (int)Math.Floor(corners.Min(c => c.Y)) - 2,
            (int)Math.Ceiling(corners.Max(c => c.X)) + 3, (int)Math.Ceiling(corners.Max(c => c.Y)) + 3) & new Rect(0, 0, drawn.Width, drawn.Height);
        using var seen = new Mat();
        Seen(drawn, seen);
        using (var part = new Mat(seen, bounds))
            part.CopyTo(sprite);
        using var mask = new Mat(drawn.Size(), MatType.CV_8UC1, Scalar.All(0));
        Cv2.FillConvexPoly(mask, corners.Select(c => new Point((int)Math.Round(c.X), (int)Math.Round(c.Y))).ToArray(), Scalar.All(255));
        using (var part = new Mat(mask, bounds))
            part.CopyTo(spriteMask);
        spriteCard = card;
        spritePose = centred;
        spriteOrigin = new Point2f(corners[0].X - bounds.X, corners[0].Y - bounds.Y);
    }

    private void Seen(Mat picture, Mat result)
    {
        picture.CopyTo(result);
        if (conditions.BlurSigma > 0.3)
            Cv2.GaussianBlur(result, result, new Size(0, 0), conditions.BlurSigma);
        CameraResponse.Light(result, conditions, new Random(1));
    }
}
