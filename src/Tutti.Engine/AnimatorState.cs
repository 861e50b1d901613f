namespace Tutti.Engine;

/// <summary>A state of an animation controller: its length, whether it loops, and its tracks.</summary>
/// <param name="Name">Short name ("doorsOpenAnim"); its full path is "Base Layer." + name.</param>
/// <param name="Length">Length in seconds (normalized time 1 is one play-through).</param>
/// <param name="Loop">Whether the tracks repeat after the length.</param>
/// <param name="Tracks">What the state animates.</param>
public sealed record AnimatorState(string Name, float Length, bool Loop, IReadOnlyList<AnimationTrack> Tracks);
