namespace Tutti.App.Core;

/// <summary>The two click clips every button uses.</summary>
public static class ClickSounds
{
    /// <summary>Buttons that go forward.</summary>
    public const string Forward = "Audio/BtnSound/no1_4_5_8_10";

    /// <summary>Buttons that go home or back.</summary>
    public const string Back = "Audio/BtnSound/no6_10go_11";

    /// <summary>Volume of every click player.</summary>
    public const float Volume = 0.2f;
}
