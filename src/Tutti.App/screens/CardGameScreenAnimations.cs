/*
 * Builds the state machines that move the card game's door, answer signs, row and musicians. Each
 * of the four builder methods returns an AnimatorDefinition with a starting state, timed states,
 * transitions and one or two integer parameters that begin at 0. The game drives them by setting
 * those parameters, while states joined by an exit time and no condition follow on by themselves.
 * Curved movements are formulas that Sampled turns into key points while the definition is being
 * built, so nothing is calculated from them during play. Where one state continues another's
 * movement, its first values must equal the last values before it, or the picture jumps.
 */
using System.Numerics;
using Tutti.App.CardGame;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The stage's animation controllers. The game relies on these names: "GO" = 1 leads the answer to
/// "TaketAppearFinishAnim" and "Wrong" = 1 to "TaketAppearWrongDown", both back at 0 return it to rest at
/// once; "doorGo" 1, 2, 3 lead the door through opening, holding and closing; "characterGo" = 1 starts a
/// musician's walk, which ends in "character{n}Finish"; "characterSGo" = k moves the row to place k.
/// </summary>
public static partial class CardGameScreen
{
    /// <summary>Seconds the door takes to open, and to close.</summary>
    public const float DoorSwingSeconds = 0.5f;

    /// <summary>Seconds the door holds open.</summary>
    public const float DoorHoldSeconds = 1.3f;

    /// <summary>Seconds of a musician's walk.</summary>
    public const float WalkSeconds = 1.7f;

    /// <summary>Seconds the row takes to move up one place.</summary>
    public const float RowMoveSeconds = 0.8f;

    /// <summary>Seconds the star takes to rise, and the cloud to drop.</summary>
    public const float AnswerSeconds = 1.2f;

    /// <summary>
    /// Width of the open door as a share of its shut width; opening, holding and closing all use
    /// it, so the three states join without a jump.
    /// </summary>
    private const float OpenLeaf = 0.12f;
    /// <summary>
    /// Target spacing of key points in seconds: the 1.2 s answer gets 24 steps and so 25 points.
    /// </summary>
    private const float SampleStep = 0.05f;
    private const string Rest = "rest";

    /// <summary>
    /// The door passes through its states in one fixed circle, a full round lasting at least 0.5 +
    /// 1.3 + 0.5 = 2.3 s. Rest is reached again only with "doorGo" back at 0, and until then a new
    /// 1 cannot open the door.
    /// </summary>
    private static AnimatorDefinition DoorAnimation()
    {
        AnimatorState State(string name, float length, float from, float to) =>
            new(name, length, false, [new AnimationTrack("", AnimatedProperty.ScaleX, [new(0, from), new(length, to)])]);
        // Each state listens for one value only. A 2 set while the door is still opening waits for
        // the end of that movement, and a 3 set then does nothing until a 2 has led to the holding
        // state.
        return new AnimatorDefinition(
            Rest,
            [
                State(Rest, 0.1f, 1, 1),
                State(CardGameStates.DoorsOpenAnim, DoorSwingSeconds, 1, OpenLeaf),
                State(CardGameStates.DoorOpenStopAnim, DoorHoldSeconds, OpenLeaf, OpenLeaf),
                State(CardGameStates.DoorCloseAnim, DoorSwingSeconds, OpenLeaf, 1),
            ],
            [
                new(Rest, CardGameStates.DoorsOpenAnim, [Is(CardGameStates.DoorGo, 1)]),
                new(CardGameStates.DoorsOpenAnim, CardGameStates.DoorOpenStopAnim, [Is(CardGameStates.DoorGo, 2)], ExitTime: 1),
                new(CardGameStates.DoorOpenStopAnim, CardGameStates.DoorCloseAnim, [Is(CardGameStates.DoorGo, 3)], ExitTime: 1),
                new(CardGameStates.DoorCloseAnim, Rest, [Is(CardGameStates.DoorGo, 0)], ExitTime: 1),
            ],
            new Dictionary<string, int> { [CardGameStates.DoorGo] = 0 });
    }

    /// <summary>A right answer: a gold star rises with a bounce and shines. A wrong one: a grey cloud drops and sags.</summary>
    private static AnimatorDefinition AnswerAnimation()
    {
        const string rising = "TaketAppearRight";
        const string dropping = "TaketAppearWrong";
        // Every state of this animator sets both pictures' Active, so a star can never be left
        // showing beside a cloud, whichever state came before.
        var hidden = new List<AnimationTrack> { Hold("star", AnimatedProperty.Active, 0), Hold("cloud", AnimatedProperty.Active, 0) };
        // EaseOutBack overshoots by a tenth: the star climbs from -2.2 to about 0.22 near 0.7 s,
        // then settles at 0, while its scale peaks near 1.07 and ends at 1. The rays stay
        // invisible until 0.6 s and are full at 1 s.
        var rise = new List<AnimationTrack>
        {
            Hold("star", AnimatedProperty.Active, 1),
            Hold("cloud", AnimatedProperty.Active, 0),
            Sampled("star", AnimatedProperty.PositionY, AnswerSeconds, t => -2.2f + 2.2f * EaseOutBack(t / AnswerSeconds)),
            Sampled("star", AnimatedProperty.Scale, AnswerSeconds, t => 0.3f + 0.7f * EaseOutBack(t / AnswerSeconds)),
            Sampled("star/rays", AnimatedProperty.Opacity, AnswerSeconds, t => Math.Clamp((t - 0.6f) / 0.4f, 0, 1)),
        };
        // A 3 s loop. The rays' pulse fits in twice (1.5 s) and the star's four times (0.75 s), so
        // both are back at scale 1 when it repeats; a changed period should still divide 3 evenly.
        // The rays turn 90 degrees in each round.
        var shine = new List<AnimationTrack>
        {
            Hold("star", AnimatedProperty.Active, 1),
            Hold("cloud", AnimatedProperty.Active, 0),
            Hold("star", AnimatedProperty.PositionY, 0),
            Sampled("star/rays", AnimatedProperty.Rotation, 3, t => -30 * t),
            Sampled("star/rays", AnimatedProperty.Scale, 3, t => 1 + 0.08f * MathF.Sin(t * MathF.Tau / 1.5f)),
            Sampled("star/shape", AnimatedProperty.Scale, 3, t => 1 + 0.05f * MathF.Sin(t * MathF.Tau / 0.75f)),
        };
        // The cloud falls from 1.5 to -0.3 by 0.72 s, hops to about -0.08 at 0.96 s and lands at
        // -0.3 again. Its swing of up to 8 degrees fades to nothing by the end, so it comes to
        // rest level.
        var drop = new List<AnimationTrack>
        {
            Hold("cloud", AnimatedProperty.Active, 1),
            Hold("star", AnimatedProperty.Active, 0),
            Sampled("cloud", AnimatedProperty.PositionY, AnswerSeconds, t => 1.5f - 1.8f * Bounce(t / AnswerSeconds)),
            Sampled("cloud", AnimatedProperty.Opacity, AnswerSeconds, t => Math.Clamp(t / 0.3f, 0, 1)),
            Sampled("cloud", AnimatedProperty.Rotation, AnswerSeconds, t => 8 * MathF.Sin(t * MathF.Tau / 0.6f) * (1 - t / AnswerSeconds)),
        };
        // Holds the height and angle at which the drop ended, then breathes between 0.96 and 1.04
        // of its height, two whole waves to the loop.
        var down = new List<AnimationTrack>
        {
            Hold("cloud", AnimatedProperty.Active, 1),
            Hold("star", AnimatedProperty.Active, 0),
            Hold("cloud", AnimatedProperty.PositionY, -0.3f),
            Hold("cloud", AnimatedProperty.Rotation, 0),
            Sampled("cloud", AnimatedProperty.ScaleY, 3, t => 1 - 0.04f * MathF.Sin(t * MathF.Tau / 1.5f)),
        };
        // Used with a null source, meaning from any state, so it can cut a rise or drop short. It
        // is also the only way out of the two looping states: the next answer shows only after
        // both parameters have been 0.
        var bothAtRest = new[] { Is(CardGameStates.GO, 0), Is(CardGameStates.Wrong, 0) };
        return new AnimatorDefinition(
            Rest,
            [
                new(Rest, 0.1f, false, hidden),
                new(rising, AnswerSeconds, false, rise),
                new(CardGameStates.TaketAppearFinishAnim, 3, true, shine),
                new(dropping, AnswerSeconds, false, drop),
                new(CardGameStates.TaketAppearWrongDown, 3, true, down),
            ],
            [
                new(null, Rest, bothAtRest),
                new(Rest, rising, [Is(CardGameStates.GO, 1)]),
                new(rising, CardGameStates.TaketAppearFinishAnim, [], ExitTime: 1),
                new(Rest, dropping, [Is(CardGameStates.Wrong, 1)]),
                new(dropping, CardGameStates.TaketAppearWrongDown, [], ExitTime: 1),
            ],
            new Dictionary<string, int> { [CardGameStates.GO] = 0, [CardGameStates.Wrong] = 0 });
    }

    /// <summary>Place k of the row: glides up from place k − 1.</summary>
    private static AnimatorDefinition RowAnimation()
    {
        var states = new List<AnimatorState>();
        var transitions = new List<AnimatorTransition>();
        // Runs through Takes inclusive, giving one more place than there are takes, because place
        // 0 is the row before anyone has left.
        for (var k = 0; k <= CardGameLevels.Takes; k++)
        {
            var name = "rowAt" + k;
            // Place 3 glides from 2 to 3 spacings; place 0 is clamped to start and end at 0. The
            // start is always the neighbouring place, so skipping from 1 to 4 would first jump the
            // row to 3.
            var from = Math.Max(0, k - 1) * Spacing;
            // The lambda captures the loop variable k itself, which is right only because Sampled
            // calls it at once, before k moves on.
            states.Add(new AnimatorState(name, RowMoveSeconds, false, [Sampled("", AnimatedProperty.PositionX, RowMoveSeconds, t => from + (k * Spacing - from) * EaseInOut(t / RowMoveSeconds))]));
            transitions.Add(new AnimatorTransition(null, name, [Is(CardGameStates.CharacterSGo, k)]));
        }
        return new AnimatorDefinition("rowAt0", states, transitions, new Dictionary<string, int> { [CardGameStates.CharacterSGo] = 0 });
    }

    /// <summary>
    /// Musician <paramref name="n"/>'s walk from the front of the row, both ways at once: into the open
    /// door (up its step, smaller, gone), and past the shut door off the stage, in front of it (the row moves
    /// up under this one meanwhile, so that way allows for one place).
    /// </summary>
    private static AnimatorDefinition WalkAnimation(int n)
    {
        const float reachDoor = 1.0f;
        // Distances are offsets from the musician's own place in the row. The way past ends one
        // unit beyond the stage's right edge, less the one Spacing that the row adds.
        var toDoor = DoorCentre.X - FrontSpot.X;
        var offStage = Design.Width / Design.PixelsPerUnit / 2 + 1 - FrontSpot.X - Spacing;
        // "through" reaches the door at 1 s, then rises and shrinks to 0.7 by 1.5 s and fades
        // between 1.15 and 1.6 s, gone before the walk ends at 1.7 s. "past" moves evenly all the
        // way and steps 0.3 down in the first 0.4 s. The unnamed target is the parent, so both
        // sway together.
        var walk = new List<AnimationTrack>
        {
            Sampled("through", AnimatedProperty.PositionX, WalkSeconds, t => toDoor * EaseInOut(Math.Min(t / reachDoor, 1))),
            Sampled("through", AnimatedProperty.PositionY, WalkSeconds, t => Step(t) + 0.12f * Math.Clamp((t - reachDoor) / 0.5f, 0, 1)),
            Sampled("through", AnimatedProperty.Scale, WalkSeconds, t => 1 - 0.3f * Math.Clamp((t - reachDoor) / 0.5f, 0, 1)),
            Sampled("through", AnimatedProperty.Opacity, WalkSeconds, t => 1 - Math.Clamp((t - reachDoor - 0.15f) / 0.45f, 0, 1)),
            Sampled("past", AnimatedProperty.PositionX, WalkSeconds, t => offStage * t / WalkSeconds),
            Sampled("past", AnimatedProperty.PositionY, WalkSeconds, t => Step(t) - 0.3f * Math.Min(t / 0.4f, 1)),
            Sampled("", AnimatedProperty.Rotation, WalkSeconds, t => 5 * MathF.Sin(t * MathF.Tau / 0.5f)),
        };
        // The finish state hides both figures and sets the sway to 0, as 1.7 s is no whole number
        // of 0.5 s swings. No transition leaves it, so setting "characterGo" back to 0 does not
        // bring the musician back.
        var finish = CardGameStates.CharacterFinish(n);
        return new AnimatorDefinition(
            Rest,
            [
                new(Rest, 0.1f, false, []),
                new(CharacterRoute.WalkState, WalkSeconds, false, walk),
                new(finish, 0.1f, false, [Hold("through", AnimatedProperty.Active, 0), Hold("past", AnimatedProperty.Active, 0), Hold("", AnimatedProperty.Rotation, 0)]),
            ],
            [
                new(Rest, CharacterRoute.WalkState, [Is(CardGameStates.CharacterGo, 1)]),
                new(CharacterRoute.WalkState, finish, [], ExitTime: 1),
            ],
            new Dictionary<string, int> { [CardGameStates.CharacterGo] = 0 });

        // The absolute value turns each 0.5 s wave into two hops, one every 0.25 s, 0.06 high.
        static float Step(float t) => 0.06f * MathF.Abs(MathF.Sin(t * MathF.Tau / 0.5f));
    }

    private static AnimatorCondition Is(string parameter, int value) => new(parameter, AnimatorConditionMode.Equals, value);

    /// <summary>
    /// A single key at time 0 keeps the value for the whole state.
    /// </summary>
    private static AnimationTrack Hold(string target, AnimatedProperty property, float value) => new(target, property, [new Vector2(0, value)]);

    /// <summary>
    /// Turns a formula over seconds into evenly spaced keys, including both ends. At least one step
    /// is kept, so even a very short length gets a start and an end key. ToList makes the formula
    /// run here and now, which callers with loop variables rely on.
    /// </summary>
    private static AnimationTrack Sampled(string target, AnimatedProperty property, float length, Func<float, float> value)
    {
        var steps = Math.Max(1, (int)MathF.Round(length / SampleStep));
        return new AnimationTrack(target, property, Enumerable.Range(0, steps + 1).Select(i => new Vector2(i * length / steps, value(i * length / steps))).ToList());
    }

    /// <summary>
    /// Starts and stops gently, with 0, 0.5 and 1 mapped to themselves. Input must stay within 0 to
    /// 1: at 1.5 the result is 0 again, which is why the walk caps its time at the door.
    /// </summary>
    private static float EaseInOut(float x) => x * x * (3 - 2 * x);

    /// <summary>
    /// Runs from 0 to 1 but passes the goal on the way, peaking near 1.1 at x = 0.58; c sets how
    /// far.
    /// </summary>
    private static float EaseOutBack(float x)
    {
        const float c = 1.70158f;
        var u = x - 1;
        return 1 + (c + 1) * u * u * u + c * u * u;
    }

    /// <summary>
    /// Speeds up to 1 at x = 0.6, dips to 0.88 at x = 0.8 and returns to 1, which reads as a single
    /// rebound.
    /// </summary>
    private static float Bounce(float x) => x < 0.6f ? x / 0.6f * (x / 0.6f) : 1 - 0.12f * MathF.Sin((x - 0.6f) / 0.4f * MathF.PI);
}
