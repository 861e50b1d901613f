namespace Tutti.Desktop.Scripting;

/// <summary>What the host must do next for a running script.</summary>
public abstract record ScriptStep
{
    /// <summary>Step the runtime one fixed frame, then call <see cref="ScriptRunner.FrameDone"/>.</summary>
    public sealed record Frame : ScriptStep;

    /// <summary>Save the current picture of the window to <paramref name="File"/>, then ask again.</summary>
    /// <param name="File">PNG file to write.</param>
    /// <param name="Line">The script line that asked.</param>
    public sealed record Capture(string File, int Line) : ScriptStep;

    /// <summary>The run is over.</summary>
    /// <param name="ExitCode">0 after the last line or quit; 2 when a line could not be carried out.</param>
    /// <param name="Message">Why the run stopped early, or null.</param>
    public sealed record Finished(int ExitCode, string? Message) : ScriptStep;
}
