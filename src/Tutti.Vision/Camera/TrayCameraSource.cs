using Microsoft.Extensions.Logging;
using OpenCvSharp;
using Tutti.Engine;
using Tutti.Vision.Synthetic;

namespace Tutti.Vision.Camera;

/// <summary>
/// The card tray as a camera: the app hands it the card a child dragged into the camera window and where
/// it is held; the source renders webcam-like frames of it (perspective, slight blur and noise, a room
/// behind) at a camera's frame rate, so the card goes through the same recogniser as a real one. A still
/// scene is drawn only for a moment and then repeated, so a tray that nobody touches costs nothing.
/// </summary>
public sealed class TrayCameraSource : CameraSourceBase
{
    /// <summary>
    /// Frames still drawn afresh (new noise) after the scene stops changing, so the recogniser gets a few
    /// tries at a still card; after them the last frame stands until something moves.
    /// </summary>
    private const int FreshFramesWhenStill = 15;

    private readonly object sceneGate = new();
    private readonly int seed;
    private PictureBitmap? card;
    private CardPose pose;

    /// <summary>Creates the tray camera; <paramref name="seed"/> picks the room and the noise.</summary>
    public TrayCameraSource(int seed = 1, double frameRate = 30, ILogger? logger = null)
        : base("card tray", frameRate, logger)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameRate);
        this.seed = seed;
    }

    /// <summary>Shows <paramref name="picture"/> held as <paramref name="placement"/> from the next frame on. Safe from any thread.</summary>
    public void ShowCard(PictureBitmap picture, CardPose placement)
    {
        ArgumentNullException.ThrowIfNull(picture);
        lock (sceneGate)
        {
            card = picture;
            pose = placement;
        }
    }

    /// <summary>Takes the card out of view from the next frame on.</summary>
    public void HideCard()
    {
        lock (sceneGate)
            card = null;
    }

    /// <inheritdoc />
    protected override void Run(CancellationToken cancel)
    {
        using var renderer = new TrayFrameRenderer(new SyntheticFrameGenerator(seed), ImageConditions.Webcam, seed);
        using var frame = new Mat();
        PictureBitmap? converted = null;
        Mat? cardPicture = null;
        CardPose? drawnPose = null;
        var stillFrames = 0;
        try
        {
            var due = MonotonicClock.Now;
            do
            {
                PictureBitmap? shown;
                CardPose placement;
                lock (sceneGate)
                {
                    shown = card;
                    placement = pose;
                }

                var changed = !ReferenceEquals(shown, converted) || (shown is not null && drawnPose != placement) || frame.Empty();
                if (!ReferenceEquals(shown, converted))
                {
                    cardPicture?.Dispose();
                    cardPicture = shown is null ? null : PictureConversion.ToBgr(shown);
                    converted = shown;
                }

                stillFrames = changed ? 0 : stillFrames + 1;
                if (stillFrames < FreshFramesWhenStill)
                {
                    renderer.Render(cardPicture, placement, frame);
                    drawnPose = placement;
                    Publish(frame);
                }
                else
                {
                    PublishUnchanged();
                }
            }
            while (WaitForNextFrame(ref due, cancel));
        }
        finally
        {
            cardPicture?.Dispose();
        }
    }
}
