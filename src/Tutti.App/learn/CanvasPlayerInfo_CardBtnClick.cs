using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The panel's card button: it deactivates its own object in every frame in which it is active, so the
/// child never sees it; the AR overlay is shown by a tap on a player and by a recognised card instead.
/// </summary>
public sealed class CanvasPlayerInfo_CardBtnClick : Behaviour
{
    /// <inheritdoc />
    protected override void OnUpdate() => SceneObject.SetActive(false);
}
