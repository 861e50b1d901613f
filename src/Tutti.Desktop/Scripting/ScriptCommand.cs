using System.Numerics;

namespace Tutti.Desktop.Scripting;

/// <summary>One parsed script line.</summary>
/// <param name="Line">Line number in the file, from 1.</param>
/// <param name="Kind">What to do.</param>
/// <param name="Text">The object path, key name, card code or file name.</param>
/// <param name="Number">Seconds for wait, frame count for frames, status for card.</param>
/// <param name="Point">The world point a drag ends at.</param>
public sealed record ScriptCommand(int Line, ScriptCommandKind Kind, string Text = "", double Number = 0, Vector2 Point = default);
