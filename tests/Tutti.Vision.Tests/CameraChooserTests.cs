/*
 * Checks which camera source the chooser opens for a given choice text. With "auto" it tries the
 * webcams from the options and ends at the tray when none is usable; other texts name the tray, a
 * device number, a folder or a video file. Most tests replace the webcam opener with a delegate,
 * so no real device is needed.
 */
using Tutti.Vision.Camera;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

public sealed class CameraChooserTests
{
    [Fact]
    public async Task AutoFallsBackToTheTrayWhenNoWebcamOpens()
    {
        // Device numbers no machine has: OpenCV reports them closed.
        var options = new CameraChooserOptions { WebcamDevices = [61, 62], OpenTimeout = TimeSpan.FromSeconds(3) };

        using var source = await CameraChooser.OpenAsync("auto", options);

        Assert.IsType<TrayCameraSource>(source);
        Assert.True(source.WaitForFrame(0, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public async Task AutoDoesNotWaitOnAHungWebcamBeyondTheTimeoutNorOnTheCallersThread()
    {
        var release = new ManualResetEventSlim();
        var silent = new List<SilentCamera>();
        var options = new CameraChooserOptions
        {
            WebcamDevices = [0, 1],
            OpenTimeout = TimeSpan.FromMilliseconds(200),
            OpenWebcam = (_, _) =>
            {
                // Holds the opener until the test releases it. If the chooser ran it on the
                // calling thread, OpenAsync could not return and the release below would not be
                // reached.
                release.Wait();
                var camera = new SilentCamera();
                silent.Add(camera);
                return camera;
            },
        };

        var opening = CameraChooser.OpenAsync("auto", options);
        Assert.False(opening.IsCompleted);
        release.Set();
        using var source = await opening;

        Assert.IsType<TrayCameraSource>(source);
        Assert.Equal(2, silent.Count);
        // Webcams that were passed over must be left stopped, even when they opened late.
        Assert.All(silent, camera => Assert.Equal(CameraSourceState.Stopped, camera.State));
    }

    [Theory]
    [InlineData("tray", typeof(TrayCameraSource))]
    [InlineData(" Tray ", typeof(TrayCameraSource))]
    [InlineData("7", typeof(SilentCamera))]
    [InlineData("FOLDER", typeof(ImageFolderSource))]
    [InlineData("FOLDER/clip.avi", typeof(VideoFileSource))]
    public async Task NamedChoicesOpenTheirKindOfSource(string choice, Type expected)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-chooser-").FullName;
        var devices = new List<int>();
        var options = new CameraChooserOptions
        {
            OpenWebcam = (device, _) =>
            {
                devices.Add(device);
                return new SilentCamera();
            },
        };
        try
        {
            // The source is disposed at the end of the try block, before the folder it may read
            // from is deleted.
            using var source = await CameraChooser.OpenAsync(choice.Replace("FOLDER", folder, StringComparison.Ordinal), options);
            Assert.IsType(expected, source);
            // Only the choice "7" may reach the webcam opener, and with that number.
            Assert.Equal(expected == typeof(SilentCamera) ? [7] : [], devices);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
