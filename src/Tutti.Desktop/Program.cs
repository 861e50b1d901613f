namespace Tutti.Desktop;

/// <summary>The <c>tutti</c> program.</summary>
public static class Program
{
    /// <summary>Entry point; the exit code is 0 for a clean end, 2 for a bad command line, script or missing display.</summary>
    public static int Main(string[] args)
    {
        // The camera library writes its own probing chatter to stderr; our log says what matters.
        if (Environment.GetEnvironmentVariable("OPENCV_LOG_LEVEL") is null) Environment.SetEnvironmentVariable("OPENCV_LOG_LEVEL", "SILENT");
        return DesktopProgram.Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable);
    }
}
