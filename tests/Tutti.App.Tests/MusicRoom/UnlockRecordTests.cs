/*
 * Checks how a saved "MRBtn" number for an instrument drives its music room button: no entry means
 * locked, 0 means won but not yet tried, and another number means tried. Tests seed a room with
 * records made by MusicRoomScene.Won, tap buttons by 1-based number, then read the picture and the
 * save. The picture is chosen when the room is entered, while the save changes at the tap, so a
 * changed record shows only after Enter.
 */
using Tutti.App.Catalogue;
using Tutti.App.Screens;

namespace Tutti.App.Tests.MusicRoom;

public class UnlockRecordTests
{
    [Fact]
    public void A_fresh_save_leaves_every_button_locked_and_silent_and_writes_no_record()
    {
        var room = new MusicRoomScene();
        // Counted once the room stands, so only writes caused by the taps or the following second
        // can fail the test.
        var writes = room.App.Storage.WriteCount;
        foreach (var i in Instruments.All)
        {
            Assert.Equal(MusicRoomResources.Locked(i.CardCode), room.PictureOf(i.Index));
            room.Tap(i.Index);
        }
        room.App.Seconds(1);

        Assert.Empty(room.Playing);
        Assert.Equal(0, room.Shared.MusicRoom_BtnPressTimes);
        Assert.All(Instruments.All, i => Assert.False(room.Player(i.Index).ActiveSelf));
        Assert.Empty(room.App.Runtime.Save.Entries);
        Assert.Equal(writes, room.App.Storage.WriteCount);
    }

    [Theory]
    [InlineData(0, "first", 1)]
    [InlineData(1, "tried", 1)]
    [InlineData(7, "tried", 7)]
    [InlineData(-2, "tried", -2)]
    public void A_record_picks_the_picture_and_the_first_tap_marks_a_new_instrument_tried(int stored, string picture, int afterTap)
    {
        var room = new MusicRoomScene(MusicRoomScene.Won(stored, 5));
        var expected = picture == "first" ? MusicRoomResources.First("i05") : MusicRoomResources.Tried("i05");
        Assert.Equal(expected, room.PictureOf(5));

        room.Tap(5);
        Assert.True(room.Button(5).buttonOn);
        Assert.Equal(afterTap, room.App.Runtime.Save.GetInt("MRBtn5"));
        // The picture changes on the next visit only.
        Assert.Equal(expected, room.PictureOf(5));
        room.Enter();
        Assert.Equal(MusicRoomResources.Tried("i05"), room.PictureOf(5));
    }

    [Fact]
    public void Showing_the_room_tries_nothing()
    {
        var room = new MusicRoomScene(MusicRoomScene.Won(0, 3, 4));
        room.App.Seconds(2);
        room.Enter();
        Assert.Equal([new("MRBtn3", 0), new KeyValuePair<string, int>("MRBtn4", 0)], room.App.Runtime.Save.Entries);
    }

    [Fact]
    public void A_new_instrument_refused_at_four_is_still_marked_tried()
    {
        // Won takes the stored value first and the instrument numbers after it, so 1, 2 and 3 are
        // tried while 4 stays new.
        var records = MusicRoomScene.Won(1, 1, 2, 3);
        records["MRBtn4"] = 0;
        var room = new MusicRoomScene(records);
        room.SwitchOn(1, 2, 3);

        room.Tap(4);

        Assert.False(room.Button(4).buttonOn);
        Assert.Equal(3, room.Shared.MusicRoom_BtnPressTimes);
        Assert.False(room.Player(4).ActiveSelf);
        Assert.Equal(1, room.App.Runtime.Save.GetInt("MRBtn4"));
        Assert.Equal(MusicRoomResources.First("i04"), room.PictureOf(4));
    }

    [Theory]
    [InlineData(1, new[] { 10, 11, 12, 13, 14, 15, 16, 17, 18, 19 })]
    [InlineData(10, new[] { 1 })]
    [InlineData(12, new[] { 1, 2, 21 })]
    public void Keys_are_matched_whole(int won, int[] stillLocked)
    {
        var room = new MusicRoomScene(MusicRoomScene.Won(0, won));
        // The list counts from 0 and the buttons from 1, so button 12 is All[11].
        Assert.Equal(MusicRoomResources.First(Instruments.All[won - 1].CardCode), room.PictureOf(won));
        foreach (var n in stillLocked)
        {
            Assert.Equal(MusicRoomResources.Locked(Instruments.All[n - 1].CardCode), room.PictureOf(n));
            room.Tap(n);
            Assert.False(room.Button(n).buttonOn);
            Assert.False(room.App.Runtime.Save.HasKey("MRBtn" + n));
        }
        Assert.Equal(0, room.App.Runtime.Save.GetInt("MRBtn" + won));
    }
}
