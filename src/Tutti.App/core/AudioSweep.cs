using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The stop-all-audio convention: every audio player of the loaded screens is found and stopped.</summary>
public static class AudioSweep
{
    /// <summary>Stops every audio player of the loaded screens and returns them.</summary>
    public static List<AudioPlayer> StopAll(GameRuntime runtime)
    {
        var players = runtime.FindAll<AudioPlayer>();
        foreach (var p in players) p.Stop();
        return players;
    }
}
