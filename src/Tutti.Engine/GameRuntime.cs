using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tutti.Engine;

/// <summary>
/// The game-object runtime: loaded screens, the game clock, input routing, timed sequences, animations,
/// the mixer and the save file. The host drives it with <see cref="Step"/>; nothing here reads the wall
/// clock, so a run with fixed frame times behaves the same headless and in a window.
/// </summary>
/// <remarks>See <see cref="Behaviour"/> for the lifecycle and the order of one frame.</remarks>
public sealed class GameRuntime
{
    private readonly Dictionary<int, ScreenDefinition> byIndex = [];
    private readonly Dictionary<string, ScreenDefinition> byName = [];
    private readonly List<Screen> screens = [];
    private readonly List<(bool Load, string Name, long Frame)> pendingOverlays = [];
    private readonly HashSet<SceneObject> pendingObjectDestroys = [];
    private readonly HashSet<Component> pendingComponentDestroys = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<string, int> trackingStatus = [];
    private Screen? persistent;
    private int? pendingLoad;

    // What is asked for every frame is kept until something it depends on changes: the active objects and
    // their behaviours and cameras until the scene changes (an object or component comes, goes, or turns
    // active or inactive), the draw list until anything it reads changes too (a transform, a sorting
    // order, an enabled flag, a fade). Lists are replaced, never changed in place, so a loop over one
    // finishes on what it started with.
    private long sceneVersion;
    private long drawVersion;
    private long activeVersion = -1;
    private SceneObject[] activeObjects = [];
    private List<Behaviour> activeBehaviours = [];
    private List<Camera> activeCameras = [];
    private long drawListVersion = -1;
    private DrawList? drawList;

    /// <summary>A runtime over the given screens and services.</summary>
    public GameRuntime(IEnumerable<ScreenDefinition> definitions, RuntimeServices? services = null)
    {
        services ??= new RuntimeServices();
        foreach (var d in definitions)
        {
            if (d.BuildIndex is int i) byIndex[i] = d;
            byName[d.Name] = d;
        }
        Log = services.Log;
        Random = services.Random;
        Platform = services.Platform;
        Resources = new Resources(services.ResourceProvider, Log);
        Save = new SaveFile(services.SaveStorage, Log);
        Sequences = new SequenceRunner(this);
        Mixer = new Mixer();
        Input = new InputState();
        Pointers = new PointerRouter(this);
        Animations = new AnimationClock(this);
    }

    /// <summary>Game seconds at the start of the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds the current frame advanced.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Number of frames stepped so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The diagnostic log.</summary>
    public ILogger Log { get; }

    /// <summary>The random source.</summary>
    public IRandomSource Random { get; }

    /// <summary>Permissions, back gesture, browser.</summary>
    public IPlatform Platform { get; }

    /// <summary>Resources by path.</summary>
    public Resources Resources { get; }

    /// <summary>The save file.</summary>
    public SaveFile Save { get; }

    /// <summary>All timed sequences.</summary>
    public SequenceRunner Sequences { get; }

    /// <summary>The software mixer that owns the sample clock.</summary>
    public Mixer Mixer { get; }

    /// <summary>Pointer, touch and key state of the current frame.</summary>
    public InputState Input { get; }

    /// <summary>Routes pointers to hit areas.</summary>
    public PointerRouter Pointers { get; }

    internal AnimationClock Animations { get; }

    /// <summary>Window (or virtual screen) width in pixels.</summary>
    public int DisplayWidth { get; private set; } = 1600;

    /// <summary>Window (or virtual screen) height in pixels.</summary>
    public int DisplayHeight { get; private set; } = 1060;

    /// <summary>Loaded screens, bottom first.</summary>
    public IReadOnlyList<Screen> Screens => screens;

    /// <summary>Raised on the main thread when an overlay screen loaded by name is in place.</summary>
    public event Action<Screen>? ScreenLoaded;

    /// <summary>Sets the screen size in pixels; cameras read it when they compute pixel sizes.</summary>
    public void SetDisplaySize(int width, int height)
    {
        DisplayWidth = Math.Max(1, width);
        DisplayHeight = Math.Max(1, height);
    }

    /// <summary>Loads the first screen right away (the host's start-up).</summary>
    public void Boot(int buildIndex)
    {
        if (!byIndex.TryGetValue(buildIndex, out var definition))
        {
            Log.LogError("no screen with build index {Index}", buildIndex);
            return;
        }
        ReplaceScreens(definition);
    }

    /// <summary>Replaces every loaded screen, overlays included, with screen <paramref name="buildIndex"/> at the end of this frame.</summary>
    public void LoadScreen(int buildIndex)
    {
        if (!byIndex.ContainsKey(buildIndex))
        {
            Log.LogError("no screen with build index {Index}; staying where we are", buildIndex);
            return;
        }
        pendingLoad = buildIndex;
    }

    /// <summary>Adds the named screen on top of the loaded ones on a later frame, then raises <see cref="ScreenLoaded"/>.</summary>
    public void LoadScreenAdditive(string name)
    {
        if (!byName.ContainsKey(name))
        {
            Log.LogError("no screen named {Name}", name);
            return;
        }
        pendingOverlays.Add((true, name, FrameCount));
    }

    /// <summary>Removes the named loaded screen on a later frame.</summary>
    public void UnloadScreen(string name) => pendingOverlays.Add((false, name, FrameCount));

    /// <summary>Queues work from another thread (or from outside the frame) to run at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Hands a tracking report to the image targets named <paramref name="targetName"/>: previous status and
    /// new status (<see cref="CardStatus"/>), as the tracking source reports them. Call between frames (or
    /// through <see cref="Post"/>).
    /// </summary>
    public void ReportTracking(string targetName, int previousStatus, int newStatus)
    {
        trackingStatus[targetName] = newStatus;
        foreach (var target in FindAll<ImageTarget>())
        {
            if (target.TargetName == targetName) target.Raise(previousStatus, newStatus);
        }
    }

    /// <summary>
    /// A report that gives only the new status (a script's card command): its previous status is the last
    /// one reported for the target, <see cref="CardStatus.NoPose"/> before the first.
    /// </summary>
    public void ReportTracking(string targetName, int newStatus) =>
        ReportTracking(targetName, trackingStatus.GetValueOrDefault(targetName, CardStatus.NoPose), newStatus);

    /// <summary>
    /// An active object by exact name, or by path ("AR_Function/ARCamera") matched against the end of the
    /// object's path, over all loaded screens; null when there is none.
    /// </summary>
    public SceneObject? Find(string nameOrPath)
    {
        var parts = nameOrPath.Split('/');
        foreach (var o in ActiveObjects())
        {
            if (MatchesPathEnd(o, parts)) return o;
        }
        return null;
    }

    /// <summary>An object by its full path from its screen root, active or not; null when absent.</summary>
    public SceneObject? FindPath(string path)
    {
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            var found = screens[i].FindPath(path);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first component of the kind on an active object of the loaded screens.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var o in ActiveObjects())
        {
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Every component of the kind on the active objects of the loaded screens.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var o in ActiveObjects())
        {
            foreach (var c in o.Components)
            {
                if (c is T t && !c.IsDestroyed) found.Add(t);
            }
        }
        return found;
    }

    /// <summary>Makes a new root object in the bottom screen (the one a build-index load replaces).</summary>
    public SceneObject CreateObject(string name)
    {
        var bottom = screens.FirstOrDefault(s => s != persistent) ?? throw new InvalidOperationException("no screen is loaded");
        return bottom.AddRoot(name);
    }

    /// <summary>
    /// Moves a root object into the screen that no load replaces, so it outlives screen changes
    /// (the shared state does this).
    /// </summary>
    public void KeepAcrossScreens(SceneObject root)
    {
        if (root.Parent is not null || root.IsDestroyed || root.Screen == persistent) return;
        if (persistent is null)
        {
            persistent = new Screen(this, new ScreenDefinition(null, PersistentScreenName, _ => { }));
            persistent.IsLive = true;
            screens.Insert(0, persistent);
            SceneChanged();
        }
        root.Screen.RemoveRoot(root);
        persistent.Adopt(root);
    }

    /// <summary>Name of the screen that holds the objects kept across screen changes.</summary>
    public const string PersistentScreenName = "Persistent";

    /// <summary>Destroys an object and its subtree at the end of this frame; safe to call twice.</summary>
    public void Destroy(SceneObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        pendingObjectDestroys.Add(target);
    }

    /// <summary>Removes a component at the end of this frame; safe to call twice.</summary>
    public void Destroy(Component? target)
    {
        if (target is null || target.IsDestroyed) return;
        pendingComponentDestroys.Add(target);
    }

    /// <summary>The first enabled camera marked main on an active object, or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in Cameras)
            {
                if (c.IsMain && c.Enabled) return c;
            }
            return null;
        }
    }

    /// <summary>Every camera on the active objects of the loaded screens, in tree order, enabled or not.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            RefreshActive();
            return activeCameras;
        }
    }

    /// <summary>
    /// The draw list of the screens as they are now; built once and shared until something it depends on
    /// changes (pointer routing, scripted taps and the renderer all read this one).
    /// </summary>
    public DrawList CurrentDrawList
    {
        get
        {
            if (drawList is null || drawListVersion != drawVersion)
            {
                drawList = DrawList.Build(this);
                drawListVersion = drawVersion;
            }
            return drawList;
        }
    }

    /// <summary>Advances the game by one frame of <paramref name="deltaSeconds"/>.</summary>
    public void Step(float deltaSeconds)
    {
        FrameCount++;
        DeltaTime = deltaSeconds;
        Time += deltaSeconds;

        while (posted.TryDequeue(out var action)) Guard("posted work", action);
        ApplyOverlayChanges();
        RunStarts();
        Pointers.Route();
        RunUpdates();
        Sequences.Tick();
        Animations.Tick(deltaSeconds);
        Mixer.Advance(deltaSeconds);
        Input.EndFrame();
        EndOfFrame();
    }

    /// <summary>Logs an error that a behaviour raised; the frame goes on.</summary>
    public void ReportFault(string where, Exception ex) => Log.LogError(ex, "error in {Where}", where);

    /// <summary>Every active object of the loaded screens, bottom screen first, in tree order (as they were when asked).</summary>
    public IReadOnlyList<SceneObject> ActiveObjects()
    {
        RefreshActive();
        return activeObjects;
    }

    /// <summary>An object or component came or went, or an object turned active or inactive.</summary>
    internal void SceneChanged()
    {
        sceneVersion++;
        drawVersion++;
    }

    /// <summary>Something the draw list reads changed: a transform, a sorting order, an enabled flag, an opacity.</summary>
    internal void DrawingChanged() => drawVersion++;

    private void RefreshActive()
    {
        if (activeVersion == sceneVersion) return;
        var objects = new List<SceneObject>();
        var behaviours = new List<Behaviour>();
        var cameras = new List<Camera>();
        foreach (var screen in screens)
        {
            foreach (var o in screen.AllObjects())
            {
                if (!o.ActiveInHierarchy) continue;
                objects.Add(o);
                foreach (var c in o.Components)
                {
                    if (c.IsDestroyed) continue;
                    if (c is Behaviour b) behaviours.Add(b);
                    else if (c is Camera camera) cameras.Add(camera);
                }
            }
        }
        activeObjects = [.. objects];
        activeBehaviours = behaviours;
        activeCameras = cameras;
        activeVersion = sceneVersion;
    }

    private static bool MatchesPathEnd(SceneObject o, string[] parts)
    {
        var current = o;
        for (var i = parts.Length - 1; i >= 0; i--)
        {
            if (current is null || current.Name != parts[i]) return false;
            current = current.Parent;
        }
        return true;
    }

    private void ApplyOverlayChanges()
    {
        // Requests of earlier frames take effect now: loading by name is asynchronous.
        var due = pendingOverlays.Where(p => p.Frame < FrameCount).ToArray();
        pendingOverlays.RemoveAll(p => p.Frame < FrameCount);
        foreach (var (load, name, _) in due)
        {
            if (load)
            {
                var screen = CreateScreen(byName[name]);
                Guard("screen-loaded handlers", () => ScreenLoaded?.Invoke(screen));
            }
            else
            {
                var screen = screens.LastOrDefault(s => s.Name == name);
                if (screen is null) Log.LogWarning("unload of {Name}: not loaded", name);
                else TearDown(screen);
            }
        }
    }

    private List<Behaviour> ActiveBehaviours()
    {
        RefreshActive();
        return activeBehaviours;
    }

    private void RunStarts()
    {
        foreach (var b in ActiveBehaviours())
        {
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            Guard(b, "before first frame", static x => x.RunStart());
        }
    }

    private void RunUpdates()
    {
        foreach (var b in ActiveBehaviours())
        {
            if (b.Started && b.IsActiveAndEnabled) Guard(b, "per-frame step", static x => x.RunUpdate());
        }
    }

    private void EndOfFrame()
    {
        while (pendingObjectDestroys.Count > 0 || pendingComponentDestroys.Count > 0)
        {
            foreach (var c in pendingComponentDestroys.ToArray())
            {
                pendingComponentDestroys.Remove(c);
                DestroyComponent(c);
            }
            foreach (var o in pendingObjectDestroys.ToArray())
            {
                pendingObjectDestroys.Remove(o);
                DestroyObject(o);
            }
        }
        Save.FlushIfChanged(Time);
        if (pendingLoad is int index)
        {
            pendingLoad = null;
            ReplaceScreens(byIndex[index]);
        }
    }

    private void ReplaceScreens(ScreenDefinition definition)
    {
        foreach (var s in screens.ToArray())
        {
            if (s != persistent) TearDown(s);
        }
        pendingOverlays.Clear();
        CreateScreen(definition);
    }

    private Screen CreateScreen(ScreenDefinition definition)
    {
        var screen = new Screen(this, definition);
        try
        {
            definition.Build(screen);
        }
        catch (Exception ex)
        {
            ReportFault($"layout of {definition.Name}", ex);
        }
        screens.Add(screen);
        screen.IsLive = true;
        SceneChanged();
        foreach (var root in screen.Roots.ToArray())
        {
            if (root.ActiveSelf) Guard($"creation of {root.Path}", root.NotifyActivated);
        }
        Log.LogInformation("screen {Name} loaded", definition.Name);
        return screen;
    }

    private void TearDown(Screen screen)
    {
        foreach (var root in screen.Roots.ToArray()) DestroyObject(root);
        screen.IsLive = false;
        screens.Remove(screen);
        SceneChanged();
    }

    private void DestroyObject(SceneObject o)
    {
        if (o.IsDestroyed) return;
        if (o.ActiveInHierarchy) Guard($"deactivation of {o.Path}", o.NotifyDeactivated);
        MarkDestroyed(o);
        if (o.Parent is null) o.Screen.RemoveRoot(o);
        else o.Detach();
    }

    private void MarkDestroyed(SceneObject o)
    {
        o.IsDestroyed = true;
        SceneChanged();
        foreach (var c in o.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            c.IsDestroyed = true;
            Guard($"destruction of {o.Path}", c.HandleDestroyed);
        }
        foreach (var child in o.Children.ToArray()) MarkDestroyed(child);
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.SceneObject.ActiveInHierarchy) Guard("deactivation", c.HandleDeactivated);
        c.IsDestroyed = true;
        SceneChanged();
        Guard("destruction", c.HandleDestroyed);
        c.SceneObject.RemoveComponent(c);
    }

    // Called for every behaviour every frame: the description of the step is made only when it fails.
    private void Guard(Behaviour b, string step, Action<Behaviour> action)
    {
        try
        {
            action(b);
        }
        catch (Exception ex)
        {
            ReportFault($"{step} of {b.GetType().Name} on {b.SceneObject.Path}", ex);
        }
    }

    private void Guard(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            ReportFault(where, ex);
        }
    }
}
