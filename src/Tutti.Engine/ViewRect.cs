namespace Tutti.Engine;

/// <summary>An axis-aligned rectangle (x, y, width, height); for viewports in fractions of the screen, origin lower left.</summary>
/// <param name="X">Left edge.</param>
/// <param name="Y">Bottom edge.</param>
/// <param name="Width">Width.</param>
/// <param name="Height">Height.</param>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole screen.</summary>
    public static readonly ViewRect Full = new(0, 0, 1, 1);

    /// <summary>True when the point lies inside the rectangle (edges included).</summary>
    public bool Contains(float x, float y) => x >= X && x <= X + Width && y >= Y && y <= Y + Height;
}
