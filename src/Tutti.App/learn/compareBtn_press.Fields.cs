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

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? fernchhornAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? trampetAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? tubaAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? celloAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? doubblebassAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? violaAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? violinAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? bassoonAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? clarinetAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? fluteAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? oboeAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? piccoloAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? saxophoneAudio;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TrumpetAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? tubularBellsAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? SnaredrumAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? cymbalsAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? MaracasAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? tambourineAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? FrenchhornAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? tromboneAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TubaAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TimpaniAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TriangleAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? xylophoneAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? saxophoneAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? piccoloAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? oboeAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? PianoAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? CelloAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? DoublebassAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? bassoonAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? clarinetAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? fluteAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? HarpAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? ViolaAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? ViolinAnim;
}
