using System.Text.Json.Serialization;

namespace Tutti.Desktop.Configuration;

/// <summary>The adult-facing settings in settings.json.</summary>
public sealed record DesktopSettings
{
    /// <summary>The shop page the app may open in the browser.</summary>
    [JsonPropertyName("shopUrl")]
    public string ShopUrl { get; init; } = "https://example.com/tutti/shop";

    /// <summary>Which camera to use: "auto", a device number, or "tray".</summary>
    [JsonPropertyName("camera")]
    public string Camera { get; init; } = "auto";

    /// <summary>A SoundFont to render instruments with instead of the system one; null for the default.</summary>
    [JsonPropertyName("soundFont")]
    public string? SoundFont { get; init; }

    /// <summary>How long a card may be out of view before it counts as gone.</summary>
    [JsonPropertyName("cardHoldOverSeconds")]
    public double CardHoldOverSeconds { get; init; } = 0.5;

    /// <summary>Master volume 0..1.</summary>
    [JsonPropertyName("volume")]
    public double Volume { get; init; } = 1.0;
}
