namespace Tutti.Assets.Art;

/// <summary>Where the drawings and frame templates live under the art root.</summary>
internal sealed class ArtFiles(string artRoot)
{
    public string Drawing(InstrumentCard card) => Path.Combine(artRoot, "Instruments", card.DrawingFile);

    public string Frame(string file) => Path.Combine(artRoot, "Frames", file);
}
