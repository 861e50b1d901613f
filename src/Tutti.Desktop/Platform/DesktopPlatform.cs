using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.Desktop.Platform;

/// <summary>
/// The desktop's answers to the app: storage is always granted, the camera when one can be opened (probed
/// off the main thread), the back gesture minimises the window, and only http/https addresses reach the
/// browser, through xdg-open with the address as one argument and no shell.
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly ICameraProbe camera;
    private readonly ILogger log;
    private readonly Func<ProcessStartInfo, Process?> start;
    private volatile bool cameraGranted;
    private int probing;

    /// <summary>A platform; <paramref name="start"/> replaces process start in tests.</summary>
    public DesktopPlatform(ICameraProbe camera, ILogger log, Func<ProcessStartInfo, Process?>? start = null)
    {
        this.camera = camera;
        this.log = log;
        this.start = start ?? Process.Start;
    }

    /// <summary>What minimises the window; none in headless runs.</summary>
    public Action? Minimise { get; set; }

    /// <summary>The running camera probe, if any (tests wait on it).</summary>
    public Task? CameraProbe { get; private set; }

    /// <inheritdoc />
    public bool IsPermissionGranted(string permission) => !IsCamera(permission) || cameraGranted;

    /// <inheritdoc />
    public void RequestPermission(string permission)
    {
        if (IsCamera(permission) && !cameraGranted) ProbeCamera();
    }

    /// <summary>Starts a camera probe in the background unless one is running; its result is logged when done.</summary>
    public void ProbeCamera()
    {
        if (Interlocked.Exchange(ref probing, 1) == 1) return;
        CameraProbe = Task.Run(() =>
        {
            try
            {
                var found = camera.CanOpenCamera();
                // A refused request leaves an earlier grant alone.
                if (found) cameraGranted = true;
                log.LogInformation("camera probe: {Result}", found ? "a camera can be opened" : "no camera");
            }
            catch (Exception ex)
            {
                log.LogWarning(ex, "camera probe failed; the camera counts as not granted");
            }
            finally
            {
                Volatile.Write(ref probing, 0);
            }
        });
    }

    /// <inheritdoc />
    public void MoveToBack()
    {
        if (Minimise is null)
        {
            log.LogInformation("move to back: no window to minimise");
            return;
        }
        log.LogInformation("move to back: minimising the window");
        Minimise();
    }

    /// <inheritdoc />
    public void OpenUrl(string url)
    {
        if (!UrlPolicy.IsAllowed(url, out var reason))
        {
            log.LogWarning("refused to open {Url}: {Reason}", url, reason);
            return;
        }
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        try
        {
            using var process = start(info);
            log.LogInformation("opened {Url} with xdg-open", url);
        }
        catch (Exception ex) when (ex is Win32Exception or FileNotFoundException)
        {
            log.LogWarning("cannot open {Url}: xdg-open is missing ({Problem})", url, ex.Message);
        }
    }

    private static bool IsCamera(string permission) => permission.Contains("CAMERA", StringComparison.OrdinalIgnoreCase);
}
