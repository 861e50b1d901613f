using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The panel's more-info button: opens the Store overlay on top of the Learn screen with the panel's
/// buttons inert and the AR overlay hidden, and removes it when the overlay's back button asks.
/// </summary>
public sealed class CanvasPlayerInfo_moreinfoBrnClick : ButtonBehaviour, IWired
{
    private static readonly ClassWide<bool> overlayRequested = new(false);
    private static readonly ClassWide<bool> closeRequested = new(false);

    /// <summary>Set when an overlay has been requested; only logged.</summary>
    public static bool screenIsLoaded { get => overlayRequested.Value; set => overlayRequested.Value = value; }

    /// <summary>Request to close the overlay, set by the overlay's back button and cleared here once it is closed.</summary>
    public static bool isRemoveScreen { get => closeRequested.Value; set => closeRequested.Value = value; }

    /// <summary>Press-object name of the panel's instrument; only logged.</summary>
    public string? playerName;

    /// <summary>Depth for the next overlay loader.</summary>
    public int zPos;

    /// <summary>The panel's sound button (layout).</summary>
    public SceneObject? soundBtnImage;

    /// <summary>The panel's close button (layout).</summary>
    public SceneObject? closeBtnImage;

    /// <summary>The object with the AR overlay switch (layout).</summary>
    public SceneObject? ShowHideTC;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(soundBtnImage).Need(closeBtnImage).Need(ShowHideTC);

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        StopAllAudio();
        SwitchPanelButtons(false);
        ShowHideTC?.GetComponent<Ar.ShowHideTC>()?.HideTC();
        AddScreen(LearnSheets.StoreOverlay);
        Log.LogInformation("more information about {Player}", playerName);
    }

    /// <summary>Opens an overlay screen through a new "ScreenLoader" object placed 7 deeper than the last.</summary>
    public void AddScreen(string ScreenName)
    {
        zPos = OverlayOpener.AddScreen(Runtime, ScreenName, zPos, screenIsLoaded);
        screenIsLoaded = true;
    }

    /// <summary>Closes the overlay and wakes the panel's buttons again.</summary>
    public void removeScreen()
    {
        Runtime.Destroy(Runtime.Find(OverlayOpener.LoaderName));
        Runtime.UnloadScreen(LearnSheets.StoreOverlay);
        SwitchPanelButtons(true);
        isRemoveScreen = false;
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (isRemoveScreen) removeScreen();
    }

    private void SwitchPanelButtons(bool on)
    {
        HitAreas.Switch(SceneObject, on);
        HitAreas.Switch(soundBtnImage, on);
        HitAreas.Switch(closeBtnImage, on);
    }
}
