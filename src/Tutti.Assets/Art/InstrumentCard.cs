namespace Tutti.Assets.Art;

/// <summary>One of the 24 printed cards: its code, the name a child reads, its family and its drawing.</summary>
/// <param name="Code">Card code, "i01" to "i24".</param>
/// <param name="Name">The instrument's name as printed on the card, e.g. "French horn".</param>
/// <param name="Family">The orchestra family, which picks the frame colours.</param>
/// <param name="DrawingFile">File name of the drawing under the art root's Instruments folder.</param>
public sealed record InstrumentCard(string Code, string Name, InstrumentFamily Family, string DrawingFile)
{
    /// <summary>The card's number, 1 to 24, read from its code.</summary>
    public int Number => int.Parse(Code.AsSpan(1), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The family's colours.</summary>
    public FamilyPalette Palette => FamilyPalette.For(Family);
}
