using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The Learn screen's stop-all-audio: every audio player of the loaded screens is stopped, and the
/// instrument audio objects a behaviour holds are deactivated, so that activating one later starts its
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

    /// <summary>The behaviour's fields for the 24 audio objects, by the table's names.</summary>
    public static IEnumerable<SceneObject?> AudioObjects(object owner) =>
        LearnInstruments.All.Select(i => NamedFields.Get<SceneObject>(owner, i.AudioObject));

    /// <summary>Hides the 24 animation objects held in the behaviour's fields named <paramref name="fieldName"/>.</summary>
    public static void HideAnimations(object owner, Func<LearnInstrument, string> fieldName) =>
        NamedFields.SetActive(owner, LearnInstruments.All.Select(fieldName), false);
}
