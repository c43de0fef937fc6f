namespace Dwellmend.Game;

/// <summary>Shares the spare processor cores among the painters of the job being worked. Main thread only.</summary>
public sealed class CPUCoreDistributor : Singleton<CPUCoreDistributor>
{
    const int IgnoredCoreCount = 2;

    readonly List<ThreadableJob> jobQueue = [];
    readonly int availableTotalCoreCount;
    int availableCoreCount;

    public CPUCoreDistributor() : this(ProcessorCount)
    {
    }

    public CPUCoreDistributor(int processorCount)
    {
        availableCoreCount = availableTotalCoreCount = processorCount - IgnoredCoreCount;
        new KelLog(nameof(CPUCoreDistributor)).Debug($"Available Processor Count: {availableCoreCount}");
    }

    /// <summary>The processors of this device. A simulation sets it before the first job to play as on another one.</summary>
    public static int ProcessorCount { get; set; } = Environment.ProcessorCount;

    public void Register(ThreadableJob job) => jobQueue.Add(job);

    /// <summary>Hands out the free cores one by one, each to the highest bid, and tells every queued job its share.</summary>
    public void Distribute()
    {
        var granted = new int[jobQueue.Count];
        for (; availableCoreCount > 0 && HighestBidder(granted) is { } winner; availableCoreCount--)
            granted[winner]++;

        for (var i = 0; i < granted.Length; i++)
            jobQueue[i].Callback?.Invoke(granted[i]);
        ClearQueue();
    }

    public void ReleaseCores() => availableCoreCount = availableTotalCoreCount;

    public void ClearQueue() => jobQueue.Clear();

    int? HighestBidder(int[] granted)
    {
        int? winner = null;
        var best = 0f;
        for (var i = 0; i < granted.Length; i++)
        {
            if (jobQueue[i].Priorities is { } bids && granted[i] < bids.Length && (winner is null || bids[granted[i]] > best))
                (winner, best) = (i, bids[granted[i]]);
        }
        return winner;
    }
}
