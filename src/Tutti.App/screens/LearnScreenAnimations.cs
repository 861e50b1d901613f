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
        Ui.Picture(o, "player", LearnScreenArt.Playing(instrument.Suffix), Vector2.Zero, new Vector2(440, 440));
        for (var n = 0; n < 3; n++)
        {
            Ui.Picture(o, "note" + (n + 1), LearnScreenArt.Note, PlayingMotion.NoteStart + new Vector2(n * 45 - 45, 0), new Vector2(64, 64)).GetComponent<Image>()!.Opacity = 0;
        }
        o.AddComponent<Animator>().Definition = PlayingMotion.For(instrument.Icon);
        o.SetActive(false);
        return o;
    }
}
