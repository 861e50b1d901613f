using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The back key (Escape on the desktop) sends the app to the background; state stays as it is.</summary>
public sealed class AndroidBackBtn : Behaviour
{
    /// <summary>The key that acts as the back key.</summary>
    public const string BackKey = "escape";

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!Runtime.Input.GetKeyDown(BackKey)) return;
        Runtime.Platform.MoveToBack();
        Log.LogDebug("back key: moved to the background");
    }
}
