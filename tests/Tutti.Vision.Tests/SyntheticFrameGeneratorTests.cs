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
        Assert.Equal(area, Cv2.CountNonZero(grey), area * 0.03);
        Assert.Equal(height, (corners[3].Y - corners[0].Y + corners[2].Y - corners[1].Y) / 2 / 480 / Math.Cos(roll * Math.PI / 180), tilt > 0 ? 0.1 : 0.02);
    }

    private static double Difference(Mat a, Mat b)
    {
        using var diff = new Mat();
        Cv2.Absdiff(a, b, diff);
        return Cv2.Sum(diff).Val0 + Cv2.Sum(diff).Val1 + Cv2.Sum(diff).Val2;
    }
}
