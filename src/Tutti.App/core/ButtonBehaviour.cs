using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// The click-sound convention shared by the button behaviours: an audio player of its own at volume 0.2,
/// and a press that stops all audio, puts the press's clip into the object's first audio player and plays
/// the added player before the press's own action.
/// </summary>
public abstract class ButtonBehaviour : Behaviour
{
    /// <summary>The players found by the last stop-all-audio.</summary>
    public List<AudioPlayer> AllAudioSources = [];

    /// <summary>Adds the behaviour's own click player to its object.</summary>
    protected AudioPlayer AddClickPlayer()
    {
        var player = SceneObject.AddComponent<AudioPlayer>();
        player.Volume = ClickSounds.Volume;
        return player;
    }

    /// <summary>Finds every audio player of the loaded screens, keeps them in <see cref="AllAudioSources"/> and stops each.</summary>
    public void StopAllAudio() => AllAudioSources = AudioSweep.StopAll(Runtime);

    /// <summary>Adds the click player and puts <paramref name="clip"/> into the object's first audio player, ready for each press.</summary>
    protected AudioPlayer AddClickPlayer(AudioClip? clip)
    {
        var player = AddClickPlayer();
        LoadIntoFirstPlayer(clip);
        return player;
    }

    /// <summary>Puts <paramref name="clip"/> into the object's first audio player (the click convention).</summary>
    protected void LoadIntoFirstPlayer(AudioClip? clip)
    {
        var first = SceneObject.GetComponent<AudioPlayer>();
        if (first is not null && clip is not null) first.Clip = clip;
    }

    /// <summary>Puts <paramref name="clip"/> into the object's first audio player and plays <paramref name="player"/>.</summary>
    protected void PlayClick(AudioPlayer? player, AudioClip? clip)
    {
        LoadIntoFirstPlayer(clip);
        player?.Play();
    }

    /// <summary>The press convention: stop all audio, play the click, then act.</summary>
    protected void Press(AudioPlayer? player, AudioClip? clip, Action action)
    {
        StopAllAudio();
        PlayClick(player, clip);
        action();
    }
}
