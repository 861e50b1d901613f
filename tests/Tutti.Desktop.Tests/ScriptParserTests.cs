/*
 * Checks ScriptParser.Parse on plain text, with no runtime behind it. Good lines are compared with
 * whole ScriptCommand values, line number included. Bad lines must throw a ScriptError that
 * carries the line number and a description of the problem.
 */
using System.Numerics;
using Tutti.Desktop.Scripting;

namespace Tutti.Desktop.Tests;

public class ScriptParserTests
{
    /// <summary>
    /// Paths and file names keep their inner spaces. The press case has leading blanks, a tab and a
    /// trailing comment, which must all vanish, and the key name comes back in lower case.
    /// </summary>
    [Theory]
    [InlineData("wait 0.5", ScriptCommandKind.Wait, "", 0.5)]
    [InlineData("frames 12", ScriptCommandKind.Frames, "", 12)]
    [InlineData("tap Canvas/Main Panel/PlayBtn", ScriptCommandKind.Tap, "Canvas/Main Panel/PlayBtn", 0)]
    [InlineData("  press\tCanvas/PlayBtn   # hold it", ScriptCommandKind.Press, "Canvas/PlayBtn", 0)]
    [InlineData("release Canvas/PlayBtn", ScriptCommandKind.Release, "Canvas/PlayBtn", 0)]
    [InlineData("key Escape", ScriptCommandKind.Key, "escape", 0)]
    [InlineData("card violin01 3", ScriptCommandKind.Card, "violin01", 3)]
    [InlineData("screenshot out/step 1.png", ScriptCommandKind.Screenshot, "out/step 1.png", 0)]
    [InlineData("dump", ScriptCommandKind.Dump, "", 0)]
    [InlineData("quit", ScriptCommandKind.Quit, "", 0)]
    public void Reads_each_command(string line, ScriptCommandKind kind, string text, double number)
    {
        var command = Assert.Single(ScriptParser.Parse(line));
        Assert.Equal(new ScriptCommand(1, kind, text, number), command);
    }

    /// <summary>
    /// The path itself holds a space and a digit, so the point has to be taken from the end: X is
    /// -2.5, Y is 1e1, read as 10, and "Tray/Card 7/Image" remains.
    /// </summary>
    [Fact]
    public void Drag_takes_the_last_two_numbers_as_the_world_point_and_the_rest_as_the_path()
    {
        var command = Assert.Single(ScriptParser.Parse("drag Tray/Card 7/Image -2.5 1e1"));
        Assert.Equal(new ScriptCommand(1, ScriptCommandKind.Drag, "Tray/Card 7/Image", Point: new Vector2(-2.5f, 10)), command);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_lines_keep_their_numbers()
    {
        var commands = ScriptParser.Parse("# start\n\nwait 1\r\n   # note\ndump\n");
        Assert.Equal([(3, ScriptCommandKind.Wait), (5, ScriptCommandKind.Dump)], commands.Select(c => (c.Line, c.Kind)));
    }

    /// <summary>
    /// The frame limit is a day at 60 frames a second: 86,400 × 60 = 5,184,000. 2000000000 fits an
    /// int and is refused for its range, while 99999999999999 doesn't fit one. "Wait" is unknown
    /// because command names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("Wait 1", "unknown command 'Wait'")]
    [InlineData("wait", "seconds must be a number")]
    [InlineData("wait soon", "seconds must be a number, got 'soon'")]
    [InlineData("wait -1", "wait needs seconds from 0 to 86400 (a day), got '-1'")]
    [InlineData("wait 1e30", "wait needs seconds from 0 to 86400 (a day), got '1e30'")]
    [InlineData("frames 2000000000", "frames needs a whole number from 0 to 5184000 (a day), got '2000000000'")]
    [InlineData("frames 99999999999999", "frames needs a whole number")]
    [InlineData("wait NaN", "seconds must be a number")]
    [InlineData("frames 2.5", "frames needs a whole number")]
    [InlineData("frames -3", "frames needs a whole number")]
    [InlineData("tap", "expected an object path")]
    [InlineData("drag Canvas/Card 3", "expected drag PATH X Y")]
    [InlineData("drag Card one 3", "X must be a number, got 'one'")]
    [InlineData("drag Card", "expected drag PATH X Y")]
    [InlineData("card violin01", "expected card CODE STATUS")]
    [InlineData("card violin01 found", "card status must be a whole number")]
    [InlineData("card violin01 -1", "card status must be a whole number")]
    [InlineData("dump now", "dump takes no arguments")]
    [InlineData("screenshot", "expected a file name")]
    public void Bad_lines_stop_with_the_line_number(string bad, string problem)
    {
        // The bad line stands third, behind a command and a comment, so the expected number shows
        // that both are counted. The dump after it is valid and must not hide the error.
        var error = Assert.Throws<ScriptError>(() => ScriptParser.Parse($"wait 1\n# fine\n{bad}\ndump"));
        Assert.Equal(3, error.Line);
        Assert.StartsWith("line 3: ", error.Message);
        Assert.Contains(problem, error.Problem);
    }
}
