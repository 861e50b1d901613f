/*
 * Opens the information panel for one instrument, whether from a pointer click or from LearnTC,
 * which sets playername and then calls Tap for a shown card. Tap first does what needs no
 * instrument: it locks the stage, enables the panel and passes the name to the panel buttons and
 * the controller. Only then does it look the name up in LearnInstruments and fill in pictures,
 * card code, compare group and voice from the shared LearnObjects.
 */
using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// One player of the stage: a tap opens the player information panel for its instrument, locks the stage,
/// shows the AR overlay, records the instrument as the selected one and speaks its name. The Learn
/// controller runs the same tap for a card.
/// </summary>
public sealed partial class PlayerClick : Behaviour, IWired
{
    private LearnObjects Instruments => Objects ?? throw Wires.Missing(this, nameof(Objects));

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this).Need(Objects).Need(CanvasPlayerInfo).Need(players).Need(btns).Need(CanvasPlayerInfo_Icon)
            .Need(CanvasPlayerInfo_MoreInfoBG).Need(closeBtnImage).Need(soundBtnImage).Need(moreinfoBtnImage).Need(CardBtnImage)
            .Need(ARBtnImage).Need(ShowHideTC).Need(Learn_TC);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        TCAudio = SceneObject.AddComponent<AudioPlayer>();
        // Default for pointer clicks; LearnTC overwrites it with a card's press-object name before
        // calling Tap.
        playername = SceneObject.Name;
    }

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e) => Tap();

    /// <summary>Opens the panel for the instrument named by <see cref="playername"/>.</summary>
    public void Tap()
    {
        CanvasPlayerInfo_Canvas = CanvasPlayerInfo?.GetComponent<Panel>();
        playersChildrenColliderArray = HitAreas.Below(players);
        btnsChildrenColliderArray = HitAreas.Below(btns);
        HitAreas.Switch(playersChildrenColliderArray, false);
        HitAreas.Switch(btnsChildrenColliderArray, false);
        if (CanvasPlayerInfo_Canvas is not null) CanvasPlayerInfo_Canvas.Enabled = true;
        // Must run before the Icon call below, which only picks among the fields filled here.
        LoadPictures();
        closeBtnImageCollider = HitAreas.Switch(closeBtnImage, true);
        soundBtnImageCollider = HitAreas.Switch(soundBtnImage, true);
        moreinfoBtnImageCollider = HitAreas.Switch(moreinfoBtnImage, true);
        CardBtnImageCollider = HitAreas.Switch(CardBtnImage, true);
        ARBtnImage?.SetActive(true);
        if (soundBtnImage?.GetComponent<CanvasPlayerInfo_soundBrnClick>() is { } sound) sound.playerName = playername;
        if (moreinfoBtnImage?.GetComponent<CanvasPlayerInfo_moreinfoBrnClick>() is { } moreInfo) moreInfo.playerName = playername;
        ShowHideTC?.GetComponent<Ar.ShowHideTC>()?.ShowTC();
        var controller = Learn_TC?.GetComponent<LearnTC>();
        // Set before the lookup, so the controller receives even a name that the table lacks;
        // playerTCNum then keeps its earlier value.
        if (controller is not null) controller.playerName = playername;

        var instrument = LearnInstruments.ByPressObject(playername);
        // For an unknown name the panel stays open and the stage locked, with the earlier pictures
        // left in place.
        if (instrument is null)
        {
            Log.LogInformation("no instrument is named {Player}", playername);
            return;
        }
        Pictures.Show(soundBtnImage, instrument.SoundReady ? SoundBtnImage1 : SoundBtnImage2);
        // Overrides the switch-on above: the trumpet's button stays active, while the maracas' is
        // off until LearnTC shows the sound as ready.
        HitAreas.Switch(soundBtnImage, instrument.SoundReady);
        Pictures.Show(CanvasPlayerInfo_Icon, Icon(instrument.Icon));
        var objects = Instruments.For(instrument);
        Pictures.Show(CanvasPlayerInfo_MoreInfoBG, objects.Detail);
        // From here on, changeTCNUM treats this code as the selected card and plays it instead of
        // opening the panel again.
        if (controller is not null) controller.playerTCNum = instrument.CardCode;
        // Showing the group stops all audio (its buttons do on becoming active), so it comes before the name.
        objects.CompareGroup?.SetActive(true);
        var voice = SceneObject.GetComponent<AudioPlayer>();
        // Without a voice clip the player keeps the clip it had.
        if (voice is not null && objects.Voice is not null) voice.Clip = objects.Voice;
        TCAudio?.Play();
    }

    private void LoadPictures()
    {
        Learn_scene_CanvasPlayerInfo_icons_array = Resources.LoadAll(LearnSheets.PanelButtons).ToList();
        // The enum value doubles as the position in the sheet, so reordering either one changes
        // the icons. A position beyond the sheet gives null, and Pictures.Show then leaves the old
        // icon standing.
        Learn_scene_CanvasPlayerInfo_icon_brass = Pictures.At(Learn_scene_CanvasPlayerInfo_icons_array, (int)FamilyIcon.Brass);
        Learn_scene_CanvasPlayerInfo_icon_keyboard = Pictures.At(Learn_scene_CanvasPlayerInfo_icons_array, (int)FamilyIcon.Keyboard);
        Learn_scene_CanvasPlayerInfo_icon_percussion = Pictures.At(Learn_scene_CanvasPlayerInfo_icons_array, (int)FamilyIcon.Percussion);
        Learn_scene_CanvasPlayerInfo_icon_string = Pictures.At(Learn_scene_CanvasPlayerInfo_icons_array, (int)FamilyIcon.String);
        Learn_scene_CanvasPlayerInfo_icon_wind = Pictures.At(Learn_scene_CanvasPlayerInfo_icons_array, (int)FamilyIcon.Wind);
    }

    /// <summary>
    /// Wind is also the fallback for any value not listed.
    /// </summary>
    private Picture? Icon(FamilyIcon icon) => icon switch
    {
        FamilyIcon.Brass => Learn_scene_CanvasPlayerInfo_icon_brass,
        FamilyIcon.Keyboard => Learn_scene_CanvasPlayerInfo_icon_keyboard,
        FamilyIcon.Percussion => Learn_scene_CanvasPlayerInfo_icon_percussion,
        FamilyIcon.String => Learn_scene_CanvasPlayerInfo_icon_string,
        _ => Learn_scene_CanvasPlayerInfo_icon_wind,
    };
}
