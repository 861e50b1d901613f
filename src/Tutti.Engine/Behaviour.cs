using Microsoft.Extensions.Logging;

namespace Tutti.Engine;

/// <summary>
/// App logic attached to a scene object. The runtime calls its steps in this order:
/// <list type="number">
/// <item><see cref="OnCreated"/> once, when its object is first active in the hierarchy (for the objects of
/// a screen: when the screen is created, in tree order, before any before-first-frame step).</item>
/// <item><see cref="OnEnabled"/> each time it becomes enabled while its object is active (right after
/// <see cref="OnCreated"/> the first time).</item>
/// <item><see cref="OnStart"/> once, at the start of the first frame in which it is active and enabled,
/// before that frame's pointer events and per-frame steps.</item>
/// <item><see cref="OnUpdate"/> every frame while it is active and enabled.</item>
/// <item><see cref="OnDisabled"/> when it is disabled or its object leaves the hierarchy's active part.</item>
/// <item><see cref="OnDestroyed"/> once, when it or its object is destroyed (deferred to the end of the
/// frame) or its screen is replaced.</item>
/// </list>
/// A frame runs: queued outside events (card reports), overlay loads and unloads requested in earlier
/// frames, before-first-frame steps, pointer events, per-frame steps, timed sequences whose waits have
/// expired, fades and animations, the mixer, then at the end deferred destroys, the save file flush and a
/// screen load by build index.
/// </summary>
public abstract class Behaviour : Component
{
    private bool created;
    private bool enabledCalled;

    internal bool Started { get; set; }

    /// <summary>Game seconds at the start of this frame.</summary>
    protected double Time => Runtime.Time;

    /// <summary>Game seconds the current frame advanced.</summary>
    protected float DeltaTime => Runtime.DeltaTime;

    /// <summary>The diagnostic log (never shown to the child).</summary>
    protected ILogger Log => Runtime.Log;

    /// <summary>Resources by path; a missing one is null and logged.</summary>
    protected Resources Resources => Runtime.Resources;

    /// <summary>The save file.</summary>
    protected SaveFile Save => Runtime.Save;

    /// <summary>The injected random source.</summary>
    protected IRandomSource Random => Runtime.Random;

    /// <summary>Runs once when the object is first active in the hierarchy.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Runs each time the behaviour becomes enabled and active.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, just before the behaviour's first per-frame step.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every frame while the behaviour is enabled and active.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs when the behaviour is disabled or its object deactivated.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs once when the behaviour goes.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>A pointer went down on this object's hit area.</summary>
    protected virtual void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>The pointer that went down on this object's hit area was released (anywhere).</summary>
    protected virtual void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>A pointer went down and up on this object's hit area: a tap.</summary>
    protected virtual void OnPointerClick(PointerEvent e)
    {
    }

    /// <summary>A pointer moved onto this object's hit area.</summary>
    protected virtual void OnPointerEnter(PointerEvent e)
    {
    }

    /// <summary>A pointer moved off this object's hit area.</summary>
    protected virtual void OnPointerExit(PointerEvent e)
    {
    }

    /// <summary>The pointer that went down on this object's hit area moved while held.</summary>
    protected virtual void OnDrag(PointerEvent e)
    {
    }

    /// <summary>
    /// Starts a timed sequence: its first step runs at once; each <see cref="Wait"/> it yields pauses it in
    /// game time. It ends after its last step, on <see cref="StopAllSequences"/> or when its screen goes.
    /// </summary>
    public void StartSequence(IEnumerator<Wait?> steps) => Runtime.Sequences.Start(this, steps);

    /// <summary>Cancels every running sequence that this behaviour started.</summary>
    public void StopAllSequences() => Runtime.Sequences.StopAll(this);

    internal void RunStart() => OnStart();

    internal void RunUpdate() => OnUpdate();

    internal void Deliver(PointerEventKind kind, PointerEvent e)
    {
        switch (kind)
        {
            case PointerEventKind.Down: OnPointerDown(e); break;
            case PointerEventKind.Up: OnPointerUp(e); break;
            case PointerEventKind.Click: OnPointerClick(e); break;
            case PointerEventKind.Enter: OnPointerEnter(e); break;
            case PointerEventKind.Exit: OnPointerExit(e); break;
            case PointerEventKind.Drag: OnDrag(e); break;
        }
    }

    /// <summary>Runs the enable or disable step when the flag changes on an active object of a live screen.</summary>
    private protected override void OnEnabledChanged()
    {
        // A layout may set the flag in an initialiser, before the behaviour is on an object.
        if (SceneObject is null || !SceneObject.Screen.IsLive || !SceneObject.ActiveInHierarchy) return;
        if (Enabled) HandleActivated();
        else if (enabledCalled)
        {
            enabledCalled = false;
            Run("disable step", OnDisabled);
        }
    }

    internal override void HandleActivated()
    {
        if (IsDestroyed) return;
        if (!created)
        {
            created = true;
            Run("creation", OnCreated);
        }
        if (Enabled && !enabledCalled && SceneObject.ActiveInHierarchy)
        {
            enabledCalled = true;
            Run("enable step", OnEnabled);
        }
    }

    internal override void HandleDeactivated()
    {
        if (!enabledCalled) return;
        enabledCalled = false;
        Run("disable step", OnDisabled);
    }

    internal override void HandleDestroyed()
    {
        Runtime.Sequences.StopAll(this);
        if (created) OnDestroyed();
    }

    // One behaviour's fault is logged and ends only its own step; its neighbours still get theirs.
    private void Run(string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Runtime.ReportFault($"{step} of {GetType().Name} on {SceneObject.Path}", ex);
        }
    }
}
