using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The poses of the seated players (the first-start popup's and the music room's), tuned to where each drawing has its body, keys and bell.</summary>
internal static class PlayerPoses
{
    private static readonly Dictionary<string, PlayerPose> ByCard = new()
    {
        ["i01"] = new(new SKRect(0.02f, 0.3f, 0.98f, 0.72f), new SKPoint(0.42f, 0.55f), new SKPoint(0.56f, 0.5f)),
        ["i24"] = new(new SKRect(0f, 0.2f, 1f, 0.7f), new SKPoint(0.32f, 0.52f), new SKPoint(0.68f, 0.42f)),

        // The tall ones stand on the floor between the knees: the cello to the chin, the double bass and the harp above the head.
        ["i17"] = new(new SKRect(0.08f, 0.3f, 0.92f, 1f), new SKPoint(0.44f, 0.48f), new SKPoint(0.62f, 0.74f)),
        ["i18"] = new(new SKRect(0.02f, 0.06f, 0.98f, 1f), new SKPoint(0.44f, 0.42f), new SKPoint(0.64f, 0.72f)),
        ["i22"] = new(new SKRect(0f, 0.1f, 1f, 1f), new SKPoint(0.36f, 0.56f), new SKPoint(0.6f, 0.5f)),
        ["i16"] = new(new SKRect(-0.08f, 0.3f, 1.08f, 1f), new SKPoint(0.3f, 0.7f), new SKPoint(0.58f, 0.7f)),
    };

    /// <summary>
    /// A seated player holding any instrument in front of them, lower and wider than the two tuned poses,
    /// with the hands on either side of it.
    /// </summary>
    private static readonly PlayerPose Holding = new(new SKRect(0.06f, 0.36f, 0.94f, 0.94f), new SKPoint(0.34f, 0.6f), new SKPoint(0.66f, 0.56f));

    public static PlayerPose For(InstrumentCard card) =>
        ByCard.TryGetValue(card.Code, out var pose) ? pose : throw new KeyNotFoundException($"No player pose for '{card.Code}'.");

    /// <summary>The tuned pose of a card, or the holding pose.</summary>
    public static PlayerPose ForAny(InstrumentCard card) => ByCard.GetValueOrDefault(card.Code, Holding);
}
