/*
 * Parses stage-layout.json from the test output folder and compares it with the tables in
 * LearnStageLayout, so art and code have to change together. Groups must agree in order as well as
 * in values, while outlines are looked up by name. Coordinates are read as whole numbers, and a
 * fractional one would throw.
 */
using System.Text.Json;
using Tutti.App.Screens;

namespace Tutti.Desktop.Tests;

/// <summary>The Learn stage's seating table in code still matches the stage art it was made from.</summary>
public class StageLayoutTests
{
    [Fact]
    public void The_seating_table_matches_the_stage_arts_layout()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Art", "Learn", "stage-layout.json")));
        var groups = json.RootElement.GetProperty("groups").EnumerateArray()
            .Select(g => (g.GetProperty("name").GetString()!, g.GetProperty("x").GetInt32(), g.GetProperty("y").GetInt32(), g.GetProperty("width").GetInt32(), g.GetProperty("height").GetInt32()))
            .ToList();
        Assert.Equal(groups, LearnStageLayout.Groups);
        var outlines = json.RootElement.GetProperty("outlines").EnumerateObject().ToList();
        // The loop visits only names found in the JSON, so this count is what catches an extra
        // outline in the code.
        Assert.Equal(outlines.Count, LearnStageLayout.Outlines.Count);
        foreach (var o in outlines)
        {
            var points = o.Value.GetProperty("points").EnumerateArray().Select(p => (p[0].GetInt32(), p[1].GetInt32())).ToArray();
            Assert.Equal(points, LearnStageLayout.Outlines[o.Name].Points);
            Assert.Equal(o.Value.GetProperty("group").GetString(), LearnStageLayout.Outlines[o.Name].Group);
        }
    }
}
