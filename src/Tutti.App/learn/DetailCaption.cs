using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// Keeps the panel's name and fact labels matching the picture the panel picture shows. The behaviours
/// that change the picture (tap, card, sound button, end of a sound, comparison) need not know about the
/// words: whatever picture is up, its own words are up with it, and an unknown picture shows none.
/// </summary>
public sealed class DetailCaption : Behaviour, IWired
{
    private string? shownKey = "";

    /// <summary>The panel picture whose picture decides the words (layout).</summary>
    public Image? Source;

    /// <summary>The label of the instrument's name (layout).</summary>
    public TextLabel? NameLabel;

    /// <summary>One label per fact, top to bottom (layout).</summary>
    public List<TextLabel> FactLabels = [];

    /// <summary>The words by picture key ("path#index"), for the detail and the playing pictures (layout).</summary>
    public Dictionary<string, Caption> Captions = [];

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(Source).Need(NameLabel);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        var key = Source?.Picture?.Key;
        if (key == shownKey) return;
        shownKey = key;
        var caption = key is not null ? Captions.GetValueOrDefault(key) : null;
        if (NameLabel is not null) NameLabel.Text = caption?.Name ?? "";
        for (var i = 0; i < FactLabels.Count; i++) FactLabels[i].Text = caption is not null && i < caption.Facts.Count ? caption.Facts[i] : "";
    }
}
