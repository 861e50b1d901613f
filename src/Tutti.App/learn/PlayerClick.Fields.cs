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

    /// <summary>The panel picture (layout).</summary>
    public SceneObject? CanvasPlayerInfo_MoreInfoBG;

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

    /// <summary>The 24 instruments' audio objects, animations, compare groups, pictures and voices (layout).</summary>
    public LearnObjects? Objects;
}
