namespace Dwellmend.Game;

/// <summary>A routine under a key. It takes its first step in the frame after it was started.</summary>
public sealed class QuenCoroutine(string key, IEnumerator<Wait> routine, Action<bool>? callback)
{
    /// <summary>Raised once, after the starter's callback, with whether the routine was stopped.</summary>
    public event Action<QuenCoroutine, bool>? Finished;

    public string Key { get; } = key;
    public bool Running { get; private set; } = true;
    public bool Paused { get; private set; }
    bool Stopped { get; set; }

    public void Pause() => Paused = true;
    public void Resume() => Paused = false;

    /// <summary>The routine is never stepped again; its callback follows when the wait that it is in has ended.</summary>
    internal void Stop() => (Stopped, Running) = (true, false);

    internal IEnumerator<Wait> Run()
    {
        yield return Wait.NextFrame;
        while (Running)
        {
            if (Paused)
                yield return Wait.NextFrame;
            else if (Step())
                yield return routine.Current;
            else
                Running = false;
        }
        Log.Guard(() => callback?.Invoke(Stopped));
        Finished?.Invoke(this, Stopped);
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
