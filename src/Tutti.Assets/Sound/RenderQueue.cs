namespace Tutti.Assets.Sound;

/// <summary>
/// Runs render jobs on a few background threads: jobs of earlier requests first, and within a request the
/// costliest first, so the slow stems do not start last and hold the whole piece up.
/// </summary>
internal sealed class RenderQueue
{
    private readonly object gate = new();
    private readonly PriorityQueue<Job, (long Request, double NegativeCost)> waiting = new();
    private readonly List<Job> running = [];
    private readonly int maxWorkers;
    private readonly Action onIdle;
    private int workers;
    private double batchCost;
    private double batchDone;

    /// <param name="maxWorkers">Threads at most.</param>
    /// <param name="onIdle">Called on a worker thread when the last job of a batch has finished.</param>
    public RenderQueue(int maxWorkers, Action onIdle)
    {
        this.maxWorkers = Math.Max(1, maxWorkers);
        this.onIdle = onIdle;
    }

    /// <summary>The fraction of the queued and running work done, 1 when nothing is under way.</summary>
    public double Progress
    {
        get
        {
            lock (gate)
            {
                if (batchCost <= 0)
                {
                    return 1;
                }

                var partial = running.Sum(j => j.Cost * j.Fraction);
                return Math.Clamp((batchDone + partial) / batchCost, 0, 1);
            }
        }
    }

    /// <summary>Queues <paramref name="work"/>, which gets a callback for its own fraction done.</summary>
    public Task<T> Enqueue<T>(long request, double cost, Func<Action<double>, T> work)
    {
        var completion = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var job = new Job(cost);
        job.Run = () =>
        {
            try
            {
                completion.SetResult(work(fraction => job.Fraction = fraction));
            }
            catch (Exception e)
            {
                completion.SetException(e);
            }
        };

        lock (gate)
        {
            waiting.Enqueue(job, (request, -cost));
            batchCost += cost;
            if (workers < maxWorkers)
            {
                workers++;
                new Thread(Work) { IsBackground = true, Name = "Tutti sound render", Priority = ThreadPriority.BelowNormal }.Start();
            }
        }

        return completion.Task;
    }

    private void Work()
    {
        while (true)
        {
            Job? job;
            lock (gate)
            {
                if (!waiting.TryDequeue(out job, out _))
                {
                    workers--;
                    if (workers > 0 || running.Count > 0)
                    {
                        return;
                    }

                    batchCost = 0;
                    batchDone = 0;
                }
                else
                {
                    running.Add(job);
                }
            }

            if (job is null)
            {
                onIdle();
                return;
            }

            job.Run();
            lock (gate)
            {
                running.Remove(job);
                batchDone += job.Cost;
            }
        }
    }

    private sealed class Job(double cost)
    {
        public double Cost { get; } = cost;

        public double Fraction { get; set; }

        public Action Run { get; set; } = () => { };
    }
}
