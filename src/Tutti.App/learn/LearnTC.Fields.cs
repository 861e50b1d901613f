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

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? trampetAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? tubularbellsAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? snaredrumAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? cymbalsAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? maracasAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? tambourineAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? fernchhornAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? tromboneAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? tubaAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? timpaniAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? triangleAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? xylophoneAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? saxophoneAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? piccoloAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? oboeAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? pianoAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? celloAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? doubblebassAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? bassoonAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? clarinetAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? fluteAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? harpAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? violaAudio;

    /// <summary>Instrument audio object (layout).</summary>
    public SceneObject? violinAudio;

    /// <summary>The panel's sound button (layout).</summary>
    public SceneObject? soundBtnImage;

    /// <summary>The sound button's hit area, fetched when it is switched on.</summary>
    public HitArea? soundBtnImageCollider;

    /// <summary>The panel button sheet; picture 3 is the sound-ready picture.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_btns_array = [];

    /// <summary>The panel picture (layout).</summary>
    public SceneObject? CanvasPlayerInfo_MoreInfoBG;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_frenchorn_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trumpet_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tuba_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trombone_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_flute_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_saxophone_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_oboe_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piccolo_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_bassoon_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_clarinet_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piano_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tambourine_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_maracas_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tubularbells_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_timpani_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cymbal_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_triangle_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_xylophone_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_snaredrum_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cello_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_doublebass_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_violin_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_harp_off;

    /// <summary>Detail picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_viola_off;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_frenchorn;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trumpet;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tuba;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trombone;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_flute;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_saxophone;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_oboe;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piccolo;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_bassoon;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_clarinet;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piano;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tambourine;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_maracas;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tubularbells;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_timpani;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cymbal;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_triangle;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_xylophone;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_snaredrum;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cello;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_doublebass;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_violin;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_harp;

    /// <summary>Playing picture (layout).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_viola;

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

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_trumpet;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_tuba;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_cello;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_doublebass;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_viola;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_violin;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_basson;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_oboe;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_piccolo;

    /// <summary>Compare group (layout).</summary>
    public SceneObject? compareBtn_saxophone;

    /// <summary>The player behaviour driven for a card: the first one the screen offers.</summary>
    public PlayerClick? PlayerClick;

    /// <summary>Set by a compare button press; handled and cleared at the next frame.</summary>
    public bool compareBtnIsClick;
}
