using Tutti.Desktop.Logging;

namespace Tutti.Desktop;

/// <summary>The <c>tutti</c> program.</summary>
public static class Program
{
    /// <summary>Entry point; the exit code is 0 when done, 1 for a failure, 2 for bad usage (command line or script).</summary>
    public static int Main(string[] args)
    {
        var fatal = new FatalErrors(Console.Error);
        fatal.Install();
        try
        {
            return DesktopProgram.Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable, fatal);
        }
        catch (Exception ex)
        {
            return fatal.Report(ex);
        }
    }
}
