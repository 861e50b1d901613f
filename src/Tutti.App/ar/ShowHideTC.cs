using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>Shows and hides the AR overlay (the camera window in which cards are recognised).</summary>
public sealed class ShowHideTC : Behaviour, IWired
{
    /// <summary>The AR overlay's object, "AR_Function".</summary>
    public SceneObject? AR_Function;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(AR_Function);

    /// <summary>Shows the overlay; nothing changes when it is shown already.</summary>
    public void ShowTC()
    {
        Log.LogDebug("AR overlay shown");
        AR_Function?.SetActive(true);
    }

    /// <summary>Hides the overlay; nothing changes when it is hidden already.</summary>
    public void HideTC()
    {
        Log.LogDebug("AR overlay hidden");
        AR_Function?.SetActive(false);
    }
}
