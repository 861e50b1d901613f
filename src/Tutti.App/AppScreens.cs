using Tutti.App.Core;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App;

/// <summary>The app's screens, by build index and name, and its class-wide state.</summary>
public static class AppScreens
{
    /// <summary>Every screen of the app; build index 0 is the first one shown.</summary>
    public static IReadOnlyList<ScreenDefinition> All(AppEnvironment? environment = null)
    {
        var env = environment ?? new AppEnvironment();
        ResetClassWideState();
        ScreenDefinition Screen(int? index, string name, Action<Screen> build) =>
            new(index, name, s =>
            {
                build(s);
                TuningUpIndicator.Add(s, env);
                Wires.CheckAll(s);
            });
        ScreenDefinition Overlay(string name, Action<Screen> build) =>
            new(null, name, s =>
            {
                build(s);
                Wires.CheckAll(s);
            });
        return
        [
            Screen(ScreenIndex.Splash, "Splash_Scene", s => SplashScreen.Build(s, env)),
            Screen(ScreenIndex.Start, "Start_Scene", StartScreen.Build),
            Screen(ScreenIndex.Learn, "Learn_Scene", s => LearnScreen.Build(s, env)),
            Screen(ScreenIndex.CardGame, "CardGame_Scene", s => CardGameScreen.Build(s, env)),
            Screen(ScreenIndex.About, "About_Scene", AboutScreen.Build),
            Screen(ScreenIndex.SelectGame, "SelectGame_Scene", SelectGameScreen.Build),
            Screen(ScreenIndex.FingerGame, "FingerGame_Scene", FingerGameScreen.Build),
            Screen(ScreenIndex.MusicRoom, "MusicRoom_Scene", MusicRoomScreen.Build),
            Overlay("Store_Scene", s => StoreScreen.Build(s, env, fromLearn: false)),
            Overlay("Store_Scene_Learn", s => StoreScreen.Build(s, env, fromLearn: true)),
        ];
    }

    /// <summary>The shared state, for diagnostics (the scripted dump prints its fields).</summary>
    public static object? SharedState() => Globals.instance;

    /// <summary>Class-wide state (every <see cref="ClassWide{T}"/>) starts fresh with each run of the app.</summary>
    public static void ResetClassWideState() => ClassWideState.ResetAll();
}
