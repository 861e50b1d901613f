using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>An About page's back button: closes the page and frees the six page buttons.</summary>
public sealed class aboutbackBtnClick : ButtonBehaviour
{
    /// <summary>The page it closes.</summary>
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

    /// <summary>The object whose audio player gives the back sound.</summary>
    public SceneObject? BackBtnAudio;

    /// <summary>That audio player.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>The page's picture.</summary>
    public SceneObject? popupImage;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        (btnCollider1, btnCollider2, btnCollider3, btnCollider4, btnCollider5, btnCollider6) = AboutPageButtons.HitAreas(btn1, btn2, btn3, btn4, btn5, btn6);
        BtnAudio = BackBtnAudio?.GetComponent<AudioPlayer>();
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        StopAllAudio();
        BtnAudio?.Play();
        popupImage?.SetActive(false);
        screen1?.SetActive(false);
        AboutPageButtons.Switch(true, btnCollider1, btnCollider2, btnCollider3, btnCollider4, btnCollider5, btnCollider6);
    }
}
