using Tutti.App.Catalogue;
using Tutti.Engine;

namespace Tutti.App.CardGame;

/// <summary>
/// The stage after each answer: the answer animation, the right or wrong sound, the right answer shown
/// after a wrong one, the walk of the take's character (through the door the stage opens after a right
/// answer), the row moving up, and the Music-room popup that unlocks an instrument.
/// </summary>
public sealed partial class CardGameController
{
    /// <summary>Seconds from the wrong-answer sound to the right answer being shown.</summary>
    public const float RightAnswerDelay = 2.31f;

    /// <summary>Seconds the right answer stays shown.</summary>
    public const float RightAnswerShown = 0.8f;

    /// <summary>Seconds from an answer to its sound.</summary>
    public const float AnswerSoundDelay = 0.5f;

    /// <summary>The right answer's sound, half a second after the answer.</summary>
    public IEnumerator<Wait?> rightSound()
    {
        delaytime = 1;
        yield return Wait.Seconds(AnswerSoundDelay);
        PlayOnMusicAudio(correctAudioClip);
    }

    /// <summary>The wrong answer's sound, half a second after the answer, and then the right answer.</summary>
    public IEnumerator<Wait?> wongSound()
    {
        delaytime = 2;
        yield return Wait.Seconds(AnswerSoundDelay);
        PlayOnMusicAudio(wrongAudioClip);
        StartSequence(rightAnswerAnim());
    }

    /// <summary>Shows the right answer (two squares at level 5) for a moment, then lets the stage go on.</summary>
    public IEnumerator<Wait?> rightAnswerAnim()
    {
        yield return Wait.Seconds(RightAnswerDelay);
        var pair = Level == CardGameLevels.AllInstruments;
        if (pair)
        {
            ShowSquare(square2, QuestionTCNum);
            ShowSquare(square3, QuestionTCNum2);
        }
        else
        {
            ShowSquare(square1, QuestionTCNum);
        }
        yield return Wait.Seconds(RightAnswerShown);
        if (pair)
        {
            square2?.SetActive(false);
            square3?.SetActive(false);
        }
        else
        {
            square1?.SetActive(false);
        }
        playerssquareFinish = true;
    }

    /// <summary>The six stage checks, in order; a later one may overwrite a parameter an earlier one set.</summary>
    public void StageChecks()
    {
        if (InState(TaketAppear, CardGameStates.TaketAppearFinishAnim))
        {
            playAnim(lestTake);
            openDoor();
        }
        if (InState(TaketAppear, CardGameStates.TaketAppearWrongDown) && playerssquareFinish)
        {
            playerssquareFinish = false;
            playAnim(lestTake);
            moveCharacters();
        }
        if (InState(doorOpen, CardGameStates.DoorsOpenAnim)) openDoorStop();
        if (InState(doorOpen, CardGameStates.DoorOpenStopAnim)) closeDoor();
        if (InState(doorOpen, CardGameStates.DoorCloseAnim) && doorClosed)
        {
            moveCharacters();
            doorClosed = false;
        }
        if (InState(Anim10, CardGameStates.CharacterFinish(10)) && lestTake == 0) gameOver();
    }

    /// <summary>Starts the walk of the character numbered 10 − <paramref name="n"/>; any <paramref name="n"/> outside 0 to 9 moves no one.</summary>
    public void playAnim(int n)
    {
        if (n is < 0 or > 9) return;
        if (Character(10 - n)?.GetComponent<Animator>() is not { } animator) return;
        animator.Enabled = true;
        animator.SetInteger(CardGameStates.CharacterGo, 1);
    }

    /// <summary>The ten characters, take 1 first.</summary>
    public SceneObject?[] Characters => [Anim1, Anim2, Anim3, Anim4, Anim5, Anim6, Anim7, Anim8, Anim9, Anim10];

    /// <summary>Moves the row up to the takes done, resets the answer and door parameters and draws the next question.</summary>
    public void moveCharacters()
    {
        if (moveNum > 9) return;
        moveNum = CardGameLevels.Takes - lestTake;
        if (Anim0?.GetComponent<Animator>() is { } row)
        {
            row.Enabled = true;
            row.SetInteger(CardGameStates.CharacterSGo, moveNum);
        }
        allocAnim();
        if (!gameOvered && randomqQuestioned)
        {
            randomqQuestioned = false;
            randomqQuestion();
        }
    }

    /// <summary>Puts the answer animation and the door back to rest.</summary>
    public void allocAnim()
    {
        SetParameter(TaketAppear, CardGameStates.GO, 0);
        SetParameter(TaketAppear, CardGameStates.Wrong, 0);
        SetParameter(doorOpen, CardGameStates.DoorGo, 0);
    }

    /// <summary>The door opens.</summary>
    public void openDoor() => SetParameter(doorOpen, CardGameStates.DoorGo, 1);

    /// <summary>The door holds open.</summary>
    public void openDoorStop() => SetParameter(doorOpen, CardGameStates.DoorGo, 2);

    /// <summary>The door closes; the row moves once it is closing.</summary>
    public void closeDoor()
    {
        SetParameter(doorOpen, CardGameStates.DoorGo, 3);
        doorClosed = true;
    }

    /// <summary>The Music-room popup: its sound, the level's drawn instrument, its unlock record (only if it has none), the popup.</summary>
    public void showMisucRoomPopUp()
    {
        PlayOnMusicAudio(ShowMusicRoomAudioClip);
        var level = Level;
        var rewards = CardGameLevels.RewardsOf(level);
        var draw = level == CardGameLevels.AllInstruments ? GetRandomValue() : Random.Range(0, 1);
        if (draw >= 0 && draw < rewards.Count && Instruments.ByCardCode(rewards[draw]) is { } won)
        {
            if (MusicRoomInstruments?.GetComponent<Image>() is { } image && RMCard[won.Index - 1] is { } picture) image.Picture = picture;
            UnlockRecords.Grant(Save, won.UnlockKey);
        }
        CanvasGoMusicRoom?.SetActive(true);
    }

    /// <summary>A draw from 0 to 15: the smallest k with a float draw v ≤ (k + 1) / 16.</summary>
    public int GetRandomValue()
    {
        var v = Random.Value();
        for (var k = 0; k < 15; k++)
        {
            if (v <= (k + 1) / 16f) return k;
        }
        return 15;
    }

    // Looked up every frame while the star shines, so without building the list.
    private SceneObject? Character(int number) => number switch
    {
        1 => Anim1,
        2 => Anim2,
        3 => Anim3,
        4 => Anim4,
        5 => Anim5,
        6 => Anim6,
        7 => Anim7,
        8 => Anim8,
        9 => Anim9,
        10 => Anim10,
        _ => null,
    };

    private void PlayOnMusicAudio(AudioClip? clip)
    {
        if (musicAudio is null) return;
        musicAudio.Clip = clip;
        musicAudio.Play();
    }

    private void ShowSquare(SceneObject? square, string? code)
    {
        if (square is null) return;
        var number = CardGameLevels.Number(code);
        if (number > 0 && square.GetComponent<Image>() is { } image && playerssquare[number - 1] is { } picture) image.Picture = picture;
        square.SetActive(true);
    }

    private static bool InState(SceneObject? o, string state) =>
        o?.GetComponent<Animator>()?.GetCurrentAnimatorStateInfo(0).FullPath == CardGameStates.Path(state);

    private static void SetParameter(SceneObject? o, string parameter, int value) => o?.GetComponent<Animator>()?.SetInteger(parameter, value);
}
