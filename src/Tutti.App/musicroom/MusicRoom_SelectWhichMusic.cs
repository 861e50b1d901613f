using Tutti.Engine;

namespace Tutti.App.MusicRoom;

/// <summary>Draws which of the room's two pieces this visit plays, once, when the screen is created.</summary>
public sealed class MusicRoom_SelectWhichMusic : Behaviour
{
    /// <summary>The piece of this visit: 0 the first, 1 the second.</summary>
    public int MusicRoomWhichMusic;

    /// <inheritdoc />
    protected override void OnCreated() => MusicRoomWhichMusic = Random.Range(0, 1);
}
