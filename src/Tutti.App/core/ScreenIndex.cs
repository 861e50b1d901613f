namespace Tutti.App.Core;

/// <summary>The screens by build index.</summary>
public static class ScreenIndex
{
    /// <summary>Splash and quick tip.</summary>
    public const int Splash = 0;

    /// <summary>Start screen.</summary>
    public const int Start = 1;

    /// <summary>Learn screen.</summary>
    public const int Learn = 2;

    /// <summary>Card game.</summary>
    public const int CardGame = 3;

    /// <summary>About screen.</summary>
    public const int About = 4;

    /// <summary>Game selection.</summary>
    public const int SelectGame = 6;

    /// <summary>Finger game (picture quiz).</summary>
    public const int FingerGame = 7;

    /// <summary>Music room.</summary>
    public const int MusicRoom = 8;
}
