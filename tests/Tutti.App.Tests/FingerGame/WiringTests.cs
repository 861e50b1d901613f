/*
 * Checks that a wire missing from the quiz layout is reported while the screen is being built.
 * LayoutError boots a one-screen runtime whose build step makes the real layout, lets the test
 * clear one field and then runs the wire check. The failure arrives as a logged error, not as an
 * exception, so the tests read its text from the log.
 */
using Tutti.App.Core;
using Tutti.App.FingerGame;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App.Tests.FingerGame;

/// <summary>The quiz layout wires every behaviour; one it forgot fails the screen as it is built, naming the field.</summary>
public sealed class WiringTests
{
    /// <summary>Builds the quiz layout, lets <paramref name="unwire"/> undo one wire, checks the wires; returns the logged error, if any.</summary>
    private static string? LayoutError(Action<Screen> unwire)
    {
        var log = new TestLog();
        log.ExpectError("layout of Wiring");
        var runtime = new GameRuntime([new ScreenDefinition(0, "Wiring", s =>
        {
            // The order matters: the layout must exist before a wire can be cleared, and the check
            // must come last to see the gap.
            FingerGameScreen.Build(s);
            unwire(s);
            Wires.CheckAll(s);
        })], new RuntimeServices { Log = log, ResourceProvider = new FakeResources() });
        runtime.Boot(0);
        // SingleOrDefault gives null for a clean build and throws if more than one error was
        // logged, so one missing wire must give one message.
        return log.Lines.SingleOrDefault(l => l.Level >= Microsoft.Extensions.Logging.LogLevel.Error)?.Text;
    }

    /// <summary>
    /// Inactive objects are searched too, since a behaviour may sit on a hidden part of the layout.
    /// First throws if the layout has no such behaviour.
    /// </summary>
    private static T Behaviour<T>(Screen s) where T : class => s.Roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true)).First();

    /// <summary>
    /// Each row pairs a fault name, matched by the switch in the test, with text the error must
    /// contain. The last two rows also fix the component and the object path in the message.
    /// </summary>
    public static TheoryData<string, string> Faults() => new()
    {
        { "answer button", "the layout gave it no AnswerBtn2" },
        { "animation object", "the layout gave it no Anim7" },
        { "light overlay", "the layout gave it no night3" },
        { "leave button", "FingerGame_BtnController on FingerGame_BtnController: the layout gave it no MR_OKBtn" },
        { "lit instrument", "LitInstrument on instruments/Anim1: the layout gave it no controller" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_forgotten_wire_fails_the_layout(string fault, string message)
    {
        var error = LayoutError(s =>
        {
            var c = Behaviour<fingerGameController>(s);
            switch (fault)
            {
                case "answer button": c.AnswerBtn2 = null; break;
                case "animation object": c.Anim7 = null; break;
                case "light overlay": c.night3 = null; break;
                case "leave button": Behaviour<FingerGame_BtnController>(s).MR_OKBtn = null; break;
                // The "lit instrument" row lands here, and so would a new row without a case of
                // its own.
                default: Behaviour<LitInstrument>(s).controller = null; break;
            }
        });
        Assert.NotNull(error);
        Assert.Contains(message, error);
    }

    /// <summary>
    /// The counterpart to the faults: with nothing cleared the same build logs no error, so the
    /// messages above come from the cleared wire.
    /// </summary>
    [Fact]
    public void The_quiz_layout_wires_everything() => Assert.Null(LayoutError(_ => { }));
}
