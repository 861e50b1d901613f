using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The first-start popup, once per device: on the first visit it hides the home button, shows page 1 and
/// locks the players. The key is written when the popup is shown, so closing the app meanwhile does not
/// bring it back.
/// </summary>
public sealed class LearnStart : Behaviour, IWired
{
    /// <summary>The players' parent (layout).</summary>
    public SceneObject? player;

    /// <summary>The home button (layout).</summary>
    public SceneObject? homeBtn;

    /// <summary>Popup page 1 (layout).</summary>
    public SceneObject? start1;

    /// <summary>The players' hit areas.</summary>
    public List<HitArea> playersChildrenColliderArray = [];

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(player).Need(homeBtn).Need(start1);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (Save.HasKey(LearnSheets.FirstStartKey)) return;
        homeBtn?.SetActive(false);
        start1?.SetActive(true);
        playersChildrenColliderArray = HitAreas.Below(player);
        HitAreas.Switch(playersChildrenColliderArray, false);
        Save.SetInt(LearnSheets.FirstStartKey, 1);
    }
}
