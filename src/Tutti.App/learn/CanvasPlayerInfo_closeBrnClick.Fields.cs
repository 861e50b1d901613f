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

    /// <summary>The back click clip.</summary>
    public AudioClip? BtnAudioClip;

    /// <summary>The click player.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>The AR overlay's object (layout).</summary>
    public SceneObject? AR_Function;

    /// <summary>The card button's object (layout).</summary>
    public SceneObject? ARBtnImage;

    /// <summary>The 24 instruments' audio objects, animations, compare groups, pictures and voices (layout).</summary>
    public LearnObjects? Objects;
}
