using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// The Store page's grown-up gate: when all four hold buttons are down at once, the flags clear and the
/// shop page opens in the browser, once per hold.
/// </summary>
public sealed class StoreScene_Controller : Behaviour
{
    private static readonly ClassWide<bool> held1 = new(false);
    private static readonly ClassWide<bool> held2 = new(false);
    private static readonly ClassWide<bool> held3 = new(false);
    private static readonly ClassWide<bool> held4 = new(false);

    /// <summary>Hold button 1 is down.</summary>
    public static bool UnlockBtn1Click { get => held1.Value; set => held1.Value = value; }

    /// <summary>Hold button 2 is down.</summary>
    public static bool UnlockBtn2Click { get => held2.Value; set => held2.Value = value; }

    /// <summary>Hold button 3 is down.</summary>
    public static bool UnlockBtn3Click { get => held3.Value; set => held3.Value = value; }

    /// <summary>Hold button 4 is down.</summary>
    public static bool UnlockBtn4Click { get => held4.Value; set => held4.Value = value; }

    /// <summary>The shop page address (a setting).</summary>
    public string ShopUrl = "";

    /// <summary>Sets or clears the flag of hold button <paramref name="btn"/>; other numbers do nothing.</summary>
    public static void SetFlag(int btn, bool down)
    {
        switch (btn)
        {
            case 1: UnlockBtn1Click = down; break;
            case 2: UnlockBtn2Click = down; break;
            case 3: UnlockBtn3Click = down; break;
            case 4: UnlockBtn4Click = down; break;
        }
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        for (var i = 1; i <= 4; i++) SetFlag(i, false);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!(UnlockBtn1Click && UnlockBtn2Click && UnlockBtn3Click && UnlockBtn4Click)) return;
        for (var i = 1; i <= 4; i++) SetFlag(i, false);
        Log.LogInformation("all four store buttons held: opening the shop page");
        Runtime.Platform.OpenUrl(ShopUrl);
    }
}
