using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.FingerGame;

/// <summary>The quiz buttons that leave or reload the screen: home and back on the game and game-over panels, and the Music-room popup's two.</summary>
public sealed class FingerGame_BtnController : ButtonBehaviour, IWired
{
    /// <summary>Game panel: to the start screen.</summary>
    public Button? HomeBtn;

    /// <summary>Game panel: back to the game selection.</summary>
    public Button? BackBtn;

    /// <summary>Game-over panel: to the start screen.</summary>
    public Button? Gameover_HomeBtn;

    /// <summary>Game-over panel: back to the game selection.</summary>
    public Button? Gameover_BackBtn;

    /// <summary>Music-room popup: to the Music room.</summary>
    public Button? MR_GoMRBtn;

    /// <summary>Music-room popup: closes it by loading the quiz anew.</summary>
    public Button? MR_OKBtn;

    /// <summary>The click player, created before the first frame.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>The click sound of all six buttons.</summary>
    public AudioClip? HomeBtnAudioClip;

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this).Need(HomeBtn).Need(BackBtn).Need(Gameover_HomeBtn).Need(Gameover_BackBtn).Need(MR_GoMRBtn).Need(MR_OKBtn);

    /// <inheritdoc />
    protected override void OnStart()
    {
        HomeBtn?.AddListener(HomeBtnClick);
        Gameover_HomeBtn?.AddListener(HomeBtnClick);
        BackBtn?.AddListener(BackeBtnClick);
        Gameover_BackBtn?.AddListener(BackeBtnClick);
        MR_GoMRBtn?.AddListener(GoMRClick);
        MR_OKBtn?.AddListener(MROKClick);
        BtnAudio = AddClickPlayer();
    }

    /// <summary>To the start screen.</summary>
    public void HomeBtnClick() => Leave(ScreenIndex.Start);

    /// <summary>Back to the game selection.</summary>
    public void BackeBtnClick() => Leave(ScreenIndex.SelectGame);

    /// <summary>To the Music room.</summary>
    public void GoMRClick() => Leave(ScreenIndex.MusicRoom);

    /// <summary>A fresh game: the quiz screen loads anew.</summary>
    public void MROKClick() => Leave(ScreenIndex.FingerGame);

    private void Leave(int screen) => Press(BtnAudio, HomeBtnAudioClip, () => Runtime.LoadScreen(screen));
}
