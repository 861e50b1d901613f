using System.Text;
using Tutti.App.Catalogue;

namespace Tutti.Bench.Frame;

/// <summary>Script lines that bring the app from its start to each screen worth measuring.</summary>
internal static class Routes
{
    private const string Tip = "wait 6.5\n";
    private const string Start = Tip + "tap Canvas/quickTip/quickTipGoBtn\nwait 1.5\n";
    private const string Select = Start + "tap mainCanvas/GameBtn\nwait 1.5\n";
    private const string CardGamePopup = "tap mainCanvas/CardGameBtn\nwait 1\ntap CardGameSelectPopup/AllInstrumentsBtn\nwait 1\n";
    private const string MusicRoom = Select + "tap mainCanvas/MusicRoomBtn\nwait 1.5\n";

    // The first visit shows a two-page welcome popup before the stage.
    private const string Learn = Start + "tap mainCanvas/LearnBtn\nwait 1.5\ntap start1/NextBtn\nwait 0.5\ntap start2/CloseBtn\nwait 1\n";

    /// <summary>
    /// The screens timed frame by frame; the three games join this list as their screens land (each is
    /// reached from <see cref="Select"/>, like the card game popup).
    /// </summary>
    public static readonly IReadOnlyList<(string Screen, string Script)> All =
    [
        ("quick tip", Tip),
        ("start", Start),
        ("select game", Select),
        ("select game + card popup", Select + CardGamePopup),
        ("about", Start + "tap mainCanvas/AboutBtn\nwait 3\n"),
        ("learn stage", Learn),
        ("learn panel (trumpet)", Learn + "tap players/trumpetPressObject\nwait 2\n"),
        ("music room", MusicRoom),
        ("music room, trio playing", MusicRoom + "tap Canvas/ScrollView/Btn1\ntap Canvas/ScrollView/Btn8\ntap Canvas/ScrollView/Btn10\nwait 2\n"),
    ];

    /// <summary>The unlock records the bench's save file starts with, so the music room has instruments to play.</summary>
    public const string Save = """{ "MRBtn1": 1, "MRBtn8": 1, "MRBtn10": 1 }""";

    /// <summary>
    /// A walk through every screen there is, for peak memory: the Learn stage with each of the 24 panels
    /// opened and closed in turn, the About screen with its six pages, the shop, the music room, then the card game.
    /// </summary>
    public static string EveryScreen
    {
        get
        {
            var walk = new StringBuilder(Learn);
            foreach (var instrument in Instruments.All)
            {
                walk.Append($"tap players/{instrument.PressObject}\nwait 1.5\ntap CanvasPlayerInfo/closeBtnImage\nwait 0.5\n");
            }
            walk.Append("tap homeBtn\nwait 1.5\ntap mainCanvas/AboutBtn\nwait 2\n");
            for (var page = 1; page <= 6; page++) walk.Append($"tap btns/btn{page}\nwait 1.5\ntap screen{page}/backBtn\nwait 1\n");
            walk.Append("tap Canvas/homeBtn\nwait 1.5\ntap mainCanvas/StoreBtn\nwait 1.5\ntap StoreCanvas/homeBtn\nwait 1.5\n");
            walk.Append("tap mainCanvas/GameBtn\nwait 1.5\ntap mainCanvas/MusicRoomBtn\nwait 3\ntap MusicRoom_UIBtns/BackBtn\nwait 1.5\n");
            walk.Append(CardGamePopup + "tap CardGamePopup/PlayBtn\nwait 3\nquit\n");
            return walk.ToString();
        }
    }
}
