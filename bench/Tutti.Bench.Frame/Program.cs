using Tutti.Bench.Frame;

// Frame cost of runtime + app against an empty frame (headless), then start-up and peak memory of the
// real program in a window under Xvfb, and drawing against a bare loop of the same sprite-batch calls
// (run in a child process inside the Xvfb display). Pass --headless-only to skip everything that needs a
// window, --memory-only for the memory walks alone.
var frames = args.SkipWhile(a => a != "--frames").Skip(1).Select(int.Parse).FirstOrDefault(2000);
if (args.Contains("--draw-only"))
{
    DrawCost.RunAll();
    return;
}
if (args.SkipWhile(a => a != "--draw-screen").Skip(1).Select(int.Parse).FirstOrDefault(-1) is var screen and >= 0)
{
    DrawCost.RunOne(screen);
    return;
}
Console.WriteLine($"machine: {Environment.ProcessorCount} cores, .NET {Environment.Version}, load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
if (args.Contains("--memory-only"))
{
    WindowRuns.Run(memoryOnly: true);
    return;
}
FrameCost.Run(frames);
if (!args.Contains("--headless-only")) WindowRuns.Run(memoryOnly: false);
