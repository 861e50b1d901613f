namespace Tutti.Desktop.Rendering;

/// <summary>The kinds of <see cref="DrawOp"/>.</summary>
internal enum DrawOpKind
{
    /// <summary>End the current pass and start one clipped to a rectangle.</summary>
    Clip,

    /// <summary>Fill a rectangle with a colour.</summary>
    Fill,

    /// <summary>Draw a texture.</summary>
    Sprite,

    /// <summary>Draw a line of text.</summary>
    Text,
}
