using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// An instrument being played: its playing picture moves in time and three notes rise beside it, looping.
/// Lengths are given for a 440-pixel picture and scaled by the unit of the object's space (1 for a panel's
/// design pixels, a fraction of a world unit for a sprite on the stage).
/// </summary>
public static class PlayingAnimation
{
    /// <summary>Side of the playing picture, in its own pixels.</summary>
    public const float PictureSide = 440;

    /// <summary>Side of a rising note.</summary>
    public const float NoteSide = 64;

    private const float LoopSeconds = 2.4f;
    private const float SampleStep = 0.05f;
    private const float NoteRiseSeconds = 1.2f;
    private const float NoteRise = 170;
    private static readonly Vector2 NoteStartAt = new(150, 120);

    /// <summary>Where note 0, 1 or 2 starts its rise, in units of <paramref name="unit"/>.</summary>
    public static Vector2 NoteStart(int note, float unit) => (NoteStartAt + new Vector2(note * 45 - 45, 0)) * unit;

    /// <summary>The looping state machine of an animation object whose children are "player" and "note1" to "note3".</summary>
    public static AnimatorDefinition Definition(FamilyIcon family, float unit)
    {
        var tracks = new List<AnimationTrack> { PlayerMotion(family, unit) };
        for (var n = 0; n < 3; n++)
        {
            var start = n * LoopSeconds / 3;
            tracks.Add(Sampled("note" + (n + 1), AnimatedProperty.PositionY, t => (NoteStartAt.Y + NoteRise * Math.Min(NotePhase(t, start), 1)) * unit));
            tracks.Add(Sampled("note" + (n + 1), AnimatedProperty.Opacity, t => NoteOpacity(NotePhase(t, start))));
        }
        var state = new AnimatorState("play", LoopSeconds, true, tracks);
        return new AnimatorDefinition(state.Name, [state], [], new Dictionary<string, int>());
    }

    /// <summary>Percussion strikes on the beat, the piano bounces, every other instrument sways as it is played.</summary>
    private static AnimationTrack PlayerMotion(FamilyIcon family, float unit) => family switch
    {
        FamilyIcon.Percussion => Sampled("player", AnimatedProperty.Scale, t => 1 + 0.07f * MathF.Max(0, 1 - t % 0.6f / 0.25f)),
        FamilyIcon.Keyboard => Sampled("player", AnimatedProperty.PositionY, t => 8 * unit * MathF.Abs(MathF.Sin(MathF.PI * t / 0.6f))),
        _ => Sampled("player", AnimatedProperty.Rotation, t => 4 * MathF.Sin(2 * MathF.PI * t / LoopSeconds)),
    };

    /// <summary>How far a note is through its rise (0 to 1), or above 1 while it waits for its next rise.</summary>
    private static float NotePhase(float t, float start) => ((t - start + LoopSeconds) % LoopSeconds) / NoteRiseSeconds;

    private static float NoteOpacity(float phase) => phase switch
    {
        > 1 => 0,
        < 0.2f => phase / 0.2f,
        > 0.7f => (1 - phase) / 0.3f,
        _ => 1,
    };

    private static AnimationTrack Sampled(string target, AnimatedProperty property, Func<float, float> value)
    {
        var steps = (int)MathF.Round(LoopSeconds / SampleStep);
        var keys = Enumerable.Range(0, steps + 1).Select(i => new Vector2(i * SampleStep, value(i * SampleStep))).ToList();
        return new AnimationTrack(target, property, keys);
    }
}
