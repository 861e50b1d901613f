using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// An About page button: opens its page, locks the other page buttons, and shows the page's picture once
/// the page's opening animation has played through.
/// </summary>
public sealed class aboutAllBtnclick : AboutPageBehaviour
{
    /// <summary>The forward click.</summary>
    public AudioClip? BtnAudioClip;

    /// <summary>The click player.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>The page's picture, shown once the opening animation has played.</summary>
    public SceneObject? popupImage;

    /// <summary>Carries the page's animation controller.</summary>
    public SceneObject? anim;

    /// <summary>The animation controller of <see cref="anim"/>.</summary>
    public Animator? animator;

    /// <summary>The page is open and its picture still to be shown.</summary>
    public bool popupShow;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        TakePageButtonHitAreas();
        animator = anim?.GetComponent<Animator>();
        BtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        BtnAudio = AddClickPlayer(BtnAudioClip);
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        StopAllAudio();
        BtnAudio?.Play();
        screen1?.SetActive(true);
        popupShow = true;
        SwitchPageButtons(false);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!popupShow || animator is null) return;
        if (animator.GetCurrentAnimatorStateInfo(0).NormalizedTime > 1 && !animator.IsInTransition(0))
        {
            Log.LogDebug("about page opened");
            popupImage?.SetActive(true);
            popupShow = false;
        }
    }
}
