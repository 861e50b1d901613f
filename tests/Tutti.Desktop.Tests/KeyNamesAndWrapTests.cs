/*
 * Pins down two pure functions by example: the name given to each keyboard key and the splitting
 * of text into lines.
 */
using Microsoft.Xna.Framework.Input;
using Tutti.Desktop.Rendering;
using Tutti.Desktop.Window;

namespace Tutti.Desktop.Tests;

public class KeyNamesAndWrapTests
{
    /// <summary>
    /// The digit row and the number pad share their names, so D3 and NumPad3 need not be told apart
    /// by the reader.
    /// </summary>
    [Theory]
    [InlineData(Keys.Escape, "escape")]
    [InlineData(Keys.D1, "1")]
    [InlineData(Keys.D4, "4")]
    [InlineData(Keys.D0, "0")]
    [InlineData(Keys.NumPad3, "3")]
    [InlineData(Keys.A, "a")]
    [InlineData(Keys.Z, "z")]
    [InlineData(Keys.Space, "space")]
    [InlineData(Keys.Enter, "return")]
    [InlineData(Keys.Back, "backspace")]
    [InlineData(Keys.Left, "left")]
    [InlineData(Keys.LeftShift, "left shift")]
    [InlineData(Keys.F5, "f5")]
    public void Keys_have_the_lower_case_names_the_app_reads(Keys key, string name) => Assert.Equal(name, KeyNames.Of(key));

    /// <summary>
    /// The measure is the string length, so one character is one unit: "one two" just fits a width
    /// of 7. A word wider than the box gets its own line uncut.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, new[] { "one two", "three" })]
    [InlineData("one two three", 100, new[] { "one two three" })]
    [InlineData("a enormousword b", 5, new[] { "a", "enormousword", "b" })]
    [InlineData("first\nsecond line", 100, new[] { "first", "second line" })]
    [InlineData("  spaced   out  ", 100, new[] { "spaced out" })]
    [InlineData("", 100, new[] { "" })]
    public void Text_wraps_at_spaces_to_the_box_width(string text, float width, string[] lines) =>
        Assert.Equal(lines, TextLayout.Wrap(text, width, s => s.Length));
}
