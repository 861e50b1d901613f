using System.Numerics;
using Tutti.App.Catalogue;
using Tutti.App.FingerGame;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The quiz stage in the scene: the stage picture, the three beams, the pool of light and the 24 instruments that stand in it.</summary>
public static partial class FingerGameScreen
{
    /// <summary>
    /// The camera looks at the part of the scene the light tables use (the lamps at x −1.7 to 2.1 and
    /// y up to 1.9, the light landing down to y −1.4) and leaves the right of the screen to the answers.
    /// </summary>
    public static readonly Vector2 CameraAt = new(0.6f, 0);

    /// <summary>Half the view height in scene units: about 241 design pixels to a unit.</summary>
    public const float ViewHalfHeight = 2.2f;

    /// <summary>Side of a beam picture in scene units (its lamp at the centre).</summary>
    public const float BeamSide = 7.4f;

    /// <summary>Side of the pool of light at scale 1; the tables scale it 2 to 2.5 times.</summary>
    public const float PoolSide = 0.5f;

    /// <summary>Side of an instrument standing in the light.</summary>
    public const float InstrumentSide = 1f;

    // Sprites and panels share one order: stage 0, beams 1, pool 2, instruments 3, the game panel above.
    private const int StageOrder = 0;
    private const int BeamOrder = 1;
    private const int PoolOrder = 2;
    private const int InstrumentOrder = 3;

    private static void BuildStage(Screen screen, fingerGameController c)
    {
        var camera = Ui.MainCamera(screen);
        camera.SceneObject.LocalPosition = new Vector3(CameraAt, camera.SceneObject.LocalPosition.Z);
        camera.OrthographicSize = ViewHalfHeight;

        var bg = screen.AddRoot("BG");
        bg.LocalPosition = new Vector3(CameraAt, 0);
        Sprite(bg, FingerGameArt.DarkStage, new Vector2(2 * ViewHalfHeight * Design.Aspect, 2 * ViewHalfHeight), StageOrder);
        c.BG = bg;
        c.BG1 = bg.GetComponent<Sprite>()!.Picture;
        c.BG2 = screen.Runtime.Resources.LoadPicture(FingerGameArt.LitStage);

        var beams = new SceneObject[3];
        for (var p = 0; p < 3; p++)
        {
            var beam = screen.AddRoot($"night{p + 1}");
            var place = LightPlacement.Overlay("i01", p)!.Value;
            beam.LocalPosition = new Vector3(place.X, place.Y, 0);
            Sprite(beam, FingerGameArt.Beam(p), new Vector2(BeamSide, BeamSide), BeamOrder).Enabled = false;
            beams[p] = beam;
        }
        (c.night1, c.night2, c.night3) = (beams[0], beams[1], beams[2]);

        var mask = screen.AddRoot("masking");
        Sprite(mask, FingerGameArt.Pool, new Vector2(PoolSide, PoolSide), PoolOrder);
        c.masking = mask;

        var instruments = screen.AddRoot("instruments");
        foreach (var instrument in Instruments.All)
        {
            c.SetAnim(instrument.Index, InstrumentInTheLight(instruments, c, instrument));
            c.SetAnswerBtnsGraphic(instrument.Index, screen.Runtime.Resources.LoadPicture(ArtPaths.AnswerButton(instrument.CardCode)));
        }
    }

    /// <summary>The animation object "AnimN": the instrument being played, with its notes, kept in the light by <see cref="LitInstrument"/>.</summary>
    private static SceneObject InstrumentInTheLight(SceneObject parent, fingerGameController c, Instrument instrument)
    {
        var learn = LearnInstruments.ByCardCode(instrument.CardCode)!;
        var unit = InstrumentSide / PlayingAnimation.PictureSide;
        var o = parent.AddChild($"Anim{instrument.Index}");
        var player = o.AddChild("player");
        var picture = Sprite(player, LearnScreenArt.Playing(learn.Suffix), new Vector2(InstrumentSide, InstrumentSide), InstrumentOrder);
        for (var n = 0; n < 3; n++)
        {
            var note = o.AddChild("note" + (n + 1));
            note.LocalPosition = new Vector3(PlayingAnimation.NoteStart(n, unit), 0);
            var side = PlayingAnimation.NoteSide * unit;
            Sprite(note, LearnScreenArt.Note, new Vector2(side, side), InstrumentOrder).Color = Rgba.White.WithAlpha(0);
        }
        o.AddComponent<Animator>().Definition = PlayingAnimation.Definition(learn.Icon, unit);
        var lit = o.AddComponent<LitInstrument>();
        lit.controller = c;
        lit.cardCode = instrument.CardCode;
        lit.picture = picture;
        o.SetActive(false);
        return o;
    }

    private static Sprite Sprite(SceneObject o, string picture, Vector2 size, int order)
    {
        var sprite = o.AddComponent<Sprite>();
        sprite.Picture = o.Runtime.Resources.LoadPicture(picture);
        sprite.Size = size;
        sprite.SortingOrder = order;
        return sprite;
    }
}
