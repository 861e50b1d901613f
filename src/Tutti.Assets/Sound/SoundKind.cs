namespace Tutti.Assets.Sound;

/// <summary>What one note of a note or chord token plays.</summary>
internal enum SoundKind
{
    Pitch,
    Hit,
    AccentedHit,
    KeyHit,
}
