namespace Tutti.App.Ar;

/// <summary>
/// Notifications to a platform's own card overlay. On this platform the recogniser runs in the app
/// itself, so each of them does nothing.
/// </summary>
public static class IOSBridge
{
    /// <summary>A card overlay is wanted.</summary>
    public static void AddTC()
    {
    }

    /// <summary>The card overlay should show.</summary>
    public static void AddTCShow()
    {
    }

    /// <summary>The card overlay should hide.</summary>
    public static void AddTCHidden()
    {
    }

    /// <summary>A card was answered correctly.</summary>
    public static void AddTCCorrect()
    {
    }
}
