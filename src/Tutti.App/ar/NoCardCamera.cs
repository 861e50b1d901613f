using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>No camera at all (headless runs and tests): the tray is offered, card reports come from scripts.</summary>
public sealed class NoCardCamera : ICardCamera
{
    /// <summary>The card last held in the window, or null.</summary>
    public string? HeldCard { get; private set; }

    /// <summary>Whether recognition was last asked for.</summary>
    public bool Recognising { get; private set; }

    /// <inheritdoc />
    public Picture? Feed => null;

    /// <inheritdoc />
    public bool UsesTray => true;

    /// <inheritdoc />
    public void SetRecognising(bool on) => Recognising = on;

    /// <inheritdoc />
    public void HoldTrayCard(string cardCode, float x, float y, float height) => HeldCard = cardCode;

    /// <inheritdoc />
    public void ReleaseTrayCard() => HeldCard = null;
}
