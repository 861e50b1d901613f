using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>A counting splash loader: opens the start screen once its timer has run out and a frame has passed.</summary>
public sealed class SplashScreenLoader : Behaviour
{
    /// <summary>Seconds before the start screen.</summary>
    public float delayTime = 5;

    /// <summary>Set one frame after the start.</summary>
    public bool done;

    /// <summary>Seconds left.</summary>
    public float timer;

    /// <inheritdoc />
    protected override void OnStart()
    {
        timer = delayTime;
        StartSequence(SomeFunction());
    }

    private IEnumerator<Wait?> SomeFunction()
    {
        yield return Wait.Frame;
        done = true;
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (timer > 0) timer -= DeltaTime;
        else if (done) Runtime.LoadScreen(ScreenIndex.Start);
    }
}
