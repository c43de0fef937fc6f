namespace Dwellmend.Game;

/// <summary>Follows the device's reachability, once a second. It probes no server.</summary>
/// <typeparam name="TWatcher">The watcher's own class; each has its own state, events and poll.</typeparam>
public abstract class ConnectivityWatcher<TWatcher>
{
    public static event Action<bool>? StatusChanged;

    public static bool HasConnection { get; private set; }

    /// <summary>Raised on any change of network, with whether there was a connection before it.</summary>
    protected static event Action<bool>? SourceChanged;

    protected static Reachability LastReachability { get; private set; }

    /// <summary>Runs the action now when connected, else once when the connection comes up.</summary>
    public static void DoAfterConnectionAvailable(Action action)
    {
        if (HasConnection)
            action();
        else
            StatusChanged += Once;

        void Once(bool hasConnection)
        {
            if (!hasConnection)
                return;
            StatusChanged -= Once;
            Log.Guard(action);
        }
    }

    protected static IEnumerator<Wait> CheckInternetConnectionRoutine()
    {
        while (true)
        {
            Log.Guard(ApplyReachability);
            yield return Wait.RealSeconds(1);
        }
    }

    protected static void ApplyReachability()
    {
        var reachability = Platform.Device.Reachability;
        if (reachability == LastReachability)
            return;
        LastReachability = reachability;
        SourceChanged?.Invoke(HasConnection);

        var isReachable = reachability != Reachability.NotReachable;
        if (isReachable == HasConnection)
            return;
        HasConnection = isReachable;
        StatusChanged?.Invoke(isReachable);
    }
}
