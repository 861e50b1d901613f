using System.Numerics;

namespace Tutti.Engine.Tests.Support;

/// <summary>A booted runtime on a manual clock of fixed 1/60 s frames, with a pointer to tap with; an error in its log that the test did not expect fails the test.</summary>
internal sealed class TestGame
{
    public const float Frame = 1f / 60;

    /// <summary>Boots the first screen that has a build index; errors containing <paramref name="expectedError"/> are what the test checks.</summary>
    public TestGame(IEnumerable<ScreenDefinition> screens, ISaveStorage? storage = null, IResourceProvider? resources = null, string? expectedError = null)
    {
        if (expectedError is not null) Log.ExpectError(expectedError);
        var definitions = screens.ToList();
        Runtime = new GameRuntime(definitions, new RuntimeServices
        {
            Log = Log,
            SaveStorage = storage ?? new MemorySaveStorage(),
            ResourceProvider = resources ?? new EmptyResourceProvider(),
        });
        Runtime.Boot(definitions.First(d => d.BuildIndex is not null).BuildIndex!.Value);
    }

    /// <summary>Boots a single screen (build index 0, "Main") with the given layout.</summary>
    public TestGame(Action<Screen> layout, string? expectedError = null) : this([new ScreenDefinition(0, "Main", layout)], expectedError: expectedError)
    {
    }

    public TestLog Log { get; } = new();

    public GameRuntime Runtime { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(Frame);
        Log.ThrowIfUnexpectedErrors();
    }

    /// <summary>An object by its path from its screen root; fails the test when it is missing.</summary>
    public SceneObject Get(string path) => Runtime.FindPath(path) ?? throw new InvalidOperationException($"no object {path}");

    /// <summary>Moves the mouse to a screen point with the button held or not, and steps a frame.</summary>
    public void Pointer(Vector2 screen, bool down)
    {
        Runtime.Input.SetPointer(0, screen, down);
        Step();
    }

    /// <summary>Presses and releases the mouse at a screen point, one frame each.</summary>
    public void Tap(Vector2 screen)
    {
        Pointer(screen, true);
        Pointer(screen, false);
    }

    /// <summary>Taps the centre of a hit area where a script would.</summary>
    public void Tap(HitArea area) => Tap(Runtime.Pointers.ScreenPointOf(area) ?? throw new InvalidOperationException("hit area not on screen"));
}
