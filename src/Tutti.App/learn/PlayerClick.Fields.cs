using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The player behaviour's fields, in declaration order.</summary>
public sealed partial class PlayerClick
{
    /// <summary>The player information panel (layout).</summary>
    public SceneObject? CanvasPlayerInfo;

    /// <summary>Its panel, fetched on each tap.</summary>
    public Panel? CanvasPlayerInfo_Canvas;

    /// <summary>Parent of the 24 press objects (layout).</summary>
    public SceneObject? players;

    /// <summary>The players' hit areas, fetched on each tap.</summary>
    public List<HitArea> playersChildrenColliderArray = [];

    /// <summary>Parent of the six name buttons (layout).</summary>
    public SceneObject? btns;

    /// <summary>The name buttons' hit areas, fetched on each tap.</summary>
    public List<HitArea> btnsChildrenColliderArray = [];

    /// <summary>The panel's family icon (layout).</summary>
    public SceneObject? CanvasPlayerInfo_Icon;

    /// <summary>The panel button sheet, loaded on each tap.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_icons_array = [];

    /// <summary>Woodwind icon (picture 9).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_icon_wind;

    /// <summary>String icon (picture 8).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_icon_string;

    /// <summary>Keyboard icon (picture 6).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_icon_keyboard;

    /// <summary>Percussion icon (picture 7).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_icon_percussion;

    /// <summary>Brass icon (picture 5).</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_icon_brass;

    /// <summary>Brass detail sheet, loaded on each tap.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_brass_array = [];

    /// <summary>Woodwind detail sheet, loaded on each tap.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_wind_array = [];

    /// <summary>Percussion detail sheet, loaded on each tap.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_percussion_array = [];

    /// <summary>Keyboard and strings detail sheet, loaded on each tap.</summary>
    public List<Picture> Learn_scene_CanvasPlayerInfo_bg_keyboard_strings_array = [];

    /// <summary>The panel picture (layout).</summary>
    public SceneObject? CanvasPlayerInfo_MoreInfoBG;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_frenchorn;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trumpet;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tuba;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_trombone;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_flute;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_saxophone;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_oboe;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piccolo;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_bassoon;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_clarinet;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_piano;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tambourine;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_maracas;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_tubularbells;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_timpani;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cymbal;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_triangle;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_xylophone;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_snaredrum;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_cello;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_doublebass;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_violin;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_harp;

    /// <summary>Detail picture, taken from its sheet on each tap.</summary>
    public Picture? Learn_scene_CanvasPlayerInfo_bg_viola;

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

    /// <summary>The panel's close button (layout).</summary>
    public SceneObject? closeBtnImage;

    /// <summary>The panel's sound button (layout).</summary>
    public SceneObject? soundBtnImage;

    /// <summary>The panel's more-info button (layout).</summary>
    public SceneObject? moreinfoBtnImage;

    /// <summary>The panel's card button (layout).</summary>
    public SceneObject? CardBtnImage;

    /// <summary>Hit area of the close button, fetched on each tap.</summary>
    public HitArea? closeBtnImageCollider;

    /// <summary>Hit area of the sound button, fetched on each tap.</summary>
    public HitArea? soundBtnImageCollider;

    /// <summary>Hit area of the more-info button, fetched on each tap.</summary>
    public HitArea? moreinfoBtnImageCollider;

    /// <summary>Hit area of the card button, fetched on each tap.</summary>
    public HitArea? CardBtnImageCollider;

    /// <summary>The object with the AR overlay switch (layout).</summary>
    public SceneObject? ShowHideTC;

    /// <summary>The object "LearnTC" with the Learn controller (layout).</summary>
    public SceneObject? Learn_TC;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? fernchhornAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? trampetAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? tromboneAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? tubaAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? pianoAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? cymbalsAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? maracasAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? snaredrumAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? tambourineAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? timpaniAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? triangleAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? tubularbellsAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? xylophoneAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? celloAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? doubblebassAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? harpAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? violaAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? violinAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? bassoonAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? clarinetAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? fluteAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? oboeAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? piccoloAudioClip;

    /// <summary>Name-voice clip, loaded when the screen is created.</summary>
    public AudioClip? saxophoneAudioClip;

    /// <summary>The press object's own audio player for the name voice.</summary>
    public AudioPlayer? TCAudio;

    /// <summary>The press-object name the tap opens; the object's own name until the controller sets a card's.</summary>
    public string? playername;

    /// <summary>Sound button picture while it is ready (layout).</summary>
    public Picture? SoundBtnImage1;

    /// <summary>Sound button picture while it waits for the card (layout).</summary>
    public Picture? SoundBtnImage2;

    /// <summary>The card button's object (layout).</summary>
    public SceneObject? ARBtnImage;
}
