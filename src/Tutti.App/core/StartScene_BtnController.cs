using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The start screen's four buttons: Learn, Game, About and the Store overlay.</summary>
public sealed class StartScene_BtnController : ButtonBehaviour
{
    private static readonly ClassWide<bool> overlayRequested = new(false);

    /// <summary>Set when an overlay has been requested; only logged.</summary>
    public static bool screenIsLoaded { get => overlayRequested.Value; set => overlayRequested.Value = value; }

    /// <summary>Learn button.</summary>
    public Button? LearnBtn;

    /// <summary>Game button.</summary>
    public Button? GameBtn;

    /// <summary>About button.</summary>
    public Button? AboutBtn;

    /// <summary>Store button.</summary>
    public Button? StoreBtn;

    /// <summary>The click player added when the screen is created.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>Click clip of the Learn button.</summary>
    public AudioClip? LearnBtnAudioClip;

    /// <summary>Click clip of the Game button.</summary>
    public AudioClip? GameBtnAudioClip;

    /// <summary>Click clip of the About button.</summary>
    public AudioClip? AboutBtnAudioClip;

    /// <summary>Click clip of the Store button.</summary>
    public AudioClip? StoreBtnAudioClip;

    /// <summary>Depth for the next overlay loader.</summary>
    public int zPos;

    /// <summary>The start screen's button layer.</summary>
    public SceneObject? mainCanvas;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        BtnAudio = AddClickPlayer();
        LearnBtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        GameBtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        AboutBtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        StoreBtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        LearnBtn?.AddListener(LearnBtnClick);
        GameBtn?.AddListener(GameBtnClick);
        AboutBtn?.AddListener(AboutBtnClick);
        StoreBtn?.AddListener(StoreBtnClick);
    }

    /// <summary>Click, then the Learn screen.</summary>
    public void LearnBtnClick() => Press(BtnAudio, LearnBtnAudioClip, () => Runtime.LoadScreen(ScreenIndex.Learn));

    /// <summary>Click, then the game selection.</summary>
    public void GameBtnClick() => Press(BtnAudio, GameBtnAudioClip, () => Runtime.LoadScreen(ScreenIndex.SelectGame));

    /// <summary>Click, then the About screen.</summary>
    public void AboutBtnClick() => Press(BtnAudio, AboutBtnAudioClip, () => Runtime.LoadScreen(ScreenIndex.About));

    /// <summary>Click, hide the button layer, open the Store overlay.</summary>
    public void StoreBtnClick() => Press(BtnAudio, StoreBtnAudioClip, () =>
    {
        if (mainCanvas is { ActiveSelf: true }) mainCanvas.SetActive(false);
        AddScreen("Store_Scene");
    });

    /// <summary>Opens an overlay screen through a new "ScreenLoader" object.</summary>
    public void AddScreen(string ScreenName)
    {
        zPos = OverlayOpener.AddScreen(Runtime, ScreenName, zPos, screenIsLoaded);
        screenIsLoaded = true;
    }
}
