using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The game selection: finger game, card game with its level choice, music room, home.</summary>
public sealed class SelectGame_BtnController : ButtonBehaviour, IWired
{
    /// <summary>Finger game button.</summary>
    public Button? FingerGameBtn;

    /// <summary>Card game button.</summary>
    public Button? CardGameBtn;

    /// <summary>Music room button.</summary>
    public Button? MusicRoomBtn;

    /// <summary>Home button.</summary>
    public Button? HomeBtn;

    /// <summary>Finger game popup with its Play button.</summary>
    public SceneObject? FingerGamePopup;

    /// <summary>Level choice popup: all instruments, or choose a level.</summary>
    public SceneObject? CardGameSelectPopup;

    /// <summary>Card game popup with its Play button.</summary>
    public SceneObject? CardGamePopup;

    /// <summary>The level page.</summary>
    public SceneObject? CardGameSelectlevel;

    /// <summary>The main button layer.</summary>
    public SceneObject? mainCanvas;

    /// <summary>The click player.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>Forward click.</summary>
    public AudioClip? BtnAudioClip;

    /// <summary>Home click.</summary>
    public AudioClip? HomeBtnAudioClip;

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this).Need(FingerGameBtn).Need(CardGameBtn).Need(MusicRoomBtn).Need(HomeBtn).Need(FingerGamePopup)
            .Need(CardGameSelectPopup).Need(CardGamePopup).Need(CardGameSelectlevel).Need(mainCanvas);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        BtnAudio = AddClickPlayer();
        BtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        HomeBtnAudioClip = Resources.LoadClip(ClickSounds.Back);
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        FingerGameBtn?.AddListener(FingerGameBtnClick);
        CardGameBtn?.AddListener(CardGameBtnClick);
        MusicRoomBtn?.AddListener(MusicRoomBtnClick);
        HomeBtn?.AddListener(HomeBtnClick);
    }

    /// <summary>Shows the finger game popup.</summary>
    public void FingerGameBtnClick() => Forward(() =>
    {
        Show(FingerGamePopup, true);
        Show(mainCanvas, false);
    });

    /// <summary>Starts the finger game.</summary>
    public void FingerGamePopUpPlayBtnClick() => Forward(() => Runtime.LoadScreen(ScreenIndex.FingerGame));

    /// <summary>Opens the level choice.</summary>
    public void CardGameBtnClick() => Forward(() =>
    {
        Show(CardGamePopup, false);
        Show(CardGameSelectPopup, true);
        Show(mainCanvas, false);
    });

    /// <summary>Stores the level <paramref name="i"/>; 7 opens the level page, any other opens the card game popup.</summary>
    public void CardGameSelectPopUpBtnsClick(int i) => Forward(() =>
    {
        if (Globals.instance is { } shared) shared.CardGame_SelectGame = i;
        Show(CardGameSelectlevel, false);
        if (i == 7) CardGameSelectlevelBtnClick();
        else CardGameSelecGotBtnClick();
    });

    /// <summary>Opens the level page.</summary>
    public void CardGameSelectlevelBtnClick() => Forward(() =>
    {
        Show(CardGameSelectlevel, true);
        Show(CardGameSelectPopup, false);
        Show(mainCanvas, false);
    });

    /// <summary>Opens the card game popup.</summary>
    public void CardGameSelecGotBtnClick() => Forward(() =>
    {
        Show(CardGamePopup, true);
        Show(CardGameSelectPopup, false);
        Show(mainCanvas, false);
    });

    /// <summary>Starts the card game.</summary>
    public void CardGamePopUpPlayBtnClick() => Forward(() => Runtime.LoadScreen(ScreenIndex.CardGame));

    /// <summary>Opens the music room.</summary>
    public void MusicRoomBtnClick() => Forward(() => Runtime.LoadScreen(ScreenIndex.MusicRoom));

    /// <summary>Back to the start screen.</summary>
    public void HomeBtnClick() => Press(BtnAudio, HomeBtnAudioClip, () => Runtime.LoadScreen(ScreenIndex.Start));

    private void Forward(Action action) => Press(BtnAudio, BtnAudioClip, action);

    private static void Show(SceneObject? popup, bool shown)
    {
        if (popup?.GetComponent<Panel>() is { } panel) panel.Enabled = shown;
    }
}
