using System.Numerics;
using Tutti.App.Core;
using Tutti.App.FingerGame;
using Tutti.Engine;

namespace Tutti.App.Tests.FingerGame;

/// <summary>The picture quiz on the headless harness, with the moves a child makes and what the child sees.</summary>
internal sealed class QuizScene
{
    /// <summary>Seconds from the screen's start until the answer buttons take taps.</summary>
    public const double OpeningSeconds = 4.7;

    /// <summary>Opens the quiz from the start screen; <paramref name="clipSeconds"/> gives the lengths of its sounds, <paramref name="saved"/> fills the save file first.</summary>
    public QuizScene(int seed = 7, IRandomSource? random = null, Action<SaveFile>? saved = null, Dictionary<string, double>? clipSeconds = null)
    {
        App = new AppHarness(startScreen: ScreenIndex.Start, random: random ?? new SeededRandom(seed));
        foreach (var (path, seconds) in clipSeconds ?? []) App.Resources.ClipSeconds[path] = seconds;
        saved?.Invoke(App.Runtime.Save);
        App.Runtime.LoadScreen(ScreenIndex.FingerGame);
        App.Frames(1);
    }

    public AppHarness App { get; }

    public fingerGameController Controller => App.Object("fingerGameController").GetComponent<fingerGameController>()!;

    /// <summary>Runs the opening until the first question takes answers.</summary>
    public QuizScene Opened()
    {
        App.Seconds(OpeningSeconds + 0.1);
        return this;
    }

    public static string Button(int n) => $"MainCanvas/AnswerBtns/AnswerBtn{n}";

    /// <summary>The answer button (1 to 3) that shows the lit instrument.</summary>
    public int RightButton
    {
        get
        {
            var c = Controller;
            string[] answers = [c.Answer0, c.Answer1, c.Answer2];
            return Array.IndexOf(answers, c.Question) + 1;
        }
    }

    /// <summary>An answer button that does not show the lit instrument.</summary>
    public int WrongButton => RightButton % 3 + 1;

    public void Answer(int button) => App.Tap(Button(button));

    public void AnswerRight() => Answer(RightButton);

    public void AnswerWrong() => Answer(WrongButton);

    /// <summary>Waits until the next question is open (the effect sound has ended).</summary>
    public void UntilNextQuestion()
    {
        for (var i = 0; i < 600 && Controller.correctAnswer; i++) App.Frames(1);
        Assert.False(Controller.correctAnswer);
    }

    /// <summary>Answers right and waits for the next question.</summary>
    public void Score()
    {
        AnswerRight();
        UntilNextQuestion();
    }

    public bool ButtonsTakeTaps => Enumerable.Range(1, 3).All(n => App.Object(Button(n)).GetComponent<Button>()!.Interactable);

    /// <summary>The answer buttons whose glow shines.</summary>
    public List<int> Glowing => Enumerable.Range(1, 3).Where(n => App.Object($"MainCanvas/AnswerBtns/glow{n}").GetComponent<Image>()!.Enabled).ToList();

    public bool LightShown(int position) => App.Object($"night{position + 1}").GetComponent<Sprite>()!.Enabled;

    public Vector3 MaskAt => App.Object("masking").Position;

    public Vector3 MaskScale => App.Object("masking").LocalScale;

    public string? Stage => App.Object("BG").GetComponent<Sprite>()!.Picture?.Path;

    public string QuestionCode => Controller.TCinstruments.Single(p => p[0] == Controller.Question)[1];

    public string Text(string path) => App.Object(path).GetComponent<TextLabel>()!.Text;

    public List<string> Playing => App.Runtime.Mixer.Playing.Select(p => p.Clip!.Path).ToList();
}
