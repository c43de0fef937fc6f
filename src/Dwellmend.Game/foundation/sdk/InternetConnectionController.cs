namespace Dwellmend.Game.Sdk;

/// <summary>The services' connectivity watcher. Several of them start it, and only the first start counts.</summary>
public sealed class InternetConnectionController : ConnectivityWatcher<InternetConnectionController>
{
    static bool isInitialized;

    public static void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        ApplyReachability();
        CoroutineController.StartCoroutine(CheckInternetConnectionRoutine());
    }
}
