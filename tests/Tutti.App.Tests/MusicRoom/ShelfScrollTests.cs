/*
 * Scrolls the shelf of instrument buttons by arrows, wheel and drag, and checks the offset and
 * which buttons react. Offset 0 is the top of the shelf and grows towards the lower rows, up to
 * MaxOffset. Arrow and wheel movements are given a second to settle before the offset is read,
 * while a drag follows the pointer frame by frame. The pointer tests set raw input and step a
 * frame after each change, so that press, move and release are seen separately.
 */
using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Tests.MusicRoom;

public class ShelfScrollTests
{
    private static MusicRoomScene Room() => new(MusicRoomScene.Won(1, 1, 2, 3, 4, 5, 6));

    private static float RowPitch(MusicRoomScene room) => room.App.Object(MusicRoomScene.Shelf).GetComponent<GridLayout>()!.CellSize.Y;

    [Fact]
    public void The_buttons_fill_the_grid_two_to_a_row_in_card_order()
    {
        var room = Room();
        var grid = room.App.Object(MusicRoomScene.Shelf).GetComponent<GridLayout>()!;
        for (var n = 1; n <= 24; n++)
        {
            // Column and row count from 0: button 5 sits in column 0 of row 2.
            Assert.Equal(grid.CellCentre((n - 1) % 2, (n - 1) / 2), new Vector2(room.Button(n).SceneObject.LocalPosition.X, room.Button(n).SceneObject.LocalPosition.Y));
        }
        Assert.Equal(0, room.Scroll.Offset);
        Assert.True(room.Scroll.MaxOffset > 5 * RowPitch(room));
    }

    [Fact]
    public void The_arrows_move_a_row_at_a_time_and_stop_at_both_ends()
    {
        var room = Room();
        room.App.Tap("shelfCaps/capBottom/DownBtn");
        room.App.Seconds(1);
        Assert.Equal(RowPitch(room), room.Scroll.Offset, 2);
        room.App.Tap("shelfCaps/capTop/UpBtn");
        // The shelf is only one row down, so the second tap up has nowhere to go and the offset
        // must stop at exactly 0.
        room.App.Tap("shelfCaps/capTop/UpBtn");
        room.App.Seconds(1);
        Assert.Equal(0, room.Scroll.Offset);
        // Two to a row, 24 buttons make 12 rows, so 15 taps ask for more than the whole shelf.
        for (var i = 0; i < 15; i++) room.App.Tap("shelfCaps/capBottom/DownBtn");
        room.App.Seconds(1);
        Assert.Equal(room.Scroll.MaxOffset, room.Scroll.Offset, 2);
    }

    /// <summary>
    /// Each notch moves half a row, and negative notches scroll down: -2 gives one row. Turning by
    /// 3 at the top stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 1)]
    [InlineData(-1, 0.5)]
    [InlineData(3, 0)]
    public void The_wheel_turned_towards_the_child_shows_the_rows_below(float notches, float rows)
    {
        var room = Room();
        room.App.Runtime.Input.AddWheel(notches);
        room.App.Seconds(1);
        Assert.Equal(rows * RowPitch(room), room.Scroll.Offset, 2);
    }

    [Fact]
    public void Dragging_the_shelf_up_scrolls_it_with_the_pointer_and_switches_nothing()
    {
        var room = Room();
        var start = room.App.ScreenPoint($"{MusicRoomScene.Shelf}/Btn5");
        var input = room.App.Runtime.Input;
        input.SetPointer(0, start, true);
        room.App.Frames(1);
        for (var step = 1; step <= 10; step++)
        {
            // Ten steps of 20 move the pointer up by 200, and the offset must grow by the same
            // amount.
            input.SetPointer(0, start + new Vector2(0, 20 * step), true);
            room.App.Frames(1);
        }
        Assert.Equal(200, room.Scroll.Offset, 1);
        input.SetPointer(0, start + new Vector2(0, 200), false);
        room.App.Frames(1);

        // The release comes after a drag, so it must not count as a tap on the button under the
        // pointer.
        Assert.All(Enumerable.Range(1, 24), n => Assert.False(room.Button(n).buttonOn));
        Assert.Equal(200, room.Scroll.Offset, 1);
        // After the drag the buttons take taps again.
        room.Tap(6);
        Assert.True(room.Button(6).buttonOn);
    }

    [Fact]
    public void A_press_that_barely_moves_is_still_a_tap()
    {
        var room = Room();
        var at = room.App.ScreenPoint($"{MusicRoomScene.Shelf}/Btn2");
        var input = room.App.Runtime.Input;
        input.SetPointer(0, at, true);
        room.App.Frames(1);
        // A movement of 5 is too small to become a drag: the button switches on and the shelf
        // stays put.
        input.SetPointer(0, at + new Vector2(0, 5), true);
        room.App.Frames(1);
        input.SetPointer(0, at + new Vector2(0, 5), false);
        room.App.Frames(1);
        Assert.True(room.Button(2).buttonOn);
        Assert.Equal(0, room.Scroll.Offset);
    }

    [Fact]
    public void A_button_scrolled_under_a_cap_takes_no_tap()
    {
        var room = Room();
        // Nine tenths of a row puts the centre of button 1 under the top cap.
        room.Scroll.ScrollBy(RowPitch(room) * 0.9f);
        room.App.Seconds(1);
        var hidden = room.App.ScreenPoint($"{MusicRoomScene.Shelf}/Btn1");
        // Raw input is used because room.Tap would first scroll the button back into view.
        room.App.Runtime.Input.SetPointer(0, hidden, true);
        room.App.Frames(1);
        room.App.Runtime.Input.SetPointer(0, hidden, false);
        room.App.Frames(1);
        Assert.False(room.Button(1).buttonOn);
    }
}
