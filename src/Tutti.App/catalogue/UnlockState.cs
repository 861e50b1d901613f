namespace Tutti.App.Catalogue;

/// <summary>What an unlock record says.</summary>
public enum UnlockState
{
    /// <summary>No record: the instrument has not been won.</summary>
    Locked,

    /// <summary>Won, not yet tried in the music room.</summary>
    New,

    /// <summary>Won and tried.</summary>
    Tried,
}
