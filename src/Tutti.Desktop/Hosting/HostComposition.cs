using System.Collections.Concurrent;
using Tutti.App;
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
    private GameRuntime? runtime;

    /// <summary>Makes the catalogue over the program's folder, with caches in the user's cache folder.</summary>
    public HostComposition(HostContext context)
    {
        this.context = context;
        var cache = context.Folders.Cache;
        var rasterizer = new SvgRasterizer(Path.Combine(cache, "pictures"));
        Sound = new SoundLibrary(Path.Combine(AppContext.BaseDirectory, "Music"), new SoundFontLocator(context.Settings.SoundFont),
            Path.Combine(cache, "sound"), context.Logs.CreateLogger("Tutti.Sound"));
        Assets = new AssetCatalogue(AppContext.BaseDirectory, rasterizer, Sound, Post, context.Logs.CreateLogger("Tutti.Assets"));
        ResourceMap.Register(Assets);
    }

    /// <summary>Every resource the app asks for by path.</summary>
    public AssetCatalogue Assets { get; }

    /// <summary>The music renderer.</summary>
    public SoundLibrary Sound { get; }

    /// <summary>The app's screens, told the settings and the sound status.</summary>
    public IReadOnlyList<ScreenDefinition> Screens() => AppScreens.All(new AppEnvironment
    {
        ShopUrl = context.Settings.ShopUrl,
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

    private void Post(Action action)
    {
        if (runtime is { } r) r.Post(action);
        else early.Enqueue(action);
    }
}
