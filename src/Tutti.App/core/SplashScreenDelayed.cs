using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>A plain splash loader: opens the start screen after <see cref="delayTime"/>.</summary>
public sealed class SplashScreenDelayed : Behaviour
{
    /// <summary>Seconds before the start screen.</summary>
    public float delayTime = 5;

    /// <inheritdoc />
    protected override void OnStart() => StartSequence(Run());

    private IEnumerator<Wait?> Run()
    {
        yield return Wait.Seconds(delayTime);
        Runtime.LoadScreen(ScreenIndex.Start);
    }
}
