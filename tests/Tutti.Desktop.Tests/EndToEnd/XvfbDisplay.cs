using System.Diagnostics;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>A private Xvfb server on a free display number, stopped when disposed.</summary>
public sealed class XvfbDisplay : IDisposable
{
    // Test classes build their displays at the same moment: a number is taken here before its server has made its lock file.
    private static readonly HashSet<int> Taken = [];
    private readonly Process? server;

    public XvfbDisplay()
    {
        if (Tools.Find("Xvfb") is not { } xvfb) return;
        int number;
        lock (Taken)
        {
            number = Enumerable.Range(140 + Environment.ProcessId % 50, 200)
                .First(n => !Taken.Contains(n) && !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
            Taken.Add(number);
        }
        Name = $":{number}";
        var info = new ProcessStartInfo(xvfb) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Name, "-screen", "0", "1920x1200x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        var deadline = Stopwatch.StartNew();
        while (!File.Exists($"/tmp/.X11-unix/X{number}") && deadline.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(50);
    }

    /// <summary>The DISPLAY value (":141").</summary>
    public string Name { get; } = "";

    public void Dispose()
    {
        if (server is null) return;
        if (!server.HasExited) server.Kill();
        server.WaitForExit(5000);
        server.Dispose();
    }
}
