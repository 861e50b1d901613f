using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>What an About page's buttons share: the six page buttons and their hit areas, locked and freed together.</summary>
public abstract class AboutPageBehaviour : ButtonBehaviour
{
    /// <summary>The page this button opens or closes.</summary>
    public SceneObject? screen1;

    /// <summary>Page button 1.</summary>
    public SceneObject? btn1;

    /// <summary>Page button 2.</summary>
    public SceneObject? btn2;

    /// <summary>Page button 3.</summary>
    public SceneObject? btn3;

    /// <summary>Page button 4.</summary>
    public SceneObject? btn4;

    /// <summary>Page button 5.</summary>
    public SceneObject? btn5;

    /// <summary>Page button 6.</summary>
    public SceneObject? btn6;

    /// <summary>Hit area of page button 1.</summary>
    public HitArea? btnCollider1;

    /// <summary>Hit area of page button 2.</summary>
    public HitArea? btnCollider2;

    /// <summary>Hit area of page button 3.</summary>
    public HitArea? btnCollider3;

    /// <summary>Hit area of page button 4.</summary>
    public HitArea? btnCollider4;

    /// <summary>Hit area of page button 5.</summary>
    public HitArea? btnCollider5;

    /// <summary>Hit area of page button 6.</summary>
    public HitArea? btnCollider6;

    /// <summary>Takes the hit areas of the six page buttons.</summary>
    protected void TakePageButtonHitAreas()
    {
        btnCollider1 = btn1?.GetComponent<HitArea>();
        btnCollider2 = btn2?.GetComponent<HitArea>();
        btnCollider3 = btn3?.GetComponent<HitArea>();
        btnCollider4 = btn4?.GetComponent<HitArea>();
        btnCollider5 = btn5?.GetComponent<HitArea>();
        btnCollider6 = btn6?.GetComponent<HitArea>();
    }

    /// <summary>Switches the six page buttons' taps on or off.</summary>
    protected void SwitchPageButtons(bool on)
    {
        foreach (var area in new[] { btnCollider1, btnCollider2, btnCollider3, btnCollider4, btnCollider5, btnCollider6 })
        {
            if (area is not null) area.Enabled = on;
        }
    }

    /// <summary>Gives the behaviour the six page buttons.</summary>
    public void UsePageButtons(IReadOnlyList<SceneObject> buttons) =>
        (btn1, btn2, btn3, btn4, btn5, btn6) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5]);
}
