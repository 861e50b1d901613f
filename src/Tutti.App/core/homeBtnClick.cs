using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>A home button: stop all audio, click, start screen.</summary>
public sealed class homeBtnClick : ButtonBehaviour
{
    /// <summary>The home click.</summary>
    public AudioClip? BtnAudioClip;

    /// <summary>The click player.</summary>
    public AudioPlayer? BtnAudio;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        BtnAudioClip = Resources.LoadClip(ClickSounds.Back);
        BtnAudio = AddClickPlayer(BtnAudioClip);
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        StopAllAudio();
        BtnAudio?.Play();
        Runtime.LoadScreen(ScreenIndex.Start);
    }
}
