using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The playing animations: the instrument picture moves in time and notes rise beside it, looping while it sounds.</summary>
public static partial class LearnScreen
{
    /// <summary>An animation object: the playing picture and three notes under an animator that loops while the object is shown.</summary>
    private static SceneObject AnimationObject(SceneObject parent, LearnInstrument instrument, Vector2 position)
    {
        var o = parent.AddChild(instrument.AnimationObject);
        o.LocalPosition = new Vector3(position, 0);
        var side = PlayingAnimation.PictureSide;
        Ui.Picture(o, "player", LearnScreenArt.Playing(instrument.Suffix), Vector2.Zero, new Vector2(side, side));
        for (var n = 0; n < 3; n++)
        {
            Ui.Picture(o, "note" + (n + 1), LearnScreenArt.Note, PlayingAnimation.NoteStart(n, 1), new Vector2(PlayingAnimation.NoteSide, PlayingAnimation.NoteSide)).GetComponent<Image>()!.Opacity = 0;
        }
        o.AddComponent<Animator>().Definition = PlayingAnimation.Definition(instrument.Icon, 1);
        o.SetActive(false);
        return o;
    }
}
