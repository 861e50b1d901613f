using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.CardGame;

/// <summary>A card button: a tap silences the screen and brings up the AR overlay.</summary>
public sealed class CanvasGame_CardBtnClick : Behaviour, IWired
{
    /// <summary>Carries the AR overlay switch.</summary>
    public SceneObject? ShowHideTC;

    /// <summary>The AR overlay.</summary>
    public SceneObject? AR_Function;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(ShowHideTC).Need(AR_Function);

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        AudioSweep.StopAll(Runtime);
        ShowHideTC?.GetComponent<Ar.ShowHideTC>()?.HideTC();
        AR_Function?.SetActive(true);
    }
}
