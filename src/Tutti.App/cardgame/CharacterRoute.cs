using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.CardGame;

/// <summary>
/// Picks a walking character's way when its walk starts: through the door when the door is opening for
/// it (a right answer), past the shut door otherwise. Both ways are drawn by the character's walk; only
/// the chosen one is shown.
/// </summary>
public sealed class CharacterRoute : Behaviour, IWired
{
    /// <summary>The state of the walk.</summary>
    public const string WalkState = "characterWalk";

    private bool chosen;

    /// <summary>The door, whose parameter says whether it is opening.</summary>
    public SceneObject? Door;

    /// <summary>The figure that walks through the door.</summary>
    public SceneObject? ThroughDoor;

    /// <summary>The figure that walks past the door.</summary>
    public SceneObject? PastDoor;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(Door).Need(ThroughDoor).Need(PastDoor);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (chosen || SceneObject.GetComponent<Animator>() is not { } walk) return;
        if (walk.GetCurrentAnimatorStateInfo(0).FullPath != CardGameStates.Path(WalkState)) return;
        chosen = true;
        var through = Door?.GetComponent<Animator>()?.GetInteger(CardGameStates.DoorGo) is > 0;
        ThroughDoor?.SetActive(through);
        PastDoor?.SetActive(!through);
    }
}
