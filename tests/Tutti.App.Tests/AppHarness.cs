using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Tests;

/// <summary>
/// The real app on a headless runtime with fixed 1/60 s frames, fake resources and a recording platform.
/// Anything logged at error level that the test did not announce with <see cref="ExpectError"/> fails
/// the test (see <see cref="TestLog"/>).
/// </summary>
public sealed class AppHarness
{
    public const float Frame = 1f / 60;

    public AppHarness(int width = 1600, int height = 1060, int startScreen = 0, AppEnvironment? environment = null, IRandomSource? random = null)
    {
        Runtime = new GameRuntime(AppScreens.All(environment), new RuntimeServices
        {
            ResourceProvider = Resources,
            SaveStorage = Storage,
            Platform = Platform,
            Random = random ?? new SeededRandom(7),
            Log = Log,
        });
        Runtime.SetDisplaySize(width, height);
        Runtime.Boot(startScreen);
    }

    public GameRuntime Runtime { get; }

    /// <summary>Everything the runtime and the app logged.</summary>
    public TestLog Log { get; } = new();

    public FakeResources Resources { get; } = new();

    public MemorySaveStorage Storage { get; } = new();

    public NullPlatform Platform { get; } = new();

    public IEnumerable<string> ScreenNames => Runtime.Screens.Select(s => s.Name).Where(n => n != GameRuntime.PersistentScreenName);

    /// <summary>Announces an error the test provokes: from now on, errors whose text contains <paramref name="fragment"/> do not fail it.</summary>
    public void ExpectError(string fragment) => Log.ExpectError(fragment);

    /// <summary>Runs after every frame the harness steps (a test that reads the mixer's output drains it here).</summary>
    public event Action? FrameStepped;

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Step();
        Log.ThrowIfUnexpectedErrors();
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Frame));

    public SceneObject Object(string path) => Runtime.FindPath(path) ?? throw new InvalidOperationException($"no object {path}");

    /// <summary>Presses and releases at the centre of the object's hit area over two frames, as a child's tap.</summary>
    public void Tap(string path)
    {
        var area = Object(path).GetComponent<HitArea>() ?? throw new InvalidOperationException($"{path} has no hit area");
        var point = Runtime.Pointers.ScreenPointOf(area) ?? throw new InvalidOperationException($"{path} is not on screen");
        Runtime.Input.SetPointer(0, point, true);
        Step();
        Runtime.Input.SetPointer(0, point, false);
        Step();
    }

    public void Key(string key)
    {
        Runtime.Input.SetKey(key, true);
        Step();
        Runtime.Input.SetKey(key, false);
        Step();
    }

    private void Step()
    {
        Runtime.Step(Frame);
        FrameStepped?.Invoke();
    }

    public bool PanelEnabled(string path) => Object(path).GetComponent<Panel>()!.Enabled;

    public Vector2 ScreenPoint(string path) => Runtime.Pointers.ScreenPointOf(Object(path).GetComponent<HitArea>()!)!.Value;
}
