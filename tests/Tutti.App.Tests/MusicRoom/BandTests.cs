/*
 * Switches instruments on and off in the music room and checks the musicians on stage, the button
 * colours, the shared counters and the tracks in the mixer. Up to three instruments play at once,
 * each holding one of three stage slots. A change silences the room, and half a second later the
 * remaining tracks start together, so the tests wait about 0.6 seconds before expecting sound.
 * MusicRoomScene does the tapping and scrolls a button into view first.
 */
using Tutti.App.MusicRoom;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App.Tests.MusicRoom;

public class BandTests
{
    private static MusicRoomScene RoomWithEight(double trackSeconds = 20) => new(MusicRoomScene.Won(1, 1, 2, 3, 4, 5, 6, 7, 8), trackSeconds);

    [Fact]
    public void Switching_on_sends_the_musician_to_a_slot_greys_the_button_and_plays_its_track()
    {
        var room = RoomWithEight();
        room.SwitchOn(3);

        var player = room.Player(3);
        Assert.True(player.ActiveSelf);
        Assert.Equal(StageSlots.X[0], player.LocalPosition.X);
        Assert.Equal(MusicRoomScreen.MusicianPlace.Y, player.LocalPosition.Y);
        Assert.Equal(ScrollViewBtnpress.OnColour, room.ImageOf(3).Color);
        Assert.Equal([room.TrackOf(3)], room.Playing);
        // In order: one instrument on, slot 1 taken, slots 2 and 3 free, music playing.
        Assert.Equal((1, 1, 0, 0, 1), (room.Shared.MusicRoom_BtnPressTimes, room.Shared.MusicRoom_musicBtn1, room.Shared.MusicRoom_musicBtn2, room.Shared.MusicRoom_musicBtn3, room.Shared.MusicRoom_musicIsPlaying));

        room.Tap(3);
        Assert.False(player.ActiveSelf);
        Assert.Equal(Rgba.White, room.ImageOf(3).Color);
        Assert.Equal((0, 0, 1), (room.Shared.MusicRoom_BtnPressTimes, room.Shared.MusicRoom_musicBtn1, room.Shared.MusicRoom_musicBtnOff));
        // Waits well past the restart delay, so a track started by mistake would be heard here.
        room.App.Seconds(1);
        Assert.Empty(room.Playing);
        Assert.All(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, n => Assert.False(room.Player(n).ActiveSelf));
    }

    [Fact]
    public void A_fourth_instrument_is_refused_until_one_of_the_three_goes()
    {
        var room = RoomWithEight();
        room.SwitchOn(1, 2, 3);
        // With all three slots held, this tap must change neither the button nor the tracks.
        room.Tap(4);
        room.App.Seconds(0.6);
        Assert.False(room.Button(4).buttonOn);
        Assert.Equal(Rgba.White, room.ImageOf(4).Color);
        // Both sides are sorted, because only the set of tracks matters here.
        Assert.Equal(new[] { room.TrackOf(1), room.TrackOf(2), room.TrackOf(3) }.Order(), room.Playing.Order());

        room.Tap(2);
        room.SwitchOn(4);
        Assert.True(room.Button(4).buttonOn);
        // Instrument 4 inherits slot 2 from instrument 2. Slots count from 1 but StageSlots.X from
        // 0, hence index 1 on the next line.
        Assert.Equal(2, room.Button(4).btnNum);
        Assert.Equal(StageSlots.X[1], room.Player(4).LocalPosition.X);
    }

    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2 }, 2)]
    [InlineData(new[] { 3 }, 3)]
    [InlineData(new[] { 3, 1 }, 1)]
    [InlineData(new[] { 1, 3 }, 1)]
    [InlineData(new[] { 3, 2 }, 2)]
    [InlineData(new[] { 2, 3, 1 }, 1)]
    public void The_lowest_free_slot_is_taken_after_switching_off_in_any_order(int[] offBySlot, int expectedSlot)
    {
        // Instruments 5, 6 and 7 are switched on in turn and so hold slots 1, 2 and 3. The test
        // data names slots, not instruments: { 3, 1 } taps 7 and then 5, and instrument 8 must
        // take slot 1 although slot 3 was freed first.
        var room = RoomWithEight();
        room.SwitchOn(5, 6, 7);
        var bySlot = new[] { 5, 6, 7 };
        foreach (var slot in offBySlot) room.Tap(bySlot[slot - 1]);

        room.SwitchOn(8);

        Assert.Equal(expectedSlot, room.Button(8).btnNum);
        Assert.Equal(StageSlots.X[expectedSlot - 1], room.Player(8).LocalPosition.X);
        var taken = new[] { room.Shared.MusicRoom_musicBtn1, room.Shared.MusicRoom_musicBtn2, room.Shared.MusicRoom_musicBtn3 };
        for (var slot = 1; slot <= 3; slot++)
        {
            // A slot is held if instrument 8 just took it or if it was never freed. After { 2, 3,
            // 1 } the flags must read 1, 0, 0.
            var held = slot == expectedSlot || !offBySlot.Contains(slot);
            Assert.Equal(held ? 1 : 0, taken[slot - 1]);
        }
    }

    /// <summary>
    /// The direction of the change, the instruments already on, and the one tapped.
    /// </summary>
    public static TheoryData<string, int[], int> Changes => new()
    {
        { "on", [1], 2 },
        { "on", [1, 2], 3 },
        { "off", [1, 2], 1 },
        { "off", [1, 2, 3], 2 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_silences_the_room_and_restarts_the_tracks_together_half_a_second_later(string change, int[] before, int tapped)
    {
        var room = RoomWithEight();
        room.SwitchOn(before);
        room.App.Seconds(2);
        Assert.NotEmpty(room.Playing);

        room.Tap(tapped);
        // A new instrument goes to the end and a removed one leaves no gap: switching 2 off from
        // 1, 2, 3 leaves 1, 3.
        var expected = change == "on" ? before.Append(tapped).ToArray() : before.Where(n => n != tapped).ToArray();
        Assert.Empty(room.Playing);
        // The tap landed on the second frame of the tap; the restart comes on the frame the half second has passed.
        room.App.Frames(28);
        Assert.Empty(room.Playing);
        room.App.Frames(2);
        // The tracks fill the sound players from the front in switching order, so the first few
        // are compared one by one with the expected list.
        var players = room.Tracks.sounds.Take(expected.Length).ToList();
        Assert.Equal(expected.Select(room.TrackOf).ToList(), players.Select(p => p.Clip!.Path).ToList());
        Assert.All(players, p => Assert.True(p.IsPlaying));
        // Equal positions show that the tracks started together; the next check allows at most two
        // frames at 60 per second since that start.
        Assert.Single(players.Select(p => p.Position).Distinct());
        Assert.InRange(players[0].Seconds, 0, 1 / 30.0);
    }

    [Fact]
    public void Switching_off_the_last_instrument_leaves_the_room_silent_and_empty()
    {
        var room = RoomWithEight();
        room.SwitchOn(6, 7);
        room.Tap(7);
        room.Tap(6);
        // The wait outlasts the restart delay, so this also shows that an empty band starts
        // nothing.
        room.App.Seconds(2);
        Assert.Empty(room.Playing);
        Assert.False(room.Player(6).ActiveSelf);
        Assert.False(room.Player(7).ActiveSelf);
        Assert.Empty(room.Tracks.AllMusic);
    }

    [Fact]
    public void The_musicians_play_while_the_music_does_and_stand_still_from_the_end_of_the_piece_until_the_next_tap()
    {
        var room = RoomWithEight(trackSeconds: 3);
        room.SwitchOn(1, 2);
        Assert.True(room.Animation(1).Enabled);
        Assert.True(room.Animation(2).Enabled);
        var figure = room.Player(1).FindChild("player")!;
        var sway = figure.LocalRotation;
        room.App.Frames(10);
        Assert.NotEqual(sway, figure.LocalRotation);

        // The 0.6 seconds in SwitchOn and these 3 together run past the end of the 3-second
        // tracks.
        room.App.Seconds(3);
        Assert.Equal(0, room.Shared.MusicRoom_musicIsPlaying);
        Assert.False(room.Animation(1).Enabled);
        Assert.False(room.Animation(2).Enabled);
        var still = figure.LocalRotation;
        room.App.Seconds(2);
        Assert.Equal(still, figure.LocalRotation);

        room.Tap(3);
        // Twenty frames are a third of a second, still inside the restart delay, so the musicians
        // must not move yet. The further 0.4 seconds go past it.
        room.App.Frames(20);
        Assert.False(room.Animation(1).Enabled);
        room.App.Seconds(0.4);
        Assert.Equal(1, room.Shared.MusicRoom_musicIsPlaying);
        Assert.All(new[] { 1, 2, 3 }, n => Assert.True(room.Animation(n).Enabled));
        Assert.Equal(3, room.Playing.Count);
    }

    [Fact]
    public void Each_visit_plays_one_of_the_two_pieces_for_every_button()
    {
        var room = RoomWithEight();
        var seen = new HashSet<int>();
        for (var visit = 0; visit < 12; visit++)
        {
            var which = room.App.Object("SelectWhichMusic").GetComponent<MusicRoom_SelectWhichMusic>()!.MusicRoomWhichMusic;
            seen.Add(which);
            // All 24 buttons are checked, not just the eight with an unlock record.
            foreach (var n in Enumerable.Range(1, 24))
            {
                Assert.Equal(which, room.Button(n).WhichMusic);
                Assert.Equal(room.TrackOf(n), room.Button(n).musicAudio!.Clip!.Path);
            }
            // Loading the room again makes a new choice of piece; over the visits both must turn
            // up.
            room.Enter();
        }
        Assert.Equal([0, 1], seen.Order());
    }
}
