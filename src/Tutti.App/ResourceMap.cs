using Tutti.App.Catalogue;
using Tutti.Assets;

namespace Tutti.App;

/// <summary>The resource paths of the app that need more than the catalogue's conventions.</summary>
public static class ResourceMap
{
    /// <summary>Effect clips by resource path, each the mix of its note file.</summary>
    public static readonly IReadOnlyDictionary<string, string> Effects = new Dictionary<string, string>
    {
        ["Audio/BtnSound/no1_4_5_8_10"] = "Effects/click_forward.notes",
        ["Audio/BtnSound/no6_10go_11"] = "Effects/click_back.notes",
        ["Audio/BtnSound/no3"] = "Effects/highlight.notes",
        ["Audio/Learn/open"] = "Effects/listening.notes",
        ["Audio/Game/listening"] = "Effects/listening.notes",
        ["Audio/Game/correct"] = "Effects/correct.notes",
        ["Audio/Game/wrong"] = "Effects/wrong.notes",
        ["Audio/Game/reward"] = "Effects/reward.notes",
        ["Audio/FingerGame/background"] = "Effects/background.notes",
    };

    /// <summary>Registers the effect clips and the 144 ensemble tracks (each a stem of its piece's note file).</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var (path, file) in Effects) catalogue.AddNoteClip(path, file);
        for (var piece = 1; piece <= EnsemblePieces.Folders.Count; piece++)
        {
            var file = EnsemblePieces.Folders[piece - 1] + ".notes";
            for (var index = 0; index < Instruments.All.Count; index++)
            {
                catalogue.AddNoteClip(EnsemblePieces.TrackPath(piece, index), file, Instruments.All[index].TrackName);
            }
        }
    }
}
