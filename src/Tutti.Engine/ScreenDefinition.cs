namespace Tutti.Engine;

/// <summary>A screen the app can load: its build index (null for overlays), its name and its layout.</summary>
/// <param name="BuildIndex">Index for loading by number; null when the screen is only loaded by name.</param>
/// <param name="Name">The screen's name ("Learn_Scene", "Store_Scene").</param>
/// <param name="Build">The layout: adds the screen's objects, components and field values.</param>
public sealed record ScreenDefinition(int? BuildIndex, string Name, Action<Screen> Build);
