using Tutti.App.Ar;
using Tutti.Engine;

namespace Tutti.App.Tests.Ar;

/// <summary>A stand-in Learn controller: the handler picks the controller's object by name and, on it, whatever takes card codes.</summary>
public sealed class LearnStandIn : Behaviour, ICardCodeReceiver
{
    /// <summary>
    /// Keeps repeats and order, so a test can count found events as well as see which card came.
    /// </summary>
    public List<string> Codes { get; } = [];

    public void changeTCNUM(string id) => Codes.Add(id);
}

/// <summary>A stand-in card game controller.</summary>
public sealed class CardGameStandIn : Behaviour, ICardCodeReceiver
{
    public List<string> Codes { get; } = [];

    public void changeTCNUM(string id) => Codes.Add(id);
}

public class TrackableHandlerTests
{
    private sealed class Scene
    {
        public required GameRuntime Runtime { get; init; }
        /// <summary>
        /// Stays null when Build is told to leave the controller out, and likewise for Game.
        /// </summary>
        public LearnStandIn? Learn { get; set; }
        public CardGameStandIn? Game { get; set; }
        public SceneObject Target { get; set; } = null!;
        public SceneObject Overlay { get; set; } = null!;
        public SceneObject CardButton { get; set; } = null!;

        public Image Glow => Target.FindChild("glow")!.GetComponent<Image>()!;

        public void Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++) Runtime.Step(1 / 60f);
        }

        /// <summary>
        /// Steps one frame after reporting, which counts towards any time measured from the report.
        /// </summary>
        public void Report(int status)
        {
            Runtime.ReportTracking("i08", status);
            Step();
        }
    }

    /// <summary>
    /// Builds and boots the screen with either controller, both or neither. The parent and name of
    /// the card button depend on whether the Learn controller is present.
    /// </summary>
    private static Scene Build(bool learn, bool game)
    {
        // The screen's builder captures this variable and fills in the scene's objects, so it must
        // be assigned before Boot runs the builder; booting earlier would hit a null.
        Scene? scene = null;
        var runtime = new GameRuntime([new ScreenDefinition(0, "Cards", s =>
        {
            var sc = scene!;
            if (learn) sc.Learn = s.AddRoot("LearnTC").AddComponent<LearnStandIn>();
            if (game) sc.Game = s.AddRoot("CardGameController").AddComponent<CardGameStandIn>();
            var panel = s.AddRoot(learn ? "CanvasPlayerInfo" : "Canvas");
            panel.AddComponent<Panel>();
            sc.CardButton = panel.AddChild(learn ? "CardBtnImage" : "ARBtnImage");
            // The hit area, the overlay and the glow all start off, so finding them on later
            // proves the handler switched them.
            sc.CardButton.AddComponent<HitArea>().Enabled = false;
            sc.Overlay = s.AddRoot("AR_Function");
            sc.Overlay.SetActive(false);
            s.AddRoot("ShowHideTC").AddComponent<ShowHideTC>().AR_Function = sc.Overlay;
            sc.Target = s.AddRoot("i08");
            sc.Target.AddComponent<ImageTarget>().TargetName = "i08";
            sc.Target.AddComponent<MyDefaultTrackableEventHandler>();
            var glow = sc.Target.AddChild("glow");
            glow.AddComponent<Panel>();
            glow.AddComponent<Image>().Enabled = false;
        })], new RuntimeServices { Log = new TestLog() });
        scene = new Scene { Runtime = runtime };
        runtime.Boot(0);
        scene.Step();
        return scene;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(-1, false)]
    public void Statuses_two_to_four_are_found_and_the_rest_lost(int status, bool found)
    {
        var scene = Build(learn: true, game: false);
        scene.Report(status);
        Assert.Equal(found ? ["i08"] : [], scene.Learn!.Codes);
        Assert.Equal(found, scene.Glow.Enabled);
        Assert.Equal(found, scene.Overlay.ActiveSelf);
        Assert.Equal(found, scene.CardButton.GetComponent<HitArea>()!.Enabled);
    }

    /// <summary>
    /// Moving between found statuses, 2 to 3 to 4, passes the code each time, giving three entries
    /// for one card. The handler ends with 3 as previous and 4 as new.
    /// </summary>
    [Fact]
    public void Each_change_into_a_found_status_is_a_new_found_event()
    {
        var scene = Build(learn: true, game: false);
        scene.Report(2);
        scene.Report(3);
        scene.Report(4);
        Assert.Equal(["i08", "i08", "i08"], scene.Learn!.Codes);
        var handler = scene.Target.GetComponent<MyDefaultTrackableEventHandler>()!;
        Assert.Equal((3, 4), (handler.m_PreviousStatus, handler.m_NewStatus));
        Assert.Equal("i08", handler.CardID);
    }

    [Fact]
    public void The_augmentation_shows_for_one_second_even_while_the_card_stays()
    {
        var scene = Build(learn: true, game: false);
        scene.Report(3);
        // Report has already run one frame, so this makes 59 frames, about 0.98 s, with the glow
        // still on. Two more make 61, about 1.02 s, and it is off, though no lost status was
        // reported.
        scene.Step(58);
        Assert.True(scene.Glow.Enabled);
        scene.Step(2);
        Assert.False(scene.Glow.Enabled);
    }

    [Fact]
    public void A_lost_report_hides_the_augmentation_at_once_and_passes_no_code()
    {
        var scene = Build(learn: true, game: false);
        scene.Report(3);
        scene.Report(1);
        Assert.False(scene.Glow.Enabled);
        // The single code is from the found report; the lost one added none.
        Assert.Single(scene.Learn!.Codes);
    }

    /// <summary>
    /// With both controllers present only Learn gets the code. With neither, nothing receives it,
    /// yet the glow still shows, so the augmentation does not depend on a receiver.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Codes_go_to_the_learn_controller_first_then_the_card_game(bool learn, bool game)
    {
        var scene = Build(learn, game);
        scene.Report(3);
        Assert.Equal(learn ? ["i08"] : [], scene.Learn?.Codes ?? []);
        Assert.Equal(!learn && game ? ["i08"] : [], scene.Game?.Codes ?? []);
        Assert.True(scene.Glow.Enabled);
    }

    /// <summary>
    /// Each call is made twice to show that it sets a state rather than toggling it.
    /// </summary>
    [Fact]
    public void Showing_or_hiding_twice_changes_nothing()
    {
        var scene = Build(learn: true, game: false);
        var switcher = scene.Runtime.Find("ShowHideTC")!.GetComponent<ShowHideTC>()!;
        switcher.HideTC();
        switcher.HideTC();
        Assert.False(scene.Overlay.ActiveSelf);
        switcher.ShowTC();
        switcher.ShowTC();
        Assert.True(scene.Overlay.ActiveSelf);
    }
}
