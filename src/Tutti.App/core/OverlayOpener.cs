using System.Numerics;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// The steps that open an overlay: a new "ScreenLoader" object, placed 7 deeper than the last one,
/// asked to load the overlay by name.
/// </summary>
public static class OverlayOpener
{
    /// <summary>The object name the screens look the loader up by.</summary>
    public const string LoaderName = "ScreenLoader";

    /// <summary>Opens <paramref name="screenName"/>; returns the new depth.</summary>
    public static int AddScreen(GameRuntime runtime, string screenName, int zPos, bool screenIsLoaded)
    {
        var loaderObject = runtime.CreateObject(LoaderName);
        var loader = loaderObject.AddComponent<ScreenLoader>();
        runtime.Log.LogDebug("screenIsLoaded {Loaded}", screenIsLoaded);
        zPos += 7;
        loaderObject.LocalPosition = new Vector3(0, 0, zPos);
        loader.Load(screenName);
        return zPos;
    }
}
