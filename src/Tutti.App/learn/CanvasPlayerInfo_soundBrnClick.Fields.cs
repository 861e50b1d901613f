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

    /// <summary>Brass detail sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_brass_array_off = [];

    /// <summary>Woodwind detail sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_wind_array_off = [];

    /// <summary>Percussion detail sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_percussion_array_off = [];

    /// <summary>Keyboard and strings detail sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_keyboard_strings_array_off = [];

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_frenchorn_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trumpet_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tuba_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trombone_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_flute_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_saxophone_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_oboe_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piccolo_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_bassoon_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_clarinet_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piano_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tambourine_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_maracas_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tubularbells_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_timpani_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cymbal_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_triangle_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_xylophone_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_snaredrum_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cello_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_doublebass_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_violin_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_harp_off;

    /// <summary>Detail picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_viola_off;

    /// <summary>Brass playing-picture sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_brass_array = [];

    /// <summary>Woodwind playing-picture sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_wind_array = [];

    /// <summary>Percussion playing-picture sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_percussion_array = [];

    /// <summary>Keyboard and strings playing-picture sheet.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_keyboard_strings_array = [];

    /// <summary>The panel picture, found by the name "BGImage".</summary>
    public SceneObject? CanvasPlayerInfo_MoreInfoBG;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_frenchorn;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trumpet;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tuba;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trombone;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_flute;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_saxophone;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_oboe;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piccolo;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_bassoon;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_clarinet;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piano;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tambourine;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_maracas;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tubularbells;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_timpani;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cymbal;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_triangle;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_xylophone;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_snaredrum;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cello;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_doublebass;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_violin;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_harp;

    /// <summary>Playing picture, from its sheet.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_viola;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TubularbellsAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? CymbalAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? PiccoloAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? PianoAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? SnaredrumAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TrumpetAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? SaxophoneAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? ViolinAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? CelloAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? DoublebassAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? FrenchhornAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? HarpAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? MaracasAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TimpaniAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TriangleAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TubaAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? ViolaAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TromboneAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? FluteAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? ClarinetAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? BassoonAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? OboeAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? TambourineAnim;

    /// <summary>Instrument animation object (layout).</summary>
    public SceneObject? XylophoneAnim;
}
