using System.Globalization;
using Tutti.Engine;

namespace Tutti.App.CardGame;

/// <summary>A countdown label: whole seconds left (halves to even), "0" once below zero; it ends nothing.</summary>
public sealed class Game_Timer : Behaviour
{
    /// <summary>Seconds left; its start value comes from the layout.</summary>
    public float timeLeft;

    /// <summary>The label that shows it.</summary>
    public TextLabel? text;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        timeLeft -= DeltaTime;
        if (text is null) return;
        text.Text = timeLeft < 0 ? "0" : MathF.Round(timeLeft, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);
    }
}
