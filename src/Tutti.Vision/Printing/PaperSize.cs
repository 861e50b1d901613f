namespace Tutti.Vision.Printing;

/// <summary>Paper the card sheets are laid out for (landscape).</summary>
public enum PaperSize
{
    /// <summary>A4, 297 × 210 mm.</summary>
    A4,

    /// <summary>US Letter, 11 × 8.5 in.</summary>
    Letter,
}
