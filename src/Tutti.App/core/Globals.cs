using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// The shared state every screen reads and writes directly: the device profile, the chosen card game
/// level and the music room's bookkeeping. It lives on the start screen's object, which it keeps across
/// screen changes once it has become the one shared state.
/// </summary>
public sealed partial class Globals : Behaviour
{
    private static readonly ClassWide<Globals?> shared = new(null);

    /// <summary>The one shared state, or null before the start screen has run.</summary>
    public static Globals? instance { get => shared.Value; set => shared.Value = value; }

    /// <summary>Platform name, "Android" once the profile is computed (the name the rest of the app expects).</summary>
    public string? DevicesOS;

    /// <summary>Aspect label of the main camera.</summary>
    public string? DevicesScale;

    /// <summary>Screen diagonal in inches; nothing stores or reads it.</summary>
    public float DevicesInch;

    /// <summary>Main camera width in pixels.</summary>
    public float DevicesW;

    /// <summary>Main camera height in pixels.</summary>
    public float DevicesH;

    /// <summary>Number of cards.</summary>
    public int totalTCCardNumber = 24;

    /// <summary>Seconds of a finger game (the game keeps its own timer).</summary>
    public float fingerGame_timeLeft = 60;

    /// <summary>Named for the finger game; nothing sets or reads it.</summary>
    public int fingerGame_LastSource;

    /// <summary>Card game level: 1 brass, 2 percussion, 3 strings, 4 wind, 5 all; 7 while the level page is open.</summary>
    public int CardGame_SelectGame = 5;

    /// <summary>Music room instruments switched on, 0 to 3.</summary>
    public int MusicRoom_BtnPressTimes;

    /// <summary>1 while a music room track plays.</summary>
    public int MusicRoom_musicIsPlaying;

    /// <summary>Stage slot freed last; 0 after a switch-on.</summary>
    public int MusicRoom_musicBtnOff;

    /// <summary>1 while stage slot 1 holds a musician.</summary>
    public int MusicRoom_musicBtn1;

    /// <summary>1 while stage slot 2 holds a musician.</summary>
    public int MusicRoom_musicBtn2;

    /// <summary>1 while stage slot 3 holds a musician.</summary>
    public int MusicRoom_musicBtn3;

    /// <summary>Computes the device profile from the main camera into this object.</summary>
    public void DevicesInfo()
    {
        var camera = Runtime.MainCamera;
        if (camera is null) return;
        DevicesW = camera.PixelWidth;
        DevicesH = camera.PixelHeight;
        DevicesOS = "Android";
        var aspect = camera.Aspect;
        DevicesScale = AspectLabel(aspect);
        Log.LogDebug("device OS {OS}", DevicesOS);
        Log.LogDebug("device aspect {Aspect}", aspect);
        Log.LogDebug("device scale {Scale}", DevicesScale);
    }

    /// <summary>The aspect label: single-precision tests at 2.0 and 1.5, double-precision ones at 1.7, 1.3 and 1.27.</summary>
    public static string AspectLabel(float aspect)
    {
        if (aspect >= 2.0f) return "18:9";
        if ((double)aspect >= 1.7) return "16:9";
        if (aspect >= 1.5f) return "3:2";
        if ((double)aspect >= 1.3) return "4:3";
        if ((double)aspect >= 1.27) return "Others Scale 1.27";
        return "Others Scale";
    }

    /// <inheritdoc />
    protected override void OnCreated() => DevicesInfo();

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (instance is null || instance.IsDestroyed)
        {
            instance = this;
            // The shared state outlives the start screen: later screens read what earlier ones wrote.
            if (SceneObject.Parent is null) Runtime.KeepAcrossScreens(SceneObject);
        }
        else if (instance != this)
        {
            Runtime.Destroy(this);
        }
    }
}
