namespace Tutti.App.Screens;

/// <summary>Resource paths of the picture quiz's own pictures and sounds.</summary>
public static class FingerGameArt
{
    /// <summary>The stage in the dark, while a question is open.</summary>
    public const string DarkStage = "Images/FingerGame/BG1";

    /// <summary>The stage lit, while the answer is shown.</summary>
    public const string LitStage = "Images/FingerGame/BG2";

    /// <summary>The pool of light where the light lands.</summary>
    public const string Pool = "Images/FingerGame/masking";

    /// <summary>The right mark.</summary>
    public const string Right = "Images/FingerGame/correct";

    /// <summary>The wrong mark.</summary>
    public const string Wrong = "Images/FingerGame/wrong";

    /// <summary>The score plaque.</summary>
    public const string ScorePlaque = "Images/FingerGame/score";

    /// <summary>The timer plaque.</summary>
    public const string TimerPlaque = "Images/FingerGame/timer";

    /// <summary>The start sign.</summary>
    public const string Sign = "Images/FingerGame/go";

    /// <summary>The halo behind the right answer while it is shown.</summary>
    public const string Halo = "Images/FingerGame/halo";

    /// <summary>The hint card.</summary>
    public const string Hint = "Images/FingerGame/hint";

    /// <summary>The background sound while a question is open.</summary>
    public const string Background = "Audio/FingerGame/background";

    /// <summary>The right-answer sound.</summary>
    public const string RightSound = "Audio/Game/correct";

    /// <summary>The wrong-answer sound.</summary>
    public const string WrongSound = "Audio/Game/wrong";

    /// <summary>The reward sound.</summary>
    public const string RewardSound = "Audio/Game/reward";

    /// <summary>The beam of light position 0, 1 or 2 (the overlays "night1" to "night3").</summary>
    public static string Beam(int position) => $"Images/FingerGame/night{position + 1}";
}
