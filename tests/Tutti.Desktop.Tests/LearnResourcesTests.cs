using System.Numerics;
using Tutti.App.Catalogue;
using Tutti.App.Learn;
using Tutti.Assets.Art;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

/// <summary>The Learn screen's pictures fit the places the layout gives them.</summary>
public sealed class LearnResourcesTests(LearnStage stage) : IClassFixture<LearnStage>
{
    private static readonly LearnArt Art = new(InstrumentArt.BesideProgram(new SvgRasterizer()));

    [Fact]
    public void Every_picture_is_made_at_the_size_it_is_drawn()
    {
        var wrong = new SortedSet<string>(StringComparer.Ordinal);
        Collect(wrong);
        // The panel's picture, badge and sound button change with the player: look at each of them.
        foreach (var press in stage.Object("players").Children)
        {
            press.GetComponent<PlayerClick>()!.Tap();
            stage.Step(1);
            Collect(wrong);
        }

        var panel = stage.Object("CanvasPlayerInfo/" + CanvasPlayerInfo_soundBrnClick.PanelPictureName).GetComponent<Image>()!;
        foreach (var sheet in Enum.GetValues<DetailSheet>())
        {
            foreach (var picture in stage.Runtime.Resources.LoadAll(LearnSheets.PlayingPath(sheet))) Check(wrong, "panel", picture, panel.Size);
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Closing_an_info_page_gives_each_name_button_its_own_resting_picture()
    {
        var buttons = stage.Object("btns").Children;
        stage.Object("CanvasInstrumentInfo_percussion").GetComponent<CanvasInstrumentInfo_bgClick>()!.bgClick();

        Assert.Equal(LearnResources.NameButtonGroups.Select(g => LearnResources.Name(g) + "Btn"), buttons.Select(b => b.Name));
        for (var p = 0; p < buttons.Count; p++)
        {
            var shown = buttons[p].GetComponent<Image>()!.Picture!.GetBitmap()!;
            var own = stage.Runtime.Resources.LoadPicture("Images/Learn/namebtn_" + LearnResources.Name(LearnResources.NameButtonGroups[p]))!.GetBitmap()!;
            Assert.True(own.Rgba.AsSpan().SequenceEqual(shown.Rgba), $"button {p} ({buttons[p].Name}) shows another group's plaque");
        }
    }

    public static TheoryData<string> GroupNames() => new(LearnResources.PlayerGroups.Keys);

    [Theory]
    [MemberData(nameof(GroupNames))]
    public void Each_player_is_drawn_where_its_tap_outline_is(string group)
    {
        var (width, height, seats) = LearnResources.PlayerGroups[group];
        var groupObject = stage.Object("playerGroups/Learn_scene_player_" + group);
        var size = groupObject.GetComponent<Sprite>()!.Size * Design.PixelsPerUnit;
        Assert.Equal((width, height), (Round(size.X), Round(size.Y)));
        var corner = new Vector2(groupObject.Position.X, groupObject.Position.Y) * Design.PixelsPerUnit + new Vector2(-width / 2f, height / 2f);
        foreach (var seat in seats.Where(s => s.Player != StageSeat.ConductorPlayer))
        {
            var press = stage.Object("players/" + Instruments.ByCardCode(seat.Player)!.PressObject);
            var outline = press.GetComponent<HitArea>()!.Polygon!.Select(p => (p + new Vector2(press.Position.X, press.Position.Y)) * Design.PixelsPerUnit).ToList();
            var box = (Left: outline.Min(p => p.X) - corner.X, Top: corner.Y - outline.Max(p => p.Y), Width: outline.Max(p => p.X) - outline.Min(p => p.X), Height: outline.Max(p => p.Y) - outline.Min(p => p.Y));
            Assert.Equal((seat.Left, seat.Top, seat.Width, seat.Height), (Round(box.Left), Round(box.Top), Round(box.Width), Round(box.Height)));
        }
    }

    [Theory]
    [MemberData(nameof(GroupNames))]
    public void No_player_is_cut_off_at_the_edge_of_its_group_picture(string group)
    {
        var (width, height, seats) = LearnResources.PlayerGroups[group];
        var picture = Art.Players(seats, width, height, 1);
        const int edge = 3;
        var touching = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var inBorder = x < edge || y < edge || x >= picture.Width - edge || y >= picture.Height - edge;
                if (inBorder && picture.Rgba[((y * picture.Width + x) * 4) + 3] > 0) touching++;
            }
        }

        Assert.Equal(0, touching);
    }

    // Sizes and places pass through world units and back: a few millionths of a pixel are not a fault.
    private static float Round(float value) => MathF.Round(value, 2);

    /// <summary>Notes every shown Learn picture drawn at another size than it was made for.</summary>
    private void Collect(ISet<string> wrong)
    {
        foreach (var root in stage.Runtime.Screens.Single(s => s.Name == "Learn_Scene").Roots)
        {
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true)) Check(wrong, image.SceneObject.Name, image.Picture, image.Size);
            foreach (var sprite in root.GetComponentsInChildren<Sprite>(includeInactive: true)) Check(wrong, sprite.SceneObject.Name, sprite.Picture, sprite.Size * Design.PixelsPerUnit);
        }
    }

    private static void Check(ISet<string> wrong, string name, Picture? picture, Vector2 drawn)
    {
        if (picture is null || !picture.Path.StartsWith("Images/Learn/", StringComparison.Ordinal)) return;
        // These come as they were drawn: the layout sizes them.
        if (LearnResources.HandDrawnOnly.Contains(picture.Path)) return;
        if ((picture.Width, picture.Height) != (Round(drawn.X), Round(drawn.Y))) wrong.Add($"{name}: {picture.Key} is {picture.Width} x {picture.Height}, drawn at {drawn.X} x {drawn.Y}");
    }
}
