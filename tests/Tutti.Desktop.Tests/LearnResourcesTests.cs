using System.Numerics;
using Tutti.App.Learn;
using Tutti.App.Screens;
using Tutti.Assets.Art;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

/// <summary>The Learn screen's pictures fit the places the layout gives them.</summary>
public sealed class LearnResourcesTests(LearnStage stage) : IClassFixture<LearnStage>
{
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

    // Sizes pass through world units and back: a few millionths of a pixel are not a fault.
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
