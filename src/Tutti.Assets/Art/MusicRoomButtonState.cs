namespace Tutti.Assets.Art;

/// <summary>How a music room button shows its instrument.</summary>
public enum MusicRoomButtonState
{
    /// <summary>Not won yet: a dark shape of the instrument behind a padlock.</summary>
    Locked,

    /// <summary>Won and not yet tried: glowing gold, with sparkles and a star.</summary>
    New,

    /// <summary>Won and tried: the instrument on its family's colour.</summary>
    Tried,
}
