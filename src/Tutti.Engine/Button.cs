namespace Tutti.Engine;

/// <summary>
/// A button: a tap on the hit area of its object runs its click handlers while it is interactable.
/// A button made non-interactable stays visible and takes no taps.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> handlers = [];

    /// <summary>Whether taps run the click handlers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Adds a click handler.</summary>
    public void AddListener(Action handler) => handlers.Add(handler);

    /// <summary>Removes every click handler.</summary>
    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Runs the click handlers as a tap would (when interactable and active).</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        foreach (var h in handlers.ToArray())
        {
            try
            {
                h();
            }
            catch (Exception ex)
            {
                Runtime.ReportFault($"click handler of {SceneObject.Path}", ex);
            }
        }
    }
}
