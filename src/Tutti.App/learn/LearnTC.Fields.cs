using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The controller's fields, in declaration order.</summary>
public sealed partial class LearnTC
{
    /// <summary>Press-object name of the selected instrument; null until the first tap.</summary>
    public string? playerName;

    /// <summary>Card code of the selected instrument; null until the first tap.</summary>
    public string? playerTCNum;

    /// <summary>The card code last passed to <see cref="changeTCNUM"/>.</summary>
    public string? TCNum;

    /// <summary>Layout flag: while true, every frame passes <see cref="TCNum"/> to <see cref="changeTCNUM"/> again.</summary>
    public bool playTC;

    /// <summary>The controller has started the selected instrument's sound and watches for its end.</summary>
    public bool soundBtnPaly;

    /// <summary>A card switch is under way; the selected instrument's own card is ignored meanwhile.</summary>
    public bool secCards;

    /// <summary>The instrument audio object started last.</summary>
    public SceneObject? currentAudioObject;

    /// <summary>The players found by the last stop-all-audio.</summary>
    public List<AudioPlayer> AllAudioSources = [];

    /// <summary>The panel's sound button (layout).</summary>
    public SceneObject? soundBtnImage;

    /// <summary>The sound button's hit area, fetched when it is switched on.</summary>
    public HitArea? soundBtnImageCollider;

    /// <summary>The panel button sheet; picture 3 is the sound-ready picture.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_btns_array = [];

    /// <summary>The panel picture (layout).</summary>
    public SceneObject? CanvasPlayerInfo_MoreInfoBG;

    /// <summary>The player behaviour driven for a card (layout): one of its own, not a stage player's.</summary>
    public PlayerClick? PlayerClick;

    /// <summary>Set by a compare button press; handled and cleared at the next frame.</summary>
    public bool compareBtnIsClick;

    /// <summary>The 24 instruments' audio objects, animations, compare groups, pictures and voices (layout).</summary>
    public LearnObjects? Objects;
}
