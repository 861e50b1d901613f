using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// An animation controller: a state machine from an <see cref="AnimatorDefinition"/>, advanced every frame
/// after the per-frame steps while enabled and active. It starts in the default state each time its
/// object becomes active, and applies the current state's tracks to its object and the objects below.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Name of the only layer.</summary>
    public const string LayerName = "Base Layer";

    private readonly Dictionary<string, int> parameters = [];
    private AnimatorState? current;
    private float elapsed;
    private AnimatorTransition? transition;
    private float transitionElapsed;

    /// <summary>The state machine; set by the layout.</summary>
    public AnimatorDefinition? Definition { get; set; }

    /// <summary>Sets an integer parameter by name.</summary>
    public void SetInteger(string name, int value) => parameters[name] = value;

    /// <summary>An integer parameter's value (its default when never set).</summary>
    public int GetInteger(string name) =>
        parameters.TryGetValue(name, out var v) ? v : Definition?.Parameters.GetValueOrDefault(name) ?? 0;

    /// <summary>The current state of layer 0 (during a transition: the state being left).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        EnsureState();
        return current is null ? new AnimatorStateInfo("", 0) : new AnimatorStateInfo(LayerName + "." + current.Name, Normalized(current, elapsed));
    }

    /// <summary>True while a transition is under way.</summary>
    public bool IsInTransition(int layer) => transition is not null;

    internal override void HandleActivated()
    {
        current = null;
        transition = null;
        parameters.Clear();
        EnsureState();
        Runtime.Animations.Track(this);
        Apply();
    }

    /// <summary>Advances the machine by <paramref name="dt"/> seconds and applies its tracks.</summary>
    internal void Advance(float dt)
    {
        if (!IsActiveAndEnabled) return;
        EnsureState();
        if (current is null || Definition is null) return;
        elapsed += dt;
        if (transition is not null)
        {
            transitionElapsed += dt;
            if (transitionElapsed >= transition.Duration) Enter(transition.To, transitionElapsed - transition.Duration);
        }
        else
        {
            TryTransition();
        }
        Apply();
    }

    private void EnsureState()
    {
        if (current is not null || Definition is null) return;
        current = Definition.State(Definition.DefaultState);
        elapsed = 0;
    }

    private void TryTransition()
    {
        foreach (var t in Definition!.Transitions)
        {
            if (t.From is null ? t.To == current!.Name : t.From != current!.Name) continue;
            if (t.ExitTime is float exit && Normalized(current, elapsed) < exit) continue;
            if (!t.Conditions.All(c => c.Holds(GetInteger(c.Parameter)))) continue;
            if (t.Duration <= 0) Enter(t.To, 0);
            else
            {
                transition = t;
                transitionElapsed = 0;
            }
            return;
        }
    }

    private void Enter(string state, float carry)
    {
        transition = null;
        current = Definition!.State(state) ?? current;
        elapsed = carry;
    }

    private static float Normalized(AnimatorState state, float seconds) => state.Length > 0 ? seconds / state.Length : 1;

    private void Apply()
    {
        if (current is null) return;
        var t = current.Loop && current.Length > 0 ? elapsed % current.Length : Math.Min(elapsed, current.Length);
        foreach (var track in current.Tracks)
        {
            var target = track.Target.Length == 0 ? SceneObject : SceneObject.FindChild(track.Target);
            if (target is null) continue;
            var v = track.Evaluate(t);
            switch (track.Property)
            {
                case AnimatedProperty.PositionX: target.LocalPosition = target.LocalPosition with { X = v }; break;
                case AnimatedProperty.PositionY: target.LocalPosition = target.LocalPosition with { Y = v }; break;
                case AnimatedProperty.Scale: target.LocalScale = new Vector3(v, v, target.LocalScale.Z); break;
                case AnimatedProperty.ScaleX: target.LocalScale = target.LocalScale with { X = v }; break;
                case AnimatedProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = v }; break;
                case AnimatedProperty.Rotation: target.LocalRotation = v; break;
                case AnimatedProperty.Opacity: SetOpacity(target, v); break;
                case AnimatedProperty.Frame: SetFrame(target, track.Frames, v); break;
                case AnimatedProperty.Active: target.SetActive(v > 0.5f); break;
            }
        }
    }

    private static void SetOpacity(SceneObject target, float v)
    {
        if (target.GetComponent<Image>() is { } image) image.Opacity = v;
        if (target.GetComponent<Sprite>() is { } sprite) sprite.Color = sprite.Color.WithAlpha(v);
    }

    private static void SetFrame(SceneObject target, IReadOnlyList<Picture>? frames, float v)
    {
        if (frames is not { Count: > 0 }) return;
        var picture = frames[Math.Clamp((int)v, 0, frames.Count - 1)];
        if (target.GetComponent<Image>() is { } image) image.Picture = picture;
        if (target.GetComponent<Sprite>() is { } sprite) sprite.Picture = picture;
    }
}
