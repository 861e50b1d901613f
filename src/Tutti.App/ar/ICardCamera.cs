using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>The camera behind the AR window, as the app sees it: a picture to show, and the card tray's hand.</summary>
public interface ICardCamera
{
    /// <summary>The latest camera picture (the host replaces its pixels as frames come), or null while there is none.</summary>
    Picture? Feed { get; }

    /// <summary>True when there is no webcam and the children use the card tray instead.</summary>
    bool UsesTray { get; }

    /// <summary>Recognition runs only while the AR window is shown.</summary>
    void SetRecognising(bool on);

    /// <summary>A tray card is held in view at (x, y) in fractions of the camera frame from the lower left, its height a fraction of the frame's.</summary>
    void HoldTrayCard(string cardCode, float x, float y, float height);

    /// <summary>The tray card has been taken away.</summary>
    void ReleaseTrayCard();
}
