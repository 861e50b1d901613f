using Tutti.Desktop.Hosting.StandIn;
using Tutti.Engine;

namespace Tutti.Desktop.Hosting;

/// <summary>
/// The one place where the program is wired to the app: which screens exist (build index 0 first),
/// where resources come from, and which object holds the app's shared state for dumps.
/// </summary>
public static class HostComposition
{
    /// <summary>Build index of the first screen.</summary>
    public const int FirstScreen = 0;

    /// <summary>The app's screens.</summary>
    public static IReadOnlyList<ScreenDefinition> Screens() => StandInScreens.All();

    /// <summary>The object whose public fields a dump prints as "shared"; null when there is none.</summary>
    public static object? SharedState() => StandInScreens.Shared;

    /// <summary>The resource catalogue for this run.</summary>
    public static IResourceProvider Resources(HostContext context) => new EmptyResourceProvider();
}
