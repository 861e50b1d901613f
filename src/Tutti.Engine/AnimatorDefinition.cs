namespace Tutti.Engine;

/// <summary>A data-defined animation state machine: states, transitions, integer parameters with defaults.</summary>
/// <param name="DefaultState">Where the controller starts.</param>
/// <param name="States">All states.</param>
/// <param name="Transitions">Transitions, tried in order.</param>
/// <param name="Parameters">Parameter names with their starting values.</param>
public sealed record AnimatorDefinition(
    string DefaultState,
    IReadOnlyList<AnimatorState> States,
    IReadOnlyList<AnimatorTransition> Transitions,
    IReadOnlyDictionary<string, int> Parameters)
{
    /// <summary>The state with the name, or null.</summary>
    public AnimatorState? State(string name) => States.FirstOrDefault(s => s.Name == name);
}
