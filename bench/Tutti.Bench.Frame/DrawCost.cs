using System.Diagnostics;

namespace Tutti.Bench.Frame;

/// <summary>
/// Drawing cost of each screen against a bare loop of the same sprite-batch calls; run inside a display.
/// Each screen gets a process of its own (MonoGame opens one game window per process).
/// </summary>
internal static class DrawCost
{
    public const int FramesPerRound = 300;

    public static void RunAll()
    {
        Console.WriteLine($"{"screen",-26} {"calls",6} {"full ms",8} {"bare ms",8} {"ratio",6}");
        for (var i = 0; i < Routes.All.Count; i++)
        {
            var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tutti.Bench.Frame")) { RedirectStandardOutput = true };
            info.ArgumentList.Add("--draw-screen");
            info.ArgumentList.Add(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            using var p = Process.Start(info)!;
            Console.Write(p.StandardOutput.ReadToEnd());
            p.WaitForExit();
        }
    }

    public static void RunOne(int index)
    {
        var folder = Directory.CreateTempSubdirectory("tutti-bench-draw-").FullName;
        try
        {
            var (screen, route) = Routes.All[index];
            var runtime = FrameCost.Reach(route, folder);
            using var game = new DrawBenchGame(runtime, FramesPerRound);
            game.Run();
            var (full, bare, calls) = game.Result;
            Console.WriteLine($"{screen,-26} {calls,6} {full,8:F2} {bare,8:F2} {full / bare,6:F2}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
