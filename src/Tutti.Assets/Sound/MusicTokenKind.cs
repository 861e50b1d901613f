namespace Tutti.Assets.Sound;

/// <summary>The kinds of token on a music line.</summary>
internal enum MusicTokenKind
{
    BarLine,
    RepeatOpen,
    RepeatClose,
    Dynamic,
    Rest,
    Sound,
}
