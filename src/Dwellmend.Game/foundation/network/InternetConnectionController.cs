namespace Dwellmend.Game;

/// <summary>The game's connectivity watcher, which can also tell whether the network answers quickly.</summary>
public sealed class InternetConnectionController : ConnectivityWatcher<InternetConnectionController>
{
    const string PingKey = "PingRoutine";
    const string SkipTimerKey = "PingSkipTimer";
    const int SlowestPingMilliseconds = 100;

    static readonly KelLog Log = new(nameof(InternetConnectionController), DebugLevels.Info);

    /// <summary>Raised on any change of network, with whether there was a connection before it.</summary>
    public static event Action<bool>? ConnectionSourceChanged
    {
        add => SourceChanged += value;
        remove => SourceChanged -= value;
    }

    public static Reachability InternetReachability => LastReachability;

    public static void Initialize()
    {
        ApplyReachability();
        CoroutineController.StartCoroutine(CheckInternetConnectionRoutine());
    }

    /// <summary>
    /// Reports whether the address answers within a tenth of a second. A ping asked for during another is dropped.
    /// </summary>
    public static void PingUrl(string url, Action<bool> callback)
    {
        if (url.Split('.').Length != 4)
            Log.Warning("Are you sure you have given the url in IPv4 format?");
        CoroutineController.StartCoroutine(PingRoutine(url, callback), PingKey);
    }

    /// <summary>Pings the address that the settings name.</summary>
    public static void PingGoogle(Action<bool> callback) =>
        CoroutineController.StartCoroutine(PingRoutine(Platform.Settings.PingAddress, callback), PingKey);

    static IEnumerator<Wait> PingRoutine(string address, Action<bool> callback)
    {
        int? roundTrip = null;
        var skipped = false;
        Platform.Device.Ping(address, milliseconds => roundTrip = milliseconds);
        CoroutineController.DoAfterGivenTime(SlowestPingMilliseconds / 1000f, () => skipped = true, SkipTimerKey);
        yield return Wait.Until(() => skipped || roundTrip is not null);

        // Left running, it would refuse the timer of a ping that follows at once, and that ping could wait for ever.
        if (CoroutineController.IsCoroutineRunning(SkipTimerKey))
            CoroutineController.StopCoroutine(SkipTimerKey);

        var isQuick = roundTrip is >= 0 and <= SlowestPingMilliseconds;
        if (!isQuick)
            Log.Error(roundTrip is null ? "Ping failed." : "Rateus Timeout. ping.time:" + roundTrip);
        callback(isQuick);
    }
}
