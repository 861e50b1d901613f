using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>What the Learn screen holds for one instrument, built once by the layout and shared by every behaviour that plays or shows it.</summary>
/// <param name="Instrument">The instrument.</param>
/// <param name="Audio">Its instrument audio object ("instrumentAudio/trampetAudio"), silent until activated.</param>
/// <param name="Animation">Its playing animation on the panel ("CanvasPlayerInfo/TrumpetAnim").</param>
/// <param name="CompareGroup">Its compare group on the panel ("CanvasPlayerInfo/compareBtn_trumpet"), or null for none.</param>
/// <param name="Detail">The panel picture with its name and facts.</param>
/// <param name="Playing">The panel picture while it plays.</param>
/// <param name="Voice">The clip that speaks its name.</param>
public sealed record LearnInstrumentObjects(
    LearnInstrument Instrument,
    SceneObject Audio,
    SceneObject Animation,
    SceneObject? CompareGroup,
    Picture? Detail,
    Picture? Playing,
    AudioClip? Voice);
