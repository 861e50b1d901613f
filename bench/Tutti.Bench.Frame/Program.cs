using Tutti.Bench.Frame;

// Frame cost of runtime + app against an empty frame (headless), then start-up and peak memory of the
// real program in a window under Xvfb, and drawing against a bare loop of the same sprite-batch calls
// (run in a child process inside the Xvfb display). Pass --headless-only to skip everything that needs a
// window, --memory-only for the memory walks alone, --start-only for the launch-to-first-frame comparison
// with a bare MonoGame window.
var frames = args.SkipWhile(a => a != "--frames").Skip(1).Select(int.Parse).FirstOrDefault(2000);
if (args.Contains("--bare-window"))
{
    using var bare = new BareWindowGame();
    bare.Run();
    return;
}
if (args.Contains("--start-only"))
{
    // --tutti DIR: a published program (default: the one built beside this bench); --repo DIR: also time ./run.sh there.
    var program = args.SkipWhile(a => a != "--tutti").Skip(1).FirstOrDefault() ?? AppContext.BaseDirectory;
    StartRuns.Run(program, args.SkipWhile(a => a != "--repo").Skip(1).FirstOrDefault(), args.SkipWhile(a => a != "--rounds").Skip(1).Select(int.Parse).FirstOrDefault(7));
    return;
}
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
