using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// An About page button: opens its page, locks the other page buttons, and shows the page's picture once
/// the page's opening animation has played through.
/// </summary>
public sealed class aboutAllBtnclick : ButtonBehaviour
{
    /// <summary>The page this button opens.</summary>
    public SceneObject? screen1;

    /// <summary>Page button 1.</summary>
    public SceneObject? btn1;

    /// <summary>Page button 2.</summary>
    public SceneObject? btn2;

    /// <summary>Page button 3.</summary>
    public SceneObject? btn3;

    /// <summary>Page button 4.</summary>
    public SceneObject? btn4;

    /// <summary>Page button 5.</summary>
    public SceneObject? btn5;

    /// <summary>Page button 6.</summary>
    public SceneObject? btn6;

    /// <summary>Hit area of page button 1.</summary>
    public HitArea? btnCollider1;

    /// <summary>Hit area of page button 2.</summary>
    public HitArea? btnCollider2;

    /// <summary>Hit area of page button 3.</summary>
    public HitArea? btnCollider3;

    /// <summary>Hit area of page button 4.</summary>
    public HitArea? btnCollider4;

    /// <summary>Hit area of page button 5.</summary>
    public HitArea? btnCollider5;

    /// <summary>Hit area of page button 6.</summary>
    public HitArea? btnCollider6;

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
        (btnCollider1, btnCollider2, btnCollider3, btnCollider4, btnCollider5, btnCollider6) = AboutPageButtons.HitAreas(btn1, btn2, btn3, btn4, btn5, btn6);
        animator = anim?.GetComponent<Animator>();
        BtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        BtnAudio = AddClickPlayer();
        LoadIntoFirstPlayer(BtnAudioClip);
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        StopAllAudio();
        BtnAudio?.Play();
        screen1?.SetActive(true);
        popupShow = true;
        AboutPageButtons.Switch(false, btnCollider1, btnCollider2, btnCollider3, btnCollider4, btnCollider5, btnCollider6);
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
