using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The playing animations: the instrument picture moves in time and notes rise beside it, looping while it sounds.</summary>
public static partial class LearnScreen
{
    private const float LoopSeconds = 2.4f;
    private const float SampleStep = 0.05f;
    private const float NoteRiseSeconds = 1.2f;
    private static readonly Vector2 NoteStart = new(150, 120);
    private const float NoteRise = 170;

    /// <summary>An animation object: the playing picture and three notes under an animator that loops while the object is shown.</summary>
    private static SceneObject AnimationObject(SceneObject parent, LearnInstrument instrument, Vector2 position)
    {
        var o = parent.AddChild(instrument.AnimationObject);
        o.LocalPosition = new Vector3(position, 0);
        Ui.Picture(o, "player", LearnScreenArt.Playing(instrument.Suffix), Vector2.Zero, new Vector2(440, 440));
        for (var n = 0; n < 3; n++)
        {
            Ui.Picture(o, "note" + (n + 1), LearnScreenArt.Note, NoteStart + new Vector2(n * 45 - 45, 0), new Vector2(64, 64)).GetComponent<Image>()!.Opacity = 0;
        }
        o.AddComponent<Animator>().Definition = PlayingAnimation(instrument.Icon);
        o.SetActive(false);
        return o;
    }

    private static AnimatorDefinition PlayingAnimation(FamilyIcon family)
    {
        var tracks = new List<AnimationTrack> { PlayerMotion(family) };
        for (var n = 0; n < 3; n++)
        {
            var start = n * LoopSeconds / 3;
            tracks.Add(Sampled("note" + (n + 1), AnimatedProperty.PositionY, t => NoteStart.Y + NoteRise * Math.Min(NotePhase(t, start), 1)));
            tracks.Add(Sampled("note" + (n + 1), AnimatedProperty.Opacity, t => NoteOpacity(NotePhase(t, start))));
        }
        var state = new AnimatorState("play", LoopSeconds, true, tracks);
        return new AnimatorDefinition(state.Name, [state], [], new Dictionary<string, int>());
    }

    /// <summary>Percussion strikes on the beat, the piano bounces, every other instrument sways as it is played.</summary>
    private static AnimationTrack PlayerMotion(FamilyIcon family) => family switch
    {
        FamilyIcon.Percussion => Sampled("player", AnimatedProperty.Scale, t => 1 + 0.07f * MathF.Max(0, 1 - t % 0.6f / 0.25f)),
        FamilyIcon.Keyboard => Sampled("player", AnimatedProperty.PositionY, t => 8 * MathF.Abs(MathF.Sin(MathF.PI * t / 0.6f))),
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
