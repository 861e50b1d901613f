using Tutti.Engine;

namespace Tutti.App.CardGame;

/// <summary>The controller's fields: the game's first, then the stage's.</summary>
public sealed partial class CardGameController
{
    /// <summary>Plays the (first) question sound and the stage's sounds; added when the screen is created.</summary>
    public AudioPlayer? musicAudio;

    /// <summary>The pool's clips, beside <see cref="TCNumberArray"/>.</summary>
    public List<AudioClip?> musicAudioClip = [];

    /// <summary>Plays the second instrument at level 5; added at level 5 only.</summary>
    public AudioPlayer? musicAudio2;

    /// <summary>The questions not yet asked.</summary>
    public List<string> TCNumberArray = [];

    /// <summary>Carries the AR overlay switch.</summary>
    public SceneObject? ShowHideTC;

    /// <summary>Carries the opening zoom, whose end starts the game.</summary>
    public SceneObject? Camera_ZoonInMax;

    /// <summary>This controller has shown the AR overlay.</summary>
    public bool TCAreaShowed;

    /// <summary>Shown while the question sound plays.</summary>
    public SceneObject? listeningIcon;

    /// <summary>The prompt to show a card.</summary>
    public SceneObject? ShowMeWhatIcon;

    /// <summary>The prompt's picture for a card.</summary>
    public Picture? ShowMeWhatIconSprite1;

    /// <summary>The prompt's picture asking for the second card (level 5).</summary>
    public Picture? ShowMeWhatIconSprite2;

    /// <summary>The card code asked.</summary>
    public string? QuestionTCNum;

    /// <summary>The second card code asked at level 5.</summary>
    public string? QuestionTCNum2;

    /// <summary>Game seconds at the start of this frame's step.</summary>
    public float Now;

    /// <summary>When the current question was drawn.</summary>
    public float startNow;

    /// <summary>A drawn question waits to be played.</summary>
    public bool timeUp;

    /// <summary>The last card code accepted.</summary>
    public string? TCNum;

    /// <summary>Shows the takes left.</summary>
    public TextLabel? scoreText;

    /// <summary>The score label of the game-over panel.</summary>
    public SceneObject? Souce＿GameOver;

    /// <summary>Right answers.</summary>
    public int gameScore;

    /// <summary>Takes left.</summary>
    public int lestTake = CardGameLevels.Takes;

    /// <summary>The game-over panel.</summary>
    public SceneObject? CanvasGameOver;

    /// <summary>A take has been answered and its next question is still to be drawn.</summary>
    public bool randomqQuestioned;

    /// <summary>The game counts as over: set when the tenth take is answered.</summary>
    public bool gameOvered;

    /// <summary>The Listen button.</summary>
    public Button? ListenBtn;

    /// <summary>Answers are accepted.</summary>
    public bool canPressTCcard;

    /// <summary>The level-5 pair was accepted.</summary>
    public bool QuestionTCNum2OK;

    /// <summary>Level 5: the first instrument's card has been shown for this question.</summary>
    public bool TCa1;

    /// <summary>Level 5: the second instrument's card has been shown for this question.</summary>
    public bool TCa2;

    /// <summary>Level 5: cards received for this question.</summary>
    public int TCPassTimes;

    /// <summary>The ensemble piece of this screen load, 0-based.</summary>
    public int CardGameWhichMusic;

    /// <summary>Seconds between drawing a question and playing it.</summary>
    public float delaytime;

    /// <summary>The AR button picture, hidden when the game starts.</summary>
    public SceneObject? ARBtnImage;

    /// <summary>The answer animation ("GO", "Wrong").</summary>
    public SceneObject? TaketAppear;

    /// <summary>The door ("doorGo").</summary>
    public SceneObject? doorOpen;

    /// <summary>The door has been told to close and the row's move is still due.</summary>
    public bool doorClosed;

    /// <summary>The Music-room popup.</summary>
    public SceneObject? CanvasGoMusicRoom;

    /// <summary>The row of characters ("characterSGo").</summary>
    public SceneObject? Anim0;

    /// <summary>The character of take 1.</summary>
    public SceneObject? Anim1;

    /// <summary>The character of take 2.</summary>
    public SceneObject? Anim2;

    /// <summary>The character of take 3.</summary>
    public SceneObject? Anim3;

    /// <summary>The character of take 4.</summary>
    public SceneObject? Anim4;

    /// <summary>The character of take 5.</summary>
    public SceneObject? Anim5;

    /// <summary>The character of take 6.</summary>
    public SceneObject? Anim6;

    /// <summary>The character of take 7.</summary>
    public SceneObject? Anim7;

    /// <summary>The character of take 8.</summary>
    public SceneObject? Anim8;

    /// <summary>The character of take 9.</summary>
    public SceneObject? Anim9;

    /// <summary>The character of take 10, whose finished walk ends the game.</summary>
    public SceneObject? Anim10;

    /// <summary>How far the row has moved.</summary>
    public int moveNum;

    /// <summary>The popup pictures RMCard1 to RMCard24, at positions 0 to 23 (card number − 1).</summary>
    public Picture?[] RMCard = new Picture?[24];

    /// <summary>The right-answer pictures playerssquare0 to playerssquare23, at their own numbers (card number − 1).</summary>
    public Picture?[] playerssquare = new Picture?[24];

    /// <summary>The right answer has been shown after a wrong answer.</summary>
    public bool playerssquareFinish;

    /// <summary>Shows the right answer at levels 1 to 4.</summary>
    public SceneObject? square1;

    /// <summary>Shows the first right answer at level 5.</summary>
    public SceneObject? square2;

    /// <summary>Shows the second right answer at level 5.</summary>
    public SceneObject? square3;

    /// <summary>The instrument picture in the popup.</summary>
    public SceneObject? MusicRoomInstruments;

    /// <summary>The popup has been shown in this screen load.</summary>
    public bool showMusicRoomPopUp;

    /// <summary>The right-answer sound.</summary>
    public AudioClip? correctAudioClip;

    /// <summary>The wrong-answer sound.</summary>
    public AudioClip? wrongAudioClip;

    /// <summary>The popup's sound.</summary>
    public AudioClip? ShowMusicRoomAudioClip;
}
