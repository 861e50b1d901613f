using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// Keeps a label showing a value that can change while the screen is shown (a status for the grown-up),
/// with a picture beside it that shows only while there is something to say.
/// </summary>
public sealed class LiveText : Behaviour
{
    /// <summary>Where the text comes from; null or empty shows nothing.</summary>
    public Func<string?>? Source;

    /// <summary>A picture that goes with the text, active only while the text is not empty; may be null.</summary>
    public SceneObject? Icon;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Source is null || SceneObject.GetComponent<TextLabel>() is not { } label) return;
        label.Text = Source() ?? "";
        if (Icon is not null && Icon.ActiveSelf != (label.Text.Length > 0)) Icon.SetActive(label.Text.Length > 0);
    }
}
