using Microsoft.Extensions.Logging;
using Tutti.App;
using Tutti.Assets;
using Tutti.Assets.Art;
using Tutti.Assets.Sound;
using Tutti.Engine;

namespace Tutti.Desktop.Hosting;

/// <summary>
/// The one place where the program is wired to the app: its screens (build index 0 first), the asset
/// catalogue over the program folder with its caches in the cache folder, and the app's shared state.
/// </summary>
public sealed class HostComposition
{
    /// <summary>Build index of the first screen.</summary>
    public const int FirstScreen = 0;

    private readonly object gate = new();
    private readonly List<Action> early = [];
    private readonly ClipDeliveries deliveries;
    private GameRuntime? runtime;

    /// <summary>Builds the catalogue and the screens for one run.</summary>
    public HostComposition(HostContext context)
    {
        var root = AppContext.BaseDirectory;
        var sound = new SoundLibrary(Path.Combine(root, "Music"), new SoundFontLocator(context.Settings.SoundFont),
            context.Folders.Cache, context.Logs.CreateLogger("Tutti.Sound"));
        var catalogue = new AssetCatalogue(root, new SvgRasterizer(Path.Combine(context.Folders.Cache, "pictures")), sound, Post,
            context.Logs.CreateLogger("Tutti.Assets"));
        ResourceMap.Register(catalogue);
        deliveries = new ClipDeliveries(catalogue);
        Screens = AppScreens.All(new AppEnvironment { ShopUrl = context.Settings.ShopUrl, SoundNotice = () => sound.SilentReason });
    }

    /// <summary>The app's screens.</summary>
    public IReadOnlyList<ScreenDefinition> Screens { get; }

    /// <summary>The resource catalogue.</summary>
    public IResourceProvider Resources => deliveries;

    /// <summary>True when no clip is still being made without its samples queued for the next frame.</summary>
    public bool ClipsSettled => deliveries.Settled;

    /// <summary>The object whose public fields a dump prints as "shared"; null when there is none yet.</summary>
    public static object? SharedState() => AppScreens.SharedState();

    /// <summary>Connects the catalogue's between-frames work to the runtime; work posted earlier is handed over now.</summary>
    public void Attach(GameRuntime target)
    {
        lock (gate)
        {
            runtime = target;
            foreach (var action in early) target.Post(action);
            early.Clear();
        }
    }

    private void Post(Action delivery)
    {
        var action = deliveries.Track(delivery);
        lock (gate)
        {
            if (runtime is null) early.Add(action);
            else runtime.Post(action);
        }
    }
}
