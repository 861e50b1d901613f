using Tutti.Bench.Frame;

// Frame cost of runtime + app against an empty frame (headless), then start-up and peak memory of the
// real program in a window under Xvfb. Pass --headless-only to skip the window runs.
var frames = args.SkipWhile(a => a != "--frames").Skip(1).Select(int.Parse).FirstOrDefault(2000);
Console.WriteLine($"machine: {Environment.ProcessorCount} cores, .NET {Environment.Version}");
FrameCost.Run(frames);
if (!args.Contains("--headless-only")) WindowRuns.Run();
