using System.Numerics;
using Tutti.Engine;

namespace Tutti.Desktop.Scripting;

/// <summary>
/// Carries out a parsed script against a runtime, one fixed frame at a time. The host asks for the next
/// step before each frame; commands that take no frame (card, dump, screenshot) run between frames.
/// The scripted pointer is pointer 0, the mouse's id.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>Game seconds of one scripted frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Frames a drag takes to move from the object to its end point.</summary>
    public const int DragMoveFrames = 10;

    private const int PointerId = 0;

    private readonly IReadOnlyList<ScriptCommand> commands;
    private readonly GameRuntime runtime;
    private readonly TextWriter output;
    private readonly Func<object?> sharedState;
    private readonly Queue<(Action Before, Action? After)> frames = new();
    // Frames with no input to set up are counted, not queued, so a long wait costs no memory.
    private long idleFrames;
    private Action? afterFrame;
    private int next;
    private ScriptStep.Finished? finished;
    private Vector2 pointer;
    private bool held;

    /// <summary>A runner; dumps go to <paramref name="output"/>, one flushed line each.</summary>
    public ScriptRunner(IReadOnlyList<ScriptCommand> commands, GameRuntime runtime, TextWriter output, Func<object?> sharedState)
    {
        this.commands = commands;
        this.runtime = runtime;
        this.output = output;
        this.sharedState = sharedState;
    }

    /// <summary>Sets up the input of the next frame, or runs commands until one needs a frame, a capture or the end.</summary>
    public ScriptStep Next()
    {
        if (finished is not null) return finished;
        try
        {
            while (frames.Count == 0 && idleFrames == 0)
            {
                if (next >= commands.Count) return Finish(0, null);
                var command = commands[next++];
                var step = Run(command);
                if (step is not null) return step;
            }
            if (frames.Count == 0)
            {
                idleFrames--;
                return new ScriptStep.Frame();
            }
            var (before, after) = frames.Dequeue();
            before();
            afterFrame = after;
            return new ScriptStep.Frame();
        }
        catch (ScriptError ex)
        {
            return Finish(2, ex.Message);
        }
    }

    /// <summary>Tells the runner the frame it asked for has been stepped.</summary>
    public void FrameDone()
    {
        afterFrame?.Invoke();
        afterFrame = null;
    }

    private ScriptStep.Finished Finish(int code, string? message) => finished = new ScriptStep.Finished(code, message);

    private ScriptStep? Run(ScriptCommand c)
    {
        switch (c.Kind)
        {
            case ScriptCommandKind.Wait:
                // A tiny allowance keeps 0.5 s at exactly 30 frames despite float rounding.
                Idle((int)Math.Ceiling(c.Number / FrameSeconds - 1e-6));
                break;
            case ScriptCommandKind.Frames:
                Idle((int)c.Number);
                break;
            case ScriptCommandKind.Tap:
                {
                    var at = PointOf(c);
                    Pointer(at, true);
                    Pointer(at, false);
                    break;
                }
            case ScriptCommandKind.Press:
                Pointer(PointOf(c), true);
                held = true;
                break;
            case ScriptCommandKind.Release:
                // A held pointer lets go where it is (a dragged card is dropped where it was taken).
                Pointer(held ? pointer : TryPointOf(c) ?? pointer, false);
                held = false;
                break;
            case ScriptCommandKind.Drag:
                Drag(c);
                break;
            case ScriptCommandKind.Key:
                frames.Enqueue((() => runtime.Input.SetKey(c.Text, true), () => runtime.Input.SetKey(c.Text, false)));
                break;
            case ScriptCommandKind.Card:
                runtime.ReportTracking(c.Text, (int)c.Number);
                break;
            case ScriptCommandKind.Screenshot:
                return new ScriptStep.Capture(c.Text, c.Line);
            case ScriptCommandKind.Dump:
                output.WriteLine(StateDump.Write(runtime, sharedState()));
                output.Flush();
                break;
            case ScriptCommandKind.Quit:
                return Finish(0, null);
        }
        return null;
    }

    private void Idle(int count) => idleFrames += count;

    private void Pointer(Vector2 at, bool down)
    {
        pointer = at;
        frames.Enqueue((() => runtime.Input.SetPointer(PointerId, at, down), null));
    }

    /// <summary>
    /// Moves the pointer to a world point over a few frames. After <c>press</c> the pointer stays down at
    /// the end (the object is still held); otherwise the drag presses on the object and lets go at the end.
    /// </summary>
    private void Drag(ScriptCommand c)
    {
        var from = held ? pointer : PointOf(c);
        var camera = runtime.MainCamera ?? throw new ScriptError(c.Line, "drag needs a main camera to place its world point");
        var end = camera.WorldToScreenPoint(new Vector3(c.Point, 0));
        var to = new Vector2(end.X, end.Y);
        if (!held) Pointer(from, true);
        for (var i = 1; i <= DragMoveFrames; i++) Pointer(Vector2.Lerp(from, to, i / (float)DragMoveFrames), true);
        if (!held) Pointer(to, false);
    }

    private Vector2 PointOf(ScriptCommand c) =>
        TryPointOf(c) ?? throw new ScriptError(c.Line, $"{c.Text} is not showing (inactive, hidden, or without an enabled hit area)");

    private Vector2? TryPointOf(ScriptCommand c)
    {
        var target = runtime.FindPath(c.Text) ?? throw new ScriptError(c.Line, $"no object at path {c.Text}");
        var area = target.GetComponent<HitArea>() ?? target.GetComponentsInChildren<HitArea>().FirstOrDefault();
        return area is null ? null : runtime.Pointers.ScreenPointOf(area);
    }
}
