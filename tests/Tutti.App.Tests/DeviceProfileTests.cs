/*
 * Checks the device profile that the start screen puts into Globals: the aspect label, the system
 * name and the screen size. AspectLabel is tested on bare numbers first, then through whole app
 * runs of different sizes. The last test shows that the first Globals outlives a return to the
 * start screen.
 */
using Tutti.App.Core;

namespace Tutti.App.Tests;

public class DeviceProfileTests
{
    /// <summary>
    /// Limits are inclusive and tried from the widest down. 2.0 and 1.5 are exact as floats and
    /// pass their own limit, while 1.3 and 1.27 fall just short and drop to the next label.
    /// </summary>
    [Theory]
    [InlineData(2.0f, "18:9")]
    [InlineData(2.1667f, "18:9")]
    [InlineData(1.9999f, "16:9")]
    [InlineData(1.7f, "16:9")] // 1.70000005 as a float passes the double test
    [InlineData(1.6f, "3:2")]
    [InlineData(1.5f, "3:2")]
    [InlineData(1.4999f, "4:3")]
    [InlineData(1.3333f, "4:3")]
    [InlineData(1.3f, "Others Scale 1.27")] // 1.29999995 fails the double test at 1.3
    [InlineData(1.28f, "Others Scale 1.27")]
    [InlineData(1.27f, "Others Scale")] // 1.26999998 fails the double test at 1.27
    [InlineData(1.0f, "Others Scale")]
    public void Aspect_labels_follow_the_precision_of_each_test(float aspect, string label) =>
        Assert.Equal(label, Globals.AspectLabel(aspect));

    /// <summary>
    /// The label comes from width over height: 1600 by 1060 is about 1.509, so 3:2, and an upright
    /// 600 by 1000 is 0.6, below the lowest limit.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "4:3")]
    [InlineData(1920, 1080, "16:9")]
    [InlineData(2160, 1080, "18:9")]
    [InlineData(1600, 1060, "3:2")]
    [InlineData(800, 600, "4:3")]
    [InlineData(600, 1000, "Others Scale")]
    public void The_start_screen_computes_the_profile_from_the_main_camera(int width, int height, string label)
    {
        var app = new AppHarness(width, height, startScreen: 1);
        app.Frames(1);
        var shared = Globals.instance!;
        Assert.Equal(label, shared.DevicesScale);
        Assert.Equal("Android", shared.DevicesOS);
        Assert.Equal(width, shared.DevicesW);
        Assert.Equal(height, shared.DevicesH);
        Assert.Equal(0, shared.DevicesInch);
    }

    [Fact]
    public void A_second_start_screen_keeps_the_first_shared_state_and_drops_its_own()
    {
        var app = new AppHarness(startScreen: 1);
        app.Frames(1);
        var first = Globals.instance!;
        // The 3 marks this instance, so its survival shows that the state was kept and not
        // rebuilt.
        first.CardGame_SelectGame = 3;
        app.Tap("mainCanvas/GameBtn");
        app.Tap("mainCanvas/HomeBtn");
        app.Frames(2);

        Assert.Same(first, Globals.instance);
        Assert.Equal(3, first.CardGame_SelectGame);
        Assert.Contains("Start_Scene", app.ScreenNames);
        // The second start screen still brings its Globals object, but the component on it is
        // gone, leaving the first one as the only shared state.
        var copy = app.Runtime.FindPath("Globals");
        Assert.NotNull(copy);
        Assert.Null(copy.GetComponent<Globals>());
    }
}
