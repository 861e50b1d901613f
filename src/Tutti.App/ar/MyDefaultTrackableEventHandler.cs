using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>
/// Turns the camera's status reports for one card into its card code for the screen's controller
/// ("LearnTC" if the screen has one, else "CardGameController"), and shows the card's augmentation for one
/// second. Every change into 2, 3 or 4 is a found event.
/// </summary>
public class MyDefaultTrackableEventHandler : Behaviour
{
    /// <summary>The controller's object.</summary>
    public SceneObject? TC;

    /// <summary>The AR overlay; looked up and not used further.</summary>
    public SceneObject? AR_Function;

    /// <summary>A label of the overlay; looked up and not used further.</summary>
    public SceneObject? DONE_Text;

    /// <summary>Card code of the last found event.</summary>
    public string? CardID;

    /// <summary>The card button.</summary>
    public SceneObject? CardBtn;

    /// <summary>The Learn panel's sound button.</summary>
    public SceneObject? soundBtnImage;

    /// <summary>The Learn panel's close button.</summary>
    public SceneObject? closeBtnImage;

    /// <summary>The object carrying <see cref="Ar.ShowHideTC"/>.</summary>
    public SceneObject? ShowHideTC;

    /// <summary>The card target on this object.</summary>
    public ImageTarget? mTrackableBehaviour;

    /// <summary>Previous status of the last report.</summary>
    public int m_PreviousStatus;

    /// <summary>New status of the last report.</summary>
    public int m_NewStatus;

    /// <inheritdoc />
    protected override void OnStart()
    {
        mTrackableBehaviour = SceneObject.GetComponent<ImageTarget>();
        if (mTrackableBehaviour is not null) mTrackableBehaviour.StatusChanged += OnTrackableStateChanged;
        TC = Runtime.Find("LearnTC");
        if (TC is null)
        {
            TC = Runtime.Find("CardGameController");
            CardBtn = Runtime.Find("Canvas/ARBtnImage");
            Log.LogDebug("card reports go to the card game");
        }
        else
        {
            CardBtn = Runtime.Find("CanvasPlayerInfo/CardBtnImage");
            soundBtnImage = Runtime.Find("CanvasPlayerInfo/soundBtnImage");
            closeBtnImage = Runtime.Find("CanvasPlayerInfo/closeBtnImage");
            Log.LogDebug("card reports go to the Learn screen");
        }
        AR_Function = Runtime.Find("AR_Function");
        DONE_Text = Runtime.Find("AR_Function/ARCamera/Canvas/DONE_Text");
        ShowHideTC = Runtime.Find("ShowHideTC");
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (mTrackableBehaviour is not null) mTrackableBehaviour.StatusChanged -= OnTrackableStateChanged;
    }

    /// <summary>A status report: found for 2, 3 and 4 whatever the previous status, lost otherwise.</summary>
    public virtual void OnTrackableStateChanged(int previousStatus, int newStatus)
    {
        m_PreviousStatus = previousStatus;
        m_NewStatus = newStatus;
        Log.LogDebug("card {Card} status {Status}", mTrackableBehaviour?.TargetName, newStatus);
        if (CardStatus.IsFound(newStatus)) OnTrackingFound();
        else OnTrackingLost();
    }

    /// <summary>Shows the augmentation for a second, passes the card code on, and shows the AR overlay again.</summary>
    protected virtual void OnTrackingFound()
    {
        if (mTrackableBehaviour is null) return;
        SetAugmentation(true);
        Log.LogDebug("card {Card} found", mTrackableBehaviour.TargetName);
        CardID = mTrackableBehaviour.TargetName;
        StartSequence(CloseAR());
        Receiver()?.changeTCNUM(CardID);
        foreach (var button in new[] { CardBtn, soundBtnImage, closeBtnImage })
        {
            if (button?.GetComponent<HitArea>() is { } area) area.Enabled = true;
        }
        ShowHideTC?.GetComponent<ShowHideTC>()?.ShowTC();
    }

    /// <summary>Hides the augmentation.</summary>
    protected virtual void OnTrackingLost()
    {
        if (mTrackableBehaviour is null) return;
        SetAugmentation(false);
        Log.LogDebug("card {Card} lost", mTrackableBehaviour.TargetName);
    }

    // The controller object is chosen by name ("LearnTC" before "CardGameController"); on it, the
    // behaviour that takes card codes.
    private ICardCodeReceiver? Receiver()
    {
        var receiver = TC?.Components.OfType<ICardCodeReceiver>().FirstOrDefault();
        if (receiver is null) Log.LogWarning("card {Card}: no controller takes card codes", CardID);
        return receiver;
    }

    private IEnumerator<Wait?> CloseAR()
    {
        yield return Wait.Seconds(1);
        OnTrackingLost();
    }

    private void SetAugmentation(bool on)
    {
        foreach (var c in SceneObject.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (c is Image or Sprite or TextLabel or HitArea or Panel) c.Enabled = on;
        }
    }
}
