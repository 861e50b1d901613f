/*
 * Checks that wheel turns are summed until the next frame and then cleared, using a behaviour that
 * records the value at every update.
 */
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class WheelInputTests
{
    private sealed class WheelReader : Behaviour
    {
        public List<float> Seen { get; } = [];

        protected override void OnUpdate() => Seen.Add(Runtime.Input.WheelNotches);
    }

    [Fact]
    public void Wheel_turns_reported_between_frames_add_up_and_are_seen_for_one_frame_only()
    {
        WheelReader reader = null!;
        var game = new TestGame(screen => reader = screen.AddRoot("reader").AddComponent<WheelReader>());
        game.Step();
        game.Runtime.Input.AddWheel(1);
        game.Runtime.Input.AddWheel(2);
        game.Step();
        game.Step();
        game.Runtime.Input.AddWheel(-0.5f);
        game.Step();

        // The steps see no turn yet, then 1 + 2 = 3, then nothing new, then -0.5.
        Assert.Equal([0f, 3f, 0f, -0.5f], reader.Seen);
    }
}
