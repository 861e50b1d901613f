using Microsoft.Xna.Framework.Input;

namespace Tutti.Desktop.Window;

/// <summary>The lower-case key names the app reads ("escape", "1", "a", "space", "left").</summary>
public static class KeyNames
{
    /// <summary>The name of a keyboard key.</summary>
    public static string Of(Keys key) => key switch
    {
        >= Keys.D0 and <= Keys.D9 => ((int)(key - Keys.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Keys.NumPad0 and <= Keys.NumPad9 => ((int)(key - Keys.NumPad0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Keys.A and <= Keys.Z => ((char)('a' + (key - Keys.A))).ToString(),
        Keys.Enter => "return",
        Keys.Back => "backspace",
        Keys.LeftShift => "left shift",
        Keys.RightShift => "right shift",
        Keys.LeftControl => "left ctrl",
        Keys.RightControl => "right ctrl",
        Keys.LeftAlt => "left alt",
        Keys.RightAlt => "right alt",
        Keys.PageUp => "page up",
        Keys.PageDown => "page down",
        _ => key.ToString().ToLowerInvariant(),
    };
}
