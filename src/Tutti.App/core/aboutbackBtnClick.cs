using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>An About page's back button: closes the page and frees the six page buttons.</summary>
public sealed class aboutbackBtnClick : AboutPageBehaviour
{
    /// <summary>The object whose audio player gives the back sound.</summary>
    public SceneObject? BackBtnAudio;

    /// <summary>That audio player.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>The page's picture.</summary>
    public SceneObject? popupImage;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        TakePageButtonHitAreas();
        BtnAudio = BackBtnAudio?.GetComponent<AudioPlayer>();
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        StopAllAudio();
        BtnAudio?.Play();
        popupImage?.SetActive(false);
        screen1?.SetActive(false);
        SwitchPageButtons(true);
    }
}
