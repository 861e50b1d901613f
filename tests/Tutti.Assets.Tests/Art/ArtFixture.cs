using Tutti.Assets.Art;

namespace Tutti.Assets.Tests.Art;

/// <summary>One picture maker over the art copied beside the tests, shared so each picture is made once.</summary>
public sealed class ArtFixture
{
    public string ArtRoot { get; } = Path.Combine(AppContext.BaseDirectory, "Art");

    public string FontRoot { get; } = Path.Combine(AppContext.BaseDirectory, "Fonts");

    public InstrumentArt Art { get; } = InstrumentArt.BesideProgram(new SvgRasterizer());
}
