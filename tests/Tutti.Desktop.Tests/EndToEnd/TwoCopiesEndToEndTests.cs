using Tutti.Desktop.Storage;
using Tutti.Testing;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>Two copies of the program on one data folder, as when a child opens Tutti twice.</summary>
public sealed class TwoCopiesEndToEndTests : IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(5);
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Neither_copy_loses_what_the_other_saved_while_both_ran()
    {
        var data = folder.File("data");
        var save = Path.Combine(data, "save.json");
        Directory.CreateDirectory(data);
        File.WriteAllText(save, "{\"MRBtn1\": 1}");

        // The first copy reads the save, changes nothing, and is held still until the others are done.
        using var idle = Start("idle", "dump\nwait 600\nquit\n");
        var started = DateTime.UtcNow;
        while (!idle.Output.Contains('{') && DateTime.UtcNow - started < RunLimit) Thread.Sleep(5);
        idle.Signal("STOP");
        Assert.False(idle.HasExited, "the idle copy ended before it could be held");

        // The second copy opens the Learn screen, which records its first start.
        using (var learner = Start("learner", "wait 2.5\ntap Canvas/quickTip/quickTipGoBtn\nwait 0.5\ntap mainCanvas/LearnBtn\nwait 1\nquit\n"))
        {
            Assert.True(learner.Finish(RunLimit) == 0, learner.Errors);
        }
        // A third writer grants an instrument, as a game in another copy would.
        new JsonSaveStorage(save, new TestLog()).Update(current => new Dictionary<string, int>(current) { ["MRBtn5"] = 0 });

        idle.Signal("CONT");
        Assert.True(idle.Finish(RunLimit) == 0, idle.Errors);
        var stored = new JsonSaveStorage(save, new TestLog()).Load();
        Assert.Equal(1, stored["MRBtn1"]);
        Assert.Equal(0, stored["MRBtn5"]);
        Assert.Equal(1, stored["LearnFirstStart"]);
    }

    private TuttiProcess Start(string name, string script)
    {
        var home = folder.File(name);
        Directory.CreateDirectory(home);
        var file = Path.Combine(home, "run.tutti");
        File.WriteAllText(file, script);
        return new TuttiProcess(home, "", "--headless", "--script", file, "--data-dir", folder.File("data"));
    }
}
