/*
 * Builds a two-screen app in code for tests to drive. Its behaviours and button listener record
 * what happened in the save file, where a test can read it without reaching into the scene. Menu
 * assembles the first screen, and its NextBtn leads to the second by number.
 */
using System.Numerics;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

/// <summary>A tiny app: a menu with a button that draws a random number into the save file, a draggable knob, a card target, and a way to a second screen.</summary>
internal static class TestScreens
{
    /// <summary>
    /// 4410 frames of two samples each, at 44100 frames a second, make a tenth of a second of
    /// silence.
    /// </summary>
    public static readonly ClipSamples Beep = new(44100, 2, new short[4410 * 2]);

    /// <summary>
    /// The first argument is the number that LoadScreen takes, so Game must keep 1 for NextBtn to
    /// reach it.
    /// </summary>
    public static IReadOnlyList<ScreenDefinition> All() =>
    [
        new(0, "Menu", Menu),
        new(1, "Game", s => s.AddRoot("GameCanvas").AddComponent(new Panel())),
    ];

    private static void Menu(Screen screen)
    {
        var camera = screen.AddRoot("Main Camera");
        camera.AddComponent(new Camera { IsMain = true });
        camera.AddComponent<EscapeCounter>();
        var card = screen.AddRoot("Violin Card");
        // CardListener looks up the ImageTarget on its own object and subscribes to it, so the
        // target is added first.
        card.AddComponent(new ImageTarget { TargetName = "violin" });
        card.AddComponent<CardListener>();
        var knob = screen.AddRoot("Knob");
        knob.LocalPosition = new Vector3(-4, -3, 0);
        knob.AddComponent(new HitArea { Size = new Vector2(1, 1) });
        knob.AddComponent<Knob>();
        var lamp = screen.AddRoot("Lamp");
        // Two by two pixels at four bytes each need the 16 bytes. The sprite starts disabled.
        lamp.AddComponent(new Sprite { Picture = new Picture("ui/lamp", new PictureBitmap(2, 2, new byte[16])), Enabled = false });
        var canvas = screen.AddRoot("Canvas");
        canvas.AddComponent(new Panel { SortingOrder = 3 });
        var title = canvas.AddChild("Title");
        title.AddComponent(new TextLabel { Text = "Hello", Color = new Rgba(1, 0, 0, 1) });
        var play = canvas.AddChild("PlayBtn");
        play.LocalPosition = new Vector3(200, -100, 0);
        play.AddComponent(new Image { Picture = new Picture("ui/play", new PictureBitmap(2, 2, new byte[16])), Color = new Rgba(0.5f, 0.25f, 1, 1) });
        play.AddComponent(new HitArea { Size = new Vector2(120, 80) });
        var button = play.AddComponent<Button>();
        var sound = play.AddComponent(new AudioPlayer { Clip = new AudioClip("sfx/click", Beep), Volume = 0.8f });
        button.AddListener(() =>
        {
            sound.Play();
            // Each press overwrites "draw" but adds one to "taps", so a test can tell a repeated
            // press from a single one.
            screen.Runtime.Save.SetInt("draw", screen.Runtime.Random.Range(1, 1000000));
            screen.Runtime.Save.SetInt("taps", screen.Runtime.Save.GetInt("taps") + 1);
        });
        var hidden = canvas.AddChild("Hidden");
        // Deep has a hit area of its own but sits under an inactive parent, which gives tests a
        // target that is present yet switched off.
        hidden.SetActive(false);
        hidden.AddChild("Deep").AddComponent(new HitArea());
        var next = canvas.AddChild("NextBtn");
        next.LocalPosition = new Vector3(-300, 0, 0);
        next.AddComponent(new HitArea());
        next.AddComponent<Button>().AddListener(() => screen.Runtime.LoadScreen(1));
    }
}
