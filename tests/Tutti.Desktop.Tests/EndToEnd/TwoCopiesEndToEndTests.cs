using Tutti.Desktop.Storage;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>Two copies of the program on one data folder, as when a child opens Tutti twice.</summary>
public sealed class TwoCopiesEndToEndTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>, IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(3);
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void Neither_copy_loses_what_the_other_saved_while_both_ran()
    {
        var data = folder.File("data");
        var save = Path.Combine(data, "save.json");
        Directory.CreateDirectory(data);
        File.WriteAllText(save, "{\"MRBtn1\": 1}");

        // The first copy reads the save, then idles in its window, changing nothing, until after the others are done.
        using var idle = Start("idle", "dump\nwait 25\nquit\n", "--data-dir", data);
        var started = DateTime.UtcNow;
        while (!idle.Output.Contains('{') && DateTime.UtcNow - started < RunLimit) Thread.Sleep(100);

        // The second copy opens the Learn screen, which records its first start.
        var toLearn = "wait 2.5\ntap Canvas/quickTip/quickTipGoBtn\nwait 0.5\ntap mainCanvas/LearnBtn\nwait 1\nquit\n";
        using (var learner = Start("learner", toLearn, "--headless", "--data-dir", data))
        {
            Assert.True(learner.Finish(RunLimit) == 0, learner.Errors);
        }
        // A third writer grants an instrument, as a game in another copy would.
        new JsonSaveStorage(save, new TestLog()).Update(current => new Dictionary<string, int>(current) { ["MRBtn5"] = 0 });
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(20), "the other copies took too long to show the idle one's last write");

        Assert.True(idle.Finish(RunLimit) == 0, idle.Errors);
        var stored = new JsonSaveStorage(save, new TestLog()).Load();
        Assert.Equal(1, stored["MRBtn1"]);
        Assert.Equal(0, stored["MRBtn5"]);
        Assert.Equal(1, stored["LearnFirstStart"]);
    }

    private TuttiProcess Start(string name, string script, params string[] args)
    {
        var home = folder.File(name);
        Directory.CreateDirectory(home);
        var file = Path.Combine(home, "run.tutti");
        File.WriteAllText(file, script);
        return new TuttiProcess(home, display.Name, ["--script", file, .. args]);
    }
}
