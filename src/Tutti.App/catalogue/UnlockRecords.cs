using Tutti.Engine;

namespace Tutti.App.Catalogue;

/// <summary>
/// The music room unlock records in the save file: no key is locked, 0 unlocked and new, 1 (or any other
/// value) tried. Records are only ever created or raised, never lowered or removed.
/// </summary>
public static class UnlockRecords
{
    /// <summary>A game's reward: creates the record as new when it does not exist; an existing one stays.</summary>
    public static void Grant(SaveFile save, string key)
    {
        if (!save.HasKey(key)) save.SetInt(key, 0);
    }

    /// <summary>A tap in the music room: a new record becomes tried.</summary>
    public static void Try(SaveFile save, string key)
    {
        if (save.HasKey(key) && save.GetInt(key) == 0) save.SetInt(key, 1);
    }

    /// <summary>Reads a record.</summary>
    public static UnlockState Read(SaveFile save, string key) =>
        !save.HasKey(key) ? UnlockState.Locked : save.GetInt(key) == 0 ? UnlockState.New : UnlockState.Tried;
}
