using Tutti.App.Catalogue;

namespace Tutti.App.Learn;

/// <summary>
/// What the Learn screen knows of one instrument: the names of the objects and fields that stand for it
/// in the behaviours, its pictures and whether its sound button is ready at once.
/// </summary>
/// <param name="Instrument">The catalogue entry (card code, press object, name voice).</param>
/// <param name="AudioObject">Field and object name of its instrument audio object ("trampetAudio").</param>
/// <param name="AnimationObject">Field and object name of its animation object ("TrumpetAnim").</param>
/// <param name="SoundButtonAnimation">The sound button's field name for the same animation object ("TrumpetAnim", "CymbalAnim").</param>
/// <param name="Suffix">Picture suffix {x} ("trumpet", "frenchorn").</param>
/// <param name="CompareGroup">Object name of its compare group, or null for none.</param>
/// <param name="SoundReady">True when its sound button is ready without its card.</param>
/// <param name="Icon">Its family icon.</param>
/// <param name="Sheet">The detail sheet holding its picture.</param>
/// <param name="SheetPosition">Its position in that sheet and in the sheet's playing twin.</param>
public sealed record LearnInstrument(
    Instrument Instrument,
    string AudioObject,
    string AnimationObject,
    string SoundButtonAnimation,
    string Suffix,
    string? CompareGroup,
    bool SoundReady,
    FamilyIcon Icon,
    DetailSheet Sheet,
    int SheetPosition)
{
    /// <summary>The card code.</summary>
    public string CardCode => Instrument.CardCode;

    /// <summary>Name of its player object on the stage.</summary>
    public string PressObject => Instrument.PressObject;

    /// <summary>Field of the name-voice clip in the player behaviour ("trampetAudioClip").</summary>
    public string VoiceClipField => Instrument.VoiceClip + "AudioClip";

    /// <summary>Field of its detail picture where the playing picture also has a field ("..._bg_trumpet_off").</summary>
    public string DetailPictureField => PictureField + "_off";

    /// <summary>Field of its playing picture in the controller and the sound button, of its detail picture in the player behaviour.</summary>
    public string PictureField => "Learn_scene_CanvasPlayerInfo_bg_" + Suffix;

    /// <summary>The demo clip its audio object plays.</summary>
    public string DemoClip => "Audio/Learn/Demo/" + Suffix;
}
