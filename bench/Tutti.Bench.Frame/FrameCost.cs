using System.Diagnostics;
using System.Numerics;
using Microsoft.Extensions.Logging.Abstractions;
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Configuration;
using Tutti.Desktop.Hosting;
using Tutti.Desktop.Platform;
using Tutti.Desktop.Scripting;
using Tutti.Engine;

namespace Tutti.Bench.Frame;

/// <summary>
/// Time of one runtime step with the app on each screen, and of building the drawing list, against the
/// step of an empty runtime in the same process: medians of seven rounds, each with and without a
/// pointer resting over the window.
/// </summary>
internal static class FrameCost
{
    private const int Rounds = 7;

    public static void Run(int frames)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-bench-").FullName;
        try
        {
            var empty = new GameRuntime([new ScreenDefinition(0, "Empty", s => s.AddRoot("Main Camera").AddComponent(new Camera { IsMain = true }))]);
            empty.Boot(0);
            var baseline = Median(() => empty.Step(1f / 60), frames);
            Console.WriteLine($"empty frame (runtime step): {baseline:F2} µs");
            Console.WriteLine("step: GameRuntime.Step alone; window frame: the step and the draw list the renderer asks for after it");
            Console.WriteLine($"{"screen",-26} {"objects",7} | {"step µs",8} {"+pointer",8} {"×",5} | {"window µs",9} {"+pointer",8} {"×",5} | {"× empty",7} {"draw list µs",12} {"hit test µs",11}");
            foreach (var (screen, route) in Routes.All)
            {
                var runtime = Reach(route, folder);
                var objects = runtime.Screens.Sum(s => s.AllObjects().Count());
                var pointer = PointerAt(runtime);
                // The four kinds of frame take turns, round by round, so load on the machine and the JIT's
                // later tiers fall on all of them alike.
                var (step, window, stepPointer, windowPointer) = Alternating(runtime, pointer, frames);
                var list = Median(() => DrawList.Build(runtime), frames);
                // What the resting pointer itself asks of each frame: one hit test that misses.
                var hit = Median(() => runtime.Pointers.HitTest(pointer), frames);
                Console.WriteLine($"{screen,-26} {objects,7} | {step,8:F2} {stepPointer,8:F2} {stepPointer / step,5:F2} | {window,9:F2} {windowPointer,8:F2} {windowPointer / window,5:F2} | {windowPointer / baseline,7:F1} {list,12:F2} {hit,11:F2}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The real app, headless, driven to a screen by a script exactly as `tutti --headless` would, from a
    // fresh save holding only the bench's unlocks (so the Learn screen greets a first visit each time).
    public static GameRuntime Reach(string route, string folder)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data", Guid.NewGuid().ToString("N"))).FullName;
        File.WriteAllText(Path.Combine(data, "save.json"), Routes.Save);
        var options = new CommandLineOptions { Headless = true, Seed = 1, DataDir = data };
        var folders = AppFolders.Resolve(_ => null, options.DataDir) with { State = folder, Cache = Path.Combine(folder, "cache") };
        var context = new HostContext(options, folders, new DesktopSettings(), NullLoggerFactory.Instance);
        var composition = new HostComposition(context);
        var session = AppSession.Start(context, composition.Screens(), composition.Resources, HostComposition.SharedState,
            ScriptParser.Parse(route), TextWriter.Null, new VideoDeviceProbe(folder));
        composition.Connect(session.Runtime);
        session.ReadyForScriptedFrame = () => composition.ClipsSettled;
        var end = HeadlessHost.Run(session);
        if (end.ExitCode != 0) throw new InvalidOperationException($"route failed: {end.Message}");
        return session.Runtime;
    }

    // What a window frame asks of the runtime besides the step: the draw list, which pointer routing in
    // the next step shares when nothing changed in between.
    private static void WindowFrame(GameRuntime runtime)
    {
        runtime.Step(1f / 60);
        _ = runtime.CurrentDrawList;
    }

    // A mouse resting near the middle of the window over no hit area: a miss tests every hit area, the
    // dearest case for routing.
    private static Vector2 PointerAt(GameRuntime runtime)
    {
        var centre = new Vector2(runtime.DisplayWidth / 2f, runtime.DisplayHeight / 2f);
        for (var r = 0; r < 500; r += 10)
        {
            for (var a = 0; a < 360; a += 15)
            {
                var p = centre + r * new Vector2(MathF.Cos(a * MathF.PI / 180), MathF.Sin(a * MathF.PI / 180));
                if (runtime.Pointers.HitTest(p) is null) return p;
            }
        }
        return centre;
    }

    private static (double Step, double Window, double StepPointer, double WindowPointer) Alternating(GameRuntime runtime, Vector2 pointer, int frames)
    {
        Action[] kinds = [() => runtime.Step(1f / 60), () => WindowFrame(runtime)];
        var times = new double[4][];
        for (var k = 0; k < 4; k++) times[k] = new double[Rounds];
        for (var r = -1; r < Rounds; r++)
        {
            for (var k = 0; k < 4; k++)
            {
                var withPointer = k >= 2;
                // A scripted tap leaves its pointer where it let go; a removed pointer is gone after one frame.
                if (withPointer) runtime.Input.SetPointer(0, pointer, down: false);
                else runtime.Input.RemovePointer(0);
                runtime.Step(1f / 60);
                var frame = kinds[k % 2];
                var clock = Stopwatch.StartNew();
                for (var i = 0; i < frames; i++) frame();
                // Round -1 only warms up.
                if (r >= 0) times[k][r] = clock.Elapsed.TotalMicroseconds / frames;
            }
        }
        foreach (var t in times) Array.Sort(t);
        return (times[0][Rounds / 2], times[1][Rounds / 2], times[2][Rounds / 2], times[3][Rounds / 2]);
    }

    private static double Median(Action frame, int frames)
    {
        for (var i = 0; i < frames / 4; i++) frame();
        var rounds = new double[Rounds];
        for (var r = 0; r < Rounds; r++)
        {
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++) frame();
            rounds[r] = clock.Elapsed.TotalMicroseconds / frames;
        }
        Array.Sort(rounds);
        return rounds[Rounds / 2];
    }
}
