using System.Numerics;
using Tutti.App.Catalogue;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The Learn screen's stage: the hall, the seven player groups, the 24 players' hit outlines, curtains and home.</summary>
public static partial class LearnScreen
{
    // Sprites and panels share one order: stage 0, stage lights 1, groups 2 to 4 (back to front),
    // curtains 5, home 6, info pages 7, name buttons 8 to 13.
    private const int StageOrder = 0;
    private const int LightsOrder = 1;
    private const int CurtainOrder = 5;
    private const int HomeOrder = 6;

    /// <summary>Sorting order of each player group: the back rows below the front ones.</summary>
    private static readonly IReadOnlyDictionary<string, int> GroupOrders = new Dictionary<string, int>
    {
        ["percussion"] = 2, ["brass"] = 2, ["woodwinds"] = 3, ["harp"] = 3, ["piano"] = 3, ["strings"] = 4, ["conductor"] = 4,
    };

    /// <summary>A stage-art point (pixels from the top left) in world units.</summary>
    private static Vector2 StagePoint(float x, float y) => World(x - Design.Width / 2, Design.Height / 2 - y);

    private static Vector2 World(float x, float y) => new Vector2(x, y) / Design.PixelsPerUnit;

    private static StageParts BuildStage(Screen screen)
    {
        var stage = screen.AddRoot("stage");
        Ui.Sprite(stage, LearnScreenArt.Stage, new Vector2(Design.Width, Design.Height), StageOrder);
        var lights = Ui.Panel(screen, "orchestraBg", LightsOrder, enabled: false);
        Ui.Picture(lights, "stageLights", LearnScreenArt.StageLights, Vector2.Zero, new Vector2(Design.Width, Design.Height));

        var groupsRoot = screen.AddRoot("playerGroups");
        var groups = new Dictionary<string, SceneObject>();
        // The stage art says where each group's picture lies and where each player's figure is.
        foreach (var (name, x, y, width, height) in LearnStageLayout.Groups)
        {
            var group = groupsRoot.AddChild("Learn_scene_player_" + name);
            group.LocalPosition = new Vector3(StagePoint(x + width / 2f, y + height / 2f), 0);
            Ui.Sprite(group, LearnScreenArt.Group(name), new Vector2(width, height), GroupOrders[name]);
            group.AddComponent<Animator>().Definition = Breathing(group.LocalPosition.Y, height / Design.PixelsPerUnit, groups.Count);
            groups[name] = group;
        }

        var players = screen.AddRoot("players");
        foreach (var instrument in Instruments.All)
        {
            var outline = LearnStageLayout.Outlines[instrument.PressObject].Points.Select(p => StagePoint(p.X, p.Y)).ToArray();
            var centre = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Length;
            var press = players.AddChild(instrument.PressObject);
            press.LocalPosition = new Vector3(centre, 0);
            press.AddComponent<HitArea>().Polygon = outline.Select(p => p - centre).ToArray();
        }

        AddSparkle(screen, players);
        Ui.Curtain(screen, "curtain_left", LearnScreenArt.CurtainLeft, -1, CurtainOrder);
        Ui.Curtain(screen, "curtain_right", LearnScreenArt.CurtainRight, 1, CurtainOrder);

        var home = screen.AddRoot("homeBtn");
        home.LocalPosition = new Vector3(World(-720, 445), 0);
        Ui.Sprite(home, ScreenArt.Home, new Vector2(110, 110), HomeOrder);
        home.AddComponent<HitArea>().Size = World(110, 110);
        home.AddComponent<homeBtnClick>();
        return new StageParts(players, groups, home, lights);
    }

    /// <summary>
    /// The players breathe: each group rises a little and settles, its chairs staying on the floor, and sways
    /// by a quarter of a degree, each group at its own pace so the stage never moves as one block.
    /// </summary>
    private static AnimatorDefinition Breathing(float restingY, float height, int index)
    {
        const float rise = 0.012f;
        const float sway = 0.25f;
        var period = 3.1f + 0.43f * index;
        float[] times = [0, period / 4, period / 2, period * 3 / 4, period];
        float[] lift = [0, 0.5f, 1, 0.5f, 0];
        float[] lean = [0, sway, 0, -sway, 0];
        var scale = times.Select((t, i) => new Vector2(t, 1 + rise * lift[i])).ToArray();
        // Growing from the centre would push the chairs down; raising the centre by half the growth keeps them put.
        var y = times.Select((t, i) => new Vector2(t, restingY + height / 2 * rise * lift[i])).ToArray();
        var rotation = times.Select((t, i) => new Vector2(t, lean[i])).ToArray();
        return new AnimatorDefinition("breathe",
            [new AnimatorState("breathe", period, true,
            [
                new AnimationTrack("", AnimatedProperty.ScaleY, scale),
                new AnimationTrack("", AnimatedProperty.PositionY, y),
                new AnimationTrack("", AnimatedProperty.Rotation, rotation),
            ])],
            [],
            new Dictionary<string, int>());
    }

    private static void AddSparkle(Screen screen, SceneObject players)
    {
        const float visit = 2.4f;
        var sparkle = screen.AddRoot("stageSparkle");
        // Above the front row of players, under the curtains and every panel.
        Ui.Sprite(sparkle, LearnScreenArt.Sparkle, new Vector2(84, 84), GroupOrders.Values.Max());
        var animator = sparkle.AddComponent<Animator>();
        animator.Definition = new AnimatorDefinition("twinkle",
            [new AnimatorState("twinkle", visit, true,
            [
                new AnimationTrack("", AnimatedProperty.Opacity, [new(0, 0), new(0.5f, 0.9f), new(1.6f, 0.9f), new(2.2f, 0), new(visit, 0)]),
                new AnimationTrack("", AnimatedProperty.Scale, [new(0, 0.5f), new(0.6f, 1.05f), new(1.6f, 0.95f), new(2.2f, 0.6f), new(visit, 0.5f)]),
                new AnimationTrack("", AnimatedProperty.Rotation, [new(0, 0), new(visit, 40)]),
            ])],
            [],
            new Dictionary<string, int>());
        var hops = sparkle.AddComponent<Learn.StageSparkle>();
        hops.animator = animator;
        hops.Spots = players.Children.Select(p => new Vector2(p.LocalPosition.X, p.LocalPosition.Y)).ToList();
    }

    private sealed record StageParts(SceneObject Players, IReadOnlyDictionary<string, SceneObject> Groups, SceneObject Home, SceneObject Lights);
}
