/*
 * Starts an AppSession on the test screens, lets HeadlessHost run the script to its end, and
 * returns the finishing step, the dumps and the runtime for inspection. One harness can run
 * several scripts in turn; they share its folder and log, so files left by one run are there for
 * the next. Dispose deletes the folder.
 */
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Configuration;
using Tutti.Desktop.Hosting;
using Tutti.Desktop.Platform;
using Tutti.Desktop.Scripting;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

/// <summary>Runs a script headless against the test screens in a throw-away data folder; an error in the run's log that the test did not expect fails it.</summary>
internal sealed class ScriptHarness : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Folder already has its unique name.
    /// </summary>
    public ScriptHarness() => Directory.CreateDirectory(Folder);

    public TestLog Log { get; } = new();

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "tutti-tests-" + Guid.NewGuid().ToString("N"));

    public (ScriptStep.Finished End, List<string> Dumps, GameRuntime Runtime) Run(string script, int? seed = 7, object? shared = null)
    {
        var options = new CommandLineOptions { Seed = seed, Headless = true, DataDir = Folder };
        var folders = AppFolders.Resolve(_ => null, Folder) with { State = Folder, Cache = Folder };
        var context = new HostContext(options, folders, new DesktopSettings(), Log);
        var output = new StringWriter();
        var session = AppSession.Start(context, TestScreens.All(), new EmptyResourceProvider(), () => shared,
            ScriptParser.Parse(script), output, new VideoDeviceProbe(Folder));
        var end = HeadlessHost.Run(session);
        // Shutdown comes before the error check, so errors logged while closing fail the test as
        // well.
        session.Shutdown();
        Log.ThrowIfUnexpectedErrors();
        // Each dump takes one line of the output, so splitting at line breaks gives one entry per
        // dump.
        var dumps = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        return (end, dumps, session.Runtime);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
