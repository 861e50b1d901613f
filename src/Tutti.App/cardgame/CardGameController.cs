using System.Globalization;
using Tutti.App.Ar;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.CardGame;

/// <summary>
/// The card game on the object "CardGameController": builds the level's question pool, draws questions
/// without putting them back, plays each one a moment after it is drawn, takes the card codes the camera
/// recognises as answers, counts right answers and takes left, runs the stage after each answer and ends
/// the game after ten takes with the game-over panel or the Music-room popup.
/// </summary>
public sealed partial class CardGameController : Behaviour, ICardCodeReceiver, IWired
{
    // The pool index of the level-5 second instrument while the pair rule looks for one.
    private int secondIndex;

    /// <summary>The level, read from the shared state each time (5 without one).</summary>
    public static int Level => Globals.instance?.CardGame_SelectGame ?? CardGameLevels.AllInstruments;

    /// <inheritdoc />
    public void CheckWires()
    {
        Wires.Of(this)
            .Need(ShowHideTC)
            .Need(Camera_ZoonInMax)
            .Need(listeningIcon)
            .Need(ShowMeWhatIcon)
            .Need(scoreText)
            .Need(Souce＿GameOver)
            .Need(CanvasGameOver)
            .Need(ListenBtn)
            .Need(TaketAppear)
            .Need(doorOpen)
            .Need(CanvasGoMusicRoom)
            .Need(Anim0)
            .Need(square1)
            .Need(square2)
            .Need(square3)
            .Need(MusicRoomInstruments);
        for (var n = 1; n <= Characters.Length; n++)
        {
            if (Characters[n - 1] is null) throw Wires.Missing(this, "Anim" + n);
        }
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        musicAudio = SceneObject.AddComponent<AudioPlayer>();
        delaytime = 1;
        var level = Level;
        if (level is >= 1 and <= 4)
        {
            CardGameWhichMusic = Random.Range(0, 5);
            restoreTCNumberArray(level);
        }
        else if (level == CardGameLevels.AllInstruments)
        {
            CardGameWhichMusic = Random.Range(0, 1);
            musicAudio2 = SceneObject.AddComponent<AudioPlayer>();
            restoreTCNumberArray(level);
            TCa1 = false;
            TCa2 = false;
            TCPassTimes = 0;
        }
    }

    /// <inheritdoc />
    protected override void OnStart() => ARBtnImage?.SetActive(false);

    /// <inheritdoc />
    protected override void OnUpdate() => StartInit();

    /// <summary>The per-frame step: the clock, the start check, the question timer, the end of the sound, the stage checks.</summary>
    public void StartInit()
    {
        Now = (float)Time;
        if (!gameOvered && !TCAreaShowed && Camera_ZoonInMax?.GetComponent<Camera_ZoonIn>() is { ZoonToMix: true }) showTCArea();
        if (timeUp && Now - startNow >= delaytime)
        {
            playQuestionMusic();
            timeUp = false;
            if (ListenBtn is not null) ListenBtn.Interactable = true;
        }
        if (musicAudio is { IsPlaying: false } && listeningIcon is { ActiveSelf: true })
        {
            ShowPrompt(ShowMeWhatIconSprite1);
            listeningIcon.SetActive(false);
        }
        StageChecks();
    }

    /// <summary>Builds the pool of level <paramref name="n"/> from this screen load's piece; any other level changes nothing.</summary>
    public void restoreTCNumberArray(int n)
    {
        if (n is < 1 or > CardGameLevels.AllInstruments) return;
        var tracks = Tracks(n);
        if (CardGameLevels.Pool(n) is { } codes)
        {
            TCNumberArray = [.. codes];
            musicAudioClip = codes.Select(code => Track(tracks, CardGameLevels.Number(code) - 1)).ToList();
        }
        else
        {
            TCNumberArray = Catalogue.Instruments.All.Select(i => i.CardCode).ToList();
            musicAudioClip = [.. tracks];
        }
    }

    /// <summary>The same as <see cref="randomqQuestion"/>.</summary>
    public void startGAme() => randomqQuestion();

    /// <summary>Draws the next question (at level 5 a pair), loads its sound and starts the wait before it plays.</summary>
    public void randomqQuestion()
    {
        var level = Level;
        if (level == CardGameLevels.AllInstruments)
        {
            TCa1 = false;
            TCa2 = false;
            TCPassTimes = 0;
            if (TCNumberArray.Count == 1) restoreTCNumberArray(level);
        }
        else if (TCNumberArray.Count == 0)
        {
            restoreTCNumberArray(level);
        }
        if (TCNumberArray.Count == 0) return;

        var a = Random.Range(0, TCNumberArray.Count - 1);
        QuestionTCNum = TCNumberArray[a];
        var clip = musicAudioClip[a];
        if (musicAudio is not null) musicAudio.Clip = clip;
        TCNumberArray.Remove(QuestionTCNum);
        musicAudioClip.Remove(clip);

        if (level == CardGameLevels.AllInstruments)
        {
            secondIndex = Random.Range(0, TCNumberArray.Count - 1);
            QuestionTCNum2 = TCNumberArray[secondIndex];
            instrumentsFilter();
            if (musicAudio2 is not null) musicAudio2.Clip = musicAudioClip[secondIndex];
        }
        timeUp = true;
        startNow = Now;
        if (ListenBtn is not null) ListenBtn.Interactable = false;
        QuestionTCNum2OK = false;
    }

    /// <summary>The level-5 pair rule: draws the second instrument again until the pair may be asked together.</summary>
    public void instrumentsFilter()
    {
        if (Level == CardGameLevels.AllInstruments)
        {
            while (IsRejectedPair(QuestionTCNum, QuestionTCNum2)) RandomSound2();
        }
        QuestionTCNum2OK = true;
    }

    /// <summary>Draws the second instrument again over the whole current pool.</summary>
    public void RandomSound2()
    {
        secondIndex = Random.Range(0, TCNumberArray.Count - 1);
        QuestionTCNum2 = TCNumberArray[secondIndex];
    }

    /// <summary>
    /// Pairs that sound too alike to tell apart together: viola and violin, saxophone and clarinet, bassoon
    /// and trombone, and any two of the unpitched percussion.
    /// </summary>
    public static bool IsRejectedPair(string? first, string? second)
    {
        string[] drums = ["i03", "i04", "i05", "i06", "i10", "i11"];
        return Either("i23", "i24") || Either("i13", "i20") || Either("i19", "i08") || (drums.Contains(first) && drums.Contains(second));

        bool Either(string x, string y) => (first == x && second == y) || (first == y && second == x);
    }

    /// <summary>Plays the question (both instruments at level 5, on the same sample) and opens answering.</summary>
    public void playQuestionMusic()
    {
        musicAudio?.Play();
        if (Level == CardGameLevels.AllInstruments) musicAudio2?.Play();
        ShowMeWhatIcon?.SetActive(false);
        listeningIcon?.SetActive(true);
        canPressTCcard = true;
    }

    /// <summary>A card was recognised: an answer while answers are accepted, otherwise nothing.</summary>
    public void changeTCNUM(string id)
    {
        if (!canPressTCcard) return;
        TCNum = id;
        var level = Level;
        if (level is >= 1 and <= 4)
        {
            StopAllAudio();
            if (id == QuestionTCNum) RightOutcome();
            else WrongOutcome();
            return;
        }
        if (level != CardGameLevels.AllInstruments) return;

        musicAudio?.Stop();
        musicAudio2?.Stop();
        ShowPrompt(ShowMeWhatIconSprite1);
        listeningIcon?.SetActive(false);
        TCPassTimes += 1;
        if (id == QuestionTCNum) TCa1 = true;
        if (id == QuestionTCNum2) TCa2 = true;
        if (TCPassTimes == 1)
        {
            if (TCa1 || TCa2) ShowPrompt(ShowMeWhatIconSprite2);
            else
            {
                StopAllAudio();
                WrongOutcome();
            }
        }
        else if (TCPassTimes == 2)
        {
            StopAllAudio();
            if (TCa1 && TCa2) RightOutcome();
            else WrongOutcome();
        }
    }

    /// <summary>Shows the AR overlay and draws the first question.</summary>
    public void showTCArea()
    {
        ShowHideTC?.GetComponent<ShowHideTC>()?.ShowTC();
        TCAreaShowed = true;
        randomqQuestion();
    }

    /// <summary>Hides the AR overlay.</summary>
    public void hideTCArea()
    {
        ShowHideTC?.GetComponent<ShowHideTC>()?.HideTC();
        TCAreaShowed = false;
    }

    /// <summary>Ends the game: hides the camera, then shows the score (fewer than five right) or, once, the Music-room popup.</summary>
    public void gameOver()
    {
        if (TCAreaShowed) hideTCArea();
        if (gameScore < CardGameLevels.WinningScore)
        {
            CanvasGameOver?.SetActive(true);
            if (Souce＿GameOver?.GetComponent<TextLabel>() is { } label) label.Text = gameScore.ToString(CultureInfo.InvariantCulture);
        }
        else if (!showMusicRoomPopUp)
        {
            showMusicRoomPopUp = true;
            showMisucRoomPopUp();
        }
        if (ListenBtn is not null) ListenBtn.Interactable = false;
    }

    /// <summary>Stops every audio player of the loaded screens.</summary>
    public void StopAllAudio() => AudioSweep.StopAll(Runtime);

    private void RightOutcome()
    {
        CountTake();
        gameScore += 1;
        EndTake();
        SetParameter(doorOpen, CardGameStates.DoorGo, 0);
        SetParameter(TaketAppear, CardGameStates.GO, 1);
        StartSequence(rightSound());
        Answered();
    }

    private void WrongOutcome()
    {
        CountTake();
        EndTake();
        SetParameter(doorOpen, CardGameStates.DoorGo, 0);
        SetParameter(TaketAppear, CardGameStates.Wrong, 1);
        StartSequence(wongSound());
        Answered();
    }

    private void CountTake()
    {
        lestTake -= 1;
        if (scoreText is not null) scoreText.Text = lestTake.ToString(CultureInfo.InvariantCulture);
        // The tenth answer ends the game: no eleventh question is drawn and the result stays on screen.
        if (lestTake <= 0) gameOvered = true;
    }

    private void EndTake()
    {
        listeningIcon?.SetActive(false);
        ShowMeWhatIcon?.SetActive(false);
    }

    private void Answered()
    {
        randomqQuestioned = true;
        canPressTCcard = false;
        // An answered take stays answered: listening again would reopen it to a second answer.
        if (ListenBtn is not null) ListenBtn.Interactable = false;
    }

    private void ShowPrompt(Picture? picture)
    {
        if (ShowMeWhatIcon is null) return;
        if (picture is not null && ShowMeWhatIcon.GetComponent<Image>() is { } image) image.Picture = picture;
        ShowMeWhatIcon.SetActive(true);
    }

    private AudioClip?[] Tracks(int level)
    {
        var shared = Globals.instance;
        if (shared is null) return new AudioClip?[24];
        var piece = level == CardGameLevels.AllInstruments ? (CardGameWhichMusic == 0 ? 1 : 2) : CardGameWhichMusic + 1;
        return piece switch
        {
            1 => shared.GetMusicAudio(),
            2 => shared.GetMusicAudio2(),
            3 => shared.GetMusicAudio3(),
            4 => shared.GetMusicAudio4(),
            5 => shared.GetMusicAudio5(),
            _ => shared.GetMusicAudio6(),
        };
    }

    private static AudioClip? Track(AudioClip?[] tracks, int index) => index >= 0 && index < tracks.Length ? tracks[index] : null;
}
