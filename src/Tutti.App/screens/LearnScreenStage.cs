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

    /// <summary>The seven player groups, back to front, with their sorting orders.</summary>
    private static readonly (string Name, int Order)[] PlayerGroups =
    [
        ("percussion", 2), ("brass", 2), ("woodwinds", 3), ("harp", 3), ("piano", 3), ("strings", 4), ("conductor", 4),
    ];

    /// <summary>
    /// Where each player sits, in design pixels (centre of the figure, y up) with its figure's box, back to
    /// front as an orchestra sits seen from the hall: percussion at the back with the timpani in the
    /// middle, brass before them, two rows of woodwinds, the harp and the piano at the sides, the strings
    /// in front (violin left, double bass right) and the conductor on the podium.
    /// </summary>
    private static readonly Seat[] Seats =
    [
        new("i02", "percussion", -560, 285, 100, 150, Outline.Tall),
        new("i12", "percussion", -400, 262, 170, 115, Outline.Wide),
        new("i03", "percussion", -240, 265, 120, 125, Outline.Seated),
        new("i10", "percussion", -60, 260, 200, 120, Outline.Wide),
        new("i04", "percussion", 120, 272, 120, 135, Outline.Seated),
        new("i11", "percussion", 260, 272, 100, 135, Outline.Seated),
        new("i06", "percussion", 400, 272, 100, 135, Outline.Seated),
        new("i05", "percussion", 540, 272, 100, 135, Outline.Seated),
        new("i07", "brass", -330, 150, 150, 150, Outline.Seated),
        new("i01", "brass", -110, 152, 140, 150, Outline.Seated),
        new("i08", "brass", 110, 152, 150, 150, Outline.Seated),
        new("i09", "brass", 330, 155, 160, 165, Outline.Seated),
        new("i13", "woodwinds", -170, 55, 135, 155, Outline.Seated),
        new("i19", "woodwinds", 170, 58, 135, 165, Outline.Tall),
        new("i14", "woodwinds", -255, -30, 135, 160, Outline.Seated),
        new("i21", "woodwinds", -85, -30, 145, 160, Outline.Seated),
        new("i15", "woodwinds", 85, -30, 135, 160, Outline.Seated),
        new("i20", "woodwinds", 255, -30, 135, 160, Outline.Seated),
        new("i22", "harp", -605, -60, 150, 300, Outline.Tall),
        new("i16", "piano", 570, -100, 210, 190, Outline.Wide),
        new("i24", "strings", -430, -175, 160, 210, Outline.Seated),
        new("i23", "strings", -195, -190, 165, 215, Outline.Seated),
        new("i17", "strings", 195, -190, 175, 225, Outline.Tall),
        new("i18", "strings", 430, -165, 165, 265, Outline.Tall),
    ];

    /// <summary>The conductor on the podium, in design pixels.</summary>
    private static readonly (float X, float Y, float Width, float Height) Conductor = (0, -290, 130, 220);

    /// <summary>Margin of a group picture around its players' boxes, in design pixels.</summary>
    private const float GroupMargin = 12;

    private static Vector2 World(float x, float y) => new Vector2(x, y) / Design.PixelsPerUnit;

    private static StageParts BuildStage(Screen screen)
    {
        var stage = screen.AddRoot("stage");
        Sprite(stage, LearnScreenArt.Stage, new Vector2(Design.Width, Design.Height), StageOrder);
        var lights = Ui.Panel(screen, "orchestraBg", LightsOrder, enabled: false);
        Ui.Picture(lights, "stageLights", LearnScreenArt.StageLights, Vector2.Zero, new Vector2(Design.Width, Design.Height));

        var groupsRoot = screen.AddRoot("playerGroups");
        var groups = new Dictionary<string, SceneObject>();
        foreach (var (name, order) in PlayerGroups)
        {
            var (min, max) = GroupBounds(name);
            var group = groupsRoot.AddChild("Learn_scene_player_" + name);
            var centre = (min + max) / 2;
            group.LocalPosition = new Vector3(World(centre.X, centre.Y), 0);
            Sprite(group, LearnScreenArt.Group(name), max - min, order);
            groups[name] = group;
        }

        var players = screen.AddRoot("players");
        foreach (var seat in Seats)
        {
            var press = players.AddChild(Instruments.ByCardCode(seat.CardCode)!.PressObject);
            press.LocalPosition = new Vector3(World(seat.X, seat.Y), 0);
            press.AddComponent<HitArea>().Polygon = Polygon(seat.Outline, seat.Width, seat.Height);
        }

        Curtain(screen, "curtain_left", LearnScreenArt.CurtainLeft, -1);
        Curtain(screen, "curtain_right", LearnScreenArt.CurtainRight, 1);

        var home = screen.AddRoot("homeBtn");
        home.LocalPosition = new Vector3(World(-720, 445), 0);
        Sprite(home, ScreenArt.Home, new Vector2(110, 110), HomeOrder);
        home.AddComponent<HitArea>().Size = World(110, 110);
        home.AddComponent<homeBtnClick>();
        return new StageParts(players, groups, home, lights);
    }

    private static void Curtain(Screen screen, string name, string picture, int side)
    {
        const float width = 140;
        var curtain = screen.AddRoot(name);
        curtain.LocalPosition = new Vector3(World(side * (Design.Width - width) / 2, 0), 0);
        Sprite(curtain, picture, new Vector2(width, Design.Height), CurtainOrder);
    }

    private static void Sprite(SceneObject o, string picture, Vector2 sizeInPixels, int order)
    {
        var sprite = o.AddComponent<Sprite>();
        sprite.Picture = o.Runtime.Resources.LoadPicture(picture);
        sprite.Size = sizeInPixels / Design.PixelsPerUnit;
        sprite.SortingOrder = order;
    }

    /// <summary>The box of a group's picture in design pixels: its players' boxes with a margin.</summary>
    private static (Vector2 Min, Vector2 Max) GroupBounds(string group)
    {
        var boxes = group == "conductor"
            ? [(Conductor.X, Conductor.Y, Conductor.Width, Conductor.Height)]
            : Seats.Where(s => s.Group == group).Select(s => (s.X, s.Y, s.Width, s.Height)).ToArray();
        var min = new Vector2(boxes.Min(b => b.X - b.Width / 2), boxes.Min(b => b.Y - b.Height / 2)) - new Vector2(GroupMargin);
        var max = new Vector2(boxes.Max(b => b.X + b.Width / 2), boxes.Max(b => b.Y + b.Height / 2)) + new Vector2(GroupMargin);
        // Whole pixels, so the picture's size in the art is a whole number.
        return (new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)), new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)));
    }

    /// <summary>A hit outline that follows a seated figure, in world units around its centre.</summary>
    private static Vector2[] Polygon(Outline outline, float width, float height)
    {
        (float X, float Y)[] shape = outline switch
        {
            // Head at the top, shoulders, the instrument held out to the sides, the chair at the bottom.
            Outline.Seated => [(-0.2f, 0.5f), (0.2f, 0.5f), (0.3f, 0.28f), (0.5f, 0.1f), (0.5f, -0.5f), (-0.5f, -0.5f), (-0.5f, 0.1f), (-0.3f, 0.28f)],
            // A tall instrument (harp, cello, double bass, bassoon, bells) rising beside the player's head.
            Outline.Tall => [(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.35f), (0.3f, 0.5f), (-0.1f, 0.5f), (-0.3f, 0.3f), (-0.5f, 0.05f)],
            // A wide instrument (piano, timpani, xylophone) in front of the player.
            _ => [(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.15f), (0.15f, 0.2f), (0.05f, 0.5f), (-0.2f, 0.5f), (-0.3f, 0.2f), (-0.5f, 0.15f)],
        };
        return shape.Select(p => World(p.X * width, p.Y * height)).ToArray();
    }

    private enum Outline
    {
        Seated,
        Tall,
        Wide,
    }

    private sealed record Seat(string CardCode, string Group, float X, float Y, float Width, float Height, Outline Outline);

    private sealed record StageParts(SceneObject Players, IReadOnlyDictionary<string, SceneObject> Groups, SceneObject Home, SceneObject Lights);
}
