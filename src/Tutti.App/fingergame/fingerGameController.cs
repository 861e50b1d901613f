using System.Globalization;
using System.Numerics;
using Tutti.App.Catalogue;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.FingerGame;

/// <summary>
/// The picture quiz: a light picks out one instrument of the stage and the child taps its picture among
/// three before the minute is over. A right answer scores, a first wrong one moves the light, a second
/// one reveals the answer; at the end a score of 20 or more wins a Music-room instrument.
/// </summary>
public sealed partial class fingerGameController : Behaviour, IWired
{
    /// <summary>Seconds of a game.</summary>
    public const float GameSeconds = 60;

    /// <summary>The score that wins an instrument.</summary>
    public const int RewardScore = 20;

    /// <summary>The pool is refilled once it holds this many entries or fewer.</summary>
    public const int RefillAt = 3;

    private static readonly Vector3 Hidden = Vector3.Zero;
    private static readonly Vector3 Everywhere = new(10, 10, 0);

    /// <summary>The four instruments the quiz can win, by the value of <see cref="GetRandomValue"/>.</summary>
    private static readonly string[] RewardCodes = ["i06", "i11", "i15", "i24"];

    private Button?[] AnswerButtons => [AnswerBtn1, AnswerBtn2, AnswerBtn3];

    private SceneObject?[] Lights => [night1, night2, night3];

    /// <inheritdoc />
    protected override void OnCreated()
    {
        ShowScore(SourceText);
        if (masking is not null) masking.LocalScale = Hidden;
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        ShowLights(false);
        SwitchAnswerButtons(false);
        AnswerBtn1?.AddListener(() => answerBtnPress(1));
        AnswerBtn2?.AddListener(() => answerBtnPress(2));
        AnswerBtn3?.AddListener(() => answerBtnPress(3));
        RestartGameBtn?.AddListener(reSatrtBtnPress);
        AnimArray = AnimObjects();
        AnswerBtnsGraphic = AnswerPictures();
        restoreTC();
        correctAudioClipArray = [correctAudioClip, correctAudioClip2];
        wrongAudioClipArray = [wrongAudioClip, wrongAudioClip2, wrongAudioClip3];
        musicAudio = SceneObject.AddComponent<AudioPlayer>();
        AnswerNumberArray = FullPool();
        StartSequence(StartGameAnim());
        TCinstruments = tc.ToArray();
    }

    /// <inheritdoc />
    public void CheckWires()
    {
        Wires.Of(this)
            .Need(SourceText).Need(timerText).Need(AnswerBtn1).Need(AnswerBtn2).Need(AnswerBtn3)
            .Need(GameOverSourceText).Need(RestartGameBtn).Need(CanvasGameOver).Need(MainCanvas).Need(CanvasGoMusicRoom)
            .Need(masking).Need(night1).Need(night2).Need(night3).Need(BG).Need(MusicRoomInstruments)
            .Need(Timer).Need(AnswerBtns).Need(GameSource).Need(GameGO).Need(BGSound).Need(correct).Need(wrong);
        var anims = AnimObjects();
        for (var i = 0; i < anims.Length; i++)
        {
            if (anims[i] is null) throw Wires.Missing(this, $"Anim{i + 1}");
        }
    }

    /// <summary>Fills <see cref="tc"/> with the 24 [name, card code] pairs in card order.</summary>
    public void restoreTC()
    {
        foreach (var i in Instruments.All) tc.Add([i.Name, i.CardCode]);
    }

    /// <summary>The opening: score, timer and answer row come in, the first question is drawn, the start sign shows, play begins at 4.7 s.</summary>
    public IEnumerator<Wait?> StartGameAnim()
    {
        yield return Wait.Seconds(0.5);
        SwitchAnimation(GameSource);
        yield return Wait.Seconds(0.5);
        SwitchAnimation(Timer);
        yield return Wait.Seconds(0.5);
        randomAnswer();
        SwitchAnimation(AnswerBtns);
        foreach (var wait in StartSignThenPlay()) yield return wait;
    }

    /// <summary>Starts the countdown and draws a light number once more (the question keeps its light position).</summary>
    public void StartGame()
    {
        timerIsActive = true;
        randomlighting();
    }

    /// <summary>Draws the light number 0, 1 or 2, never the one drawn last.</summary>
    public void randomlighting()
    {
        do
        {
            lightingStartNum = Random.Range(0, 8) / 3;
        }
        while (lightingStartNum == lightingLastNum);
        lightingLastNum = lightingStartNum;
    }

    /// <summary>Shuffles <paramref name="arr"/> in place so that every entry leaves its place.</summary>
    public void ShuffleArray<T>(IList<T> arr)
    {
        for (var n = arr.Count - 1; n >= 1; n--)
        {
            var j = Random.Range(0, n - 1);
            (arr[n], arr[j]) = (arr[j], arr[n]);
        }
    }

    /// <summary>Draws the next question: a light position, three choices on shuffled buttons, one of them asked, never the last one again.</summary>
    public void randomAnswer()
    {
        while (true)
        {
            randomlighting();
            loopTimes = lightingStartNum;
            StopAllAnim();
            ShowStage(BG1);
            ShuffleArray(AnswerNumberArray);
            var buttons = AnswerButtons;
            ShuffleArray(buttons);
            var choices = new string[3];
            var animations = new SceneObject?[3];
            for (var i = 0; i < 3; i++)
            {
                var k = AnswerNumberArray[i];
                var b = buttons[i];
                if (ImageOf(b) is { } image) image.Picture = AnswerBtnsGraphic.ElementAtOrDefault(k);
                var name = TCinstruments[k][0];
                if (b == AnswerBtn1) Answer0 = name;
                else if (b == AnswerBtn2) Answer1 = name;
                else if (b == AnswerBtn3) Answer2 = name;
                choices[i] = name;
                animations[i] = AnimArray.ElementAtOrDefault(k);
            }

            var q = Random.Range(0, 7) / 3;
            Question = choices[q];
            animations[q]?.SetActive(true);
            if (lastQuestion.Length > 0 && lastQuestion == Question) continue;
            lastQuestion = Question;
            AnswerNumberArray.RemoveAt(q);
            if (AnswerNumberArray.Count <= RefillAt) AnswerNumberArray = FullPool();
            return;
        }
    }

    /// <summary>Deactivates the 24 animation objects.</summary>
    public void StopAllAnim()
    {
        foreach (var o in AnimArray) o?.SetActive(false);
    }

    /// <summary>The per-frame step: the countdown, the wait for an effect sound to end, the light on the question.</summary>
    protected override void OnUpdate()
    {
        if (!GameStart) return;
        if (timerIsActive) timer();
        if (correctAnswer)
        {
            if (musicAudio is { IsPlaying: true }) return;
            SwitchAnswerButtons(true);
            ShowLights(false);
            if (masking is not null) masking.LocalScale = Hidden;
            randomAnswer();
            timerIsActive = true;
            correctAnswer = false;
            BGSound?.SetActive(true);
            correct?.SetActive(false);
            wrong?.SetActive(false);
            return;
        }

        PlaceLight();
        if (musicAudio is not { IsPlaying: true } && GameStart) BGSound?.SetActive(true);
    }

    /// <summary>A tap on answer button 1, 2 or 3.</summary>
    public void answerBtnPress(int btnNumber)
    {
        correct?.SetActive(false);
        wrong?.SetActive(false);
        var answer = btnNumber switch { 1 => Answer0, 2 => Answer1, 3 => Answer2, _ => "" };
        if (answer == Question)
        {
            correct?.SetActive(true);
            SetEffect(correctAudioClipArray.ElementAtOrDefault(0), AudioClipVolume);
            Source++;
            ShowScore(SourceText);
            wrongAnswertimes = 0;
            playAnimation3();
        }
        else
        {
            wrong?.SetActive(true);
            SetEffect(wrongAudioClipArray.ElementAtOrDefault(0), AudioClipVolume);
            wrongAnswertimes++;
            StartSequence(wrongAnswer());
        }
    }

    /// <summary>A wrong answer: the first moves the light on, the second reveals the answer.</summary>
    public IEnumerator<Wait?> wrongAnswer()
    {
        if (wrongAnswertimes <= 1) playAnimation2();
        else
        {
            wrongAnswertimes = 0;
            StartSequence(playAnimation4());
        }
        yield return Wait.Seconds(0.8);
    }

    /// <summary>A first wrong answer: the wrong sound, and the light moves to the next light position.</summary>
    public void playAnimation2()
    {
        StopAllAudio();
        musicAudio?.Play();
        loopTimes++;
        if (loopTimes > 2) loopTimes -= 3;
        lightingLastNum = loopTimes;
    }

    /// <summary>The right-answer display: buttons off, the whole stage lit, the right sound; the countdown pauses.</summary>
    public void playAnimation3()
    {
        SwitchAnswerButtons(false);
        ShowLights(true);
        if (masking is not null) masking.LocalScale = Everywhere;
        ShowStage(BG2);
        StopAllAudio();
        musicAudio?.Play();
        timerIsActive = false;
        correctAnswer = true;
    }

    /// <summary>The reveal after a second wrong answer: the stage lit, the right button's picture set white twice, no point.</summary>
    public IEnumerator<Wait?> playAnimation4()
    {
        SwitchAnswerButtons(false);
        ShowLights(true);
        WhitenRightAnswer();
        if (masking is not null) masking.LocalScale = Everywhere;
        ShowStage(BG2);
        StopAllAudio();
        musicAudio?.Play();
        stopTimer();
        correctAnswer = true;
        yield return Wait.Seconds(0.6);
        WhitenRightAnswer();
    }

    /// <summary>Counts down one frame; when the time is over the game ends in game over or the reward.</summary>
    public void timer()
    {
        timeLeft -= DeltaTime;
        SetText(timerText, CountdownText.Of(timeLeft));
        if (timeLeft >= 0) return;
        SetText(timerText, "0");
        timerIsActive = false;
        if (Source < RewardScore) gameOver();
        else showMisucRoomPopUp();
    }

    /// <summary>Stops the countdown.</summary>
    public void stopTimer() => timerIsActive = false;

    /// <summary>Starts the countdown (for the layout).</summary>
    public void playTimer() => timerIsActive = true;

    /// <summary>Puts the full minute back (for the layout).</summary>
    public void resetTimer() => timeLeft = GameSeconds;

    /// <summary>Time is over below the reward score: the game-over panel with the score.</summary>
    public void gameOver()
    {
        StopAllAudio();
        ShowScore(GameOverSourceText);
        ShowPanel(MainCanvas, false);
        ShowPanel(CanvasGameOver, true);
        Source = 0;
        ShowScore(SourceText);
        GameStart = false;
        timeLeft = GameSeconds;
    }

    /// <summary>Time is over at the reward score or above: the reward sound, one instrument drawn and granted, the Music-room popup.</summary>
    public void showMisucRoomPopUp()
    {
        StopAllAudio();
        if (musicAudio is not null)
        {
            musicAudio.Clip = ShowMusicRoomAudioClip;
            musicAudio.Play();
        }
        var won = GetRandomValue();
        var code = RewardCodes[won];
        Picture?[] pictures = [RMCard6, RMCard11, RMCard15, RMCard24];
        if (ImageOf(MusicRoomInstruments) is { } image) image.Picture = pictures[won];
        UnlockRecords.Grant(Save, Instruments.ByCardCode(code)!.UnlockKey);
        ShowPanel(MainCanvas, false);
        ShowPanel(CanvasGoMusicRoom, true);
    }

    /// <summary>Draws the reward: 0 (i06) for v ≤ 0.3, 1 (i11) to 0.4, 2 (i15) to 0.7, else 3 (i24).</summary>
    public int GetRandomValue()
    {
        var v = Random.Value();
        if (v <= 0.3f) return 0;
        if (v <= 0.4f) return 1;
        if (v <= 0.7f) return 2;
        return 3;
    }

    /// <summary>A tap on the game-over panel's restart button.</summary>
    public void reSatrtBtnPress() => StartSequence(resatrtGame());

    /// <summary>The restart: the game panel again, a new question, the start sign, play from 3.2 s; the pool and the last question carry over.</summary>
    public IEnumerator<Wait?> resatrtGame()
    {
        wrongAnswertimes = 0;
        ShowPanel(CanvasGameOver, false);
        ShowPanel(MainCanvas, true);
        if (masking is not null) masking.LocalScale = Hidden;
        ShowLights(false);
        SwitchAnswerButtons(false);
        randomAnswer();
        SwitchAnimation(AnswerBtns);
        foreach (var wait in StartSignThenPlay()) yield return wait;
    }

    /// <summary>Deactivates the background sound and stops every audio player of the loaded screens.</summary>
    public void StopAllAudio()
    {
        BGSound?.SetActive(false);
        AllAudioSources = AudioSweep.StopAll(Runtime);
    }

    private static List<int> FullPool() => Enumerable.Range(0, Instruments.All.Count).ToList();

    /// <summary>The end of the opening and of the restart: 1.5 s after the first question, the start sign; then the countdown; then play.</summary>
    private IEnumerable<Wait?> StartSignThenPlay()
    {
        yield return Wait.Seconds(1.5);
        GameGO?.SetActive(true);
        yield return Wait.Seconds(0.2);
        StartGame();
        yield return Wait.Seconds(1.5);
        BGSound?.SetActive(true);
        SwitchAnswerButtons(true);
        GameStart = true;
        GameGO?.SetActive(false);
    }

    /// <summary>Shows the light of the question at the current light position, by the light tables.</summary>
    private void PlaceLight()
    {
        var code = TCinstruments.FirstOrDefault(pair => string.Equals(pair[0], Question, StringComparison.Ordinal))?[1];
        if (LightPlacement.Mask(code, loopTimes) is not { } mask || LightPlacement.Overlay(code, loopTimes) is not { } overlay) return;
        var lights = Lights;
        for (var p = 0; p < lights.Length; p++) ShowLight(lights[p], p == loopTimes);
        if (masking is not null)
        {
            masking.Position = new Vector3(mask.X, mask.Y, 0);
            masking.LocalScale = new Vector3(mask.Value, mask.Value, 0);
        }
        if (lights[loopTimes] is { } light)
        {
            light.Position = new Vector3(overlay.X, overlay.Y, 0);
            light.Rotation = overlay.Value;
        }
    }

    private void WhitenRightAnswer()
    {
        string[] answers = [Answer0, Answer1, Answer2];
        var buttons = AnswerButtons;
        for (var i = 0; i < 3; i++)
        {
            if (answers[i] == Question && ImageOf(buttons[i]) is { } image) image.Color = Rgba.White;
        }
    }

    private void SetEffect(AudioClip? clip, float volume)
    {
        if (musicAudio is null) return;
        musicAudio.Clip = clip;
        musicAudio.Volume = volume;
    }

    private void ShowScore(TextLabel? label) => SetText(label, Source.ToString(CultureInfo.InvariantCulture));

    private void ShowStage(Picture? picture)
    {
        if (BG?.GetComponent<Sprite>() is { } sprite) sprite.Picture = picture;
    }

    private void ShowLights(bool shown)
    {
        foreach (var light in Lights) ShowLight(light, shown);
    }

    private static void ShowLight(SceneObject? light, bool shown)
    {
        if (light?.GetComponent<Sprite>() is { } sprite) sprite.Enabled = shown;
    }

    private void SwitchAnswerButtons(bool on)
    {
        foreach (var b in AnswerButtons)
        {
            if (b is not null) b.Interactable = on;
        }
    }

    private static void SwitchAnimation(SceneObject? o)
    {
        if (o?.GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }

    private static void ShowPanel(SceneObject? o, bool shown)
    {
        if (o?.GetComponent<Panel>() is { } panel) panel.Enabled = shown;
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    private static Image? ImageOf(Component? c) => ImageOf(c?.SceneObject);

    private static Image? ImageOf(SceneObject? o) => o?.GetComponentsInChildren<Image>(includeInactive: true).FirstOrDefault();
}
