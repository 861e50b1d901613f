using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// A twinkle that settles on one player after another, so a child who has not tapped yet sees where a
/// tap goes. It hops at the end of each loop of its own animation, in a fixed order that crosses the
/// stage (no draw from the game's random source, so scripted runs stay the same).
/// </summary>
public sealed class StageSparkle : Behaviour
{
    // Seven players on each hop: coprime with 24, so every player is visited before any twice.
    private const int Stride = 7;

    private int spot;
    private int loopsSeen;

    /// <summary>Where the twinkle may settle, in world units: the players' figures.</summary>
    public IReadOnlyList<Vector2> Spots = [];

    /// <summary>The twinkle's animation; one loop is one visit.</summary>
    public Animator? animator;

    /// <inheritdoc />
    protected override void OnStart() => Settle();

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (animator is null || Spots.Count == 0) return;
        var loops = (int)animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        if (loops == loopsSeen) return;
        loopsSeen = loops;
        spot = (spot + Stride) % Spots.Count;
        Settle();
    }

    private void Settle()
    {
        if (Spots.Count == 0) return;
        var p = Spots[spot];
        SceneObject.LocalPosition = new Vector3(p, SceneObject.LocalPosition.Z);
    }
}
