using Tutti.App.Catalogue;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.MusicRoom;

/// <summary>
/// One instrument button of the music room ("Btn1" … "Btn24"). A won instrument switches its track of the
/// visit's piece on or off; up to three are on at once, each with its musician on the lowest free stage
/// slot, and every change restarts the chosen tracks together. The first tap marks a new instrument as tried.
/// </summary>
public sealed class ScrollViewBtnpress : Behaviour, IWired
{
    /// <summary>Tint of a switched-on button.</summary>
    public static readonly Rgba OnColour = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Seconds a musician takes to reach the stage, or to leave it, before the figures move again.</summary>
    public const double WalkSeconds = 0.5;

    /// <summary>This instrument is switched on.</summary>
    public bool buttonOn;

    /// <summary>The button object's name, read before the first frame.</summary>
    public string? BtbName;

    /// <summary>The picture of a won instrument not yet tried here.</summary>
    public Picture? btnFirst;

    /// <summary>The picture of a won and tried instrument.</summary>
    public Picture? btn;

    /// <summary>This instrument's track in the room's first piece.</summary>
    public AudioClip? musicAudioClip1;

    /// <summary>This instrument's track in the room's second piece.</summary>
    public AudioClip? musicAudioClip2;

    /// <summary>The button's own player: it holds the track of this visit's piece and is never played itself.</summary>
    public AudioPlayer? musicAudio;

    /// <summary>The object that carries the track player.</summary>
    public SceneObject? playAllMusic;

    /// <summary>This instrument's musician figure.</summary>
    public SceneObject? player;

    /// <summary>The stage slot (1 to 3) of this instrument while it is on.</summary>
    public int btnNum;

    /// <summary>The object that carries the piece choice.</summary>
    public SceneObject? SelectWhichMusic;

    /// <summary>The piece of this visit: 0 the first, 1 the second.</summary>
    public int WhichMusic;

    private string? unlockKey;
    private List<Animator> band = [];

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this)
            .Need(btnFirst)
            .Need(btn)
            .Need(musicAudioClip1)
            .Need(musicAudioClip2)
            .Need(playAllMusic)
            .Need(player)
            .Need(SelectWhichMusic);

    /// <inheritdoc />
    protected override void OnStart()
    {
        WhichMusic = SelectWhichMusic?.GetComponent<MusicRoom_SelectWhichMusic>()?.MusicRoomWhichMusic ?? 0;
        if (Globals.instance is { } shared)
        {
            shared.MusicRoom_musicBtn1 = 0;
            shared.MusicRoom_musicBtn2 = 0;
            shared.MusicRoom_musicBtn3 = 0;
        }
        musicAudio = SceneObject.GetComponent<AudioPlayer>();
        if (musicAudio is not null) musicAudio.Clip = WhichMusic != 0 ? musicAudioClip2 : musicAudioClip1;
        // The room's buttons are all made with the screen, so the band of musicians is known from the start.
        band = Runtime.FindAll<ScrollViewBtnpress>().Select(b => b.player?.GetComponent<Animator>()).OfType<Animator>().ToList();
        BtbName = SceneObject.Name;
        unlockKey = Instruments.All.FirstOrDefault(i => i.MusicRoomButton == BtbName)?.UnlockKey;
        if (unlockKey is null || Image is not { } image) return;
        switch (UnlockRecords.Read(Save, unlockKey))
        {
            case UnlockState.New: image.Picture = btnFirst; break;
            case UnlockState.Tried: image.Picture = btn; break;
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Globals.instance is { MusicRoom_musicIsPlaying: 0 }) StopAllAnim();
    }

    /// <summary>The button's tap: switch the instrument on or off when it has been won; either way it has now been tried.</summary>
    public void BtnPress()
    {
        if (Image is not { } image || !Shows(image, btnFirst) && !Shows(image, btn)) return;
        if (Globals.instance is { } shared)
        {
            var c = shared.MusicRoom_BtnPressTimes;
            if (buttonOn && c >= 1) SwitchOff(shared, image, c);
            else if (!buttonOn && c <= 2) SwitchOn(shared, image, c);
        }
        if (unlockKey is not null) UnlockRecords.Try(Save, unlockKey);
    }

    private void SwitchOff(Globals shared, Image image, int c)
    {
        image.Color = Rgba.White;
        shared.MusicRoom_BtnPressTimes = c - 1;
        buttonOn = false;
        switch (btnNum)
        {
            case 3: shared.MusicRoom_musicBtn3 = 0; break;
            case 2: shared.MusicRoom_musicBtn2 = 0; break;
            case 1: shared.MusicRoom_musicBtn1 = 0; break;
        }
        if (btnNum is >= 1 and <= 3) shared.MusicRoom_musicBtnOff = btnNum;
        StartSequence(playeroff());
        if (Tracks() is { } tracks)
        {
            var list = tracks.AllMusic.ToList();
            list.Remove(musicAudio?.Clip);
            Apply(tracks, list);
        }
    }

    private void SwitchOn(Globals shared, Image image, int c)
    {
        image.Color = OnColour;
        shared.MusicRoom_BtnPressTimes = c + 1;
        buttonOn = true;
        if (shared.MusicRoom_musicBtn1 == 0)
        {
            btnNum = 1;
            shared.MusicRoom_musicBtn1 = 1;
        }
        else if (shared.MusicRoom_musicBtn2 == 0)
        {
            btnNum = 2;
            shared.MusicRoom_musicBtn2 = 1;
        }
        else if (shared.MusicRoom_musicBtn3 == 0)
        {
            btnNum = 3;
            shared.MusicRoom_musicBtn3 = 1;
        }
        StartSequence(playeron());
        if (Tracks() is { } tracks) Apply(tracks, [.. tracks.AllMusic, musicAudio?.Clip]);
        shared.MusicRoom_musicBtnOff = 0;
    }

    private static void Apply(MusicRoom.playAllMusic tracks, List<AudioClip?> list)
    {
        tracks.AllMusic = [.. list];
        tracks.addAudioSource();
        tracks.playAll();
    }

    /// <summary>Brings the musician onto its slot; the figures move again once it has arrived.</summary>
    public IEnumerator<Wait?> playeron()
    {
        StopAllAnim();
        SetAnimation(player, false);
        changePlayerPosition();
        player?.SetActive(true);
        yield return Wait.Seconds(WalkSeconds);
        SetAnimation(player, true);
        playAllAnim();
    }

    /// <summary>Takes the musician off the stage; the others move again once it has gone.</summary>
    public IEnumerator<Wait?> playeroff()
    {
        StopAllAnim();
        player?.SetActive(false);
        SetAnimation(player, false);
        yield return Wait.Seconds(WalkSeconds);
        playAllAnim();
    }

    /// <summary>Moves the musician to the x of its stage slot, keeping its y and z.</summary>
    public void changePlayerPosition()
    {
        if (player is null) return;
        player.LocalPosition = player.LocalPosition with { X = StageSlots.XOf(btnNum) };
    }

    /// <summary>Stops the playing animation of every musician on stage.</summary>
    public void StopAllAnim() => SetAllAnimations(false);

    /// <summary>Starts the playing animation of every musician on stage.</summary>
    public void playAllAnim() => SetAllAnimations(true);

    private void SetAllAnimations(bool on)
    {
        foreach (var animation in band)
        {
            if (animation.Enabled != on && animation.SceneObject.ActiveInHierarchy) animation.Enabled = on;
        }
    }

    private static void SetAnimation(SceneObject? figure, bool on)
    {
        if (figure?.GetComponent<Animator>() is { } animator) animator.Enabled = on;
    }

    private MusicRoom.playAllMusic? Tracks() => playAllMusic?.GetComponent<MusicRoom.playAllMusic>();

    private Image? Image => SceneObject.GetComponent<Image>();

    private static bool Shows(Image image, Picture? picture) => picture is not null && image.Picture == picture;
}
