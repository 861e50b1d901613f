using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The pose of each instrument's player, tuned to where each drawing has its body, keys and bell.</summary>
internal static class PlayerPoses
{
    private static readonly Dictionary<string, PlayerPose> ByCard = new()
    {
        ["i01"] = Holding(0.02f, 0.3f, 0.98f, 0.72f, 0.42f, 0.55f, 0.56f, 0.5f),
        ["i02"] = Beside(0.0f, 0.1f, 0.6f, 1f, 0.3f, 0f, 1f, 1f, 0.42f, 0.52f, 0.72f, 0.62f),
        ["i03"] = Holding(0.02f, 0.45f, 0.98f, 0.9f, 0.32f, 0.52f, 0.68f, 0.52f),
        ["i04"] = Holding(0f, 0.3f, 1f, 0.78f, 0.2f, 0.55f, 0.8f, 0.55f),
        ["i05"] = Holding(0.05f, 0.22f, 0.95f, 0.72f, 0.38f, 0.66f, 0.6f, 0.66f),
        ["i06"] = Holding(0.05f, 0.32f, 0.95f, 0.78f, 0.3f, 0.6f, 0.72f, 0.5f),
        ["i07"] = Holding(0.02f, 0.3f, 0.98f, 0.8f, 0.38f, 0.56f, 0.72f, 0.62f),
        ["i08"] = Holding(0f, 0.22f, 1f, 0.76f, 0.3f, 0.62f, 0.52f, 0.52f),
        ["i09"] = Holding(0.06f, 0.24f, 0.94f, 0.86f, 0.32f, 0.6f, 0.6f, 0.5f),
        ["i10"] = Behind(0.28f, 0f, 0.72f, 0.9f, 0f, 0.28f, 1f, 1f, 0.3f, 0.36f, 0.7f, 0.36f),
        ["i11"] = Holding(0.05f, 0.26f, 0.95f, 0.8f, 0.5f, 0.28f, 0.76f, 0.56f),
        ["i12"] = Behind(0.28f, 0f, 0.72f, 0.9f, 0f, 0.26f, 1f, 1f, 0.3f, 0.4f, 0.7f, 0.4f),
        ["i13"] = Holding(0.12f, 0.26f, 0.88f, 0.86f, 0.42f, 0.42f, 0.56f, 0.66f),
        ["i14"] = Holding(0.02f, 0.24f, 0.98f, 0.56f, 0.36f, 0.46f, 0.64f, 0.36f),
        ["i15"] = Holding(0.2f, 0.24f, 0.8f, 0.94f, 0.48f, 0.5f, 0.54f, 0.72f),
        ["i16"] = Behind(0.5f, 0f, 0.96f, 0.75f, 0f, 0.18f, 0.86f, 1f, 0.62f, 0.5f, 0.84f, 0.5f),
        ["i17"] = Holding(0.04f, 0.2f, 1f, 1f, 0.42f, 0.42f, 0.66f, 0.62f),
        ["i18"] = Beside(0.0f, 0.2f, 0.58f, 1f, 0.26f, 0f, 1f, 1f, 0.44f, 0.3f, 0.64f, 0.6f),
        ["i19"] = Beside(0.0f, 0.12f, 0.64f, 1f, 0.3f, 0f, 1f, 1f, 0.46f, 0.46f, 0.62f, 0.66f),
        ["i20"] = Holding(0.2f, 0.24f, 0.8f, 0.94f, 0.48f, 0.5f, 0.54f, 0.72f),
        ["i21"] = Holding(0f, 0.24f, 1f, 0.56f, 0.34f, 0.46f, 0.62f, 0.38f),
        ["i22"] = Beside(0.0f, 0.3f, 0.56f, 1f, 0.3f, 0f, 1f, 1f, 0.5f, 0.48f, 0.62f, 0.62f),
        ["i23"] = Holding(0f, 0.2f, 1f, 0.7f, 0.32f, 0.52f, 0.68f, 0.42f),
        ["i24"] = Holding(0f, 0.2f, 1f, 0.7f, 0.32f, 0.52f, 0.68f, 0.42f),
    };

    public static PlayerPose For(InstrumentCard card) =>
        ByCard.TryGetValue(card.Code, out var pose) ? pose : throw new KeyNotFoundException($"No player pose for '{card.Code}'.");

    // Seated on a chair in the middle of the box, the instrument in front.
    private static PlayerPose Holding(float l, float t, float r, float b, float lx, float ly, float rx, float ry) =>
        Pose(PlayerWay.Holding, 0.12f, 0f, 0.88f, 1f, l, t, r, b, lx, ly, rx, ry);

    private static PlayerPose Beside(float fl, float ft, float fr, float fb, float l, float t, float r, float b, float lx, float ly, float rx, float ry) =>
        Pose(PlayerWay.Beside, fl, ft, fr, fb, l, t, r, b, lx, ly, rx, ry);

    private static PlayerPose Behind(float fl, float ft, float fr, float fb, float l, float t, float r, float b, float lx, float ly, float rx, float ry) =>
        Pose(PlayerWay.Behind, fl, ft, fr, fb, l, t, r, b, lx, ly, rx, ry);

    private static PlayerPose Pose(PlayerWay way, float fl, float ft, float fr, float fb, float l, float t, float r, float b, float lx, float ly, float rx, float ry) =>
        new(way, new SKRect(fl, ft, fr, fb), new SKRect(l, t, r, b), new SKPoint(lx, ly), new SKPoint(rx, ry));
}
