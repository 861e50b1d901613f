namespace Tutti.Engine;

/// <summary>
/// A card picture the tracking source knows by name; it raises the source's status reports
/// (previous status, new status) between frames.
/// </summary>
public sealed class ImageTarget : Component
{
    /// <summary>The target's name (the card code).</summary>
    public string TargetName { get; set; } = "";

    /// <summary>Raised with (previous status, new status) for each report about this target.</summary>
    public event Action<int, int>? StatusChanged;

    internal void Raise(int previous, int status)
    {
        try
        {
            StatusChanged?.Invoke(previous, status);
        }
        catch (Exception ex)
        {
            Runtime.ReportFault($"tracking report for {TargetName}", ex);
        }
    }
}
