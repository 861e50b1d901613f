namespace Tutti.App.Screens;

/// <summary>Resource paths of the instrument pictures and the AR window's pictures.</summary>
public static class ArtPaths
{
    /// <summary>The frame round the camera window.</summary>
    public const string CameraFrame = "Images/AR/camera_frame";

    /// <summary>The glow behind a found card's instrument.</summary>
    public const string CardGlow = "Images/AR/card_glow";

    /// <summary>An instrument's round icon.</summary>
    public static string InstrumentIcon(string cardCode) => $"Images/Instruments/Icon/{cardCode}";

    /// <summary>An instrument's card at tray size.</summary>
    public static string SmallCard(string cardCode) => $"Images/Instruments/Card/{cardCode}";

    /// <summary>An instrument's drawing.</summary>
    public static string Drawing(string cardCode) => $"Images/Instruments/Drawing/{cardCode}";

    /// <summary>An instrument's answer-button picture.</summary>
    public static string AnswerButton(string cardCode) => $"Images/Instruments/AnswerButton/{cardCode}";

    /// <summary>An instrument's square picture.</summary>
    public static string Square(string cardCode) => $"Images/Instruments/Square/{cardCode}";

    /// <summary>An instrument's popup picture.</summary>
    public static string Popup(string cardCode) => $"Images/Instruments/Popup/{cardCode}";
}
