using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.MusicRoom;

/// <summary>
/// Plays the room's chosen tracks together: its first three audio players take the track list, and every
/// change silences them all and starts them again on one frame, from the top, half a second later.
/// </summary>
public sealed class playAllMusic : Behaviour
{
    /// <summary>Silence between a change and the restart.</summary>
    public const double RestartDelay = 0.5;

    /// <summary>
    /// Volume of each part by how many play: a soloist at nearly full level, two or three a little under
    /// half each, so the stems (normalised to peaks near full scale) never clip together and the band
    /// sounds about as loud as a soloist.
    /// </summary>
    public static float PartVolume(int parts) => parts switch
    {
        <= 1 => 0.9f,
        2 => 0.5f,
        _ => 0.45f,
    };

    /// <summary>The tracks of the instruments that are on, in the order they were switched on (at most three play).</summary>
    public AudioClip?[] AllMusic = [];

    /// <summary>The audio players of this object, found before the first frame; the first three play the list.</summary>
    public AudioPlayer[] sounds = [];

    /// <inheritdoc />
    protected override void OnStart() => sounds = SceneObject.Components.OfType<AudioPlayer>().ToArray();

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (AllMusic.Length == 0 || Globals.instance is not { } shared) return;
        var watched = Math.Min(Math.Min(AllMusic.Length, 3), sounds.Length);
        var playing = false;
        for (var k = 0; k < watched; k++) playing |= sounds[k].IsPlaying;
        shared.MusicRoom_musicIsPlaying = playing ? 1 : 0;
    }

    /// <summary>Silences every track, then gives the first players the clips of <see cref="AllMusic"/>.</summary>
    public void addAudioSource()
    {
        remmoveAudioSource();
        var parts = Math.Min(3, Math.Min(AllMusic.Length, sounds.Length));
        for (var k = 0; k < parts; k++)
        {
            sounds[k].Enabled = true;
            sounds[k].Clip = AllMusic[k];
            sounds[k].Volume = PartVolume(parts);
        }
    }

    /// <summary>Switches every player off and takes its clip away.</summary>
    public void remmoveAudioSource()
    {
        foreach (var s in sounds)
        {
            s.Enabled = false;
            s.Clip = null;
        }
    }

    /// <summary>Starts the tracks together after the restart delay.</summary>
    public void playAll() => StartSequence(playNow());

    /// <summary>
    /// Waits the restart delay, then plays every switched-on player on the same frame, from the start. A
    /// track still being made holds the start back until it is ready, so no part starts late on its own.
    /// </summary>
    private IEnumerator<Wait?> playNow()
    {
        yield return Wait.Seconds(RestartDelay);
        while (Live().Any(s => s.Clip is { IsReady: false })) yield return Wait.Frame;
        foreach (var s in Live()) s.Play();
        if (Globals.instance is { } shared) shared.MusicRoom_musicIsPlaying = 1;
    }

    private IEnumerable<AudioPlayer> Live() => sounds.Take(3).Where(s => s.Enabled);
}
