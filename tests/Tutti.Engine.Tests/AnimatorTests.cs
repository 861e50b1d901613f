/*
 * Drives an Animator frame by frame and checks its state, normalized time, blending and the
 * properties its tracks move. Boot builds a small scene around a definition, a test sets the
 * "doors" parameter, and game.Step then advances time by sixtieths of a second. Parameters are
 * acted on during a step, so a change made between steps shows only after the next one. Expected
 * values are therefore counted in whole frames.
 */
using System.Numerics;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Moves the animator's own object from X 0 to 100 in one second, so X doubles as a readout of
    /// the elapsed time in percent.
    /// </summary>
    private static readonly AnimatorState Idle = new("idle", 1f, false, [new AnimationTrack("", AnimatedProperty.PositionX, [new(0, 0), new(1, 100)])]);
    /// <summary>
    /// Fades the child named Door from 1 to 0 in half a second; Boot must create a child of that
    /// name.
    /// </summary>
    private static readonly AnimatorState Open = new("open", 0.5f, false, [new AnimationTrack("Door", AnimatedProperty.Opacity, [new(0, 1), new(0.5f, 0)])]);
    private static readonly AnimatorState Closing = new("closing", 1f, false, []);

    // Doors open when "doors" is 1; the opening plays until 0.85 of its length, then blends 0.21 s into
    // closing; "doors" 2 goes back to idle from any state.
    private static readonly AnimatorDefinition Doors = new(
        "idle",
        [Idle, Open, Closing],
        [
            new AnimatorTransition("idle", "open", [new AnimatorCondition("doors", AnimatorConditionMode.Equals, 1)]),
            new AnimatorTransition("open", "closing", [], ExitTime: 0.85f, Duration: 0.21f),
            new AnimatorTransition(null, "idle", [new AnimatorCondition("doors", AnimatorConditionMode.Equals, 2)]),
        ],
        new Dictionary<string, int> { ["doors"] = 0 });

    [Fact]
    public void TheDefaultStatePlaysItsTracksAndItsNormalizedTimePassesOne()
    {
        var (game, animator) = Boot(Doors);
        // The default state is already entered before any step has run.
        AssertState(animator, "idle", 0);
        Assert.Equal("Base Layer.idle", animator.GetCurrentAnimatorStateInfo(0).FullPath);
        Assert.Equal(0, animator.SceneObject.LocalPosition.X);

        // 30 frames are half a second: normalized time 0.5 and X 50.
        game.Step(30);
        AssertState(animator, "idle", 0.5f);
        Assert.Equal(50, animator.SceneObject.LocalPosition.X, 0.1f);

        // One frame beyond the end, normalized time goes on to 61/60, while the track holds its
        // last value of 100.
        game.Step(31);
        AssertState(animator, "idle", 61 / 60f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).NormalizedTime > 1);
        Assert.Equal(100, animator.SceneObject.LocalPosition.X);
    }

    [Fact]
    public void AParameterStartsATransitionAndAnExitTimeBlendsIntoTheNextState()
    {
        var (game, animator) = Boot(Doors);
        var door = animator.SceneObject.FindChild("Door")!.GetComponent<Image>()!;
        game.Step(10);
        animator.SetInteger("doors", 1);
        // This step only takes the transition: the new state begins at 0, and its time starts to
        // run with the following step.
        game.Step();
        AssertState(animator, "open", 0);
        Assert.Equal(1, door.Opacity);

        var timeline = new List<string>();
        for (var i = 0; i < 44; i++)
        {
            game.Step();
            // Index 14 is the fifteenth step, or 0.25 s, half way through the fade.
            if (i == 14) Assert.Equal(0.5f, door.Opacity, 1e-3f);
            var info = animator.GetCurrentAnimatorStateInfo(0);
            // Cuts off the layer name and the dot after it, so "Base Layer.open" becomes "open".
            timeline.Add(info.FullPath[(Animator.LayerName.Length + 1)..] + (animator.IsInTransition(0) ? " blending" : ""));
        }

        // 0.425 s of opening is 25.5 frames; 0.21 s of blending spans 13 frame ends.
        string[] expected = [.. Enumerable.Repeat("open", 25), .. Enumerable.Repeat("open blending", 13), .. Enumerable.Repeat("closing", 6)];
        // The blend begins at frame 25.5 and lasts 12.6 frames, ending at 38.1, so frame 39 is the
        // first in closing. Until then the current state is still reported as open. The parts add
        // up to the 44 steps: 25 + 13 + 6.
        Assert.Equal(expected, timeline);

        animator.SetInteger("doors", 2);
        // One step takes the any-state transition and ten advance idle, hence 10/60.
        game.Step(11);
        AssertState(animator, "idle", 10 / 60f);
    }

    [Fact]
    public void ReactivatingTheObjectResetsTheMachineToItsDefaultState()
    {
        var (game, animator) = Boot(Doors);
        game.Step(10);
        animator.SetInteger("doors", 1);
        // One step enters open and 30 advance it, which falls inside the blend of frames 26 to 38,
        // so the reset is tested in mid-transition.
        game.Step(31);
        Assert.True(animator.IsInTransition(0));
        var x = animator.SceneObject.LocalPosition.X;
        Assert.NotEqual(0, x);

        animator.SceneObject.SetActive(false);
        game.Step(3);
        // While the object is inactive its animation stands still and nothing is put back; the
        // reset belongs to reactivation.
        Assert.Equal(x, animator.SceneObject.LocalPosition.X);
        animator.SceneObject.SetActive(true);

        // No step runs after SetActive(true), so activation itself must restore the state, the
        // parameter and the animated position.
        AssertState(animator, "idle", 0);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(0, animator.GetInteger("doors"));
        Assert.Equal(0, animator.SceneObject.LocalPosition.X);
    }

    /// <summary>
    /// Each mode has a value that passes and one that fails. Greater and Less are strict: 4 against
    /// a threshold of 4 stays in idle.
    /// </summary>
    [Theory]
    [InlineData(AnimatorConditionMode.Equals, 1, 1, "open")]
    [InlineData(AnimatorConditionMode.Equals, 1, 2, "idle")]
    [InlineData(AnimatorConditionMode.NotEqual, 0, 3, "open")]
    [InlineData(AnimatorConditionMode.NotEqual, 0, 0, "idle")]
    [InlineData(AnimatorConditionMode.Greater, 4, 5, "open")]
    [InlineData(AnimatorConditionMode.Greater, 4, 4, "idle")]
    [InlineData(AnimatorConditionMode.Less, 0, -1, "open")]
    [InlineData(AnimatorConditionMode.Less, 0, 0, "idle")]
    public void ATransitionIsTakenWhenItsIntegerConditionHolds(AnimatorConditionMode mode, int threshold, int value, string state)
    {
        // Replacing the transition list in a copy leaves only the condition under test, so the
        // any-state rule for "doors" 2 cannot affect the result. The shared definition stays as it
        // was.
        var definition = Doors with
        {
            Transitions = [new AnimatorTransition("idle", "open", [new AnimatorCondition("doors", mode, threshold)])],
        };
        var (game, animator) = Boot(definition);
        animator.SetInteger("doors", value);
        game.Step();

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(state));
    }

    private static (TestGame Game, Animator Animator) Boot(AnimatorDefinition definition)
    {
        var game = new TestGame(screen =>
        {
            var doors = screen.AddRoot("Doors");
            doors.AddComponent(new Panel());
            doors.AddComponent(new Animator { Definition = definition });
            doors.AddChild("Door").AddComponent(new Image());
        });
        return (game, game.Get("Doors").GetComponent<Animator>()!);
    }

    private static void AssertState(Animator animator, string name, float normalizedTime)
    {
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName(name), $"expected state {name}, got {info.FullPath}");
        // The tolerance is far below one frame, about 0.0167 in a one-second state, so being a
        // single frame off fails.
        Assert.Equal(normalizedTime, info.NormalizedTime, 1e-4f);
    }
}
