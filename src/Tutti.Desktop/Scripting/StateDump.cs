/*
 * Writes a snapshot of a running game as a single JSON object, for scripts to print and compare.
 * Write opens the object and calls one helper per section in a fixed order, all of them sharing
 * one Utf8JsonWriter, so each helper must leave the writer at the nesting level where it found it.
 * Scene objects and audio players are reached through the screens, cameras through the runtime
 * itself. The app's shared state has no type known here, so it is read by reflection and its
 * values are written according to their runtime type.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Tutti.Engine;

namespace Tutti.Desktop.Scripting;

/// <summary>
/// The runtime's state as one line of JSON: time, screens, every object (active flag, panel, picture and
/// whether it is switched off, colour, text, hit area, button), every audio player, the save file, the app's shared state and the
/// cameras. Numbers are rounded so two runs of the same seeded script print the same line.
/// </summary>
public static class StateDump
{
    /// <summary>
    /// Decimal places kept. They hide the noise of widening a float: 0.1f becomes 0.10000000149 as
    /// a double and is written as 0.1.
    /// </summary>
    private const int Digits = 6;

    /// <summary>The dump of <paramref name="runtime"/>, with the public fields of <paramref name="shared"/>.</summary>
    public static string Write(GameRuntime runtime, object? shared)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes; the buffer
        // must not be read before that. Its default options do not indent and escape line breaks
        // inside strings, which keeps the dump on one line.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("time", Round(runtime.Time));
            w.WriteStartArray("screens");
            foreach (var s in runtime.Screens) w.WriteStringValue(s.Name);
            w.WriteEndArray();
            WriteObjects(w, runtime);
            WriteAudio(w, runtime);
            w.WriteStartObject("save");
            foreach (var (key, value) in runtime.Save.Entries) w.WriteNumber(key, value);
            w.WriteEndObject();
            // A property name must be followed by exactly one value, so WriteShared writes a JSON
            // null when there is no shared state.
            w.WritePropertyName("shared");
            WriteShared(w, shared);
            WriteCameras(w, runtime);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Lazy, so each call walks the screens afresh, in the order the runtime lists them.
    /// </summary>
    private static IEnumerable<SceneObject> AllObjects(GameRuntime runtime) => runtime.Screens.SelectMany(s => s.AllObjects());

    private static void WriteObjects(Utf8JsonWriter w, GameRuntime runtime)
    {
        w.WriteStartArray("objects");
        foreach (var o in AllObjects(runtime))
        {
            w.WriteStartObject();
            w.WriteString("path", o.Path);
            w.WriteBoolean("active", o.ActiveInHierarchy);
            // A key is left out when the object lacks the component, so a missing "panel" differs
            // from one with "enabled" false. The same goes for text, hitArea and button below.
            if (o.GetComponent<Panel>() is { } panel)
            {
                w.WriteStartObject("panel");
                w.WriteBoolean("enabled", panel.Enabled);
                w.WriteNumber("sortingOrder", panel.SortingOrder);
                w.WriteEndObject();
            }
            var image = o.GetComponent<Image>();
            var sprite = o.GetComponent<Sprite>();
            var label = o.GetComponent<TextLabel>();
            if (image is not null || sprite is not null)
            {
                // An image takes precedence over a sprite on the same object. A null picture is
                // still written, to tell an empty image from an object that has none.
                var picture = image is not null ? image.Picture : sprite!.Picture;
                if (picture is null) w.WriteNull("picture");
                else w.WriteString("picture", picture.Key);
                // A picture switched off stays on its object but is not drawn.
                if (image is { Enabled: false } || (image is null && sprite is { Enabled: false })) w.WriteBoolean("pictureShown", false);
            }
            // The first component present decides, in the order image, sprite, label: a label
            // beside an image does not get its own colour into the dump.
            if ((image?.Color ?? sprite?.Color ?? label?.Color) is Rgba c) WriteNumbers(w, "color", c.R, c.G, c.B, c.A);
            if (label is not null) w.WriteString("text", label.Text);
            if (o.GetComponent<HitArea>() is { } hit) w.WriteBoolean("hitArea", hit.Enabled);
            if (o.GetComponent<Button>() is { } button) w.WriteBoolean("button", button.Interactable);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    private static void WriteAudio(Utf8JsonWriter w, GameRuntime runtime)
    {
        w.WriteStartArray("audio");
        foreach (var o in AllObjects(runtime))
        {
            // Goes through the whole component list, so an object with two players gives two
            // entries with the same path.
            foreach (var player in o.Components.OfType<AudioPlayer>())
            {
                if (player.IsDestroyed) continue;
                w.WriteStartObject();
                w.WriteString("path", o.Path);
                if (player.Clip is null) w.WriteNull("clip");
                else w.WriteString("clip", player.Clip.Path);
                w.WriteBoolean("playing", player.IsPlaying);
                w.WriteNumber("volume", Round(player.Volume));
                w.WriteEndObject();
            }
        }
        w.WriteEndArray();
    }

    private static void WriteCameras(Utf8JsonWriter w, GameRuntime runtime)
    {
        w.WriteStartArray("cameras");
        foreach (var camera in runtime.FindAll<Camera>())
        {
            w.WriteStartObject();
            w.WriteString("name", camera.SceneObject.Name);
            var v = camera.Viewport;
            WriteNumbers(w, "viewport", v.X, v.Y, v.Width, v.Height);
            w.WriteNumber("orthographicSize", Round(camera.OrthographicSize));
            var p = camera.SceneObject.Position;
            WriteNumbers(w, "position", p.X, p.Y, p.Z);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    private static void WriteShared(Utf8JsonWriter w, object? shared)
    {
        if (shared is null)
        {
            w.WriteNullValue();
            return;
        }
        w.WriteStartObject();
        // Sorted by name because reflection promises no order of fields, and the line has to be
        // the same on each run. Properties and non-public fields are not included.
        foreach (var field in shared.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            w.WritePropertyName(field.Name);
            WriteValue(w, field.GetValue(shared), depth: 0);
        }
        w.WriteEndObject();
    }

    // Plain values as JSON; collections as arrays (maps as objects); anything else by its own name for itself.
    private static void WriteValue(Utf8JsonWriter w, object? value, int depth)
    {
        // The order of cases matters: a string is also a sequence of characters and a map also a
        // sequence of pairs, so both must be caught before IEnumerable.
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool b: w.WriteBooleanValue(b); break;
            case string s: w.WriteStringValue(s); break;
            case Enum e: w.WriteStringValue(e.ToString()); break;
            case float or double or decimal: w.WriteNumberValue(Round(Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture))); break;
            case sbyte or byte or short or ushort or int or uint or long: w.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            case Vector2 v: WriteNumbers(w, null, v.X, v.Y); break;
            case Vector3 v: WriteNumbers(w, null, v.X, v.Y, v.Z); break;
            case Rgba c: WriteNumbers(w, null, c.R, c.G, c.B, c.A); break;
            // Collections open at depths 0, 1 and 2. One at depth 3 drops to the default case, so
            // an int[] there is written as "System.Int32[]"; this also ends the recursion when a
            // collection contains itself.
            case IDictionary map when depth < 3:
                w.WriteStartObject();
                // Enumerating through IDictionary yields DictionaryEntry whatever the key and
                // value types are. Keys become text, so the number 1 is written as "1".
                foreach (DictionaryEntry entry in map)
                {
                    w.WritePropertyName(Convert.ToString(entry.Key, System.Globalization.CultureInfo.InvariantCulture) ?? "");
                    WriteValue(w, entry.Value, depth + 1);
                }
                w.WriteEndObject();
                break;
            case IEnumerable items when depth < 3:
                w.WriteStartArray();
                foreach (var item in items) WriteValue(w, item, depth + 1);
                w.WriteEndArray();
                break;
            default: w.WriteStringValue(value.ToString()); break;
        }
    }

    /// <summary>
    /// Pass a name inside an object, and null where a bare value is due, as after WritePropertyName
    /// or within an array.
    /// </summary>
    private static void WriteNumbers(Utf8JsonWriter w, string? name, params float[] values)
    {
        if (name is null) w.WriteStartArray();
        else w.WriteStartArray(name);
        foreach (var v in values) w.WriteNumberValue(Round(v));
        w.WriteEndArray();
    }

    /// <summary>
    /// Halves go away from zero, so a value and its negative round to the same size.
    /// </summary>
    private static double Round(double v) => Math.Round(v, Digits, MidpointRounding.AwayFromZero);
}
