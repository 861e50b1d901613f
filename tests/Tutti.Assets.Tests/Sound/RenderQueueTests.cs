/*
 * Checks in which order a RenderQueue runs its jobs, what progress it reports and how a throwing
 * job affects its neighbour. The ordering test holds the single worker inside a blocking job, so
 * that the jobs queued behind it pile up and their order can be recorded.
 */
using Tutti.Assets.Sound;

namespace Tutti.Assets.Tests.Sound;

public class RenderQueueTests
{
    [Fact]
    public async Task RunsEarlierRequestsFirstAndTheirCostliestJobsFirst()
    {
        var idle = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var queue = new RenderQueue(1, idle.SetResult);
        var release = new ManualResetEventSlim();
        var started = new ManualResetEventSlim();
        var order = new List<string>();
        var blocker = queue.Enqueue(0, 10, report =>
        {
            report(0.5);
            started.Set();
            release.Wait();
            return "blocker";
        });
        // Without this wait the jobs below could be queued before the blocker holds the worker and
        // has reported its half, and both the order and the progress would vary.
        started.Wait();
        var jobs = new[] { (2L, 50.0, "late big"), (1, 5, "small"), (1, 30, "big"), (1, 20, "middle") }
            .Select(j => queue.Enqueue(j.Item1, j.Item2, _ => { lock (order) { order.Add(j.Item3); } return j.Item3; }))
            .ToList();

        // Only the blocker runs, half done: 5 of 10 + 5 + 30 + 20 + 50 cost units.
        Assert.Equal(5.0 / 115, queue.Progress, 9);
        release.Set();
        await Task.WhenAll(jobs.Append(blocker));
        await idle.Task;

        // Request 1 goes first by falling cost (30, 20, 5); the 50 of request 2 waits although it
        // is the costliest.
        Assert.Equal(["big", "middle", "small", "late big"], order);
        Assert.Equal(1, queue.Progress);
    }

    [Fact]
    public async Task AFailingJobFaultsOnlyItsOwnTask()
    {
        var queue = new RenderQueue(2, () => { });
        var bad = queue.Enqueue<int>(0, 1, _ => throw new InvalidDataException("broken"));
        var good = queue.Enqueue(0, 1, _ => 7);
        await Assert.ThrowsAsync<InvalidDataException>(() => bad);
        Assert.Equal(7, await good);
    }
}
