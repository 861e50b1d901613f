namespace Tutti.Engine;

/// <summary>What an animation track changes on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local x position.</summary>
    PositionX,

    /// <summary>Local y position.</summary>
    PositionY,

    /// <summary>Uniform local scale (x and y).</summary>
    Scale,

    /// <summary>Local x scale.</summary>
    ScaleX,

    /// <summary>Local y scale.</summary>
    ScaleY,

    /// <summary>Local rotation in degrees.</summary>
    Rotation,

    /// <summary>Drawn opacity of the image, or the alpha of the sprite's tint.</summary>
    Opacity,

    /// <summary>Which picture of the track's frames the image or sprite shows (index, rounded down).</summary>
    Frame,

    /// <summary>Active flag of the target (value above 0.5 is active).</summary>
    Active,
}
