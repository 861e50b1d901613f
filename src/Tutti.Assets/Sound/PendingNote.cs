namespace Tutti.Assets.Sound;

/// <summary>A note as read, before repeats are laid out and ties joined; keeps its place for messages.</summary>
internal sealed record PendingNote(long Start, long Duration, int Key, int Velocity, bool Tie, int Line, int Column);
