namespace Tutti.Vision.Synthetic;

/// <summary>Which ranges generated card frames are drawn from.</summary>
public enum SampleDifficulty
{
    /// <summary>A normally held card: height 40–90 %, tilt up to 30°, mild blur, at most a thumb on the edge.</summary>
    Normal,

    /// <summary>The whole range: height 25–90 %, tilt up to 40°, strong or motion blur, dim or bright light, a lamp's glare, up to a quarter covered.</summary>
    Hard,
}
