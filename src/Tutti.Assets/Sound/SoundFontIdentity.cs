using System.Security.Cryptography;

namespace Tutti.Assets.Sound;

/// <summary>
/// Names a SoundFont file by its size and a hash of its first and last MiB: cheap to compute on a 148 MB
/// file, and it changes when the font is replaced or updated.
/// </summary>
public static class SoundFontIdentity
{
    private const int Edge = 1 << 20;

    /// <summary>The identity of the file at <paramref name="path"/>, as a short hex string.</summary>
    public static string Of(string path)
    {
        using var file = File.OpenRead(path);
        var length = file.Length;
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(length));
        var buffer = new byte[Edge];
        hash.AppendData(buffer, 0, file.ReadAtLeast(buffer, (int)Math.Min(Edge, length), throwOnEndOfStream: false));
        file.Seek(Math.Max(0, length - Edge), SeekOrigin.Begin);
        hash.AppendData(buffer, 0, file.ReadAtLeast(buffer, (int)Math.Min(Edge, length), throwOnEndOfStream: false));
        return $"{length}-{Convert.ToHexStringLower(hash.GetHashAndReset())[..16]}";
    }
}
