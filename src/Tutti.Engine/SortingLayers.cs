namespace Tutti.Engine;

/// <summary>The sorting layers, bottom to top; unknown names sort as "Default".</summary>
public static class SortingLayers
{
    private static readonly string[] Order = ["Background", "Default", "Foreground", "UI", "Overlay"];

    /// <summary>The layer's rank (higher draws on top).</summary>
    public static int Rank(string name)
    {
        var i = Array.IndexOf(Order, name);
        return i < 0 ? 1 : i;
    }
}
