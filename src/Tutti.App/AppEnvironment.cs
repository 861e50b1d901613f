namespace Tutti.App;

/// <summary>What the host tells the app's screens about the machine and the settings.</summary>
public sealed class AppEnvironment
{
    /// <summary>A line for the grown-up when the app runs without sound (which package to install), or null.</summary>
    public Func<string?> SoundNotice { get; init; } = () => null;

    /// <summary>How far the music being made for the app has come, 0..1; 1 when nothing is being made.</summary>
    public Func<double> RenderProgress { get; init; } = () => 1;

    /// <summary>The camera behind the AR window.</summary>
    public Ar.ICardCamera Camera { get; init; } = new Ar.NoCardCamera();

    /// <summary>The web address of the shop page.</summary>
    public string ShopUrl { get; init; } = "https://example.com/tutti/shop";
}
