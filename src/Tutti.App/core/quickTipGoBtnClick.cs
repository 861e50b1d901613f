using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The quick tip's Go button (start screen) and the splash background button (skip to the tip).</summary>
public sealed class quickTipGoBtnClick : ButtonBehaviour
{
    /// <summary>Go.</summary>
    public Button? quickTipGoBtn;

    /// <summary>The splash background.</summary>
    public Button? BGBtn;

    /// <summary>The object carrying <see cref="SplashFade"/>.</summary>
    public SceneObject? slpashFadeGameObject;

    /// <summary>The forward click.</summary>
    public AudioClip? btnAudioClip;

    /// <summary>The click player.</summary>
    public AudioPlayer? btnAudio;

    /// <inheritdoc />
    protected override void OnStart()
    {
        quickTipGoBtn?.AddListener(TaskOnClick);
        BGBtn?.AddListener(BGBtnOnClick);
        btnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        btnAudio = AddClickPlayer(btnAudioClip);
    }

    /// <summary>Click and open the start screen (other audio keeps playing).</summary>
    public void TaskOnClick()
    {
        btnAudio?.Play();
        Runtime.LoadScreen(ScreenIndex.Start);
    }

    /// <summary>Skips to the quick tip.</summary>
    public void BGBtnOnClick() => slpashFadeGameObject?.GetComponent<SplashFade>()?.FadeInQuickTip();
}
