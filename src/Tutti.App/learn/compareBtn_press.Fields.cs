using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The compare button's fields, in declaration order.</summary>
public sealed partial class compareBtn_press
{
    /// <summary>The button has started a comparison sound and is counting it down.</summary>
    public bool soundBtnPaly;

    /// <summary>The players found by the last stop-all-audio.</summary>
    public List<AudioPlayer> AllAudioSources = [];

    /// <summary>The object "LearnTC" (layout).</summary>
    public SceneObject? Learn_TC;

    /// <summary>The panel's sound button (layout).</summary>
    public SceneObject? soundBtnImage;

    /// <summary>Seconds left of the comparison.</summary>
    public float timeLeft = ComparisonSeconds;

    /// <summary>The instrument audio object started last.</summary>
    public SceneObject? currentAudioObject;

    /// <summary>The 24 instruments' audio objects, animations, compare groups, pictures and voices (layout).</summary>
    public LearnObjects? Objects;
}
