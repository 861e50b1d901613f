namespace Tutti.Engine;

/// <summary>Runs the timed sequences of all behaviours on the runtime's game clock.</summary>
public sealed class SequenceRunner
{
    private const double Epsilon = 1e-6;
    private readonly GameRuntime runtime;
    private readonly List<Running> running = [];

    internal SequenceRunner(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>Number of sequences still running, for tests and diagnostics.</summary>
    public int Count => running.Count(r => !r.Done);

    internal void Start(Behaviour owner, IEnumerator<Wait?> steps)
    {
        var r = new Running(owner, steps);
        running.Add(r);
        Advance(r);
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running)
        {
            if (r.Owner == owner) r.Done = true;
        }
    }

    /// <summary>Resumes every sequence whose wait has expired; runs after the frame's per-frame steps.</summary>
    internal void Tick()
    {
        foreach (var r in running.ToArray())
        {
            if (r.Done || r.Owner.IsDestroyed) continue;
            if (runtime.FrameCount > r.WaitFrame && runtime.Time + Epsilon >= r.ResumeAt) Advance(r);
        }
        running.RemoveAll(r => r.Done || r.Owner.IsDestroyed);
    }

    private void Advance(Running r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception ex)
        {
            // A failing step ends its sequence only; the child never sees the error.
            runtime.ReportFault($"sequence of {r.Owner.GetType().Name} on {r.Owner.SceneObject.Path}", ex);
            more = false;
        }
        if (!more || r.Done)
        {
            r.Done = true;
            return;
        }
        var wait = r.Steps.Current ?? Wait.Frame;
        r.WaitFrame = runtime.FrameCount;
        r.ResumeAt = runtime.Time + wait.DurationSeconds;
    }

    private sealed class Running(Behaviour owner, IEnumerator<Wait?> steps)
    {
        public Behaviour Owner { get; } = owner;
        public IEnumerator<Wait?> Steps { get; } = steps;
        public bool Done { get; set; }
        public long WaitFrame { get; set; }
        public double ResumeAt { get; set; }
    }
}
