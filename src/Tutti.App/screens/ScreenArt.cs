namespace Tutti.App.Screens;

/// <summary>Resource paths of the screen pictures.</summary>
public static class ScreenArt
{
    /// <summary>First splash picture.</summary>
    public const string Splash1 = "Images/Splash/splash1";

    /// <summary>Second splash picture.</summary>
    public const string Splash2 = "Images/Splash/splash2";

    /// <summary>Quick tip page.</summary>
    public const string QuickTip = "Images/Splash/quicktip";

    /// <summary>Quick tip Go button.</summary>
    public const string QuickTipGo = "Images/Splash/quicktip_go";

    /// <summary>A speaker with a cross, beside the splash's line when the instrument sounds are missing.</summary>
    public const string SoundOff = "Images/Splash/sound_off";

    /// <summary>Start screen background.</summary>
    public const string StartBackground = "Images/Start/start_bg";

    /// <summary>Learn tile.</summary>
    public const string LearnTile = "Images/Start/btn_learn";

    /// <summary>Game tile.</summary>
    public const string GameTile = "Images/Start/btn_game";

    /// <summary>About tile.</summary>
    public const string AboutTile = "Images/Start/btn_about";

    /// <summary>Store tile.</summary>
    public const string StoreTile = "Images/Start/btn_store";

    /// <summary>Game selection background.</summary>
    public const string SelectBackground = "Images/SelectGame/select_bg";

    /// <summary>Finger game tile.</summary>
    public const string FingerGameTile = "Images/SelectGame/btn_fingergame";

    /// <summary>Card game tile.</summary>
    public const string CardGameTile = "Images/SelectGame/btn_cardgame";

    /// <summary>Music room tile.</summary>
    public const string MusicRoomTile = "Images/SelectGame/btn_musicroom";

    /// <summary>Popup card.</summary>
    public const string Popup = "Images/SelectGame/popup_panel";

    /// <summary>Play button.</summary>
    public const string Play = "Images/SelectGame/btn_play";

    /// <summary>All-instruments choice.</summary>
    public const string AllInstruments = "Images/SelectGame/btn_all_instruments";

    /// <summary>Choose-a-level choice.</summary>
    public const string ChooseLevel = "Images/SelectGame/btn_choose_level";

    /// <summary>Level button pictures, 1 to 4.</summary>
    public static string Level(int level) => $"Images/SelectGame/btn_level{level}";

    /// <summary>Home button.</summary>
    public const string Home = "Images/Common/btn_home";

    /// <summary>Back button.</summary>
    public const string Back = "Images/Common/btn_back";
}
