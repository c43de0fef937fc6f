namespace Dwellmend.Game;

/// <summary>Runs actions once something is ready: at once if it already is, else in the order they were handed in.</summary>
public sealed class ReadySignal
{
    readonly Queue<Action> waiting = [];

    public bool IsReady { get; private set; }

    public void DoWhenReady(Action action)
    {
        if (IsReady)
            action();
        else
            waiting.Enqueue(action);
    }

    /// <summary>Runs what was waiting. An action that fails is logged and does not hold up the others.</summary>
    public void Set()
    {
        IsReady = true;
        while (waiting.TryDequeue(out var action))
            Log.Guard(action);
    }
}
