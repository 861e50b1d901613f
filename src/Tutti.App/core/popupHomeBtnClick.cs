using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>A popup's home button: plays its player (without stopping others) and loads the start screen.</summary>
public sealed class popupHomeBtnClick : Behaviour
{
    /// <summary>The object that gets the player.</summary>
    public SceneObject? HomeBtnAudio;

    /// <summary>The player added to <see cref="HomeBtnAudio"/>; it has no clip of its own.</summary>
    public AudioPlayer? BtnAudio;

    /// <inheritdoc />
    protected override void OnCreated() => BtnAudio = HomeBtnAudio?.AddComponent<AudioPlayer>();

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        BtnAudio?.Play();
        Runtime.LoadScreen(ScreenIndex.Start);
    }
}
