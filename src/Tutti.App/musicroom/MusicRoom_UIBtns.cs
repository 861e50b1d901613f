using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.MusicRoom;

/// <summary>The music room's home, back and remove-all buttons: each stops the music, clicks, and leaves or reloads the room with a count of 0.</summary>
public sealed class MusicRoom_UIBtns : ButtonBehaviour, IWired
{
    /// <summary>Home button.</summary>
    public Button? HomeBtn;

    /// <summary>Back button.</summary>
    public Button? BackBtn;

    /// <summary>Remove-all button.</summary>
    public Button? CleanAll;

    /// <summary>The click player.</summary>
    public AudioPlayer? BtnAudio;

    /// <summary>Click of remove-all.</summary>
    public AudioClip? BtnAudioClip;

    /// <summary>Click of home and back.</summary>
    public AudioClip? HomeBtnAudioClip;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(HomeBtn).Need(BackBtn).Need(CleanAll);

    /// <inheritdoc />
    protected override void OnStart()
    {
        HomeBtn?.AddListener(HomeBtnClick);
        BackBtn?.AddListener(BackeBtnClick);
        CleanAll?.AddListener(removeAll);
        BtnAudio = AddClickPlayer();
        BtnAudioClip = Resources.LoadClip(ClickSounds.Forward);
        HomeBtnAudioClip = Resources.LoadClip(ClickSounds.Back);
    }

    /// <summary>To the start screen.</summary>
    public void HomeBtnClick() => Leave(ScreenIndex.Start);

    /// <summary>To the game selection.</summary>
    public void BackeBtnClick() => Leave(ScreenIndex.SelectGame);

    /// <summary>Switches everything off by loading the room anew, which also draws the piece again.</summary>
    public void removeAll()
    {
        ResetCount();
        StopAllAudio();
        PlayClick(BtnAudio, BtnAudioClip);
        Runtime.LoadScreen(ScreenIndex.MusicRoom);
    }

    private void Leave(int screen)
    {
        StopAllAudio();
        PlayClick(BtnAudio, HomeBtnAudioClip);
        Runtime.LoadScreen(screen);
        ResetCount();
    }

    private static void ResetCount()
    {
        if (Globals.instance is { } shared) shared.MusicRoom_BtnPressTimes = 0;
    }
}
