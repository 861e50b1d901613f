using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The popup's close button: both pages go, the home button comes back and the players react again.</summary>
public sealed class LearnStartClose : Behaviour, IWired
{
    /// <summary>The players' parent (layout).</summary>
    public SceneObject? player;

    /// <summary>The home button (layout).</summary>
    public SceneObject? homeBtn;

    /// <summary>Popup page 1 (layout).</summary>
    public SceneObject? start1;

    /// <summary>Popup page 2 (layout).</summary>
    public SceneObject? start2;

    /// <summary>The players' hit areas.</summary>
    public List<HitArea> playersChildrenColliderArray = [];

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(player).Need(homeBtn).Need(start1).Need(start2);

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        Log.LogDebug("first-start popup closed");
        start1?.SetActive(false);
        start2?.SetActive(false);
        homeBtn?.SetActive(true);
        playersChildrenColliderArray = HitAreas.Below(player);
        HitAreas.Switch(playersChildrenColliderArray, true);
    }
}
