namespace Tutti.Engine;

/// <summary>The design canvas every layout is made for.</summary>
public static class Design
{
    /// <summary>Design width in pixels (canvas units).</summary>
    public const float Width = 1600f;

    /// <summary>Design height in pixels.</summary>
    public const float Height = 1060f;

    /// <summary>Design aspect, width over height.</summary>
    public const float Aspect = 1.5094339f;

    /// <summary>Design pixels per world unit.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Orthographic size (half the view height in world units) that shows the design height.</summary>
    public const float OrthographicSize = 5.3f;
}
