using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The sound button's fields, in declaration order.</summary>
public sealed partial class CanvasPlayerInfo_soundBrnClick
{
    /// <summary>Press-object name of the panel's instrument, written by the tap on a player.</summary>
    public string? playerName;

    /// <summary>The button has started the instrument's sound and watches for its end.</summary>
    public bool soundBtnPaly;

    /// <summary>The object "LearnTC" (layout).</summary>
    public SceneObject? Learn_TC;

    /// <summary>The instrument audio object started last.</summary>
    public SceneObject? currentAudioObject;

    /// <summary>The players found by the last stop-all-audio.</summary>
    public List<AudioPlayer> AllAudioSources = [];

    /// <summary>The panel picture "BGImage" (layout).</summary>
    public SceneObject? CanvasPlayerInfo_MoreInfoBG;

    /// <summary>The 24 instruments' audio objects, animations, compare groups, pictures and voices (layout).</summary>
    public LearnObjects? Objects;
}
