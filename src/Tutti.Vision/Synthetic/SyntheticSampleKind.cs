namespace Tutti.Vision.Synthetic;

/// <summary>What a generated frame shows.</summary>
public enum SyntheticSampleKind
{
    /// <summary>One of the reference cards.</summary>
    Card,

    /// <summary>Only the room.</summary>
    Empty,

    /// <summary>A card-like picture that is not one of the reference cards.</summary>
    Foreign,
}
