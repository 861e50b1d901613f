namespace Tutti.Assets.Sound;

/// <summary>The file being parsed, so every part of the parser can name the place of a fault.</summary>
internal sealed class NoteSource(string fileName)
{
    public string FileName { get; } = fileName;

    public NoteFormatException Error(int line, int column, string reason) => new(FileName, line, column, reason);
}
