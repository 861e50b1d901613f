using Microsoft.Extensions.Logging;
using OpenCvSharp;
using Tutti.Engine;
using Tutti.Vision.Synthetic;

namespace Tutti.Vision.Camera;

/// <summary>
/// The card tray as a camera: the app hands it the card a child dragged into the camera window and where
/// it is held; the source renders webcam-like frames of it (perspective, slight blur and noise, a room
/// behind) at a camera's frame rate, so the card goes through the same recogniser as a real one.
/// </summary>
public sealed class TrayCameraSource : CameraSourceBase
{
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
        var generator = new SyntheticFrameGenerator(seed);
        var random = new Random(seed);
        using var room = generator.PaintRoom(0);
        using var frame = new Mat();
        PictureBitmap? converted = null;
        Mat? cardPicture = null;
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

                if (!ReferenceEquals(shown, converted))
                {
                    cardPicture?.Dispose();
                    cardPicture = shown is null ? null : PictureConversion.ToBgr(shown);
                    converted = shown;
                }

                generator.Render(cardPicture, placement, ImageConditions.Webcam, room, frame, random);
                Publish(frame);
            }
            while (WaitForNextFrame(ref due, cancel));
        }
        finally
        {
            cardPicture?.Dispose();
        }
    }
}
