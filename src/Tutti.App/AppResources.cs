using Tutti.App.Screens;
using Tutti.Assets;

namespace Tutti.App;

/// <summary>Every resource path of the app that needs more than the catalogue's conventions, registered by the screens that use them.</summary>
public static class AppResources
{
    /// <summary>Registers the shared clips and each screen's own pictures and sounds with <paramref name="catalogue"/>.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        ResourceMap.Register(catalogue);
        LearnResources.Register(catalogue);
        CardGameResources.Register(catalogue);
        FingerGameResources.Register(catalogue);
        MusicRoomResources.Register(catalogue);
    }
}
