using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>A square picture made of a frame template, the drawing in a box, and an optional layer on top.</summary>
/// <param name="BaseSize">The template's side in its own units.</param>
/// <param name="Background">Template drawn under the instrument.</param>
/// <param name="Foreground">Template drawn over the instrument, or null.</param>
/// <param name="DrawingBox">Where the drawing goes, in template units.</param>
internal sealed record TileLayout(int BaseSize, string Background, string? Foreground, SKRect DrawingBox)
{
    public static TileLayout AnswerButton { get; } = new(260, "button-tile.svg", null, new SKRect(34, 24, 226, 216));

    public static TileLayout Square { get; } = new(300, "square-backdrop.svg", null, new SKRect(22, 22, 278, 278));

    public static TileLayout Popup { get; } = new(420, "popup-burst.svg", "popup-ribbon.svg", new SKRect(66, 20, 354, 308));

    public static TileLayout Icon { get; } = new(128, "icon-badge.svg", null, new SKRect(21, 20, 107, 106));
}
