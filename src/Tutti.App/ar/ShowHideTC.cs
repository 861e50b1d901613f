using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>Shows and hides the AR overlay, and with it the camera view in which cards are recognised.</summary>
public sealed class ShowHideTC : Behaviour
{
    /// <summary>The AR overlay's object (layout).</summary>
    public SceneObject? AR_Function;

    /// <summary>Shows the AR overlay.</summary>
    public void ShowTC()
    {
        Log.LogDebug("AR overlay shown");
        AR_Function?.SetActive(true);
    }

    /// <summary>Hides the AR overlay.</summary>
    public void HideTC()
    {
        Log.LogDebug("AR overlay hidden");
        AR_Function?.SetActive(false);
    }
}
