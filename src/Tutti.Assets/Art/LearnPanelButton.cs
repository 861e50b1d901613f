namespace Tutti.Assets.Art;

/// <summary>The buttons of the Learn screen's instrument panel.</summary>
public enum LearnPanelButton
{
    /// <summary>Closes the panel: a round red button with a cross.</summary>
    Close,

    /// <summary>Opens the page for grown-ups: a small round blue button with an "i".</summary>
    MoreInfo,

    /// <summary>Asks for the printed card: a round gold button with a card.</summary>
    Card,

    /// <summary>Plays the instrument: a big bright green button with a loudspeaker.</summary>
    SoundReady,

    /// <summary>The sound button while it waits for the instrument's card: greyed, with a card and a camera.</summary>
    SoundWaiting,
}
