using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// While music is still being made for the app, a small card in the top corner says the orchestra is
/// tuning up and fills a bar; the screen goes on working meanwhile.
/// </summary>
public sealed class TuningUpIndicator : Behaviour
{
    /// <summary>Width of the bar when full, in design pixels.</summary>
    public const float BarWidth = 280;

    /// <summary>Where the progress comes from (0..1, 1 when nothing is being made).</summary>
    public Func<double> Progress = () => 1;

    /// <summary>The card that is shown while tuning up.</summary>
    public SceneObject? Card;

    /// <summary>The bar's filled part.</summary>
    public Image? Bar;

    /// <summary>Adds the indicator to a screen.</summary>
    public static void Add(Screen screen, AppEnvironment env)
    {
        var root = Ui.Panel(screen, "TuningUp", 200);
        var card = Ui.Picture(root, "card", null, new Vector2(560, 470), new Vector2(420, 100));
        card.GetComponent<Image>()!.Color = new Rgba(1f, 0.96f, 0.89f, 0.94f);
        Ui.Label(card, "label", "The orchestra is tuning up…", new Vector2(0, 18), new Vector2(400, 44), 27, Ui.Ink, title: true);
        Ui.Picture(card, "track", null, new Vector2(0, -24), new Vector2(BarWidth, 16)).GetComponent<Image>()!.Color = Rgba.FromBytes(0xe8, 0xd9, 0xc0);
        var bar = Ui.Picture(card, "bar", null, new Vector2(-BarWidth / 2, -24), new Vector2(0, 16));
        bar.GetComponent<Image>()!.Color = Rgba.FromBytes(0x2f, 0xa3, 0x8f);
        var indicator = root.AddComponent<TuningUpIndicator>();
        indicator.Progress = env.RenderProgress;
        indicator.Card = card;
        indicator.Bar = bar.GetComponent<Image>();
        card.SetActive(env.RenderProgress() < 1);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        var progress = Math.Clamp(Progress(), 0, 1);
        Card?.SetActive(progress < 1);
        if (Bar is null || progress >= 1) return;
        var width = (float)(BarWidth * progress);
        Bar.Size = new Vector2(width, 16);
        Bar.SceneObject.LocalPosition = new Vector3(-BarWidth / 2 + width / 2, -24, 0);
    }
}
