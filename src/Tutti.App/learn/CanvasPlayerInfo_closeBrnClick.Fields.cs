using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The close button's fields, in declaration order (the players found by the last stop-all-audio come from the button base).</summary>
public sealed partial class CanvasPlayerInfo_closeBrnClick
{
    /// <summary>The player information panel (layout).</summary>
    public SceneObject? PlayerInfo;

    /// <summary>Its panel, fetched on a press.</summary>
    public Panel? PlayerInfo_Canvas;

    /// <summary>Parent of the 24 press objects (layout).</summary>
    public SceneObject? players;

    /// <summary>The players' hit areas, fetched on a press.</summary>
    public List<HitArea> playersChildrenColliderArray = [];

    /// <summary>Parent of the six name buttons (layout).</summary>
    public SceneObject? btns;

    /// <summary>The name buttons' hit areas, fetched on a press.</summary>
    public List<HitArea> btnsChildrenColliderArray = [];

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

    /// <summary>Hit area of the close button.</summary>
    public HitArea? closeBtnImageCollider;

    /// <summary>Hit area of the sound button.</summary>
    public HitArea? soundBtnImageCollider;

    /// <summary>Hit area of the more-info button.</summary>
    public HitArea? moreinfoBtnImageCollider;

    /// <summary>The object with the AR overlay switch (layout).</summary>
    public SceneObject? ShowHideTC;

    /// <summary>The object "LearnTC" (layout).</summary>
    public SceneObject? Learn_TC;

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

    /// <summary>The back click clip.</summary>
    public AudioClip? BtnAudioClip;

    /// <summary>The click player.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>The AR overlay's object (layout).</summary>
    public SceneObject? AR_Function;

    /// <summary>The card button's object (layout).</summary>
    public SceneObject? ARBtnImage;
}
