namespace Dwellmend.Game;

/// <summary>A routine under a key. It takes its first step in the frame after it was started.</summary>
/// <typeparam name="TSelf">The registry's own kind of record.</typeparam>
public abstract class RoutineRecord<TSelf>(string key, IEnumerator<Wait> routine, Action<bool>? callback)
    where TSelf : RoutineRecord<TSelf>
{
    /// <summary>Raised once, after the starter's callback, with whether the routine was stopped.</summary>
    public event Action<TSelf, bool>? Finished;

    public string Key { get; } = key;
    public bool Running { get; private set; } = true;
    bool Stopped { get; set; }

    /// <summary>While true the routine is not stepped, and idles a frame at a time.</summary>
    private protected virtual bool IsHeld => false;

    /// <summary>The routine is never stepped again; its callback follows when the wait that it is in has ended.</summary>
    internal void Stop() => (Stopped, Running) = (true, false);

    internal IEnumerator<Wait> Run()
    {
        yield return Wait.NextFrame;
        while (Running)
        {
            if (IsHeld)
                yield return Wait.NextFrame;
            else if (Step())
                yield return routine.Current;
            else
                Running = false;
        }
        Log.Guard(() => callback?.Invoke(Stopped));
        Finished?.Invoke((TSelf)this, Stopped);
    }

    // A routine that fails has ended; otherwise its key would stay taken for the rest of the run.
    bool Step()
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}

/// <summary>A routine of the game's registry, which can also be held and let go.</summary>
public sealed class QuenCoroutine(string key, IEnumerator<Wait> routine, Action<bool>? callback)
    : RoutineRecord<QuenCoroutine>(key, routine, callback)
{
    public bool Paused { get; private set; }

    private protected override bool IsHeld => Paused;

    public void Pause() => Paused = true;
    public void Resume() => Paused = false;
}
