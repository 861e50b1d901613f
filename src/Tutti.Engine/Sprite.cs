using System.Numerics;

namespace Tutti.Engine;

/// <summary>A 2D picture in world space with a tint and a sorting order shared with panels.</summary>
public sealed class Sprite : SortedComponent
{
    /// <summary>The picture shown.</summary>
    public Picture? Picture
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DrawingChanged();
        }
    }

    /// <summary>Tint colour (its alpha dims the picture).</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Size in world units; zero means the picture's size at 100 pixels per unit.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The size drawn, in world units.</summary>
    public Vector2 DrawSize => Size != Vector2.Zero ? Size : Picture is null ? Vector2.Zero : new Vector2(Picture.Width, Picture.Height) / Design.PixelsPerUnit;
}
