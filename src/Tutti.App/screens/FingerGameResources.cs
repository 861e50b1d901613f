using Tutti.Assets;
using Tutti.Assets.Art;

namespace Tutti.App.Screens;

/// <summary>
/// The picture quiz's pictures: the Learn stage dark and lit, the beams, the pool of light, the marks,
/// plaques, start sign and hint card. The instrument pictures (answer buttons, playing pictures, reward
/// pictures) are the catalogue's and the Learn screen's.
/// </summary>
public static class FingerGameResources
{
    private const float Sharp = 2;
    private const float Plain = 1;

    /// <summary>The beams are soft light, drawn at a little over half their design size.</summary>
    private const float Soft = 0.6f;

    /// <summary>Registers every picture of the quiz with <paramref name="catalogue"/>.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        var art = new QuizArt(catalogue.Instruments);
        var stage = QuizArt.StageSize;
        catalogue.AddPicture(FingerGameArt.DarkStage, stage.Width, stage.Height, () => art.Stage(false, Plain));
        catalogue.AddPicture(FingerGameArt.LitStage, stage.Width, stage.Height, () => art.Stage(true, Plain));
        for (var position = 0; position < 3; position++)
        {
            var p = position;
            catalogue.AddPicture(FingerGameArt.Beam(p), QuizArt.BeamSide, QuizArt.BeamSide, () => art.Beam(p, Soft));
        }
        catalogue.AddPicture(FingerGameArt.Pool, QuizArt.PoolSide, QuizArt.PoolSide, () => art.Pool(Plain));
        catalogue.AddPicture(FingerGameArt.Right, QuizArt.MarkSide, QuizArt.MarkSide, () => art.Mark(true, Sharp));
        catalogue.AddPicture(FingerGameArt.Wrong, QuizArt.MarkSide, QuizArt.MarkSide, () => art.Mark(false, Sharp));
        catalogue.AddPicture(FingerGameArt.ScorePlaque, QuizArt.PlaqueSize.Width, QuizArt.PlaqueSize.Height, () => art.Plaque(false, Sharp));
        catalogue.AddPicture(FingerGameArt.TimerPlaque, QuizArt.PlaqueSize.Width, QuizArt.PlaqueSize.Height, () => art.Plaque(true, Sharp));
        catalogue.AddPicture(FingerGameArt.Sign, QuizArt.SignSize.Width, QuizArt.SignSize.Height, () => art.Sign(Sharp));
        catalogue.AddPicture(FingerGameArt.Halo, QuizArt.HaloSide, QuizArt.HaloSide, () => art.Halo(Sharp));
        catalogue.AddPicture(FingerGameArt.Hint, QuizArt.HintSize.Width, QuizArt.HintSize.Height, () => art.Hint(Sharp));
    }
}
