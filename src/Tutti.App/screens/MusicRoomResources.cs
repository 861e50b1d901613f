using Tutti.App.Catalogue;
using Tutti.Assets;
using Tutti.Assets.Art;

namespace Tutti.App.Screens;

/// <summary>
/// The music room's pictures, each composed from the instrument drawings and the art's wood and gold, and
/// its two pieces. Small pictures are made at twice their design size for sharp edges on big windows.
/// </summary>
public static class MusicRoomResources
{
    private const float Sharp = 2;
    private const float Plain = 1;

    /// <summary>The two pieces a visit chooses from: The Trout, and When Johnny Comes Marching Home.</summary>
    public static readonly IReadOnlyList<int> Pieces = [2, 6];

    /// <summary>The pool of light on a stage slot.</summary>
    public const string Spotlight = "Images/MusicRoom/spotlight";

    /// <summary>The shelf behind the buttons.</summary>
    public const string Shelf = "Images/MusicRoom/shelf";

    /// <summary>The shelf's top cap.</summary>
    public const string CapTop = "Images/MusicRoom/cap_top";

    /// <summary>The shelf's bottom cap.</summary>
    public const string CapBottom = "Images/MusicRoom/cap_bottom";

    /// <summary>The arrow that scrolls the shelf up.</summary>
    public const string ArrowUp = "Images/MusicRoom/arrow_up";

    /// <summary>The arrow that scrolls the shelf down.</summary>
    public const string ArrowDown = "Images/MusicRoom/arrow_down";

    /// <summary>The remove-all button.</summary>
    public const string RemoveAll = "Images/MusicRoom/btn_clean";

    /// <summary>A button's picture while its instrument is not won.</summary>
    public static string Locked(string cardCode) => $"Images/MusicRoom/btn_locked_{cardCode}";

    /// <summary>A button's picture while its instrument is won and not yet tried.</summary>
    public static string First(string cardCode) => $"Images/MusicRoom/btn_first_{cardCode}";

    /// <summary>A button's picture once its instrument has been tried.</summary>
    public static string Tried(string cardCode) => $"Images/MusicRoom/btn_{cardCode}";

    /// <summary>The musician of an instrument.</summary>
    public static string Musician(string cardCode) => $"Images/MusicRoom/musician_{cardCode}";

    /// <summary>Registers every picture of the music room with <paramref name="catalogue"/>.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        var art = new MusicRoomArt(catalogue.Instruments);
        var button = MusicRoomArt.ButtonSize;
        var musician = MusicRoomArt.MusicianSize;
        foreach (var i in Instruments.All)
        {
            var code = i.CardCode;
            catalogue.AddPicture(Locked(code), button.Width, button.Height, () => art.Button(code, MusicRoomButtonState.Locked, Sharp));
            catalogue.AddPicture(First(code), button.Width, button.Height, () => art.Button(code, MusicRoomButtonState.New, Sharp));
            catalogue.AddPicture(Tried(code), button.Width, button.Height, () => art.Button(code, MusicRoomButtonState.Tried, Sharp));
            catalogue.AddPicture(Musician(code), musician.Width, musician.Height, () => art.Musician(code, Sharp));
        }

        catalogue.AddPicture(Spotlight, MusicRoomArt.SpotlightSize.Width, MusicRoomArt.SpotlightSize.Height, () => art.Spotlight(Plain));
        catalogue.AddPicture(Shelf, MusicRoomArt.ShelfSize.Width, MusicRoomArt.ShelfSize.Height, () => art.Shelf(Plain));
        catalogue.AddPicture(CapTop, MusicRoomArt.CapSize.Width, MusicRoomArt.CapSize.Height, () => art.Cap(true, Sharp));
        catalogue.AddPicture(CapBottom, MusicRoomArt.CapSize.Width, MusicRoomArt.CapSize.Height, () => art.Cap(false, Sharp));
        var side = MusicRoomArt.RoundButtonSide;
        catalogue.AddPicture(ArrowUp, side, side, () => art.Arrow(true, Sharp));
        catalogue.AddPicture(ArrowDown, side, side, () => art.Arrow(false, Sharp));
        catalogue.AddPicture(RemoveAll, side, side, () => art.RemoveAll(Sharp));
    }
}
