namespace Tutti.Vision.Printing;

/// <summary>Where one card sits on a sheet, in PDF points (1/72 in) from the page's top left corner.</summary>
/// <param name="Code">The card.</param>
/// <param name="X">Left edge.</param>
/// <param name="Y">Top edge.</param>
/// <param name="Width">Width (6 cm).</param>
/// <param name="Height">Height (9 cm).</param>
public sealed record PlacedCard(string Code, float X, float Y, float Width, float Height);
