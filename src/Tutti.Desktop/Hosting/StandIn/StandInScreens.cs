/*
 * Builds two small screens from one shared recipe, which runs when a definition's delegate is
 * given its screen. Each gets a letterboxed main camera, a spinning disc, a full-size background
 * with a title, and a front panel holding one round button. A tap is recorded in the shared state
 * and then loads the other screen by build index, so the two lead back and forth. The pictures are
 * computed pixel by pixel in memory rather than read from art files.
 */
using System.Numerics;
using Tutti.Engine;

namespace Tutti.Desktop.Hosting.StandIn;

/// <summary>
/// Two small screens that exercise the window (canvas UI, a world sprite, a button that changes screen)
/// until the app's own screens are wired into <see cref="HostComposition"/>.
/// </summary>
public static class StandInScreens
{
    /// <summary>The shared state of the current process.</summary>
    public static readonly StandInState Shared = new();

    /// <summary>Home (build index 0) and Stage (build index 1).</summary>
    public static IReadOnlyList<ScreenDefinition> All() =>
    [
        new(0, "StandIn_Home", s => Build(s, "Tutti", Rgba.FromBytes(255, 236, 179), Rgba.FromBytes(66, 133, 244), 1)),
        new(1, "StandIn_Stage", s => Build(s, "Stage", Rgba.FromBytes(187, 222, 251), Rgba.FromBytes(239, 83, 80), 0)),
    ];

    /// <summary>
    /// The target is the build index the button loads, and it also picks the button's name, caption
    /// and recorded screen: 1 means Stage, any other value is treated as Home.
    /// </summary>
    private static void Build(Screen screen, string title, Rgba background, Rgba buttonColour, int target)
    {
        var camera = screen.AddRoot("Main Camera");
        camera.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { IsMain = true });
        camera.AddComponent<LetterboxCamera>();
        camera.AddComponent<BackKey>();

        var sun = screen.AddRoot("Sun");
        sun.LocalPosition = new Vector3(-5, 2.5f, 0);
        sun.AddComponent(new Sprite { Picture = Disc("standin/sun", 160, Rgba.FromBytes(255, 193, 7)), SortingOrder = 5 });
        sun.AddComponent<Spin>();

        var canvas = screen.AddRoot("Canvas");
        canvas.AddComponent(new Panel { SortingOrder = 0 });
        // The bitmap is a 4 by 4 square, so keeping its aspect would not fill the design area;
        // being one flat colour, it can stretch without visible distortion.
        canvas.AddChild("BGImage").AddComponent(new Image { Picture = Solid("standin/bg", background), Size = new Vector2(Design.Width, Design.Height), PreserveAspect = false });
        var heading = canvas.AddChild("Title");
        heading.LocalPosition = new Vector3(0, 330, 0);
        heading.AddComponent(new TextLabel { Text = title, FontSize = 120, Title = true, Size = new Vector2(1200, 200), Color = Rgba.FromBytes(62, 39, 35) });

        var front = screen.AddRoot("Front");
        front.AddComponent(new Panel { SortingOrder = 10 });
        var button = front.AddChild(target == 1 ? "PlayBtn" : "BackBtn");
        button.LocalPosition = new Vector3(0, -120, 0);
        button.AddComponent(new Image { Picture = Disc("standin/button", 320, buttonColour) });
        // Matches the disc's 320 side; change both together.
        button.AddComponent(new HitArea { Size = new Vector2(320, 320) });
        var label = button.AddChild("Label");
        label.AddComponent(new TextLabel { Text = target == 1 ? "Play" : "Back", FontSize = 64, Size = new Vector2(300, 100), Color = Rgba.White });
        var click = button.AddComponent<Button>();
        click.AddListener(() =>
        {
            Shared.Taps++;
            // These names repeat the ones given in the screen definitions and must stay in step
            // with them.
            Shared.LastScreen = target == 1 ? "StandIn_Stage" : "StandIn_Home";
            button.Runtime.LoadScreen(target);
        });
    }

    private static Picture Solid(string path, Rgba colour) => new(path, Fill(4, 4, (_, _) => colour));

    private static Picture Disc(string path, int size, Rgba colour) =>
        new(path, Fill(size, size, (x, y) =>
        {
            // Measures from the pixel's centre, hence the half. Alpha fades over the last pixel of
            // the radius: at size 160, distance 79 or less is opaque, 79.3 gives 0.7, and 80 or
            // more is clear.
            var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
            return colour.WithAlpha(colour.A * Math.Clamp(size / 2f - d, 0, 1));
        }));

    private static PictureBitmap Fill(int width, int height, Func<int, int, Rgba> colourAt)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var c = colourAt(x, y);
                // Rows run one after another, four bytes a pixel: at width 4, x 1 and y 2 start at
                // byte 36.
                var i = (y * width + x) * 4;
                // The cast drops the fraction, so 0.5 becomes 127; channels are expected within 0
                // to 1.
                rgba[i] = (byte)(c.R * 255);
                rgba[i + 1] = (byte)(c.G * 255);
                rgba[i + 2] = (byte)(c.B * 255);
                rgba[i + 3] = (byte)(c.A * 255);
            }
        }
        return new PictureBitmap(width, height, rgba);
    }
}
