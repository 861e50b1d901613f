namespace Tutti.Bench.Frame;

/// <summary>Script lines that bring the app from its start to each screen worth measuring.</summary>
internal static class Routes
{
    private const string Tip = "wait 6.5\n";
    private const string Start = Tip + "tap Canvas/quickTip/quickTipGoBtn\nwait 1.5\n";
    private const string Select = Start + "tap mainCanvas/GameBtn\nwait 1.5\n";
    private const string MusicRoom = Select + "tap mainCanvas/MusicRoomBtn\nwait 1.5\n";

    public static readonly IReadOnlyList<(string Screen, string Script)> All =
    [
        ("quick tip", Tip),
        ("start", Start),
        ("select game", Select),
        ("select game + card popup", Select + "tap mainCanvas/CardGameBtn\nwait 1\ntap CardGameSelectPopup/AllInstrumentsBtn\nwait 1\n"),
        ("about", Start + "tap mainCanvas/AboutBtn\nwait 3\n"),
        ("music room", MusicRoom),
        ("music room, trio playing", MusicRoom + "tap Canvas/ScrollView/Btn1\ntap Canvas/ScrollView/Btn8\ntap Canvas/ScrollView/Btn10\nwait 2\n"),
    ];

    /// <summary>The unlock records the bench's save file starts with, so the music room has instruments to play.</summary>
    public const string Save = """{ "MRBtn1": 1, "MRBtn8": 1, "MRBtn10": 1 }""";

    /// <summary>A walk through every screen there is, for peak memory.</summary>
    public const string EveryScreen = Select
        + "tap mainCanvas/CardGameBtn\nwait 1\ntap CardGameSelectPopup/AllInstrumentsBtn\nwait 1\ntap CardGamePopup/PlayBtn\nwait 3\n"
        + "quit\n";
}
