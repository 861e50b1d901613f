using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The back button of the Store overlay opened from the Learn screen: click, then ask the Learn screen to close the overlay.</summary>
public sealed class Back : ButtonBehaviour
{
    /// <summary>The back click.</summary>
    public AudioClip? BtnAudioClip;

    /// <summary>The click player.</summary>
    public AudioPlayer? BtnAudio;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        BtnAudio = AddClickPlayer();
        BtnAudioClip = Resources.LoadClip(ClickSounds.Back);
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e) => Press(BtnAudio, BtnAudioClip, () =>
    {
        CanvasPlayerInfo_moreinfoBrnClick.isRemoveScreen = true;
        Ar.IOSBridge.AddTCShow();
    });
}
