using Tutti.App.Catalogue;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The instrument table and the ensemble tracks, offered by the shared state.</summary>
public sealed partial class Globals
{
    /// <summary>A new list of the 24 (name, card code) pairs in index order; the caller owns it.</summary>
    public List<string[]> GetTCCodes2() => Instruments.All.Select(i => new[] { i.Name, i.CardCode }).ToList();

    /// <summary>Piece 1's 24 tracks in card order (a missing one is an empty entry).</summary>
    public AudioClip?[] GetMusicAudio() => Tracks(1);

    /// <summary>Piece 2's tracks.</summary>
    public AudioClip?[] GetMusicAudio2() => Tracks(2);

    /// <summary>Piece 3's tracks.</summary>
    public AudioClip?[] GetMusicAudio3() => Tracks(3);

    /// <summary>Piece 4's tracks.</summary>
    public AudioClip?[] GetMusicAudio4() => Tracks(4);

    /// <summary>Piece 5's tracks.</summary>
    public AudioClip?[] GetMusicAudio5() => Tracks(5);

    /// <summary>Piece 6's tracks.</summary>
    public AudioClip?[] GetMusicAudio6() => Tracks(6);

    private AudioClip?[] Tracks(int piece) => EnsemblePieces.TrackPaths(piece).Select(Resources.LoadClip).ToArray();
}
