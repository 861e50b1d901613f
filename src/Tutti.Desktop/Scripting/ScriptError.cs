namespace Tutti.Desktop.Scripting;

/// <summary>A script that cannot go on: the message names the line.</summary>
public sealed class ScriptError(int line, string problem) : Exception($"line {line}: {problem}")
{
    /// <summary>The line number, from 1.</summary>
    public int Line { get; } = line;

    /// <summary>What is wrong, without the line number.</summary>
    public string Problem { get; } = problem;
}
