/*
 * Checks where the light falls for an instrument and a light position, both in the LightPlacement
 * tables and in the running scene. The scene tests force a question and position through LightOn,
 * then compare the mask, the night overlay and the instrument's animation with the table entries.
 * Separate rows of literal numbers check the tables themselves, since a comparison of scene with
 * table would pass even if both held the same wrong number. The last test follows the instrument
 * from dark to lit during the opening.
 */
using System.Numerics;
using Tutti.App.Catalogue;
using Tutti.App.FingerGame;
using Tutti.Engine;

namespace Tutti.App.Tests.FingerGame;

public class LightTests
{
    /// <summary>
    /// Pairs each card code with positions 0, 1 and 2, so an instrument added to the list is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string, int> EveryInstrumentAtEveryPosition()
    {
        var data = new TheoryData<string, int>();
        foreach (var i in Instruments.All)
        {
            for (var p = 0; p < 3; p++) data.Add(i.CardCode, p);
        }
        return data;
    }

    /// <summary>Puts the light on <paramref name="code"/> at light position <paramref name="position"/>, as a question drawn there would.</summary>
    private static QuizScene LightOn(string code, int position)
    {
        var quiz = new QuizScene().Opened();
        var c = quiz.Controller;
        // Index counts from 1 and the controller's arrays from 0, so Index 1 is slot 0.
        var index = Instruments.ByCardCode(code)!.Index - 1;
        // Clears the animation of the question drawn by the opening; otherwise two instruments
        // would be active at once.
        c.StopAllAnim();
        c.Question = c.TCinstruments[index][0];
        c.loopTimes = position;
        c.AnimArray[index]!.SetActive(true);
        // The scene takes up the new question and position in this frame, so checks must come
        // after it.
        quiz.App.Frames(1);
        return quiz;
    }

    [Theory]
    [MemberData(nameof(EveryInstrumentAtEveryPosition))]
    public void The_lit_instrument_stands_where_its_light_lands(string code, int position)
    {
        var quiz = LightOn(code, position);
        var mask = LightPlacement.Mask(code, position)!.Value;
        var overlay = LightPlacement.Overlay(code, position)!.Value;

        Assert.Equal(new Vector3(mask.X, mask.Y, 0), quiz.MaskAt);
        Assert.Equal(new Vector3(mask.Value, mask.Value, 0), quiz.MaskScale);
        var light = quiz.App.Object($"night{position + 1}");
        Assert.Equal(new Vector3(overlay.X, overlay.Y, 0), light.Position);
        // The third value of an overlay entry is an angle, whereas in a mask entry it is the scale
        // on both axes.
        Assert.Equal(overlay.Value, light.Rotation, 3);
        Assert.Equal([position], Enumerable.Range(0, 3).Where(quiz.LightShown));

        // Object names use the 1-based Index unchanged, unlike the array slot in LightOn.
        var anim = quiz.App.Object($"instruments/Anim{Instruments.ByCardCode(code)!.Index}");
        Assert.True(anim.ActiveInHierarchy);
        Assert.Equal(new Vector3(mask.X, mask.Y, 0), anim.Position);
        Assert.Equal(Rgba.White, anim.FindChild("player")!.GetComponent<Sprite>()!.Color);
        Assert.Single(quiz.App.Object("instruments").Children, o => o.ActiveSelf);
    }

    // Rows of the tables as they are written down, so a slip in the data shows.
    [Theory]
    [InlineData("i01", 0, -0.59f, -0.67f, 2.4f)]
    [InlineData("i01", 2, 0.42f, -0.52f, 2.5f)]
    [InlineData("i09", 0, -0.64f, 0.37f, 2.5f)]
    [InlineData("i13", 1, 0.13f, -0.67f, 2.5f)]
    [InlineData("i16", 0, 0.1f, -1.03f, 2.5f)]
    [InlineData("i20", 1, 0.24f, -0.54f, 2.4f)]
    [InlineData("i22", 0, 0.84f, 0.05f, 2.5f)]
    [InlineData("i24", 1, 1.1f, 0.35f, 2f)]
    [InlineData("i24", 2, 1.54f, -1.08f, 2.4f)]
    public void The_light_mask_table(string code, int position, float x, float y, float scale) =>
        Assert.Equal(new LightPlace(x, y, scale), LightPlacement.Mask(code, position));

    /// <summary>
    /// Here the last number is the overlay's angle. Some instruments share a place, as i01 and i05
    /// do at position 0, while i22 has one of its own there.
    /// </summary>
    [Theory]
    [InlineData("i05", 0, -1.67f, 1.49f, 0f)]
    [InlineData("i22", 0, -1.27f, 1.89f, 21.425f)]
    [InlineData("i22", 1, 0.64f, 1.21f, 0f)]
    [InlineData("i01", 1, 0.39f, 1.11f, -10.499f)]
    [InlineData("i09", 1, 0.47f, 1.1f, -7.609f)]
    [InlineData("i12", 1, 0.45f, 1.12f, -8.234f)]
    [InlineData("i13", 1, 0.31f, 1.08f, -12.739f)]
    [InlineData("i15", 1, 0.4f, 1.1f, -9.504f)]
    [InlineData("i20", 1, 0.35f, 1.09f, -11.406f)]
    [InlineData("i09", 2, 2.08f, 1.43f, 0f)]
    [InlineData("i01", 2, 1.81f, 1.66f, -13.693f)]
    [InlineData("i13", 2, 1.95f, 1.54f, -6.273f)]
    [InlineData("i14", 2, 1.86f, 1.57f, -9.524f)]
    [InlineData("i15", 2, 1.91f, 1.56f, -7.421f)]
    [InlineData("i20", 2, 1.92f, 1.57f, -8.359f)]
    [InlineData("i21", 2, 1.87f, 1.57f, -9.487f)]
    [InlineData("i01", 0, -1.67f, 1.49f, 0f)]
    public void The_light_overlay_table(string code, int position, float x, float y, float angle) =>
        Assert.Equal(new LightPlace(x, y, angle), LightPlacement.Overlay(code, position));

    /// <summary>
    /// Card codes are case-sensitive, so I01 finds nothing although i01 exists. Positions just
    /// outside 0 to 2 and a null code give null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("i25", 0)]
    [InlineData("I01", 1)]
    [InlineData("i01", 3)]
    [InlineData("i01", -1)]
    [InlineData(null, 0)]
    public void A_name_or_position_outside_the_tables_places_nothing(string? code, int position)
    {
        Assert.Null(LightPlacement.Mask(code, position));
        Assert.Null(LightPlacement.Overlay(code, position));
    }

    [Fact]
    public void The_instrument_waits_dimmed_in_the_dark_until_the_light_comes_on()
    {
        var quiz = new QuizScene();
        // Two seconds lie after the question is drawn at 1.5 and before play begins at 4.7. Single
        // also requires that just one animation is active by then.
        quiz.App.Seconds(2);
        var c = quiz.Controller;
        var anim = c.AnimArray.Single(a => a!.ActiveSelf)!;
        Assert.Equal(LitInstrument.InTheDark, anim.FindChild("player")!.GetComponent<Sprite>()!.Color);
        var place = LightPlacement.Mask(quiz.QuestionCode, c.loopTimes)!.Value;
        Assert.Equal(new Vector3(place.X, place.Y, 0), anim.Position);
        // Brings the total to 4.8 seconds, just past the start of play.
        quiz.App.Seconds(2.8);
        Assert.Equal(Rgba.White, anim.FindChild("player")!.GetComponent<Sprite>()!.Color);
    }
}
