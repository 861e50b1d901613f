using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The Learn screen's stop-all-audio: every audio player of the loaded screens is stopped, and the
/// instrument audio objects given are deactivated, so that activating one later starts its
/// sound from the beginning.
/// </summary>
public static class InstrumentAudio
{
    /// <summary>Stops every audio player, deactivates <paramref name="audioObjects"/> and returns the players found.</summary>
    public static List<AudioPlayer> StopAll(GameRuntime runtime, IEnumerable<SceneObject?> audioObjects)
    {
        var players = AudioSweep.StopAll(runtime);
        foreach (var o in audioObjects) o?.SetActive(false);
        return players;
    }

    /// <summary>True while the audio player of <paramref name="audioObject"/> is playing.</summary>
    public static bool IsPlaying(SceneObject? audioObject) => audioObject?.GetComponent<AudioPlayer>() is { IsPlaying: true };
}
