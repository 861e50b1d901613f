namespace Tutti.Assets.Art;

/// <summary>The six groups of the stage a child can light up: the conductor and the five families.</summary>
public enum StageGroup
{
    /// <summary>The conductor on the podium.</summary>
    Conductor,

    /// <summary>Violin, viola, cello, double bass and the harp.</summary>
    Strings,

    /// <summary>Piccolo, flute, oboe, clarinet, saxophone and bassoon.</summary>
    Woodwinds,

    /// <summary>Trumpet, French horn, trombone and tuba.</summary>
    Brass,

    /// <summary>The drums, cymbals, bells and shakers.</summary>
    Percussion,

    /// <summary>The piano.</summary>
    Keyboard,
}
