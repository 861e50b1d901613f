namespace Tutti.Engine;

/// <summary>
/// A transition between states: taken when all conditions hold and, with an exit time, once the source
/// state's normalized time has reached it. It lasts <paramref name="Duration"/> seconds, during which the
/// controller reports the source state and "in transition".
/// </summary>
/// <param name="From">Source state name, or null for any state (never into itself).</param>
/// <param name="To">Destination state name.</param>
/// <param name="Conditions">Conditions on integer parameters.</param>
/// <param name="ExitTime">Normalized time at which the transition may start, or null for at once.</param>
/// <param name="Duration">Seconds the transition takes.</param>
public sealed record AnimatorTransition(string? From, string To, IReadOnlyList<AnimatorCondition> Conditions, float? ExitTime = null, float Duration = 0);
