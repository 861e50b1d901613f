using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>
/// Writes an MJPG .avi of a card entering the view: the empty room, the card sliding in from the side
/// (smeared along its path by the motion), held still with a little hand shake, sliding out, the empty room again.
/// </summary>
public static class EnteringCardVideo
{
    private const double FrameRate = 30;
    private const int EmptyFrames = 30, SlideFrames = 12, HeldFrames = 60;

    /// <summary>How far the card slides per frame, as a fraction of the frame's width.</summary>
    private const double SlideStep = 0.95 / SlideFrames;

    /// <summary>Share of a frame's time the shutter is open (an indoor webcam exposes long).</summary>
    private const double ShutterShare = 0.5;

    /// <summary>Writes the video to <paramref name="path"/> and says which frames show what; <paramref name="glare"/> is a lamp's reflection on the card throughout.</summary>
    public static EnteringCardTimeline Write(string path, Mat card, SyntheticFrameGenerator generator, int backgroundSeed = 0, GlareSpot glare = default)
    {
        ArgumentNullException.ThrowIfNull(card);
        ArgumentNullException.ThrowIfNull(generator);
        using var writer = new VideoWriter(path, FourCC.MJPG, FrameRate, generator.FrameSize, true);
        if (!writer.IsOpened())
            throw new IOException($"Cannot write the video {path}.");
        using var room = generator.PaintRoom(backgroundSeed);
        using var frame = new Mat();
        var random = new Random(generator.Seed);
        const int frameCount = EmptyFrames * 2 + SlideFrames * 2 + HeldFrames;
        var held = new CardPose(0.5, 0.5, 0.6, 8, 15, 90);
        var firstEntering = -1;
        for (var i = 0; i < frameCount; i++)
        {
            var (pose, moving) = PoseAt(i, held);
            // A moving card smears along its path for the part of the frame time the shutter is open.
            var conditions = (moving ? ImageConditions.Webcam with { MotionLength = ShutterShare * SlideStep * generator.FrameSize.Width } : ImageConditions.Webcam) with { Glare = glare };
            var corners = generator.Render(pose is null ? null : card, pose ?? held, conditions, room, frame, random, keepInFrame: false);
            if (firstEntering < 0 && corners is not null && corners.Min(c => c.X) < generator.FrameSize.Width)
                firstEntering = i;
            writer.Write(frame);
        }

        return new EnteringCardTimeline(FrameRate, frameCount, firstEntering, EmptyFrames + SlideFrames, EmptyFrames + SlideFrames + HeldFrames);
    }

    private static (CardPose? Pose, bool Moving) PoseAt(int frame, CardPose held)
    {
        var slideIn = frame - EmptyFrames;
        var heldFrame = slideIn - SlideFrames;
        var slideOut = heldFrame - HeldFrames;
        if (slideIn < 0 || slideOut >= SlideFrames)
            return (null, false);
        if (heldFrame < 0)
            return (held with { CenterX = 1.45 - SlideStep * (slideIn + 1) }, true);
        if (slideOut < 0)
        {
            var shake = Math.Sin(heldFrame * 0.4);
            return (held with { CenterX = 0.5 + 0.01 * shake, Roll = held.Roll + 2 * shake }, false);
        }

        return (held with { CenterX = 0.5 - SlideStep * (slideOut + 1) }, true);
    }
}
