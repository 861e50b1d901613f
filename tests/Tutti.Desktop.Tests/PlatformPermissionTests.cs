/*
 * Tests how DesktopPlatform answers permission questions and how VideoDeviceProbe decides that a
 * camera exists. A probe is started by ProbeCamera or RequestPermission, and its task is then
 * awaited through CameraProbe before the final answer is read. A temporary folder plays the device
 * directory, so the real machine's cameras have no influence.
 */
using Tutti.Desktop.Platform;

namespace Tutti.Desktop.Tests;

public sealed class PlatformPermissionTests : IDisposable
{
    private readonly TempFolder devices = new();

    public void Dispose() => devices.Dispose();

    /// <summary>
    /// Holds its answer back until the test sets Release, or for ten seconds at most, so a test can
    /// look at the platform while the probe is still running.
    /// </summary>
    private sealed class GateProbe(bool answer) : ICameraProbe
    {
        public ManualResetEventSlim Release { get; } = new();

        public bool CanOpenCamera()
        {
            Release.Wait(TimeSpan.FromSeconds(10));
            return answer;
        }
    }

    [Fact]
    public async Task The_camera_probe_runs_off_the_calling_thread_and_grants_only_when_done()
    {
        var probe = new GateProbe(true);
        var platform = new DesktopPlatform(probe, new TestLog());

        platform.ProbeCamera();
        // Had the probe run on the calling thread, ProbeCamera would have returned only after the
        // ten-second wait, with the permission already granted.
        Assert.False(platform.IsPermissionGranted("android.permission.CAMERA"));
        probe.Release.Set();
        await platform.CameraProbe!;

        Assert.True(platform.IsPermissionGranted("android.permission.CAMERA"));
    }

    [Fact]
    public async Task A_refused_request_changes_nothing_and_storage_is_always_granted()
    {
        var platform = new DesktopPlatform(new VideoDeviceProbe(devices.Path), new TestLog());
        platform.RequestPermission("android.permission.CAMERA");
        await platform.CameraProbe!;

        Assert.False(platform.IsPermissionGranted("android.permission.CAMERA"));
        Assert.True(platform.IsPermissionGranted("android.permission.WRITE_EXTERNAL_STORAGE"));
    }

    [Fact]
    public void A_video_device_node_counts_as_a_camera()
    {
        Assert.False(new VideoDeviceProbe(devices.Path).CanOpenCamera());
        // An empty ordinary file is enough: the probe's answer turns on the video0 entry appearing
        // in the folder.
        File.WriteAllText(devices.File("video0"), "");
        Assert.True(new VideoDeviceProbe(devices.Path).CanOpenCamera());
    }
}
