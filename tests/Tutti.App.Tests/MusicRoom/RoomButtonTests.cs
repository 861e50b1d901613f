/*
 * Checks the three buttons that leave or clear the music room: each stops the tracks, resets the
 * count of instruments on and loads a screen. The first test calls the handlers directly and the
 * second taps the buttons, then fills the stage again. CleanAll loads the music room itself anew,
 * while the other two lead elsewhere.
 */
using Tutti.App.Core;
using Tutti.App.MusicRoom;

namespace Tutti.App.Tests.MusicRoom;

public class RoomButtonTests
{
    [Theory]
    [InlineData("CleanAll", "MusicRoom_Scene", ClickSounds.Forward)]
    [InlineData("HomeBtn", "Start_Scene", ClickSounds.Back)]
    [InlineData("BackBtn", "SelectGame_Scene", ClickSounds.Back)]
    public void Each_button_stops_the_music_clicks_and_loads_its_screen_with_the_count_reset(string button, string screen, string click)
    {
        var records = MusicRoomScene.Won(1, 1, 2, 3);
        // A record of 0 beside the ones of 1 lets the later comparison cover both values.
        records["MRBtn4"] = 0;
        var room = new MusicRoomScene(records);
        room.SwitchOn(1, 2, 3);
        var entries = room.App.Runtime.Save.Entries;
        var writes = room.App.Storage.WriteCount;

        // Calling the handler directly allows the click and the silence to be checked before the
        // next frame changes the screen.
        var ui = room.App.Object("MusicRoom_UIBtns").GetComponent<MusicRoom_UIBtns>()!;
        (button switch { "CleanAll" => (Action)ui.removeAll, "HomeBtn" => ui.HomeBtnClick, _ => ui.BackeBtnClick })();
        Assert.Equal(click, ui.BtnAudio!.Clip!.Path);
        Assert.True(ui.BtnAudio.IsPlaying);
        Assert.Empty(room.Playing);
        Assert.Equal(0, room.Shared.MusicRoom_BtnPressTimes);
        room.App.Frames(1);
        Assert.Equal([screen], room.App.ScreenNames);
        Assert.Equal(entries, room.App.Runtime.Save.Entries);
        // An unchanged write count shows that leaving does not touch the storage at all.
        Assert.Equal(writes, room.App.Storage.WriteCount);
    }

    [Theory]
    [InlineData("CleanAll")]
    [InlineData("HomeBtn")]
    [InlineData("BackBtn")]
    public void After_leaving_or_removing_all_three_can_be_switched_on_again(string button)
    {
        var room = new MusicRoomScene(MusicRoomScene.Won(1, 1, 2, 3, 4, 5, 6));
        room.SwitchOn(1, 2, 3);
        room.App.Tap("MusicRoom_UIBtns/" + button);
        room.App.Frames(1);
        // CleanAll has already reloaded the room; after the other two it must be entered again.
        if (button != "CleanAll") room.Enter();

        room.SwitchOn(4, 5, 6);

        Assert.All(new[] { 4, 5, 6 }, n => Assert.True(room.Button(n).buttonOn));
        // Slots 1 to 3 handed out in order prove that the earlier three gave theirs back.
        Assert.Equal(new[] { 1, 2, 3 }, new[] { 4, 5, 6 }.Select(n => room.Button(n).btnNum));
        Assert.Equal(3, room.Playing.Count);
        Assert.All(new[] { 1, 2, 3 }, n => Assert.False(room.Button(n).buttonOn));
    }
}
