using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// The splash: asks for the camera and storage permissions, fades two pictures in and out, then shows the
/// quick tip. Every fade is a cross-fade of the drawn opacity in game time.
/// </summary>
public sealed class SplashFade : Behaviour
{
    /// <summary>First splash picture.</summary>
    public Image? splashImage;

    /// <summary>Second splash picture.</summary>
    public Image? splashImageSec;

    /// <summary>Background button that skips to the quick tip.</summary>
    public SceneObject? BGBtn;

    /// <summary>The quick tip picture.</summary>
    public SceneObject? quickTip;

    /// <summary>The quick tip's Go button.</summary>
    public SceneObject? quickTipGoBtn;

    /// <summary>Hold time between fade steps.</summary>
    public float delayTime = 0.5f;

    /// <summary>Nothing reads it.</summary>
    public string? loadLevel;

    /// <inheritdoc />
    protected override void OnStart() => StartSequence(Run());

    private IEnumerator<Wait?> Run()
    {
        SetOpacity(splashImage, 0);
        SetOpacity(splashImageSec, 0);
        SetOpacity(quickTip?.GetComponent<Image>(), 0);
        SetOpacity(quickTipGoBtn?.GetComponent<Image>(), 0);
        if (!Runtime.Platform.IsPermissionGranted(Permissions.Camera)) Runtime.Platform.RequestPermission(Permissions.Camera);
        yield return Wait.Seconds(0.1);
        if (!Runtime.Platform.IsPermissionGranted(Permissions.Storage)) Runtime.Platform.RequestPermission(Permissions.Storage);
        yield return Wait.Seconds(0.1);
        FadeIn();
        yield return Wait.Seconds(delayTime);
        FadeOut();
        yield return Wait.Seconds(delayTime);
        FadeInSec();
        yield return Wait.Seconds(delayTime);
        FadeOutSec();
        yield return Wait.Seconds(delayTime);
        FadeInQuickTip();
    }

    /// <summary>First picture to opacity 1 over 0.5 s.</summary>
    public void FadeIn() => splashImage?.CrossFadeAlpha(1, 0.5);

    /// <summary>First picture to opacity 0 over 0.5 s.</summary>
    public void FadeOut() => splashImage?.CrossFadeAlpha(0, 0.5);

    /// <summary>Second picture to opacity 1 over 0.5 s.</summary>
    public void FadeInSec() => splashImageSec?.CrossFadeAlpha(1, 0.5);

    /// <summary>Second picture to opacity 0 over 0.5 s.</summary>
    public void FadeOutSec() => splashImageSec?.CrossFadeAlpha(0, 0.5);

    /// <summary>Hides the splash pictures and the background button, shows the quick tip and fades it in.</summary>
    public void FadeInQuickTip()
    {
        if (splashImage is not null) splashImage.Enabled = false;
        if (splashImageSec is not null) splashImageSec.Enabled = false;
        BGBtn?.SetActive(false);
        quickTip?.SetActive(true);
        quickTip?.GetComponent<Image>()?.CrossFadeAlpha(1, 0.5);
        quickTipGoBtn?.GetComponent<Image>()?.CrossFadeAlpha(1, 0.5);
    }

    /// <summary>Fades the quick tip out (2.5 s) and its Go button (0.75 s).</summary>
    public void FadeOutQuickTip()
    {
        quickTip?.GetComponent<Image>()?.CrossFadeAlpha(0, 2.5);
        quickTipGoBtn?.GetComponent<Image>()?.CrossFadeAlpha(0, 0.75);
    }

    private static void SetOpacity(Image? image, float opacity)
    {
        if (image is not null) image.Opacity = opacity;
    }
}
