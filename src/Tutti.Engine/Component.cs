namespace Tutti.Engine;

/// <summary>
/// A part attached to a <see cref="SceneObject"/>: a picture, a hit area, an audio player, a behaviour.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component belongs to; set when it is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The runtime of the object's screen.</summary>
    public GameRuntime Runtime => SceneObject.Runtime;

    /// <summary>True once the component has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Whether the component takes part: a disabled picture is not drawn, a disabled hit area takes no taps,
    /// a disabled behaviour gets no per-frame step.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            DrawingChanged();
            OnEnabledChanged();
        }
    }

    /// <summary>True when the component is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <summary>Tells the runtime that something its draw list reads changed (a no-op before the component is added).</summary>
    private protected void DrawingChanged() => SceneObject?.Runtime.DrawingChanged();

    /// <summary>Called after <see cref="Enabled"/> changed.</summary>
    private protected virtual void OnEnabledChanged()
    {
    }

    /// <summary>Called when the object becomes active in the hierarchy of a live screen (also at screen creation).</summary>
    internal virtual void HandleActivated()
    {
    }

    /// <summary>Called when the object stops being active in the hierarchy of a live screen.</summary>
    internal virtual void HandleDeactivated()
    {
    }

    /// <summary>Called once when the component goes, after <see cref="HandleDeactivated"/>.</summary>
    internal virtual void HandleDestroyed()
    {
    }
}
