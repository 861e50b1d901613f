using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Tutti.Desktop.Scripting;

namespace Tutti.Desktop.Hosting;

/// <summary>Runs a script with fixed 1/60 s frames and no window, GPU, display or sound device.</summary>
public static class HeadlessHost
{
    /// <summary>Longest wait for background work before a frame; after it the run goes on and says so.</summary>
    public static readonly TimeSpan ReadyWaitLimit = TimeSpan.FromSeconds(120);

    /// <summary>Runs the session's script to its end.</summary>
    public static ScriptStep.Finished Run(AppSession session)
    {
        var script = session.Script ?? throw new InvalidOperationException("a headless run needs a script");
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (true)
        {
            switch (script.Next())
            {
                case ScriptStep.Frame:
                    WaitUntilReady(session);
                    due = KeepPace(session, clock, due);
                    session.BeforeFrame?.Invoke();
                    session.Runtime.Step(ScriptRunner.FrameSeconds);
                    script.FrameDone();
                    break;
                case ScriptStep.Capture capture:
                    session.Log.LogWarning("script line {Line}: screenshot {File} skipped: there is no window in a headless run", capture.Line, capture.File);
                    break;
                case ScriptStep.Finished done:
                    return done;
            }
        }
    }

    /// <summary>With a live camera, waits until this frame is due on the wall clock; returns when the next one is.</summary>
    private static TimeSpan KeepPace(AppSession session, Stopwatch clock, TimeSpan due)
    {
        if (!session.KeepsRealTime()) return clock.Elapsed;
        var wait = due - clock.Elapsed;
        if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        // A frame that came late does not make the next ones hurry to catch up.
        var frame = TimeSpan.FromSeconds(ScriptRunner.FrameSeconds);
        var late = clock.Elapsed - frame;
        return (due > late ? due : late) + frame;
    }

    private static void WaitUntilReady(AppSession session)
    {
        var started = Stopwatch.GetTimestamp();
        while (!session.ReadyForScriptedFrame())
        {
            if (Stopwatch.GetElapsedTime(started) > ReadyWaitLimit)
            {
                session.Log.LogWarning("background work still unfinished after {Seconds} s; the scripted run goes on without it", ReadyWaitLimit.TotalSeconds);
                return;
            }
            Thread.Sleep(1);
        }
    }
}
