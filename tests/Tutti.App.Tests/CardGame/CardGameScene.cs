using Tutti.App.CardGame;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Tests.CardGame;

/// <summary>A card game at a level on the headless harness, reached from the start screen, with the moves of a child playing it.</summary>
internal sealed class CardGameScene
{
    private const double Patience = 30;

    public CardGameScene(int level, double questionSeconds = 0.25, Action<AppHarness>? before = null)
    {
        App = new AppHarness(startScreen: ScreenIndex.Start);
        App.Frames(1);
        Globals.instance!.CardGame_SelectGame = level;
        App.Resources.DefaultClipSeconds = questionSeconds;
        before?.Invoke(App);
        App.Runtime.LoadScreen(ScreenIndex.CardGame);
        App.Frames(1);
    }

    public AppHarness App { get; }

    public CardGameController Game => App.Object("CardGameController").GetComponent<CardGameController>()!;

    public CardGame_BtnController Buttons => App.Object("CardGame_BtnController").GetComponent<CardGame_BtnController>()!;

    public bool OverlayShown => App.Object("AR_Function").ActiveSelf;

    public bool Shown(string path) => App.Object(path).ActiveSelf;

    public string Text(string path) => App.Object(path).GetComponent<TextLabel>()!.Text;

    public Picture? PictureOf(string path) => App.Object(path).GetComponent<Image>()!.Picture;

    /// <summary>Paths of the clips playing now.</summary>
    public List<string> Playing => App.Runtime.Mixer.Playing.Select(p => p.Clip!.Path).ToList();

    /// <summary>Runs frames until the condition holds; fails after half a minute of game time.</summary>
    public void Until(Func<bool> condition, string what)
    {
        for (var t = 0.0; t < Patience; t += AppHarness.Frame)
        {
            if (condition()) return;
            App.Frames(1);
        }
        Assert.Fail($"gave up waiting for {what}");
    }

    /// <summary>Waits until the question plays and answers are taken; returns the codes asked.</summary>
    public (string First, string? Second) NextQuestion()
    {
        Until(() => Game.canPressTCcard, "a question");
        return (Game.QuestionTCNum!, Game.QuestionTCNum2);
    }

    /// <summary>A card held up to the camera and taken away again: one found report, then lost.</summary>
    public void ShowCard(string code)
    {
        App.Runtime.ReportTracking(code, CardStatus.Tracked);
        App.Frames(1);
        App.Runtime.ReportTracking(code, CardStatus.NoPose);
        App.Frames(1);
    }

    /// <summary>A card that is not the one asked (nor, at level 5, the second one).</summary>
    public string AnyOtherCard() =>
        Catalogue.Instruments.All.Select(i => i.CardCode).First(c => c != Game.QuestionTCNum && c != Game.QuestionTCNum2);

    /// <summary>Answers the next question right or wrong; returns the codes asked.</summary>
    public (string First, string? Second) Take(bool right)
    {
        var asked = NextQuestion();
        if (right)
        {
            ShowCard(asked.First);
            if (asked.Second is { } second) ShowCard(second);
        }
        else
        {
            ShowCard(AnyOtherCard());
        }
        return asked;
    }

    /// <summary>Plays a whole game: one answer per take, right where <paramref name="rights"/> says so.</summary>
    public List<(string First, string? Second)> Play(params bool[] rights) => rights.Select(Take).ToList();

    /// <summary>Waits until the game has shown its result.</summary>
    public void UntilTheEnd() => Until(() => Shown("CanvasGameOver") || Shown("CanvasGoMusicRoom"), "the end of the game");
}
