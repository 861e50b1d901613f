namespace Tutti.Desktop.Platform;

/// <summary>
/// The picture library draws every picture of the app, on worker threads that would only log its absence;
/// without it there is nothing to show a child, so the program checks it once before it starts.
/// </summary>
public static class PictureLibrary
{
    /// <summary>Null when the library loads; else one line naming what is missing and how to install it.</summary>
    public static string? Problem()
    {
        try
        {
            _ = SkiaSharp.SkiaSharpVersion.Native;
            return null;
        }
        catch (Exception ex) when (MissingLibrary.IsLoadFailure(ex))
        {
            return MissingLibrary.Describe(ex);
        }
    }
}
