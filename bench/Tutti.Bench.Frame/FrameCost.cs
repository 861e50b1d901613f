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
/// step of an empty runtime in the same process: medians of five rounds.
/// </summary>
internal static class FrameCost
{
    private const int Rounds = 5;

    public static void Run(int frames)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-bench-").FullName;
        try
        {
            var empty = new GameRuntime([new ScreenDefinition(0, "Empty", s => s.AddRoot("Main Camera").AddComponent(new Camera { IsMain = true }))]);
            empty.Boot(0);
            var baseline = Median(() => empty.Step(1f / 60), frames);
            Console.WriteLine($"empty frame (runtime step): {baseline:F2} µs");
            Console.WriteLine($"{"screen",-26} {"objects",7} {"no pointer µs",14} {"pointer µs",11} {"pointer ×",10} {"× empty",8} {"draw list µs",13}");
            foreach (var (screen, route) in Routes.All)
            {
                var runtime = Reach(route, folder);
                var objects = runtime.Screens.Sum(s => s.AllObjects().Count());
                // A scripted tap leaves its pointer where it let go; take it away for the frame with no pointer.
                runtime.Input.RemovePointer(0);
                runtime.Step(1f / 60);
                var bare = Median(() => runtime.Step(1f / 60), frames);
                runtime.Input.SetPointer(0, PointerAt(runtime), down: false);
                var hovered = Median(() => runtime.Step(1f / 60), frames);
                var list = Median(() => DrawList.Build(runtime), frames);
                Console.WriteLine($"{screen,-26} {objects,7} {bare,14:F2} {hovered,11:F2} {hovered / bare,10:F2} {hovered / baseline,8:F1} {list,13:F2}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The real app, headless, driven to a screen by a script exactly as `tutti --headless` would, from a
    // fresh save (so the Learn screen greets a first visit each time).
    public static GameRuntime Reach(string route, string folder)
    {
        var options = new CommandLineOptions { Headless = true, Seed = 1, DataDir = Path.Combine(folder, "data", Guid.NewGuid().ToString("N")) };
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
