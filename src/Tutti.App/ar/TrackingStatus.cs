namespace Tutti.App.Ar;

/// <summary>The camera's status values for a card; 2, 3 and 4 count as found, everything else as lost.</summary>
public static class TrackingStatus
{
    /// <summary>No pose: the card is not seen.</summary>
    public const int NoPose = 0;

    /// <summary>Limited.</summary>
    public const int Limited = 1;

    /// <summary>Detected.</summary>
    public const int Detected = 2;

    /// <summary>Tracked.</summary>
    public const int Tracked = 3;

    /// <summary>Extended tracked.</summary>
    public const int ExtendedTracked = 4;

    /// <summary>True for the statuses that count as found.</summary>
    public static bool IsFound(int status) => status is Detected or Tracked or ExtendedTracked;
}
