using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>Loads an overlay screen by name on top of the current one, and unloads it.</summary>
public sealed class ScreenLoader : Behaviour
{
    /// <summary>Starts loading the named screen additively; the loaded event is received once.</summary>
    public void Load(string ScreenName)
    {
        Runtime.ScreenLoaded += OnScreenLoaded;
        Runtime.LoadScreenAdditive(ScreenName);
    }

    /// <summary>Starts unloading the named screen.</summary>
    public void unLoad(string ScreenName) => Runtime.UnloadScreen(ScreenName);

    private void OnScreenLoaded(Screen screen) => Runtime.ScreenLoaded -= OnScreenLoaded;

    /// <inheritdoc />
    protected override void OnDestroyed() => Runtime.ScreenLoaded -= OnScreenLoaded;
}
