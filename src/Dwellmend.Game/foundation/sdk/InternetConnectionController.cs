namespace Dwellmend.Game.Sdk;

/// <summary>
/// The services' connectivity watcher. Several of them start it, and only the first start counts. It tells the
/// connection, and no one outside it hears of a change of network kind.
/// </summary>
public sealed class InternetConnectionController : ConnectivityWatcher<InternetConnectionController>
{
    static bool isInitialized;

    // The services only read it; they follow the connection itself, not the kind of network.
    internal static Reachability InternetReachability => LastReachability;

    public static void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        ApplyReachability();
        CoroutineController.StartCoroutine(CheckInternetConnectionRoutine());
    }
}
