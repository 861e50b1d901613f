namespace Tutti.Vision.Recognition;

/// <summary>What the recogniser did with a frame.</summary>
public enum RecognitionStep
{
    /// <summary>Searched the whole frame for any card.</summary>
    Searched,

    /// <summary>Followed the card found before, by optical flow.</summary>
    Tracked,

    /// <summary>Followed the card found before and matched it again within its region.</summary>
    Rematched,
}
