/*
 * Checks the shared behaviour of camera sources through picture folders, video files and a camera
 * that records how many hold its device. Sources deliver frames in the background, so the tests
 * start one, poll until a condition holds and then read the latest frame. A reader passes in the
 * sequence number of the last frame it has, and gets a frame only if there is a newer one. Files
 * are made in a temporary folder per test, which Dispose deletes.
 */
using OpenCvSharp;
using Tutti.Vision.Camera;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

public sealed class CameraSourceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tutti-vision-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PictureFolderSkipsFilesThatAreNotPicturesAndPlaysTheRest()
    {
        // OpenCV orders channels blue, green, red, so this picture has 0 in byte 0 and 255 in byte
        // 2; the blue one has the reverse.
        using (var red = new Mat(48, 64, MatType.CV_8UC3, new Scalar(0, 0, 255)))
            Cv2.ImWrite(Path.Combine(folder, "a.png"), red);
        using (var blue = new Mat(48, 64, MatType.CV_8UC3, new Scalar(255, 0, 0)))
            Cv2.ImWrite(Path.Combine(folder, "b.png"), blue);
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a picture");
        var logger = new ListLogger();
        using var source = new ImageFolderSource(folder, 30, logger);

        source.Start();
        var colours = new HashSet<(byte B, byte R)>();
        long sequence = 0;
        var bytes = Array.Empty<byte>();
        // Only the latest frame can be read, so one poll may miss a picture. The set gathers
        // colours over many polls until both have been seen.
        Assert.True(Eventually.Holds(() =>
        {
            if (source.TryCopyLatestFrame(ref sequence, ref bytes, out var frame))
            {
                Assert.Equal((64, 48), (frame.Width, frame.Height));
                colours.Add((bytes[0], bytes[2]));
            }

            return colours.Count == 2;
        }));

        Assert.Equal(2, source.PictureCount);
        // Tuples sort by their first item, which puts red (0, 255) before blue (255, 0) whichever
        // was played first.
        Assert.Equal([((byte)0, (byte)255), ((byte)255, (byte)0)], colours.Order().ToArray());
        Assert.Contains(logger.Lines, line => line.Contains("notes.txt", StringComparison.Ordinal));
        Assert.Equal(CameraSourceState.Running, source.State);
    }

    [Theory]
    [InlineData("missing folder")]
    [InlineData("folder without pictures")]
    [InlineData("missing video")]
    [InlineData("corrupt video")]
    public void ReportsAFailureOnce(string setUp)
    {
        ICameraSource source = setUp switch
        {
            "missing folder" => new ImageFolderSource(Path.Combine(folder, "nowhere")),
            "folder without pictures" => FolderWith("readme.md", "# hello"),
            "missing video" => new VideoFileSource(Path.Combine(folder, "none.avi")),
            _ => CorruptVideo(),
        };
        var failures = 0;
        // Subscribed before Start, so that a failure raised at once is still counted.
        source.Failed += (_, _) => Interlocked.Increment(ref failures);

        using (source)
        {
            source.Start();
            // State and event are awaited together, because one may become visible shortly before
            // the other.
            Assert.True(Eventually.Holds(() => source.State == CameraSourceState.Failed && Volatile.Read(ref failures) == 1));
            Assert.False(source.WaitForFrame(0, TimeSpan.FromMilliseconds(100)));
            Assert.False(string.IsNullOrEmpty(source.FailureReason));
        }

        // Counted again after disposal, which must not raise the event a second time.
        Assert.Equal(1, failures);
    }

    [Fact]
    public void VideoFilePlaysAtItsOwnFrameRate()
    {
        var path = Path.Combine(folder, "clip.avi");
        using (var writer = new VideoWriter(path, FourCC.MJPG, 25, new Size(64, 48)))
        {
            for (var i = 0; i < 10; i++)
            {
                using var frame = new Mat(48, 64, MatType.CV_8UC3, Scalar.All(i * 20));
                writer.Write(frame);
            }
        }

        // Without looping the source comes to an end, which the wait for Finished depends on. Ten
        // frames at 25 per second take about 0.4 seconds.
        using var source = new VideoFileSource(path, loop: false);
        source.Start();
        using var copy = new Mat();
        long sequence = 0;
        Assert.True(Eventually.Holds(() => source.Finished));

        Assert.Equal(25, source.FrameRate, 3);
        Assert.True(source.TryCopyLatestFrame(ref sequence, copy, out var last));
        // Numbering starts at 1, so the tenth frame carries 10. It can still be read after the
        // video has finished.
        Assert.Equal(10, last.Sequence);
        Assert.Equal(new Size(64, 48), copy.Size());
    }

    [Fact]
    public void ARestartedSourceDeliversNewFramesToAReaderOfTheOldOnesAndNotTheFrameFromBeforeTheStop()
    {
        var path = Path.Combine(folder, "shades");
        Directory.CreateDirectory(path);
        for (var i = 0; i < 3; i++)
        {
            // The shades are 40, 120 and 200, so a pixel tells which picture a frame came from.
            using var picture = new Mat(48, 64, MatType.CV_8UC3, Scalar.All(40 + i * 80));
            picture.SaveImage(Path.Combine(path, $"{i}.png"));
        }

        using var source = new ImageFolderSource(path, frameRate: 20);
        using var copy = new Mat();
        long sequence = 0;
        source.Start();
        // Waiting for a frame after number 5 lets the three pictures play through more than once
        // before the stop.
        Assert.True(source.WaitForFrame(5, TimeSpan.FromSeconds(5)));
        Assert.True(source.TryCopyLatestFrame(ref sequence, copy, out _));
        source.Stop();
        // Four frame times at 20 per second, enough for a late frame to show itself if one still
        // came through after Stop.
        Thread.Sleep(200);
        var beforeStop = sequence;
        // A frame made between the last copy and the stop must not be handed out either.
        Assert.False(source.TryCopyLatestFrame(ref sequence, copy, out _));

        source.Start();
        // The reader keeps its old sequence number, so numbering has to go on across the restart;
        // starting again at 1 would leave it waiting.
        Assert.True(source.WaitForFrame(beforeStop, TimeSpan.FromSeconds(5)));
        Assert.True(source.TryCopyLatestFrame(ref sequence, copy, out var fresh));

        // The folder plays from its first picture again: the frame is the restart's, not the one left over.
        Assert.True(fresh.Sequence > beforeStop);
        Assert.Equal(40, copy.At<Vec3b>(0, 0).Item0);
    }

    [Fact]
    public void AQuickStopAndStartWaitsForTheDeviceToBeLetGoAndThenDeliversAgain()
    {
        using var camera = new ExclusiveDeviceCamera();
        using var copy = new Mat();
        long sequence = 0;
        camera.Start();
        Assert.True(camera.WaitForFrame(0, TimeSpan.FromSeconds(5)));
        Assert.True(camera.TryCopyLatestFrame(ref sequence, copy, out _));
        camera.Stop();
        // Started again with no pause, while the first run may still be letting go of the device.
        camera.Start();
        var before = sequence;

        // More than two numbers past the old one shows a lasting flow, not just one leftover
        // frame.
        Assert.True(Eventually.Holds(() => camera.TryCopyLatestFrame(ref sequence, copy, out _) && sequence > before + 2));
        Assert.Equal(1, camera.MostHolders);
        Assert.Equal(CameraSourceState.Running, camera.State);
    }

    /// <summary>
    /// Uses its own subfolder, so the source finds nothing but the one text file.
    /// </summary>
    private ImageFolderSource FolderWith(string name, string content)
    {
        var path = Path.Combine(folder, "only-text");
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, name), content);
        return new ImageFolderSource(path);
    }

    private VideoFileSource CorruptVideo()
    {
        // The bytes are random with a fixed seed, except that the first four are the tag an AVI
        // file begins with. The file thus exists and starts plausibly but holds no playable video.
        var path = Path.Combine(folder, "broken.avi");
        var garbage = new byte[20000];
        new Random(3).NextBytes(garbage);
        "RIFF"u8.CopyTo(garbage);
        File.WriteAllBytes(path, garbage);
        return new VideoFileSource(path);
    }
}
