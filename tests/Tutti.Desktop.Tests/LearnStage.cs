using Tutti.App.Core;
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Configuration;
using Tutti.Desktop.Hosting;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

/// <summary>
/// The Learn screen built headless over the real asset catalogue, shared by the tests of its pictures.
/// An error logged by the runtime or the host (background renders included) fails the test that steps
/// after it, or the fixture's clean-up.
/// </summary>
public sealed class LearnStage : IDisposable
{
    private readonly TempFolder folder = new();

    public LearnStage()
    {
        var folders = AppFolders.Resolve(_ => null, folder.Path) with { State = folder.Path, Cache = folder.Path };
        Composition = new HostComposition(new HostContext(new CommandLineOptions { Headless = true }, folders, new DesktopSettings(), Log));
        Runtime = new GameRuntime(Composition.Screens(), new RuntimeServices { ResourceProvider = Composition.Assets, Log = Log });
        Composition.Connect(Runtime);
        Runtime.Boot(ScreenIndex.Learn);
        Step();
    }

    public TestLog Log { get; } = new();

    public HostComposition Composition { get; }

    public GameRuntime Runtime { get; }

    public void Step(int frames = 3)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(1 / 60f);
        Log.ThrowIfUnexpectedErrors();
    }

    /// <summary>An object of the Learn screen by its full path, shown or not.</summary>
    public SceneObject Object(string path) => Runtime.FindPath(path) ?? throw new InvalidOperationException($"no object {path}");

    public void Dispose()
    {
        // The screen asked for its demo clips; they render into the cache folder in the background and
        // reach their clips between frames.
        var clips = Runtime.Screens.SelectMany(s => s.Roots).SelectMany(r => r.GetComponentsInChildren<AudioPlayer>(includeInactive: true))
            .Select(p => p.Clip).OfType<AudioClip>().ToList();
        SpinWait.SpinUntil(() =>
        {
            Step(1);
            return clips.All(c => c.IsReady);
        }, TimeSpan.FromMinutes(3));
        folder.Dispose();
        Log.ThrowIfUnexpectedErrors();
    }
}
