using System.Collections.Concurrent;

namespace Dwellmend.Game;

/// <summary>
/// Encodes and writes job states in order, off the main thread, so that finishing a job does not make a long frame.
/// </summary>
static class JobWriteQueue
{
    static readonly ConcurrentQueue<Action> writes = new();
    static readonly Lock writing = new();

    static JobWriteQueue() => App.ShuttingDown += Flush;

    /// <summary>Whether everything that was added is on disk.</summary>
    public static bool IsIdle => writes.IsEmpty;

    public static void Add(Action write)
    {
        writes.Enqueue(write);
        Background.Run(Flush);
    }

    /// <summary>Returns when everything is on disk. Whatever reads or deletes the files calls this first.</summary>
    public static void Flush()
    {
        lock (writing)
        {
            for (; writes.TryPeek(out var write); writes.TryDequeue(out _))
                Log.Guard(write);
        }
    }
}
