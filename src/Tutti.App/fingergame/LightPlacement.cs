namespace Tutti.App.FingerGame;

/// <summary>
/// The light tables of the quiz: for each instrument (by card code) and each of the three light positions,
/// where the light mask lands and how large it is, and where the light overlay hangs and how it is turned.
/// </summary>
public static class LightPlacement
{
    /// <summary>Number of light positions.</summary>
    public const int Positions = 3;

    private static readonly Dictionary<string, LightPlace[]> Masks = new(StringComparer.Ordinal)
    {
        ["i01"] = [new(-0.59f, -0.67f, 2.4f), new(0.52f, -0.48f, 2.4f), new(0.42f, -0.52f, 2.5f)],
        ["i02"] = [new(0.17f, -0.85f, 2.5f), new(1.08f, -0.22f, 2f), new(1.86f, -0.54f, 2.4f)],
        ["i03"] = [new(0.12f, -0.75f, 2.5f), new(1.45f, -0.59f, 2f), new(1.54f, -0.92f, 2.4f)],
        ["i04"] = [new(-0.24f, -0.52f, 2.5f), new(1.25f, -0.23f, 2f), new(1.34f, -0.92f, 2.4f)],
        ["i05"] = [new(-0.06f, -0.62f, 2.5f), new(1.09f, -0.04f, 2f), new(1.87f, -0.23f, 2.4f)],
        ["i06"] = [new(0.05f, -0.89f, 2.5f), new(1.18f, -0.11f, 2f), new(1.87f, -0.23f, 2.4f)],
        ["i07"] = [new(0.05f, -0.89f, 2.5f), new(1.26f, -0.01f, 2f), new(1.34f, -1.1f, 2.4f)],
        ["i08"] = [new(0.02f, -0.25f, 2.5f), new(1.15f, -0.25f, 2f), new(1.76f, -0.25f, 2.4f)],
        ["i09"] = [new(-0.64f, 0.37f, 2.5f), new(0.84f, -0.22f, 2f), new(1f, -1.33f, 2.4f)],
        ["i10"] = [new(-0.08f, -0.78f, 2.5f), new(1.39f, -0.97f, 2f), new(1f, -1.33f, 2.4f)],
        ["i11"] = [new(0.15f, -0.9f, 2.5f), new(1.09f, -0.02f, 2f), new(1.48f, -1.07f, 2.4f)],
        ["i12"] = [new(0.1f, -0.89f, 2.5f), new(0.82f, -0.75f, 2f), new(1.48f, -1.07f, 2.4f)],
        ["i13"] = [new(0.1f, -0.89f, 2.5f), new(0.13f, -0.67f, 2.5f), new(0.34f, -1.39f, 2.5f)],
        ["i14"] = [new(-0.21f, -0.45f, 2.5f), new(1.19f, -0.15f, 2f), new(1.07f, -0.6f, 2.4f)],
        ["i15"] = [new(-0.21f, -0.45f, 2.5f), new(0.54f, -0.35f, 2f), new(0.55f, -0.71f, 2.4f)],
        ["i16"] = [new(0.1f, -1.03f, 2.5f), new(1.12f, -0.41f, 2f), new(0.85f, -0.83f, 2.4f)],
        ["i17"] = [new(0.1f, -1.03f, 2.5f), new(1.16f, -0.13f, 2f), new(1.24f, -1.02f, 2.4f)],
        ["i18"] = [new(0.04f, -0.87f, 2.5f), new(1.21f, -0.69f, 2f), new(1.24f, -1.02f, 2.4f)],
        ["i19"] = [new(0.04f, -0.87f, 2.5f), new(1.2f, -0.49f, 2f), new(1.71f, -0.59f, 2.4f)],
        ["i20"] = [new(0.32f, -0.73f, 2.5f), new(0.24f, -0.54f, 2.4f), new(0.24f, -0.93f, 2.4f)],
        ["i21"] = [new(-0.08f, -0.73f, 2.5f), new(1.16f, -0.46f, 2f), new(1.09f, -0.63f, 2.4f)],
        ["i22"] = [new(0.84f, 0.05f, 2.5f), new(1.18f, -0.67f, 2f), new(1.45f, -0.97f, 2.4f)],
        ["i23"] = [new(-0.13f, -0.56f, 2.5f), new(1.24f, 0.06f, 2f), new(1.54f, -1.08f, 2.4f)],
        ["i24"] = [new(0.09f, -0.77f, 2.5f), new(1.1f, 0.35f, 2f), new(1.54f, -1.08f, 2.4f)],
    };

    /// <summary>Standard place and angle of each position's light overlay.</summary>
    private static readonly LightPlace[] StandardOverlays = [new(-1.67f, 1.49f, 0), new(0.64f, 1.21f, 0), new(2.08f, 1.43f, 0)];

    /// <summary>The instruments whose light overlay hangs elsewhere, per position.</summary>
    private static readonly Dictionary<string, LightPlace>[] OverlayExceptions =
    [
        new(StringComparer.Ordinal) { ["i22"] = new(-1.27f, 1.89f, 21.425f) },
        new(StringComparer.Ordinal)
        {
            ["i01"] = new(0.39f, 1.11f, -10.499f), ["i09"] = new(0.47f, 1.1f, -7.609f), ["i12"] = new(0.45f, 1.12f, -8.234f),
            ["i13"] = new(0.31f, 1.08f, -12.739f), ["i15"] = new(0.4f, 1.1f, -9.504f), ["i20"] = new(0.35f, 1.09f, -11.406f),
        },
        new(StringComparer.Ordinal)
        {
            ["i01"] = new(1.81f, 1.66f, -13.693f), ["i13"] = new(1.95f, 1.54f, -6.273f), ["i14"] = new(1.86f, 1.57f, -9.524f),
            ["i15"] = new(1.91f, 1.56f, -7.421f), ["i20"] = new(1.92f, 1.57f, -8.359f), ["i21"] = new(1.87f, 1.57f, -9.487f),
        },
    ];

    /// <summary>The light mask's place and scale for the instrument at light position 0, 1 or 2; null for any other code or position.</summary>
    public static LightPlace? Mask(string? cardCode, int position) =>
        cardCode is not null && position is >= 0 and < Positions && Masks.TryGetValue(cardCode, out var places) ? places[position] : null;

    /// <summary>The light overlay's place and angle for the instrument at light position 0, 1 or 2; null for any other code or position.</summary>
    public static LightPlace? Overlay(string? cardCode, int position)
    {
        if (Mask(cardCode, position) is null) return null;
        return OverlayExceptions[position].TryGetValue(cardCode!, out var place) ? place : StandardOverlays[position];
    }
}
