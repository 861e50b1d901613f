namespace Tutti.Engine.Tests.Support;

/// <summary>
/// A behaviour that writes each lifecycle step and pointer event it gets into a shared journal as
/// "frame object step", and lets a test act inside any of those steps through <see cref="Hook"/>.
/// </summary>
internal sealed class Recorder : Behaviour
{
    public required List<string> Journal { get; init; }

    /// <summary>Called after each step is written, with the step's name ("update", "click", ...).</summary>
    public Action<Recorder, string>? Hook { get; init; }

    /// <summary>The last pointer event delivered.</summary>
    public PointerEvent? LastPointer { get; private set; }

    /// <summary>Writes a line for this object in the current frame.</summary>
    public void Note(string step) => Journal.Add($"{Runtime.FrameCount} {SceneObject.Name} {step}");

    protected override void OnCreated() => Step("created");

    protected override void OnEnabled() => Step("enabled");

    protected override void OnStart() => Step("start");

    protected override void OnUpdate() => Step("update");

    protected override void OnDisabled() => Step("disabled");

    protected override void OnDestroyed() => Step("destroyed");

    protected override void OnPointerDown(PointerEvent e) => Pointer("down", e);

    protected override void OnPointerUp(PointerEvent e) => Pointer("up", e);

    protected override void OnPointerClick(PointerEvent e) => Pointer("click", e);

    protected override void OnPointerEnter(PointerEvent e) => Pointer("enter", e);

    protected override void OnPointerExit(PointerEvent e) => Pointer("exit", e);

    protected override void OnDrag(PointerEvent e) => Pointer("drag", e);

    /// <summary>A timed sequence that writes "tick name" once a frame until it is stopped.</summary>
    public IEnumerator<Wait?> TickEveryFrame(string name)
    {
        while (true)
        {
            Note("tick " + name);
            yield return Wait.Frame;
        }
    }

    private void Pointer(string step, PointerEvent e)
    {
        LastPointer = e;
        Step(step);
    }

    private void Step(string step)
    {
        Note(step);
        Hook?.Invoke(this, step);
    }
}
