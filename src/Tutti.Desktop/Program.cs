namespace Tutti.Desktop;

/// <summary>The <c>tutti</c> program.</summary>
public static class Program
{
    /// <summary>Entry point; the exit code is 0 for a clean end, 2 for a bad command line, script or missing display.</summary>
    public static int Main(string[] args) => DesktopProgram.Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable);
}
