namespace Tutti.App.Catalogue;

/// <summary>
/// The six ensemble pieces and the resource paths of their 24 tracks: "Audio/instrumant/" + folder + "/" +
/// file name, with the two pieces that prefix their file names and their spelling exceptions.
/// </summary>
public static class EnsemblePieces
{
    /// <summary>Folders of pieces 1 to 6.</summary>
    public static readonly IReadOnlyList<string> Folders =
        ["Hohlahey", "Trout", "Edelweiss", "ReapTheFlax", "TheTrumpetWillEverSounding", "WhenJohnnyComes"];

    /// <summary>The track resource path of piece <paramref name="piece"/> (1..6) for list index <paramref name="index"/> (0..23).</summary>
    public static string TrackPath(int piece, int index)
    {
        var folder = Folders[piece - 1];
        var track = Instruments.All[index].TrackName;
        var file = piece switch
        {
            1 => "Hohlahey " + (index >= 22 ? track.ToLowerInvariant() : track),
            2 => "Trout Master " + (index == 7 ? track + " v2" : track),
            _ => track,
        };
        return $"Audio/instrumant/{folder}/{file}";
    }

    /// <summary>The 24 track paths of a piece in card order.</summary>
    public static IReadOnlyList<string> TrackPaths(int piece) => Enumerable.Range(0, 24).Select(i => TrackPath(piece, i)).ToList();
}
