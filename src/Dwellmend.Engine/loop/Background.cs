using System.Collections.Concurrent;

namespace Dwellmend.Engine;

/// <summary>Work off the main thread. Its results arrive at the start of a frame; a simulated clock waits for it.</summary>
public static class Background
{
    static readonly ConcurrentQueue<Action> arrivals = new();

    // All cores but one, which is the frames' own. Loops that such work runs share these too: they run where it was started.
    static readonly TaskScheduler ahead =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(Environment.ProcessorCount - 1, 1)).ConcurrentScheduler;
    static readonly object gate = new();
    static int pending;

    /// <summary>Runs an action on the main thread in the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => arrivals.Enqueue(action);

    public static void Run(Action work, Action? done = null, Action<Exception>? failed = null) =>
        Run(() => { work(); return true; }, _ => done?.Invoke(), failed);

    /// <summary>
    /// Starts work that something will soon need, such as the pictures of what is about to be shown. It keeps off one core, so
    /// that the frames drawn meanwhile, and what they wait for, do not have to queue behind it.
    /// </summary>
    public static Task<T> Ahead<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, ahead);

    /// <summary>Computes on a pool thread; then <paramref name="done"/> or <paramref name="failed"/> runs on the main one.</summary>
    public static void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null) =>
        RunAsync(() => Task.FromResult(work()), done, failed);

    public static void RunAsync<T>(Func<Task<T>> work, Action<T> done, Action<Exception>? failed = null)
    {
        Begin();
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work();
                Post(() => done(result));
            }
            catch (Exception exception)
            {
                Post(() => (failed ?? Log.Exception)(exception));
            }
            finally
            {
                End();
            }
        });
    }

    /// <summary>Counts work that runs on a thread of the caller's own, until the matching <see cref="End"/>.</summary>
    public static void Begin() => Interlocked.Increment(ref pending);

    public static void End()
    {
        if (Interlocked.Decrement(ref pending) > 0)
            return;
        lock (gate)
            Monitor.PulseAll(gate);
    }

    /// <summary>Blocks until no work is under way; false if some still is after the time-out. For hosts, not for rules.</summary>
    public static bool WaitUntilIdle(TimeSpan timeout)
    {
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (gate)
        {
            while (Volatile.Read(ref pending) > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0)
                    return false;
                Monitor.Wait(gate, (int)Math.Min(left, int.MaxValue));
            }
        }
        return true;
    }

    internal static void Deliver()
    {
        // What is posted meanwhile waits for the next frame.
        for (var count = arrivals.Count; count > 0 && arrivals.TryDequeue(out var action); count--)
            Log.Guard(action);
    }
}
