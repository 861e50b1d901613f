namespace Tutti.App.Learn;

/// <summary>Resource paths, picture positions, sorting orders and save keys the Learn screen's behaviours share.</summary>
public static class LearnSheets
{
    /// <summary>The player panel's button sheet: buttons, the sound-ready picture and the family icons.</summary>
    public const string PanelButtons = "Images/Learn/Learn_scene_CanvasPlayerInfo_btns";

    /// <summary>Position of the sound-ready picture in <see cref="PanelButtons"/>.</summary>
    public const int SoundReadyPicture = 3;

    /// <summary>The sheet of the six resting name-button pictures.</summary>
    public const string NameButtons = "Images/Learn/Learn_scene_btns";

    /// <summary>For the name buttons at positions 0 to 5, the position of their resting picture in <see cref="NameButtons"/>.</summary>
    public static readonly IReadOnlyList<int> RestingPictures = [5, 4, 3, 1, 0, 2];

    /// <summary>Sorting orders of the name buttons' panels at positions 0 to 5.</summary>
    public static readonly IReadOnlyList<int> NameButtonOrders = [11, 12, 13, 8, 9, 10];

    /// <summary>Sorting order of a name button while it is held.</summary>
    public const int HeldOrder = 101;

    /// <summary>Sorting order of a name button whose info panel has just been opened.</summary>
    public const int OpeningOrder = 100;

    /// <summary>Sorting order of a name button whose info panel is open and which has been released.</summary>
    public const int OpenOrder = 99;

    /// <summary>The sorting layer of every order above.</summary>
    public const string SortingLayer = "Default";

    /// <summary>The click of a name button's highlight.</summary>
    public const string NameButtonClick = "Audio/BtnSound/no3";

    /// <summary>Save key of the info-open flag: 1 while a name button's info panel is open.</summary>
    public const string InfoOpenKey = "Learn_CanvasInstrumentInfo";

    /// <summary>Save key written when the first-start popup has been shown.</summary>
    public const string FirstStartKey = "LearnFirstStart";

    /// <summary>Object name of the conductor's player group, whose name button does not dim the others.</summary>
    public const string ConductorGroup = "Learn_scene_player_conductor";

    /// <summary>The Store overlay of the more-info button.</summary>
    public const string StoreOverlay = "Store_Scene_Learn";

    /// <summary>The detail sheet's resource path.</summary>
    public static string DetailPath(DetailSheet sheet) => "Images/Learn/Learn_scene_CanvasPlayerInfo_detail_" + SheetName(sheet);

    /// <summary>The playing-picture sheet's resource path (the detail sheet's "_empty" twin).</summary>
    public static string PlayingPath(DetailSheet sheet) => DetailPath(sheet) + "_empty";

    private static string SheetName(DetailSheet sheet) => sheet switch
    {
        DetailSheet.Brass => "brass",
        DetailSheet.Wind => "wind",
        DetailSheet.KeyboardPercussion => "keyboard_percussion",
        _ => "keyboard_strings",
    };
}
