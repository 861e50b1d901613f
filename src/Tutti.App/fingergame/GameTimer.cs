using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.FingerGame;

/// <summary>A stand-alone countdown label: one minute from the screen's start, then it shows 0 and stays still.</summary>
public sealed class GameTimer : Behaviour, IWired
{
    /// <summary>The label.</summary>
    public TextLabel? text;

    /// <summary>The countdown runs.</summary>
    public bool timerIsActive;

    /// <summary>Seconds left.</summary>
    public float timeLeft = fingerGameController.GameSeconds;

    /// <summary>Puts the full minute back.</summary>
    public void resetTimer() => timeLeft = fingerGameController.GameSeconds;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(text);

    /// <inheritdoc />
    protected override void OnStart() => timerIsActive = true;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!timerIsActive) return;
        timeLeft -= DeltaTime;
        Show(CountdownText.Of(timeLeft));
        if (timeLeft >= 0) return;
        Show("0");
        timerIsActive = false;
        resetTimer();
    }

    private void Show(string value)
    {
        if (text is not null) text.Text = value;
    }
}
