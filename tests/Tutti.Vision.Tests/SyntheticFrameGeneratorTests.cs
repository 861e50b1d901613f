/*
 * Checks the synthetic frames that other vision tests build on: that a seed fully decides them,
 * that a card is painted where the returned corners lie, and that TrayFrameRenderer agrees with
 * the generator. The checks compare pixels, mostly through Difference, which sums the absolute
 * difference over all channels. Card pictures come from the shared development fixture and are
 * only read here.
 */
using OpenCvSharp;
using Tutti.Vision.Synthetic;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

[Collection(DevelopmentLibraryCollection.Name)]
public sealed class SyntheticFrameGeneratorTests(DevelopmentLibraryFixture cards)
{
    [Fact]
    public void TheSameSeedRendersTheSameFramesAndAnotherSeedOthers()
    {
        // ToArray renders each frame once; without it, every later pass over the sequence would
        // render new mats and leave the compared ones undisposed.
        var frames = new[] { 11, 11, 12 }.Select(seed =>
        {
            var generator = new SyntheticFrameGenerator(seed);
            var sample = generator.MakeCardSamples(cards.Library.Codes, 3, SampleDifficulty.Hard)[2];
            return (Sample: sample, Frame: generator.Render(sample, c => cards.Bgr[c], null));
        }).ToArray();

        Assert.Equal(frames[0].Sample, frames[1].Sample);
        Assert.NotEqual(frames[0].Sample, frames[2].Sample);
        Assert.Equal(0, Difference(frames[0].Frame.Frame, frames[1].Frame.Frame));
        Assert.True(Difference(frames[0].Frame.Frame, frames[2].Frame.Frame) > 0);
        foreach (var (_, frame) in frames)
            frame.Dispose();
    }

    [Theory]
    [InlineData(0.5, 0.5, 0.6, 0, 0)]
    [InlineData(0.3, 0.6, 0.4, 30, 0)]
    [InlineData(0.5, 0.5, 0.5, 0, 35)]
    public void TheCardLandsWhereItsCornersSay(double x, double y, double height, double roll, double tilt)
    {
        var generator = new SyntheticFrameGenerator(1);
        using var white = new Mat(300, 200, MatType.CV_8UC3, Scalar.All(255));
        using var black = new Mat(480, 640, MatType.CV_8UC3, Scalar.All(0));
        using var frame = new Mat();

        var corners = generator.Render(white, new CardPose(x, y, height, roll, tilt, 0), ImageConditions.Clean, black, frame, new Random(1))!;

        var centre = new Point2f(corners.Average(c => c.X), corners.Average(c => c.Y));
        Assert.Equal(255, frame.At<Vec3b>((int)centre.Y, (int)centre.X).Item0);
        using var grey = frame.CvtColor(ColorConversionCodes.BGR2GRAY);
        var outline = corners.Select(c => new Point2f(c.X, c.Y)).ToArray();
        var area = Cv2.ContourArea(outline);
        // A white card on black makes the non-black pixel count equal the card's area, within 3
        // percent for blurred or stepped edges.
        Assert.Equal(area, Cv2.CountNonZero(grey), area * 0.03);
        // Averages the vertical extent of the left and right edges and undoes the roll. At height
        // 0.4 and roll 30 an edge of 192 pixels spans 166.3 rows; 166.3 / 480 / 0.866 gives 0.4
        // again. Tilt adds perspective, hence the wider tolerance.
        Assert.Equal(height, (corners[3].Y - corners[0].Y + corners[2].Y - corners[1].Y) / 2 / 480 / Math.Cos(roll * Math.PI / 180), tilt > 0 ? 0.1 : 0.02);
    }

    [Theory]
    [InlineData(0.5, 0.5)]
    [InlineData(0.25, 0.7)]
    [InlineData(0.95, 0.1)]
    public void TheTrayDrawsItsCardWhereTheGeneratorWouldEvenAfterItMoves(double x, double y)
    {
        var generator = new SyntheticFrameGenerator(3);
        // Noise is off because the two renderers draw from different random sources and could not
        // match pixel for pixel.
        var conditions = ImageConditions.Webcam with { NoiseSigma = 0, LightSlope = 0, ColourCast = 0 };
        using var tray = new TrayFrameRenderer(generator, conditions, 3);
        using var room = generator.PaintRoom(0);
        using var fromTray = new Mat();
        using var fromGenerator = new Mat();
        var card = cards.Bgr["i07"];
        // Draws the card elsewhere first, so the next call on the same mat must also remove it; a
        // leftover would raise the whole-frame difference below.
        tray.Render(card, new CardPose(0.4, 0.4, 0.5, 4, 12, 30), fromTray);

        var pose = new CardPose(x, y, 0.5, 4, 12, 30);
        var trayCorners = tray.Render(card, pose, fromTray)!;
        var corners = generator.Render(card, pose, conditions, room, fromGenerator, new Random(1))!;

        Assert.All(trayCorners.Zip(corners), p => Assert.True(Math.Abs(p.First.X - p.Second.X) + Math.Abs(p.First.Y - p.Second.Y) < 0.01));
        using var inside = new Mat(fromTray.Size(), MatType.CV_8UC1, Scalar.All(0));
        Cv2.FillConvexPoly(inside, corners.Select(c => new Point((int)c.X, (int)c.Y)).ToArray(), Scalar.All(255));
        // Shrinks the mask by three pixels, which leaves the card's edge, where sub-pixel
        // placement matters most, out of the mean.
        Cv2.Erode(inside, inside, null, iterations: 3);
        using var diff = new Mat();
        Cv2.Absdiff(fromTray, fromGenerator, diff);
        var meanInside = Cv2.Mean(diff, inside);
        // Within the card the tray places to the nearest pixel; a card drawn out of place would differ by tens of levels.
        Assert.True(meanInside.Val0 + meanInside.Val1 + meanInside.Val2 < 3 * 8, $"the tray's card differs from the generator's by {meanInside}");
        // Difference adds up three channels, so the limit is an average of 2 levels per channel
        // and pixel.
        Assert.True(Difference(fromTray, fromGenerator) / fromTray.Total() < 3 * 2, "the tray's frame differs from the generator's");
    }

    private static double Difference(Mat a, Mat b)
    {
        using var diff = new Mat();
        Cv2.Absdiff(a, b, diff);
        return Cv2.Sum(diff).Val0 + Cv2.Sum(diff).Val1 + Cv2.Sum(diff).Val2;
    }
}
