/*
 * Returns the Learn screen from an open instrument panel to the stage in a single press handler.
 * The handler works on objects wired by the layout and refetches hit areas and the panel on each
 * press, leaving them in the public fields. A missing Objects throws, while other missing objects
 * are skipped.
 */
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The panel's close button: silences everything, hides the AR overlay, ends a card wait, frees the
/// players and name buttons, closes the panel and hides the compare groups and animations.
/// </summary>
public sealed partial class CanvasPlayerInfo_closeBrnClick : ButtonBehaviour, IWired
{
    private LearnObjects Instruments => Objects ?? throw Wires.Missing(this, nameof(Objects));

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this).Need(Objects).Need(PlayerInfo).Need(players).Need(btns).Need(closeBtnImage).Need(soundBtnImage)
            .Need(moreinfoBtnImage).Need(ShowHideTC).Need(Learn_TC).Need(AR_Function).Need(ARBtnImage);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        BtnAudio = AddClickPlayer();
        BtnAudioClip = Resources.LoadClip(ClickSounds.Back);
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        // Must come before the click sound, since it stops every audio player and would cut the
        // click off.
        AllAudioSources = InstrumentAudio.StopAll(Runtime, Instruments.AudioObjects);
        PlayClick(BtnAudio, BtnAudioClip);
        ShowHideTC?.GetComponent<Ar.ShowHideTC>()?.HideTC();
        AR_Function?.SetActive(false);
        ARBtnImage?.SetActive(false);
        if (Learn_TC?.GetComponent<LearnTC>() is { } controller)
        {
            controller.TCNum = null;
            controller.StopAllAfterTime();
            controller.secCards = false;
        }
        // HitAreas.Below sees only active objects, so the lists are rebuilt now rather than kept
        // from creation.
        playersChildrenColliderArray = HitAreas.Below(players);
        btnsChildrenColliderArray = HitAreas.Below(btns);
        HitAreas.Switch(playersChildrenColliderArray, true);
        HitAreas.Switch(btnsChildrenColliderArray, true);
        PlayerInfo_Canvas = PlayerInfo?.GetComponent<Panel>();
        if (PlayerInfo_Canvas is not null) PlayerInfo_Canvas.Enabled = false;
        Instruments.HideCompareGroups();
        // Disabling the panel leaves these hit areas enabled, so each is switched off separately.
        closeBtnImageCollider = HitAreas.Switch(closeBtnImage, false);
        soundBtnImageCollider = HitAreas.Switch(soundBtnImage, false);
        moreinfoBtnImageCollider = HitAreas.Switch(moreinfoBtnImage, false);
        Instruments.HideAnimations();
    }
}
