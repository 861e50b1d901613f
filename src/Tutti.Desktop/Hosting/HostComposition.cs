using System.Collections.Concurrent;
using Tutti.App;
using Tutti.App.Ar;
using Tutti.Desktop.Cards;
using Tutti.Assets;
using Tutti.Assets.Art;
using Tutti.Assets.Sound;
using Tutti.Engine;

namespace Tutti.Desktop.Hosting;

/// <summary>
/// The one place where the program is wired to the app: the app's screens, the asset catalogue behind
/// every resource path, and the object whose fields dumps print as the shared state.
/// </summary>
public sealed class HostComposition
{
    /// <summary>Build index of the first screen.</summary>
    public const int FirstScreen = 0;

    private readonly ConcurrentQueue<Action> early = new();
    private readonly HostContext context;
    private readonly ClipDeliveries deliveries;
    private GameRuntime? runtime;

    /// <summary>Makes the catalogue over the program's folder, with caches in the user's cache folder.</summary>
    public HostComposition(HostContext context)
    {
        this.context = context;
        var cache = context.Folders.Cache;
        var rasterizer = new SvgRasterizer(Path.Combine(cache, "pictures"));
        Sound = new SoundLibrary(Path.Combine(AppContext.BaseDirectory, "Music"), new SoundFontLocator(context.Settings.SoundFont),
            Path.Combine(cache, "sound"), context.Logs.CreateLogger("Tutti.Sound"));
        Assets = new AssetCatalogue(AppContext.BaseDirectory, rasterizer, Sound, Post, context.Logs.CreateLogger("Tutti.Assets"),
            Path.Combine(cache, "instruments"));
        AppResources.Register(Assets);
        deliveries = new ClipDeliveries(Assets);
        // Headless runs are driven by scripts, whose card reports must not depend on a camera, unless the
        // command line asks for one.
        Camera = context.Options.Headless && AskedCamera(context) is null ? new NoCardCamera() : new VisionCardCamera(CameraChoice(context), Assets.Instruments,
            Path.Combine(cache, "cards"), TimeSpan.FromSeconds(context.Settings.CardHoldOverSeconds), context.Logs.CreateLogger("Tutti.Camera"));
    }

    /// <summary>The camera behind the AR window.</summary>
    public ICardCamera Camera { get; }

    /// <summary>The camera the command line or the settings ask for: a file, a device, "tray" or "auto".</summary>
    public static string CameraChoice(HostContext context) => AskedCamera(context) ?? context.Settings.Camera;

    /// <summary>
    /// False while a camera the command line asked for is still being chosen and its cards learned, so a
    /// script that shows cards through it sees them alike on a slow machine; otherwise true.
    /// </summary>
    public bool CameraSettled => Camera is not VisionCardCamera vision || AskedCamera(context) is null || vision.Settled;

    /// <summary>True while a real camera source runs behind a shown camera window.</summary>
    public bool CameraLive => Camera is VisionCardCamera { Recognising: true };

    /// <summary>True when the command line named the camera (a device or a file) rather than leaving it to the settings.</summary>
    public bool CameraAsked => AskedCamera(context) is not null;

    private static string? AskedCamera(HostContext context) =>
        context.Options.PassThrough.GetValueOrDefault("--camera-file")
        ?? context.Options.PassThrough.GetValueOrDefault("--camera");

    /// <summary>
    /// Starts choosing the camera and learning the cards. Loading the camera library competes with the
    /// window's own start for the loader and the CPU, so the window calls this after its first frame.
    /// </summary>
    public void StartCamera() => (Camera as VisionCardCamera)?.Start();

    /// <summary>Between frames: card reports and the newest camera picture reach the app.</summary>
    public void BeforeFrame()
    {
        if (runtime is not null && Camera is VisionCardCamera vision) vision.Pump(runtime);
    }

    /// <summary>Every resource the app asks for by path.</summary>
    public AssetCatalogue Assets { get; }

    /// <summary>What the runtime loads resources from: the catalogue, with its clips' deliveries counted.</summary>
    public IResourceProvider Resources => deliveries;

    /// <summary>True when no clip is still being made without its samples queued for the next frame.</summary>
    public bool ClipsSettled => deliveries.Settled;

    /// <summary>The music renderer.</summary>
    public SoundLibrary Sound { get; }

    /// <summary>The app's screens, told the settings and the sound status.</summary>
    public IReadOnlyList<ScreenDefinition> Screens() => AppScreens.All(new AppEnvironment
    {
        ShopUrl = context.Settings.ShopUrl,
        Camera = Camera,
        RenderProgress = () => Sound.Progress,
        SoundNotice = () => Sound.SilentReason,
    });

    /// <summary>The object whose public fields a dump prints as "shared"; null when there is none.</summary>
    public static object? SharedState() => AppScreens.SharedState();

    /// <summary>From now on, work for the main thread goes to this runtime between its frames.</summary>
    public void Connect(GameRuntime target)
    {
        runtime = target;
        while (early.TryDequeue(out var action)) target.Post(action);
    }

    private void Post(Action delivery)
    {
        var action = deliveries.Track(delivery);
        if (runtime is { } r) r.Post(action);
        else early.Enqueue(action);
    }
}
