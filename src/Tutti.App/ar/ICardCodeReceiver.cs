namespace Tutti.App.Ar;

/// <summary>A screen controller that takes the card codes the camera recognises.</summary>
public interface ICardCodeReceiver
{
    /// <summary>A card was found: its code, "i01" to "i24".</summary>
    void changeTCNUM(string id);
}
