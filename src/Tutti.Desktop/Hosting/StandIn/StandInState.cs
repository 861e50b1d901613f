namespace Tutti.Desktop.Hosting.StandIn;

/// <summary>The stand-in screens' shared state, dumped as "shared".</summary>
public sealed class StandInState
{
    /// <summary>Button taps so far.</summary>
    public int Taps;

    /// <summary>Name of the screen the last tap went to.</summary>
    public string LastScreen = "";
}
