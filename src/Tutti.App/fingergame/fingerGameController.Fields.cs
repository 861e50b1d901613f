using Tutti.Engine;

namespace Tutti.App.FingerGame;

/// <summary>The quiz controller's fields, in declaration order, then the references the layout sets.</summary>
public sealed partial class fingerGameController
{
    /// <summary>The instrument table in card order: [name, card code] pairs, filled before the first frame.</summary>
    public List<string[]> tc = [];

    /// <summary>The same table as an array, once the screen has started.</summary>
    public string[][] TCinstruments = [];

    /// <summary>The countdown runs.</summary>
    public bool timerIsActive;

    /// <summary>Seconds left in the game.</summary>
    public float timeLeft = GameSeconds;

    /// <summary>Instrument name of the previous question.</summary>
    public string lastQuestion = "";

    /// <summary>Instrument name shown on <see cref="AnswerBtn1"/>.</summary>
    public string Answer0 = "";

    /// <summary>Instrument name shown on <see cref="AnswerBtn2"/>.</summary>
    public string Answer1 = "";

    /// <summary>Instrument name shown on <see cref="AnswerBtn3"/>.</summary>
    public string Answer2 = "";

    /// <summary>Instrument name of the current question.</summary>
    public string Question = "";

    /// <summary>The score: right answers in this game.</summary>
    public int Source;

    /// <summary>Wrong answers given to the current question.</summary>
    public int wrongAnswertimes;

    /// <summary>Answer-button pictures in card order, built before the first frame.</summary>
    public Picture?[] AnswerBtnsGraphic = [];

    /// <summary>The right-answer display or the reveal is on; the next question waits for the effect sound to end.</summary>
    public bool correctAnswer;

    /// <summary>The effect player (right, wrong and reward sounds), created before the first frame.</summary>
    public AudioPlayer? musicAudio;

    /// <summary>Light position of the current question: 0, 1 or 2.</summary>
    public int loopTimes;

    /// <summary>The instruments' animation objects in card order, built before the first frame.</summary>
    public SceneObject?[] AnimArray = [];

    /// <summary>The last light number drawn.</summary>
    public int lightingStartNum = 1;

    /// <summary>The light number the next draw must differ from.</summary>
    public int lightingLastNum;

    /// <summary>The answer pool: instruments that may still be asked; its first three entries are the current choices.</summary>
    public List<int> AnswerNumberArray = FullPool();

    /// <summary>A game is running; the per-frame step does nothing while it is false.</summary>
    public bool GameStart;

    /// <summary>Right-answer sounds; only the first is played.</summary>
    public AudioClip?[] correctAudioClipArray = [];

    /// <summary>Wrong-answer sounds; only the first is played.</summary>
    public AudioClip?[] wrongAudioClipArray = [];

    /// <summary>Volume given to <see cref="musicAudio"/> with the right and wrong sounds.</summary>
    public float AudioClipVolume = 0.2f;

    /// <summary>The players found by the last stop-all-audio.</summary>
    public List<AudioPlayer> AllAudioSources = [];

    /// <summary>The score during the game.</summary>
    public TextLabel? SourceText;

    /// <summary>The seconds left.</summary>
    public TextLabel? timerText;

    /// <summary>First answer button.</summary>
    public Button? AnswerBtn1;

    /// <summary>Second answer button.</summary>
    public Button? AnswerBtn2;

    /// <summary>Third answer button.</summary>
    public Button? AnswerBtn3;

    /// <summary>The score on the game-over panel.</summary>
    public TextLabel? GameOverSourceText;

    /// <summary>The game-over panel's restart button.</summary>
    public Button? RestartGameBtn;

    /// <summary>The game-over panel.</summary>
    public SceneObject? CanvasGameOver;

    /// <summary>The game panel: answer buttons, score, timer.</summary>
    public SceneObject? MainCanvas;

    /// <summary>The Music-room popup.</summary>
    public SceneObject? CanvasGoMusicRoom;

    /// <summary>The light mask.</summary>
    public SceneObject? masking;

    /// <summary>Light overlay of light position 0.</summary>
    public SceneObject? night1;

    /// <summary>Light overlay of light position 1.</summary>
    public SceneObject? night2;

    /// <summary>Light overlay of light position 2.</summary>
    public SceneObject? night3;

    /// <summary>Animation object of instrument 1.</summary>
    public SceneObject? Anim1;

    /// <summary>Animation object of instrument 2.</summary>
    public SceneObject? Anim2;

    /// <summary>Animation object of instrument 3.</summary>
    public SceneObject? Anim3;

    /// <summary>Animation object of instrument 4.</summary>
    public SceneObject? Anim4;

    /// <summary>Animation object of instrument 5.</summary>
    public SceneObject? Anim5;

    /// <summary>Animation object of instrument 6.</summary>
    public SceneObject? Anim6;

    /// <summary>Animation object of instrument 7.</summary>
    public SceneObject? Anim7;

    /// <summary>Animation object of instrument 8.</summary>
    public SceneObject? Anim8;

    /// <summary>Animation object of instrument 9.</summary>
    public SceneObject? Anim9;

    /// <summary>Animation object of instrument 10.</summary>
    public SceneObject? Anim10;

    /// <summary>Animation object of instrument 11.</summary>
    public SceneObject? Anim11;

    /// <summary>Animation object of instrument 12.</summary>
    public SceneObject? Anim12;

    /// <summary>Animation object of instrument 13.</summary>
    public SceneObject? Anim13;

    /// <summary>Animation object of instrument 14.</summary>
    public SceneObject? Anim14;

    /// <summary>Animation object of instrument 15.</summary>
    public SceneObject? Anim15;

    /// <summary>Animation object of instrument 16.</summary>
    public SceneObject? Anim16;

    /// <summary>Animation object of instrument 17.</summary>
    public SceneObject? Anim17;

    /// <summary>Animation object of instrument 18.</summary>
    public SceneObject? Anim18;

    /// <summary>Animation object of instrument 19.</summary>
    public SceneObject? Anim19;

    /// <summary>Animation object of instrument 20.</summary>
    public SceneObject? Anim20;

    /// <summary>Animation object of instrument 21.</summary>
    public SceneObject? Anim21;

    /// <summary>Animation object of instrument 22.</summary>
    public SceneObject? Anim22;

    /// <summary>Animation object of instrument 23.</summary>
    public SceneObject? Anim23;

    /// <summary>Animation object of instrument 24.</summary>
    public SceneObject? Anim24;

    /// <summary>Answer-button picture of instrument 1.</summary>
    public Picture? AnswerBtnsGraphic1;

    /// <summary>Answer-button picture of instrument 2.</summary>
    public Picture? AnswerBtnsGraphic2;

    /// <summary>Answer-button picture of instrument 3.</summary>
    public Picture? AnswerBtnsGraphic3;

    /// <summary>Answer-button picture of instrument 4.</summary>
    public Picture? AnswerBtnsGraphic4;

    /// <summary>Answer-button picture of instrument 5.</summary>
    public Picture? AnswerBtnsGraphic5;

    /// <summary>Answer-button picture of instrument 6.</summary>
    public Picture? AnswerBtnsGraphic6;

    /// <summary>Answer-button picture of instrument 7.</summary>
    public Picture? AnswerBtnsGraphic7;

    /// <summary>Answer-button picture of instrument 8.</summary>
    public Picture? AnswerBtnsGraphic8;

    /// <summary>Answer-button picture of instrument 9.</summary>
    public Picture? AnswerBtnsGraphic9;

    /// <summary>Answer-button picture of instrument 10.</summary>
    public Picture? AnswerBtnsGraphic10;

    /// <summary>Answer-button picture of instrument 11.</summary>
    public Picture? AnswerBtnsGraphic11;

    /// <summary>Answer-button picture of instrument 12.</summary>
    public Picture? AnswerBtnsGraphic12;

    /// <summary>Answer-button picture of instrument 13.</summary>
    public Picture? AnswerBtnsGraphic13;

    /// <summary>Answer-button picture of instrument 14.</summary>
    public Picture? AnswerBtnsGraphic14;

    /// <summary>Answer-button picture of instrument 15.</summary>
    public Picture? AnswerBtnsGraphic15;

    /// <summary>Answer-button picture of instrument 16.</summary>
    public Picture? AnswerBtnsGraphic16;

    /// <summary>Answer-button picture of instrument 17.</summary>
    public Picture? AnswerBtnsGraphic17;

    /// <summary>Answer-button picture of instrument 18.</summary>
    public Picture? AnswerBtnsGraphic18;

    /// <summary>Answer-button picture of instrument 19.</summary>
    public Picture? AnswerBtnsGraphic19;

    /// <summary>Answer-button picture of instrument 20.</summary>
    public Picture? AnswerBtnsGraphic20;

    /// <summary>Answer-button picture of instrument 21.</summary>
    public Picture? AnswerBtnsGraphic21;

    /// <summary>Answer-button picture of instrument 22.</summary>
    public Picture? AnswerBtnsGraphic22;

    /// <summary>Answer-button picture of instrument 23.</summary>
    public Picture? AnswerBtnsGraphic23;

    /// <summary>Answer-button picture of instrument 24.</summary>
    public Picture? AnswerBtnsGraphic24;

    /// <summary>The stage picture.</summary>
    public SceneObject? BG;

    /// <summary>Stage picture while a question is open.</summary>
    public Picture? BG1;

    /// <summary>Stage picture during the right-answer display and the reveal.</summary>
    public Picture? BG2;

    /// <summary>Reward picture of i06.</summary>
    public Picture? RMCard6;

    /// <summary>Reward picture of i11.</summary>
    public Picture? RMCard11;

    /// <summary>Reward picture of i15.</summary>
    public Picture? RMCard15;

    /// <summary>Reward picture of i24.</summary>
    public Picture? RMCard24;

    /// <summary>The picture on the Music-room popup.</summary>
    public SceneObject? MusicRoomInstruments;

    /// <summary>Timer display, with its opening animation.</summary>
    public SceneObject? Timer;

    /// <summary>Answer-button row, with its opening animation.</summary>
    public SceneObject? AnswerBtns;

    /// <summary>Score display, with its opening animation.</summary>
    public SceneObject? GameSource;

    /// <summary>The start sign, shown briefly before play begins.</summary>
    public SceneObject? GameGO;

    /// <summary>Background sound; it sounds while the object is active.</summary>
    public SceneObject? BGSound;

    /// <summary>The right mark.</summary>
    public SceneObject? correct;

    /// <summary>The wrong mark.</summary>
    public SceneObject? wrong;

    /// <summary>Right-answer sound.</summary>
    public AudioClip? correctAudioClip;

    /// <summary>Second right-answer sound (never played).</summary>
    public AudioClip? correctAudioClip2;

    /// <summary>Wrong-answer sound.</summary>
    public AudioClip? wrongAudioClip;

    /// <summary>Second wrong-answer sound (never played).</summary>
    public AudioClip? wrongAudioClip2;

    /// <summary>Third wrong-answer sound (never played).</summary>
    public AudioClip? wrongAudioClip3;

    /// <summary>The reward sound.</summary>
    public AudioClip? ShowMusicRoomAudioClip;

    /// <summary>Sets the animation object of instrument <paramref name="cardNumber"/> (1 to 24).</summary>
    public void SetAnim(int cardNumber, SceneObject animationObject)
    {
        switch (cardNumber)
        {

            case 1: Anim1 = animationObject; break;
            case 2: Anim2 = animationObject; break;
            case 3: Anim3 = animationObject; break;
            case 4: Anim4 = animationObject; break;
            case 5: Anim5 = animationObject; break;
            case 6: Anim6 = animationObject; break;
            case 7: Anim7 = animationObject; break;
            case 8: Anim8 = animationObject; break;
            case 9: Anim9 = animationObject; break;
            case 10: Anim10 = animationObject; break;
            case 11: Anim11 = animationObject; break;
            case 12: Anim12 = animationObject; break;
            case 13: Anim13 = animationObject; break;
            case 14: Anim14 = animationObject; break;
            case 15: Anim15 = animationObject; break;
            case 16: Anim16 = animationObject; break;
            case 17: Anim17 = animationObject; break;
            case 18: Anim18 = animationObject; break;
            case 19: Anim19 = animationObject; break;
            case 20: Anim20 = animationObject; break;
            case 21: Anim21 = animationObject; break;
            case 22: Anim22 = animationObject; break;
            case 23: Anim23 = animationObject; break;
            case 24: Anim24 = animationObject; break;
        }
    }

    /// <summary>Sets the answer-button picture of instrument <paramref name="cardNumber"/> (1 to 24).</summary>
    public void SetAnswerBtnsGraphic(int cardNumber, Picture? picture)
    {
        switch (cardNumber)
        {
            case 1: AnswerBtnsGraphic1 = picture; break;
            case 2: AnswerBtnsGraphic2 = picture; break;
            case 3: AnswerBtnsGraphic3 = picture; break;
            case 4: AnswerBtnsGraphic4 = picture; break;
            case 5: AnswerBtnsGraphic5 = picture; break;
            case 6: AnswerBtnsGraphic6 = picture; break;
            case 7: AnswerBtnsGraphic7 = picture; break;
            case 8: AnswerBtnsGraphic8 = picture; break;
            case 9: AnswerBtnsGraphic9 = picture; break;
            case 10: AnswerBtnsGraphic10 = picture; break;
            case 11: AnswerBtnsGraphic11 = picture; break;
            case 12: AnswerBtnsGraphic12 = picture; break;
            case 13: AnswerBtnsGraphic13 = picture; break;
            case 14: AnswerBtnsGraphic14 = picture; break;
            case 15: AnswerBtnsGraphic15 = picture; break;
            case 16: AnswerBtnsGraphic16 = picture; break;
            case 17: AnswerBtnsGraphic17 = picture; break;
            case 18: AnswerBtnsGraphic18 = picture; break;
            case 19: AnswerBtnsGraphic19 = picture; break;
            case 20: AnswerBtnsGraphic20 = picture; break;
            case 21: AnswerBtnsGraphic21 = picture; break;
            case 22: AnswerBtnsGraphic22 = picture; break;
            case 23: AnswerBtnsGraphic23 = picture; break;
            case 24: AnswerBtnsGraphic24 = picture; break;
        }
    }

    private SceneObject?[] AnimObjects() =>
    [
        Anim1, Anim2, Anim3, Anim4, Anim5, Anim6, Anim7, Anim8, Anim9, Anim10, Anim11, Anim12,
        Anim13, Anim14, Anim15, Anim16, Anim17, Anim18, Anim19, Anim20, Anim21, Anim22, Anim23, Anim24,
    ];

    private Picture?[] AnswerPictures() =>
    [
        AnswerBtnsGraphic1, AnswerBtnsGraphic2, AnswerBtnsGraphic3, AnswerBtnsGraphic4, AnswerBtnsGraphic5, AnswerBtnsGraphic6,
        AnswerBtnsGraphic7, AnswerBtnsGraphic8, AnswerBtnsGraphic9, AnswerBtnsGraphic10, AnswerBtnsGraphic11, AnswerBtnsGraphic12,
        AnswerBtnsGraphic13, AnswerBtnsGraphic14, AnswerBtnsGraphic15, AnswerBtnsGraphic16, AnswerBtnsGraphic17, AnswerBtnsGraphic18,
        AnswerBtnsGraphic19, AnswerBtnsGraphic20, AnswerBtnsGraphic21, AnswerBtnsGraphic22, AnswerBtnsGraphic23, AnswerBtnsGraphic24,
    ];
}
