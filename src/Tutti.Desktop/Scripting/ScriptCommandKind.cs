namespace Tutti.Desktop.Scripting;

/// <summary>The commands a script line can hold.</summary>
public enum ScriptCommandKind
{
    /// <summary>Step frames for a number of game seconds.</summary>
    Wait,

    /// <summary>Step a number of frames.</summary>
    Frames,

    /// <summary>Press and release at an object's hit area over two frames.</summary>
    Tap,

    /// <summary>Press at an object's hit area (one frame).</summary>
    Press,

    /// <summary>Release at an object's hit area (one frame).</summary>
    Release,

    /// <summary>Press at an object, move to a world point, release there.</summary>
    Drag,

    /// <summary>Hold a key for one frame.</summary>
    Key,

    /// <summary>Hand a card tracking report to the runtime between frames.</summary>
    Card,

    /// <summary>Save the window's picture as PNG.</summary>
    Screenshot,

    /// <summary>Print the state as one line of JSON.</summary>
    Dump,

    /// <summary>End the run.</summary>
    Quit,
}
