namespace Tutti.Engine;

/// <summary>How a transition condition compares an integer parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>Parameter equals the value.</summary>
    Equals,

    /// <summary>Parameter differs from the value.</summary>
    NotEqual,

    /// <summary>Parameter is greater than the value.</summary>
    Greater,

    /// <summary>Parameter is less than the value.</summary>
    Less,
}
