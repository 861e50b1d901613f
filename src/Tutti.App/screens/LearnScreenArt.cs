namespace Tutti.App.Screens;

/// <summary>Resource paths of the Learn screen's own pictures and sounds (src/Tutti.App/learn/RESOURCES.md says what each shows).</summary>
public static class LearnScreenArt
{
    /// <summary>The hall and the stage, seen from the seats.</summary>
    public const string Stage = "Images/Learn/stage";

    /// <summary>Left stage curtain.</summary>
    public const string CurtainLeft = "Images/Learn/curtain_left";

    /// <summary>Right stage curtain.</summary>
    public const string CurtainRight = "Images/Learn/curtain_right";

    /// <summary>Stage lights that come on while a name button is held.</summary>
    public const string StageLights = "Images/Learn/orchestra_bg";

    /// <summary>Veil behind an info page.</summary>
    public const string Veil = "Images/Learn/veil";

    /// <summary>The ring of light around a compare button while its instrument sounds.</summary>
    public const string ComparePlaying = "Images/Learn/compare_playing";

    /// <summary>The twinkle that wanders from player to player to show where a tap goes.</summary>
    public const string Sparkle = "Images/Learn/sparkle";

    /// <summary>A rising note of the playing animations.</summary>
    public const string Note = "Images/Learn/note";

    /// <summary>The popup's next button.</summary>
    public const string PopupNext = "Images/Learn/popup_next";

    /// <summary>The popup's close button.</summary>
    public const string PopupClose = "Images/Learn/popup_close";

    /// <summary>The sound of opening an info page.</summary>
    public const string InfoOpenSound = "Audio/Learn/open";

    /// <summary>The picture of a player group ("strings", "conductor").</summary>
    public static string Group(string group) => "Images/Learn/group_" + group;

    /// <summary>A name button's resting picture.</summary>
    public static string NameButton(string group) => "Images/Learn/namebtn_" + group;

    /// <summary>A name button's highlighted picture.</summary>
    public static string NameButtonOn(string group) => NameButton(group) + "_on";

    /// <summary>The picture of an info page.</summary>
    public static string InfoPage(string group) => "Images/Learn/info_" + group;

    /// <summary>A popup page, 1 or 2.</summary>
    public static string PopupPage(int page) => "Images/Learn/popup_" + page;

    /// <summary>The instrument being played, for its animation object.</summary>
    public static string Playing(string suffix) => "Images/Learn/anim_" + suffix;

    /// <summary>A compare button's picture of the instrument it plays.</summary>
    public static string CompareButton(string suffix) => "Images/Learn/comparebtn_" + suffix;
}
