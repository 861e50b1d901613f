using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The background of a name button's info panel: a tap closes the panel, gives the six name buttons their
/// resting pictures and orders, frees the players and the home button and clears the info-open flag.
/// </summary>
public sealed class CanvasInstrumentInfo_bgClick : Behaviour
{
    /// <summary>Parent of the 24 press objects, found by the name "players".</summary>
    public SceneObject? playersBtn;

    /// <summary>The players' hit areas.</summary>
    public List<HitArea> playersChildrenColliderArray = [];

    /// <summary>The name buttons' parent, found by the name "btns".</summary>
    public SceneObject? namebtns;

    /// <summary>The home button, found by the name "homeBtn".</summary>
    public SceneObject? homebtn;

    /// <summary>The home button's hit area.</summary>
    public HitArea? homebtnCollider;

    /// <summary>The info panel's own panel.</summary>
    public Panel? canvas;

    /// <summary>The six name buttons' panels.</summary>
    public List<Panel> namebtnsChildrenCanvasArray = [];

    /// <summary>The resting name-button pictures of "Images/Learn/Learn_scene_btns".</summary>
    public List<Picture> namebtn1ImageArray = [];

    /// <inheritdoc />
    protected override void OnCreated()
    {
        playersBtn = Runtime.Find("players");
        playersChildrenColliderArray = HitAreas.Below(playersBtn);
        namebtns = Runtime.Find("btns");
        homebtn = Runtime.Find("homeBtn");
        homebtnCollider = homebtn?.GetComponent<HitArea>();
        canvas = SceneObject.GetComponent<Panel>();
        namebtnsChildrenCanvasArray = namebtns?.GetComponentsInChildren<Panel>().Where(p => p.SceneObject != namebtns).ToList() ?? [];
        namebtn1ImageArray = Resources.LoadAll(LearnSheets.NameButtons).ToList();
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e) => bgClick();

    /// <summary>Closes the info panel.</summary>
    public void bgClick()
    {
        NameButtonPanels.Arrange(namebtnsChildrenCanvasArray, LearnSheets.RestingPictures.Select(p => Pictures.At(namebtn1ImageArray, p)).ToList());
        if (canvas is not null) canvas.Enabled = false;
        HitAreas.Switch(playersChildrenColliderArray, true);
        if (homebtnCollider is not null) homebtnCollider.Enabled = true;
        Save.SetInt(LearnSheets.InfoOpenKey, 0);
    }
}
