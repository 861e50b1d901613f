namespace Tutti.Engine;

/// <summary>
/// The status numbers of a card's tracking reports (<see cref="GameRuntime.ReportTracking(string, int, int)"/>),
/// the one list the recogniser, the runtime and the app share. 2, 3 and 4 count as found, everything else
/// as lost; the recogniser sends <see cref="Tracked"/> and <see cref="NoPose"/>.
/// </summary>
public static class CardStatus
{
    /// <summary>No pose: the card is not in view.</summary>
    public const int NoPose = 0;

    /// <summary>Limited.</summary>
    public const int Limited = 1;

    /// <summary>Detected.</summary>
    public const int Detected = 2;

    /// <summary>Tracked: the card is in view.</summary>
    public const int Tracked = 3;

    /// <summary>Extended tracked.</summary>
    public const int ExtendedTracked = 4;

    /// <summary>True for the statuses that count as found.</summary>
    public static bool IsFound(int status) => status is Detected or Tracked or ExtendedTracked;
}
