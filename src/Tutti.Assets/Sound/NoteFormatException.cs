namespace Tutti.Assets.Sound;

/// <summary>A note file that cannot be read, with the place of the fault.</summary>
public sealed class NoteFormatException : Exception
{
    /// <summary>Creates the error for a fault at a 1-based line and column.</summary>
    public NoteFormatException(string file, int line, int column, string reason)
        : base($"{file}:{line}:{column}: {reason}")
    {
        File = file;
        Line = line;
        Column = column;
        Reason = reason;
    }

    /// <summary>The file name as given to the parser.</summary>
    public string File { get; }

    /// <summary>1-based line of the fault.</summary>
    public int Line { get; }

    /// <summary>1-based column of the fault.</summary>
    public int Column { get; }

    /// <summary>What is wrong, without the place.</summary>
    public string Reason { get; }
}
