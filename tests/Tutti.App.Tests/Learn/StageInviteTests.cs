/*
 * Lets time run on an untouched Learn scene and reads object positions and scales to check its two
 * idle animations. One test samples a player group while it grows and shrinks, the other follows
 * the sparkle from player to player. Nothing is tapped, so simulated seconds alone drive the
 * movement.
 */
using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Tests.Learn;

public class StageInviteTests
{
    [Fact]
    public void The_players_breathe_with_their_chairs_on_the_floor()
    {
        var learn = new LearnScene();
        var group = learn.App.Object("playerGroups/Learn_scene_player_brass");
        var sprite = group.GetComponent<Sprite>()!;
        // The position is the sprite's centre, so the bottom lies half the scaled height below it:
        // size 2 at scale 1.1 puts it 1.1 below.
        float Bottom() => group.LocalPosition.Y - sprite.Size.Y * group.LocalScale.Y / 2;
        var bottom = Bottom();
        var heights = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            learn.App.Seconds(0.1);
            heights.Add(group.LocalScale.Y);
            // The group grows upwards from its chairs: the bottom edge does not move.
            Assert.Equal(bottom, Bottom(), 4);
        }

        Assert.True(heights.Max() - heights.Min() > 0.005f, $"the group hardly moved: {heights.Min()}..{heights.Max()}");
    }

    [Fact]
    public void The_sparkle_visits_every_player_before_any_twice()
    {
        var learn = new LearnScene();
        var players = learn.App.Object("players").Children.Select(p => new Vector2(p.LocalPosition.X, p.LocalPosition.Y)).ToList();
        var sparkle = learn.App.Object("stageSparkle");
        var visited = new List<Vector2>();
        for (var hop = 0; hop < players.Count; hop++)
        {
            var at = new Vector2(sparkle.LocalPosition.X, sparkle.LocalPosition.Y);
            Assert.Contains(at, players);
            visited.Add(at);
            // The position is read before this wait, so the first entry is the sparkle's starting
            // place.
            learn.App.Seconds(2.4);
        }

        Assert.Equal(players.Count, visited.Distinct().Count());
    }
}
