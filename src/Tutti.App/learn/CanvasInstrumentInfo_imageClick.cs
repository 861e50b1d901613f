using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The picture inside an info panel. Its hit area lies above the panel's background, so a tap on the
/// picture is taken here, where it does nothing, and the panel stays open.
/// </summary>
public sealed class CanvasInstrumentInfo_imageClick : Behaviour
{
}
