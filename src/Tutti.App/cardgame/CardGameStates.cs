namespace Tutti.App.CardGame;

/// <summary>The parameters and states of the card game's animation controllers that the controller sets and tests.</summary>
public static class CardGameStates
{
    /// <summary>Answer animation: 1 runs the right answer.</summary>
    public const string GO = "GO";

    /// <summary>Answer animation: 1 runs the wrong answer.</summary>
    public const string Wrong = "Wrong";

    /// <summary>Door: 1 open, 2 hold open, 3 close, 0 rest.</summary>
    public const string DoorGo = "doorGo";

    /// <summary>A character: 1 starts its walk.</summary>
    public const string CharacterGo = "characterGo";

    /// <summary>The row of characters: the place it moves to.</summary>
    public const string CharacterSGo = "characterSGo";

    /// <summary>The answer animation has risen and shone.</summary>
    public const string TaketAppearFinishAnim = "TaketAppearFinishAnim";

    /// <summary>The answer animation has dropped.</summary>
    public const string TaketAppearWrongDown = "TaketAppearWrongDown";

    /// <summary>The door opens.</summary>
    public const string DoorsOpenAnim = "doorsOpenAnim";

    /// <summary>The door holds open.</summary>
    public const string DoorOpenStopAnim = "doorOpenStopAnim";

    /// <summary>The door closes.</summary>
    public const string DoorCloseAnim = "doorCloseAnim";

    /// <summary>The state a character reaches when its walk is over ("character10Finish" for the tenth).</summary>
    public static string CharacterFinish(int n) => $"character{n}Finish";

    /// <summary>The full path of a state of layer 0.</summary>
    public static string Path(string state) => Engine.Animator.LayerName + "." + state;
}
