using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// A keyframed property of one object over a state's time line: keys are (seconds, value) pairs,
/// interpolated linearly and held after the last key.
/// </summary>
/// <param name="Target">Path of the target below the animated object; "" for the object itself.</param>
/// <param name="Property">What the track changes.</param>
/// <param name="Keys">Keys in time order: X is seconds, Y the value.</param>
/// <param name="Frames">The pictures a <see cref="AnimatedProperty.Frame"/> track chooses from.</param>
public sealed record AnimationTrack(string Target, AnimatedProperty Property, IReadOnlyList<Vector2> Keys, IReadOnlyList<Picture>? Frames = null)
{
    /// <summary>The value at <paramref name="seconds"/>.</summary>
    public float Evaluate(float seconds)
    {
        if (Keys.Count == 0) return 0;
        if (seconds <= Keys[0].X) return Keys[0].Y;
        for (var i = 1; i < Keys.Count; i++)
        {
            if (seconds > Keys[i].X) continue;
            var a = Keys[i - 1];
            var b = Keys[i];
            var t = b.X > a.X ? (seconds - a.X) / (b.X - a.X) : 1;
            return a.Y + (b.Y - a.Y) * t;
        }
        return Keys[^1].Y;
    }
}
