namespace Tutti.App.Learn;

/// <summary>The four detail picture sheets of the player panel (each has a playing-picture twin ending "_empty").</summary>
public enum DetailSheet
{
    /// <summary>Horn, trombone, trumpet, tuba.</summary>
    Brass,

    /// <summary>Bassoon, clarinet, flute, oboe, piccolo, saxophone.</summary>
    Wind,

    /// <summary>The eight percussion instruments.</summary>
    KeyboardPercussion,

    /// <summary>Cello, double bass, harp, piano, viola, violin.</summary>
    KeyboardStrings,
}
