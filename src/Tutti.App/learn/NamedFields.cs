using System.Collections.Concurrent;
using System.Reflection;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// Reads and writes a behaviour's public fields by name. The Learn behaviours hold one field per
/// instrument ("trampetAudio", "Learn_scene_CanvasPlayerInfo_bg_trumpet_off"); the instrument table names
/// those fields, so one lookup serves every behaviour instead of a switch over 24 instruments in each.
/// </summary>
public static class NamedFields
{
    private static readonly ConcurrentDictionary<(Type, string), FieldInfo?> Fields = new();

    /// <summary>The value of <paramref name="owner"/>'s public field <paramref name="name"/>, or null when it has none of that type.</summary>
    public static T? Get<T>(object owner, string name) where T : class => Field(owner.GetType(), name)?.GetValue(owner) as T;

    /// <summary>Sets <paramref name="owner"/>'s public field <paramref name="name"/> when it exists and takes the value.</summary>
    public static void Set(object owner, string name, object? value)
    {
        var field = Field(owner.GetType(), name);
        if (field is null || (value is not null && !field.FieldType.IsInstanceOfType(value))) return;
        field.SetValue(owner, value);
    }

    /// <summary>Sets every public field of <paramref name="owner"/> whose name is a key of <paramref name="values"/> (how a layout fills its references).</summary>
    public static void Fill<T>(object owner, IReadOnlyDictionary<string, T> values)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (values.TryGetValue(field.Name, out var value) && (value is null || field.FieldType.IsInstanceOfType(value))) field.SetValue(owner, value);
        }
    }

    /// <summary>Activates or deactivates the objects held in the named fields of <paramref name="owner"/>.</summary>
    public static void SetActive(object owner, IEnumerable<string> names, bool active)
    {
        foreach (var name in names) Get<SceneObject>(owner, name)?.SetActive(active);
    }

    private static FieldInfo? Field(Type type, string name) =>
        Fields.GetOrAdd((type, name), key => key.Item1.GetField(key.Item2, BindingFlags.Public | BindingFlags.Instance));
}
