namespace Tutti.App.Screens;

/// <summary>Resource paths of the card game's own pictures and sounds.</summary>
public static class CardGameScreenArt
{
    /// <summary>The backstage wall and floor with its lamps.</summary>
    public const string Stage = "Images/CardGame/stage";

    /// <summary>The warm light of the Music room behind the open door.</summary>
    public const string Doorway = "Images/CardGame/doorway";

    /// <summary>The door leaf.</summary>
    public const string DoorLeaf = "Images/CardGame/door_leaf";

    /// <summary>The door's frame with its sign.</summary>
    public const string DoorFrame = "Images/CardGame/door_frame";

    /// <summary>The gold star of a right answer.</summary>
    public const string Star = "Images/CardGame/star";

    /// <summary>The rays round the star.</summary>
    public const string Rays = "Images/CardGame/rays";

    /// <summary>The grey cloud of a wrong answer.</summary>
    public const string Cloud = "Images/CardGame/cloud";

    /// <summary>The listening ear-and-speaker badge.</summary>
    public const string Listening = "Images/CardGame/listening";

    /// <summary>The sound waves that pulse round the listening badge.</summary>
    public const string ListeningWaves = "Images/CardGame/listening_waves";

    /// <summary>The prompt: show one card.</summary>
    public const string ShowMeOne = "Images/CardGame/showme_one";

    /// <summary>The prompt: one right, show the second card.</summary>
    public const string ShowMeTwo = "Images/CardGame/showme_two";

    /// <summary>The Listen button.</summary>
    public const string ListenButton = "Images/CardGame/btn_listen";

    /// <summary>The plaque of the takes left.</summary>
    public const string TakesPlaque = "Images/CardGame/takes_plaque";

    /// <summary>The right-answer sound.</summary>
    public const string CorrectSound = "Audio/Game/correct";

    /// <summary>The wrong-answer sound.</summary>
    public const string WrongSound = "Audio/Game/wrong";

    /// <summary>The sound of the Music-room popup.</summary>
    public const string RewardSound = "Audio/Game/reward";

    /// <summary>Child musician 1 to 10 of the row.</summary>
    public static string Child(int n) => $"Images/CardGame/child{n}";
}
