/*
 * Checks the two ways to look up scene objects by path on one shared layout. Find matches whole
 * trailing path segments and skips inactive objects, while FindPath needs the full path from a
 * root and also returns inactive ones. The constructor builds the layout again for each test case.
 */
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class FindTests
{
    private readonly TestGame game;

    public FindTests()
    {
        game = new TestGame(
        [
            new ScreenDefinition(0, "Main", screen =>
            {
                screen.AddRoot("Hidden").AddChild("PlayBtn");
                // "Hidden" comes first in the tree, so a search that ignored its inactive state
                // would return its "PlayBtn" before the one in "Menu".
                screen.FindPath("Hidden")!.SetActive(false);
                screen.AddRoot("Menu").AddChild("Panel").AddChild("PlayBtn");
                // Two roots share the name "Popup", and only the second has a "Panel", so a lookup
                // must not give up at the first root.
                screen.AddRoot("Popup").AddChild("Other");
                screen.AddRoot("Popup").AddChild("Panel").AddChild("CloseBtn").SetActive(false);
            }),
            new ScreenDefinition(null, "Store", screen => screen.AddRoot("StoreRoot").AddChild("BuyBtn")),
        ]);
        game.Runtime.LoadScreenAdditive("Store");
        game.Step();
    }

    [Theory]
    [InlineData("PlayBtn", "Menu/Panel/PlayBtn")]
    [InlineData("Panel/PlayBtn", "Menu/Panel/PlayBtn")]
    [InlineData("Menu/Panel/PlayBtn", "Menu/Panel/PlayBtn")]
    [InlineData("Popup/Panel", "Popup/Panel")]
    [InlineData("BuyBtn", "StoreRoot/BuyBtn")]
    [InlineData("Hidden/PlayBtn", null)]
    [InlineData("CloseBtn", null)]
    [InlineData("Menu/PlayBtn", null)]
    [InlineData("anel/PlayBtn", null)]
    [InlineData("X/Menu/Panel/PlayBtn", null)]
    public void FindMatchesTheEndOfThePathOfActiveObjectsOnly(string query, string? expectedPath) =>
        Assert.Equal(expectedPath, game.Runtime.Find(query)?.Path);

    [Theory]
    [InlineData("Hidden/PlayBtn", true)]
    [InlineData("Popup/Panel/CloseBtn", true)]
    [InlineData("Menu/Panel/PlayBtn", true)]
    [InlineData("StoreRoot/BuyBtn", true)]
    [InlineData("Panel/PlayBtn", false)]
    [InlineData("Menu/PlayBtn", false)]
    public void FindPathStartsAtAScreenRootAndSeesInactiveObjects(string path, bool found) =>
        Assert.Equal(found ? path : null, game.Runtime.FindPath(path)?.Path);
}
