using System.Numerics;

namespace Tutti.Engine;

/// <summary>A UI text in a box centred on its object, wrapped to the box width.</summary>
public sealed class TextLabel : Component
{
    /// <summary>The words shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Font size in design pixels.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>Text colour.</summary>
    public Rgba Color { get; set; } = Rgba.Black;

    /// <summary>Alignment within the box.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Box size in design pixels (the width wraps the text).</summary>
    public Vector2 Size { get; set; } = new(600, 100);

    /// <summary>Use the title face instead of the reading face.</summary>
    public bool Title { get; set; }
}
