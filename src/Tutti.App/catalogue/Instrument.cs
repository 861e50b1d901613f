namespace Tutti.App.Catalogue;

/// <summary>One of the 24 instruments: its index, card code, names and the Learn screen's press object.</summary>
/// <param name="Index">1 to 24.</param>
/// <param name="Name">The name as the instrument table hands it out ("Volin" for the violin).</param>
/// <param name="Family">Folder of the name-voice clip: "brass", "percusion", "wind", "string" or "keyboard".</param>
/// <param name="VoiceClip">Clip name of the spoken name ("trampet").</param>
/// <param name="PressObject">The Learn screen's player object name.</param>
/// <param name="TrackName">Name of the instrument's track in the ensemble pieces ("Tubular Bell").</param>
public sealed record Instrument(int Index, string Name, string Family, string VoiceClip, string PressObject, string TrackName)
{
    /// <summary>The card code: "i" and the index in two digits.</summary>
    public string CardCode => $"i{Index:D2}";

    /// <summary>The spoken name's resource path.</summary>
    public string VoicePath => $"Audio/Learn/InsrumentName/{Family}/{VoiceClip}";

    /// <summary>The save-file key of the music room unlock record: "MRBtn" and the index without leading zero.</summary>
    public string UnlockKey => $"MRBtn{Index}";

    /// <summary>The music room button object name.</summary>
    public string MusicRoomButton => $"Btn{Index}";
}
