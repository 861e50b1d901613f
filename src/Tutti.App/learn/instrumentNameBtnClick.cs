using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// A name button below the stage. Holding it highlights the button, dims every other player group and
/// clicks; releasing it restores the stage. A second press within 0.25 s, or any press while an info panel
/// is open, opens the button's info panel instead, locking the players and the home button.
/// </summary>
public sealed partial class instrumentNameBtnClick : ButtonBehaviour, IWired
{
    private const float DimmedAlpha = 0.2f;

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this).Need(players).Need(orchestraBg).Need(CanvasInstrumentInfo).Need(playersBtn).Need(btns).Need(homebtn)
            .Need(playersGroup1).Need(playersGroup2).Need(playersGroup3).Need(playersGroup4).Need(playersGroup5)
            .Need(playersGroup6).Need(playersGroup7);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        spriteRenderer = SceneObject.GetComponent<Sprite>();
        playersSpriteRenderer = players?.GetComponent<Sprite>();
        if (playersSpriteRenderer is not null) tmpColor = playersSpriteRenderer.Color;
        if (players2 is not null)
        {
            playersSpriteRenderer2 = players2.GetComponent<Sprite>();
            if (playersSpriteRenderer2 is not null) tmpColor2 = playersSpriteRenderer2.Color;
        }
        btnAudio = SceneObject.AddComponent<AudioPlayer>();
        EnterBtnAudioClip = Resources.LoadClip(LearnSheets.NameButtonClick);
        btnAudio.Volume = 0.5f;
        CanvasInstrumentInfo_Canvas = CanvasInstrumentInfo?.GetComponent<Panel>();
        canvasRenderer = SceneObject.GetComponent<Image>();
        // A name button is a UI object: a 2D picture of its own would take its hit area out of the UI, so
        // the resting order comes from its panel unless the layout did give it one.
        currentLayer = spriteRenderer?.SortingOrder ?? OwnPanel?.SortingOrder ?? 0;
        playersChildrenColliderArray = HitAreas.Below(playersBtn);
        btnsChildrenColliderArray = HitAreas.Below(btns);
        homebtnCollider = homebtn?.GetComponent<HitArea>();
        btnsChildrenCanvasArray = btns?.GetComponentsInChildren<Panel>().Where(p => p.SceneObject != btns).ToList() ?? [];
        if (!Save.HasKey(LearnSheets.InfoOpenKey) || Save.GetInt(LearnSheets.InfoOpenKey) == 1) Save.SetInt(LearnSheets.InfoOpenKey, 0);
    }

    private Panel? OwnPanel => canvasRenderer?.SceneObject.GetComponent<Panel>();

    private bool IsConductorButton => players?.Name == LearnSheets.ConductorGroup;

    /// <inheritdoc />
    protected override void OnPointerDown(PointerEvent e) => OnClick = true;

    /// <inheritdoc />
    protected override void OnPointerUp(PointerEvent e) => TouchEnd = true;

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e) => Log.LogDebug("name button {Name} clicked", SceneObject.Name);

    /// <inheritdoc />
    protected override void OnPointerExit(PointerEvent e) => ClickExit();

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (OnClick)
        {
            if (Time - lastClickTime < catchTime || Save.GetInt(LearnSheets.InfoOpenKey) == 1) doubleClick();
            else NormalClick();
            lastClickTime = (float)Time;
            OnClick = false;
        }
        var touches = Runtime.Input.Touches;
        if (touches.Count == 0) return;
        var first = touches[0];
        if (first.Phase is TouchPhase.Began or TouchPhase.Moved) Log.LogTrace("touch {Phase} on the Learn screen", first.Phase);
        else if (first.Phase == TouchPhase.Ended && TouchEnd)
        {
            ClickExit();
            Log.LogDebug("name button {Name} released", SceneObject.Name);
            TouchEnd = false;
        }
    }

    /// <summary>The highlight: the button lights up, the stage lights come on, the other groups dim (not for the conductor).</summary>
    public void NormalClick()
    {
        var conductor = IsConductorButton;
        SetPanel(orchestraBg, true);
        ShowOwn(sprite2, LearnSheets.HeldOrder);
        if (!conductor) DimGroups();
        PlayOwn(EnterBtnAudioClip);
    }

    /// <summary>The open step: this button's info panel replaces whichever info panel was open.</summary>
    public void doubleClick()
    {
        Picture?[] open = [btn1Image, btn2Image, btn3Image, btn4Image, btn5Image, btn6Image];
        NameButtonPanels.Arrange(btnsChildrenCanvasArray, open);
        ShowOwn(sprite2, LearnSheets.OpeningOrder);
        DimGroups();
        HitAreas.Switch(playersChildrenColliderArray, false);
        if (homebtnCollider is not null) homebtnCollider.Enabled = false;
        PlayOwn(btnAudioClip);
        HideAllCanvasInstrumentInfo();
        if (CanvasInstrumentInfo_Canvas is not null) CanvasInstrumentInfo_Canvas.Enabled = true;
        Save.SetInt(LearnSheets.InfoOpenKey, 1);
    }

    /// <summary>The release: back to resting, or, with this button's info panel open, only the panels reordered.</summary>
    public void ClickExit()
    {
        var conductor = IsConductorButton;
        var infoOpen = CanvasInstrumentInfo_Canvas is { Enabled: true };
        if (conductor && !infoOpen)
        {
            Rest();
            return;
        }
        if (infoOpen)
        {
            NameButtonPanels.Arrange(btnsChildrenCanvasArray, null);
            NameButtonPanels.SetOrder(OwnPanel, LearnSheets.OpenOrder);
        }
        else Rest();
        RestoreGroups();
    }

    /// <summary>Disables the info panels of all six name buttons, keeping the list, then enables the name buttons' panels again.</summary>
    /// <remarks>
    /// Only the info panels: every panel of the loaded screens would also take panels this screen does not
    /// own (the tuning-up card the app puts on every screen), and nothing would ever enable them again.
    /// </remarks>
    public void HideAllCanvasInstrumentInfo()
    {
        CanvasInstrumentInfoArray = btns?.GetComponentsInChildren<instrumentNameBtnClick>()
            .Select(b => b.CanvasInstrumentInfo_Canvas).OfType<Panel>().ToList() ?? [];
        foreach (var p in CanvasInstrumentInfoArray) p.Enabled = false;
        foreach (var p in btnsChildrenCanvasArray) p.Enabled = true;
    }

    private void Rest()
    {
        ShowOwn(sprite1, currentLayer);
        SetPanel(orchestraBg, false);
    }

    private void ShowOwn(Picture? picture, int order)
    {
        if (canvasRenderer is not null && picture is not null) canvasRenderer.Picture = picture;
        NameButtonPanels.SetOrder(OwnPanel, order);
    }

    private void PlayOwn(AudioClip? clip)
    {
        var own = SceneObject.GetComponent<AudioPlayer>();
        if (own is not null && clip is not null) own.Clip = clip;
        StopAllAudio();
        btnAudio?.Play();
    }

    private void DimGroups()
    {
        foreach (var group in Groups) Tint(group, tmpColor.WithAlpha(DimmedAlpha));
        Tint(players, tmpColor.WithAlpha(1));
        if (players2 is not null) Tint(players2, tmpColor2.WithAlpha(1));
    }

    private void RestoreGroups()
    {
        foreach (var group in Groups) Tint(group, tmpColor.WithAlpha(1));
    }

    private IEnumerable<SceneObject?> Groups => [playersGroup1, playersGroup2, playersGroup3, playersGroup4, playersGroup5, playersGroup6, playersGroup7];

    private static void Tint(SceneObject? group, Rgba color)
    {
        if (group?.GetComponent<Sprite>() is { } sprite) sprite.Color = color;
    }

    private static void SetPanel(SceneObject? o, bool enabled)
    {
        if (o?.GetComponent<Panel>() is { } panel) panel.Enabled = enabled;
    }
}
