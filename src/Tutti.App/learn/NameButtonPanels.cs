using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>Sorting orders and pictures of the six name buttons' panels.</summary>
public static class NameButtonPanels
{
    /// <summary>Gives the panels at positions 0 to 5 the name-button orders and, when given, the pictures at the same positions.</summary>
    public static void Arrange(IReadOnlyList<Panel> panels, IReadOnlyList<Picture?>? pictures)
    {
        for (var i = 0; i < panels.Count && i < LearnSheets.NameButtonOrders.Count; i++)
        {
            if (pictures is not null && i < pictures.Count) Pictures.Show(panels[i].SceneObject, pictures[i]);
            SetOrder(panels[i], LearnSheets.NameButtonOrders[i]);
        }
    }

    /// <summary>Sets a panel's sorting order, in the name buttons' sorting layer.</summary>
    public static void SetOrder(Panel? panel, int order)
    {
        if (panel is null) return;
        panel.SortingOrder = order;
        panel.SortingLayer = LearnSheets.SortingLayer;
    }
}
