using Microsoft.Extensions.Logging;
using Tutti.Desktop.Platform;
using Tutti.Desktop.Scripting;
using Tutti.Desktop.Storage;
using Tutti.Engine;

namespace Tutti.Desktop.Hosting;

/// <summary>
/// One run of the app: the runtime over the composed screens and resources, the desktop platform, the
/// save file in the data folder, and the script when there is one. The headless loop and the window
/// both drive it.
/// </summary>
public sealed class AppSession
{
    private AppSession(GameRuntime runtime, DesktopPlatform platform, ScriptRunner? script, ILogger log)
    {
        Runtime = runtime;
        Platform = platform;
        Script = script;
        Log = log;
    }

    /// <summary>The runtime.</summary>
    public GameRuntime Runtime { get; }

    /// <summary>The desktop platform the app talks to.</summary>
    public DesktopPlatform Platform { get; }

    /// <summary>The script being run, or null for a normal run.</summary>
    public ScriptRunner? Script { get; }

    /// <summary>Work the window loop does before each frame (card reports, camera pictures).</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Work the window starts once its first frame is drawn (devices the first screens do not need).</summary>
    public Action? AfterFirstFrame { get; set; }

    /// <summary>
    /// Whether the headless loop must keep its frames to the wall clock: a live camera delivers in real
    /// time, so 1/60 s of the app's time must pass in 1/60 s for the camera's pictures to keep pace.
    /// </summary>
    public Func<bool> KeepsRealTime { get; set; } = () => false;

    /// <summary>The program's log.</summary>
    public ILogger Log { get; }

    /// <summary>
    /// Whether a scripted frame may be stepped now: background work that changes what the app sees
    /// (clips being rendered) has arrived. Always true when nothing tells otherwise.
    /// </summary>
    public Func<bool> ReadyForScriptedFrame { get; set; } = () => true;

    /// <summary>Builds the runtime and loads the first screen.</summary>
    /// <param name="context">Options, folders, settings, logs.</param>
    /// <param name="screens">The screens to run.</param>
    /// <param name="resources">Where resources come from.</param>
    /// <param name="sharedState">The object dumps print as "shared".</param>
    /// <param name="script">Parsed script commands, or null.</param>
    /// <param name="output">Where dumps go.</param>
    /// <param name="camera">How the camera permission is found out.</param>
    public static AppSession Start(HostContext context, IReadOnlyList<ScreenDefinition> screens, IResourceProvider resources,
        Func<object?> sharedState, IReadOnlyList<ScriptCommand>? script, TextWriter output, ICameraProbe camera)
    {
        var log = context.Logs.CreateLogger("Tutti");
        var platform = new DesktopPlatform(camera, context.Logs.CreateLogger("Tutti.Platform"));
        var runtime = new GameRuntime(screens, new RuntimeServices
        {
            ResourceProvider = resources,
            SaveStorage = new JsonSaveStorage(context.Folders.SaveFile, context.Logs.CreateLogger("Tutti.Save")),
            Random = new SeededRandom(context.Options.Seed),
            Platform = platform,
            Log = log,
        });
        runtime.Mixer.MasterVolume = (float)context.Settings.Volume;
        runtime.SetDisplaySize(context.Options.Size.Width, context.Options.Size.Height);
        platform.ProbeCamera();
        runtime.Boot(HostComposition.FirstScreen);
        var runner = script is null ? null : new ScriptRunner(script, runtime, output, sharedState);
        return new AppSession(runtime, platform, runner, log);
    }

    /// <summary>Writes the save file now; called on every way out.</summary>
    public void Shutdown()
    {
        Runtime.Save.Flush();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Log.LogInformation("session ended at game time {Time:F2} s after {Frames} frames; peak memory {Peak} MB, managed heap {Heap} MB",
            Runtime.Time, Runtime.FrameCount, self.PeakWorkingSet64 / (1024 * 1024), GC.GetGCMemoryInfo().HeapSizeBytes / (1024 * 1024));
    }
}
