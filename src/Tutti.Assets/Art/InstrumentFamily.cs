namespace Tutti.Assets.Art;

/// <summary>The five orchestra families a card belongs to; each has its own frame colours.</summary>
public enum InstrumentFamily
{
    /// <summary>Trumpet, French horn, trombone, tuba.</summary>
    Brass,

    /// <summary>Drums, cymbals, bells and other struck or shaken instruments.</summary>
    Percussion,

    /// <summary>Woodwinds: flutes, reeds and the saxophone.</summary>
    Wind,

    /// <summary>Bowed and plucked strings.</summary>
    String,

    /// <summary>The piano.</summary>
    Keyboard,
}
