using Tutti.App.Catalogue;

namespace Tutti.App.Learn;

/// <summary>
/// What the Learn screen knows of one instrument: the names of the objects that stand for it, its pictures
/// and whether its sound button is ready at once.
/// </summary>
/// <param name="Instrument">The catalogue entry (card code, press object, name voice).</param>
/// <param name="AudioObject">Object name of its instrument audio object ("trampetAudio").</param>
/// <param name="AnimationObject">Object name of its animation object ("TrumpetAnim").</param>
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

    /// <summary>The demo clip its audio object plays.</summary>
    public string DemoClip => "Audio/Learn/Demo/" + Suffix;
}
