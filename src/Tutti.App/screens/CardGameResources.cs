using Tutti.Assets;
using Tutti.Assets.Art;

namespace Tutti.App.Screens;

/// <summary>
/// The card game's pictures: the signs and musicians at twice their design size for sharp edges on big
/// windows, the full-screen stage at its own.
/// </summary>
public static class CardGameResources
{
    private const float Sharp = 2;
    private const float Plain = 1;

    /// <summary>Registers every picture of the card game with <paramref name="catalogue"/>.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var (name, width, height, render) in new CardGameArt(catalogue.Instruments).Pictures)
        {
            var scale = name == "stage" ? Plain : Sharp;
            catalogue.AddPicture("Images/CardGame/" + name, width, height, () => render(scale));
        }
    }
}
