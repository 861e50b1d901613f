/*
 * Lays out the card game's world: wall, doorway, door, frame, answer pictures, the row of
 * musicians and the curtains. BuildStage creates them as separate roots, uses Character for each
 * musician and Curtain for each side, and gives every picture its sorting order through Sprite.
 * Depth comes from those order numbers, since the positions here all have z = 0. The returned
 * StageParts holds what later code must move or animate; the row's and the musicians' animators
 * are left disabled for that code to start.
 */
using System.Numerics;
using Tutti.App.CardGame;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The card game's stage in world units: the backstage wall, the door, the row of ten child musicians and the answer animation.</summary>
public static partial class CardGameScreen
{
    // Sprites share one order with the panels: stage 0, doorway 1, door 2, frame 3, musicians 4, answer 5, curtains 6.
    private const int StageOrder = 0;
    private const int DoorwayOrder = 1;
    private const int DoorOrder = 2;
    private const int FrameOrder = 3;
    private const int MusicianOrder = 4;
    private const int AnswerOrder = 5;
    /// <summary>
    /// The highest stage order, so the curtains cover musicians at the edges. It must stay below
    /// CanvasOrder, or the curtains would cover the buttons as well.
    /// </summary>
    private const int CurtainOrder = 6;

    /// <summary>Where the boards of the backstage floor meet the wall.</summary>
    public const float FloorY = -0.2f;

    /// <summary>Centre of the door's opening.</summary>
    public static readonly Vector2 DoorCentre = new(4.7f, FloorY + DoorSize.Y / 2);

    /// <summary>Size of the door's opening.</summary>
    public static readonly Vector2 DoorSize = new(1.5f, 2.6f);

    /// <summary>Where the first musician of the row stands.</summary>
    public static readonly Vector2 FrontSpot = new(3.3f, FloorY + 0.62f);

    /// <summary>Room between two musicians of the row.</summary>
    public const float Spacing = 0.92f;

    /// <summary>Size of a standing musician.</summary>
    public static readonly Vector2 MusicianSize = new(1.0f, 1.6f);

    /// <summary>
    /// Keeps the star clear of the row: its 1.8-high shape reaches down to 1.4, while the
    /// musicians' pictures end at 0.42 + 0.8 = 1.22.
    /// </summary>
    private static readonly Vector2 AnswerSpot = new(-1.0f, 2.3f);

    private sealed record StageParts(SceneObject Door, SceneObject Row, IReadOnlyList<SceneObject> Characters, SceneObject TaketAppear);

    private static StageParts BuildStage(Screen screen)
    {
        var stage = screen.AddRoot("stage");
        // Design sizes are in pixels and the world is in units, so dividing by PixelsPerUnit makes
        // the wall fill the design area exactly.
        Sprite(stage, CardGameScreenArt.Stage, new Vector2(Design.Width, Design.Height) / Design.PixelsPerUnit, StageOrder);

        var doorway = screen.AddRoot("doorway");
        doorway.LocalPosition = new Vector3(DoorCentre, 0);
        Sprite(doorway, CardGameScreenArt.Doorway, DoorSize, DoorwayOrder);

        // The door turns on its hinge: the leaf hangs from the hinge's object, so narrowing it opens the door.
        var door = screen.AddRoot("doorOpen");
        // The hinge is on the opening's left edge, x = 4.7 - 0.75 = 3.95. The leaf's own offset of
        // 0.75 puts it back over the opening, so scaling the parent in x draws the leaf towards
        // the hinge instead of its middle.
        door.LocalPosition = new Vector3(DoorCentre.X - DoorSize.X / 2, DoorCentre.Y, 0);
        var leaf = door.AddChild("leaf");
        leaf.LocalPosition = new Vector3(DoorSize.X / 2, 0, 0);
        Sprite(leaf, CardGameScreenArt.DoorLeaf, DoorSize, DoorOrder);
        door.AddComponent<Animator>().Definition = DoorAnimation();

        var frame = screen.AddRoot("doorFrame");
        // The frame is larger than the opening and raised by 0.35, which leaves 0.4 on each side,
        // 0.85 above and only 0.15 below.
        frame.LocalPosition = new Vector3(DoorCentre.X, DoorCentre.Y + 0.35f, 0);
        Sprite(frame, CardGameScreenArt.DoorFrame, new Vector2(2.3f, 3.6f), FrameOrder);

        var taket = screen.AddRoot("TaketAppear");
        taket.LocalPosition = new Vector3(AnswerSpot, 0);
        // Rays and shape hang from one parent, so they can be moved or scaled as a whole, apart
        // from the cloud.
        var star = taket.AddChild("star");
        Sprite(star.AddChild("rays"), CardGameScreenArt.Rays, new Vector2(3.2f, 3.2f), AnswerOrder);
        Sprite(star.AddChild("shape"), CardGameScreenArt.Star, new Vector2(1.8f, 1.8f), AnswerOrder);
        Sprite(taket.AddChild("cloud"), CardGameScreenArt.Cloud, new Vector2(2.2f, 1.7f), AnswerOrder);
        taket.AddComponent<Animator>().Definition = AnswerAnimation();

        var row = screen.AddRoot("Anim0");
        var rowAnimator = row.AddComponent<Animator>();
        rowAnimator.Definition = RowAnimation();
        // Disabled so that the row stands still until other code enables the animator.
        rowAnimator.Enabled = false;
        var characters = new List<SceneObject>();
        // Musicians are numbered from 1 but the list counts from 0: musician n is Characters[n -
        // 1].
        for (var n = 1; n <= CardGameLevels.Takes; n++)
        {
            characters.Add(Character(row, n, door));
        }

        Curtain(screen, "curtain_left", LearnScreenArt.CurtainLeft, -1);
        Curtain(screen, "curtain_right", LearnScreenArt.CurtainRight, 1);
        return new StageParts(door, row, characters, taket);
    }

    private static SceneObject Character(SceneObject row, int n, SceneObject door)
    {
        var character = row.AddChild("Anim" + n);
        // The row runs to the left from the front spot: musician 1 stands at x = 3.3, musician 4
        // at 3.3 - 3 * 0.92 = 0.54.
        character.LocalPosition = new Vector3(FrontSpot.X - (n - 1) * Spacing, FrontSpot.Y, 0);
        // Two figures with the same picture stand on the same spot, and only "through" is visible
        // at first. Both go to the CharacterRoute with the door, so they must stay separate
        // objects.
        var through = character.AddChild("through");
        var past = character.AddChild("past");
        foreach (var figure in new[] { through, past })
        {
            Sprite(figure, CardGameScreenArt.Child(n), MusicianSize, MusicianOrder);
        }
        past.SetActive(false);
        var walk = character.AddComponent<Animator>();
        walk.Definition = WalkAnimation(n);
        walk.Enabled = false;
        var route = character.AddComponent<CharacterRoute>();
        route.Door = door;
        route.ThroughDoor = through;
        route.PastDoor = past;
        return character;
    }

    private static void Curtain(Screen screen, string name, string picture, int side)
    {
        const float width = 1.4f;
        var curtain = screen.AddRoot(name);
        // Sets the outer edge flush with the design's edge. If the design were 18 units wide, the
        // centre would be at 8.3 and the curtain would span 7.6 to 9; side is -1 for left and 1
        // for right.
        curtain.LocalPosition = new Vector3(side * (Design.Width / Design.PixelsPerUnit - width) / 2, 0, 0);
        Sprite(curtain, picture, new Vector2(width, Design.Height / Design.PixelsPerUnit), CurtainOrder);
    }

    private static void Sprite(SceneObject o, string picture, Vector2 size, int order)
    {
        // The picture is loaded through the object's own Runtime, so the object must already
        // belong to a screen, as those from AddRoot and AddChild do.
        var sprite = o.AddComponent<Sprite>();
        sprite.Picture = o.Runtime.Resources.LoadPicture(picture);
        sprite.Size = size;
        sprite.SortingOrder = order;
    }
}
