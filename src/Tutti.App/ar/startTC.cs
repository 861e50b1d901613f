using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>Tells the platform once, on the first frame, that a card overlay exists and is hidden.</summary>
public sealed class startTC : Behaviour
{
    /// <summary>The overlay has been announced.</summary>
    public bool isShowTC;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (isShowTC) return;
        IOSBridge.AddTC();
        IOSBridge.AddTCHidden();
        isShowTC = true;
    }

    /// <summary>Announces the overlay.</summary>
    public void showTC()
    {
        isShowTC = true;
        IOSBridge.AddTC();
    }

    /// <summary>Hides the overlay.</summary>
    public void HideTC() => IOSBridge.AddTCHidden();
}
