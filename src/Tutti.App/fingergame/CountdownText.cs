using System.Globalization;

namespace Tutti.App.FingerGame;

/// <summary>How a countdown label shows the seconds left: rounded to the nearest whole number, halves to even.</summary>
public static class CountdownText
{
    /// <summary>The label text for <paramref name="secondsLeft"/> ("60", "2", "0").</summary>
    public static string Of(float secondsLeft) => ((int)MathF.Round(secondsLeft, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
}
