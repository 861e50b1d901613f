using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>Keeps a label showing a value that can change while the screen is shown (a status for the grown-up).</summary>
public sealed class LiveText : Behaviour
{
    /// <summary>Where the text comes from; null or empty shows nothing.</summary>
    public Func<string?>? Source;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Source is null || SceneObject.GetComponent<TextLabel>() is not { } label) return;
        label.Text = Source() ?? "";
    }
}
