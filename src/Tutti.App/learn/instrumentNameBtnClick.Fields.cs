using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The name button's fields, in declaration order (the players found by the last stop-all-audio come from the button base).</summary>
public sealed partial class instrumentNameBtnClick
{
    /// <summary>The button's normal picture (layout).</summary>
    public Picture? sprite1;

    /// <summary>The button's highlighted picture (layout).</summary>
    public Picture? sprite2;

    /// <summary>The player group this button names (layout).</summary>
    public SceneObject? players;

    /// <summary>A second group named by this button, or null (layout).</summary>
    public SceneObject? players2;

    /// <summary>The panel enabled while the button is held (layout).</summary>
    public SceneObject? orchestraBg;

    /// <summary>The sound of the open step (layout).</summary>
    public AudioClip? btnAudioClip;

    /// <summary>This button's instrument info panel (layout).</summary>
    public SceneObject? CanvasInstrumentInfo;

    /// <summary>Picture of the name button at position 0 while this button's info panel is open (layout).</summary>
    public Picture? btn1Image;

    /// <summary>Picture of the name button at position 1 while this button's info panel is open (layout).</summary>
    public Picture? btn2Image;

    /// <summary>Picture of the name button at position 2 while this button's info panel is open (layout).</summary>
    public Picture? btn3Image;

    /// <summary>Picture of the name button at position 3 while this button's info panel is open (layout).</summary>
    public Picture? btn4Image;

    /// <summary>Picture of the name button at position 4 while this button's info panel is open (layout).</summary>
    public Picture? btn5Image;

    /// <summary>Picture of the name button at position 5 while this button's info panel is open (layout).</summary>
    public Picture? btn6Image;

    /// <summary>The button's own 2D picture, if it has one.</summary>
    public Sprite? spriteRenderer;

    /// <summary>The 2D picture of <see cref="players"/>.</summary>
    public Sprite? playersSpriteRenderer;

    /// <summary>The 2D picture of <see cref="players2"/>.</summary>
    public Sprite? playersSpriteRenderer2;

    /// <summary>Tint of <see cref="players"/> when the screen was created; only its alpha is rewritten.</summary>
    public Rgba tmpColor;

    /// <summary>Tint of <see cref="players2"/> when the screen was created.</summary>
    public Rgba tmpColor2;

    /// <summary>The button's audio player, volume 0.5.</summary>
    public AudioPlayer? btnAudio;

    /// <summary>The panel of <see cref="CanvasInstrumentInfo"/>.</summary>
    public Panel? CanvasInstrumentInfo_Canvas;

    /// <summary>The info panels disabled by the last <see cref="HideAllCanvasInstrumentInfo"/>.</summary>
    public List<Panel> CanvasInstrumentInfoArray = [];

    /// <summary>The button's resting sorting order.</summary>
    public int currentLayer;

    /// <summary>Parent of the 24 press objects (layout).</summary>
    public SceneObject? playersBtn;

    /// <summary>The players' hit areas, fetched when the screen is created.</summary>
    public List<HitArea> playersChildrenColliderArray = [];

    /// <summary>Parent of the six name buttons (layout).</summary>
    public SceneObject? btns;

    /// <summary>The name buttons' hit areas, fetched when the screen is created.</summary>
    public List<HitArea> btnsChildrenColliderArray = [];

    /// <summary>The screen's home button (layout).</summary>
    public SceneObject? homebtn;

    /// <summary>The home button's hit area.</summary>
    public HitArea? homebtnCollider;

    /// <summary>Player group 1 of the stage (layout).</summary>
    public SceneObject? playersGroup1;

    /// <summary>Player group 2 of the stage (layout).</summary>
    public SceneObject? playersGroup2;

    /// <summary>Player group 3 of the stage (layout).</summary>
    public SceneObject? playersGroup3;

    /// <summary>Player group 4 of the stage (layout).</summary>
    public SceneObject? playersGroup4;

    /// <summary>Player group 5 of the stage (layout).</summary>
    public SceneObject? playersGroup5;

    /// <summary>Player group 6 of the stage (layout).</summary>
    public SceneObject? playersGroup6;

    /// <summary>Player group 7 of the stage (layout).</summary>
    public SceneObject? playersGroup7;

    /// <summary>The button's own picture, through which the code reaches its image and panel.</summary>
    public Image? canvasRenderer;

    /// <summary>The six name buttons' panels, in the layout's order.</summary>
    public List<Panel> btnsChildrenCanvasArray = [];

    /// <summary>The highlight click, "Audio/BtnSound/no3".</summary>
    public AudioClip? EnterBtnAudioClip;

    /// <summary>Engine time of the last handled press.</summary>
    public float lastClickTime;

    /// <summary>The longest gap between two presses that makes a double tap.</summary>
    public float catchTime = 0.25f;

    /// <summary>A press waits for the next per-frame step.</summary>
    public bool OnClick;

    /// <summary>The pointer was released over this button and the release has not been handled yet.</summary>
    public bool TouchEnd;
}
