namespace Tutti.Engine;

/// <summary>One condition of a transition on an integer parameter.</summary>
/// <param name="Parameter">Parameter name.</param>
/// <param name="Mode">Comparison.</param>
/// <param name="Value">Value compared with.</param>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, int Value)
{
    /// <summary>True when the parameter value satisfies the condition.</summary>
    public bool Holds(int parameter) => Mode switch
    {
        AnimatorConditionMode.Equals => parameter == Value,
        AnimatorConditionMode.NotEqual => parameter != Value,
        AnimatorConditionMode.Greater => parameter > Value,
        _ => parameter < Value,
    };
}
