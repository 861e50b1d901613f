using Tutti.App.Ar;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.CardGame;

/// <summary>The card game's buttons: Home and Back (also on the game-over panel), Listen, the listening icon, play again, and the Music-room popup's two.</summary>
public sealed class CardGame_BtnController : ButtonBehaviour, IWired
{
    /// <summary>Home.</summary>
    public Button? HomeBtn;

    /// <summary>Back.</summary>
    public Button? BackBtn;

    /// <summary>Listen.</summary>
    public Button? ListenBtn;

    /// <summary>The listening icon, pressed to listen again.</summary>
    public Button? listeningIconbtn;

    /// <summary>Carries the game's controller.</summary>
    public SceneObject? CardGameController;

    /// <summary>Home on the game-over panel.</summary>
    public Button? Btn_Home＿GameOver;

    /// <summary>Back on the game-over panel.</summary>
    public Button? Btn_Back＿GameOver;

    /// <summary>Play again.</summary>
    public Button? restartBtn;

    /// <summary>Carries the AR overlay switch.</summary>
    public SceneObject? ShowHideTC;

    /// <summary>On the Music-room popup: go to the Music room.</summary>
    public Button? MR_GoMRBtn;

    /// <summary>On the Music-room popup: OK (a new game).</summary>
    public Button? MR_OKBtn;

    /// <summary>The click player, added before the first frame.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>The click of this screen's buttons.</summary>
    public AudioClip? HomeBtnAudioClip;

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this)
            .Need(HomeBtn)
            .Need(BackBtn)
            .Need(ListenBtn)
            .Need(listeningIconbtn)
            .Need(CardGameController)
            .Need(Btn_Home＿GameOver)
            .Need(Btn_Back＿GameOver)
            .Need(restartBtn)
            .Need(ShowHideTC)
            .Need(MR_GoMRBtn)
            .Need(MR_OKBtn);

    /// <inheritdoc />
    protected override void OnStart()
    {
        HomeBtn?.AddListener(HomeBtnClick);
        Btn_Home＿GameOver?.AddListener(HomeBtnClick);
        BackBtn?.AddListener(BackeBtnClick);
        Btn_Back＿GameOver?.AddListener(BackeBtnClick);
        ListenBtn?.AddListener(ListenBtnClick);
        listeningIconbtn?.AddListener(listeningIconbtnClick);
        restartBtn?.AddListener(restart);
        MR_OKBtn?.AddListener(restart);
        MR_GoMRBtn?.AddListener(GoMRClick);
        HomeBtnAudioClip = Resources.LoadClip(ClickSounds.Back);
        BtnAudio = AddClickPlayer(HomeBtnAudioClip);
    }

    /// <summary>To the start screen; the camera goes.</summary>
    public void HomeBtnClick() => Press(BtnAudio, HomeBtnAudioClip, () =>
    {
        Runtime.LoadScreen(ScreenIndex.Start);
        removeAll();
    });

    /// <summary>Back to the game selection; the camera goes.</summary>
    public void BackeBtnClick() => Press(BtnAudio, HomeBtnAudioClip, () =>
    {
        Runtime.LoadScreen(ScreenIndex.SelectGame);
        removeAll();
    });

    /// <summary>Plays the question again.</summary>
    public void ListenBtnClick()
    {
        StopAllAudio();
        Controller?.playQuestionMusic();
    }

    /// <summary>The same as <see cref="ListenBtnClick"/>.</summary>
    public void listeningIconbtnClick() => ListenBtnClick();

    /// <summary>A new game at the same level.</summary>
    public void restart() => Press(BtnAudio, HomeBtnAudioClip, () => Runtime.LoadScreen(ScreenIndex.CardGame));

    /// <summary>To the Music room.</summary>
    public void GoMRClick() => Press(BtnAudio, HomeBtnAudioClip, () => Runtime.LoadScreen(ScreenIndex.MusicRoom));

    /// <summary>Hides the AR overlay.</summary>
    public void removeAll() => ShowHideTC?.GetComponent<ShowHideTC>()?.HideTC();

    private CardGameController? Controller => CardGameController?.GetComponent<CardGameController>();
}
