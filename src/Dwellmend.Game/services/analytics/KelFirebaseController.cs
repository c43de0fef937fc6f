/*
 * Checks the mobile analytics service's dependencies, keeps the outcome, and from then on reports
 * from ad events it subscribes to. The stored status decides whether ad revenue is sent. Level
 * milestones and other named events come in through the public methods, and the two watch counts
 * live in the prefs store.
 */
namespace Dwellmend.Game;

/// <summary>Passes ad impressions, ad starts and level milestones to the mobile analytics service.</summary>
public static class KelFirebaseController
{
    /// <summary>
    /// Players' counts are stored under these keys, so renaming one would make its count start
    /// over.
    /// </summary>
    const string InterstitialWatchCountKey = "firebaseInterstitialWatchCountKey";
    const string RewardedWatchCountKey = "firebaseRewardedWatchCountKey";

    static readonly KelLog Log = new("KelFirebaseController");

    // The service counts as available until its check says otherwise.
    static DependencyStatus dependencyStatus;

    /// <summary>The service's app, once its check has said that it can be used.</summary>
    public static object? App { get; private set; }

    public static bool IsAppAssigned { get; private set; }

    /// <summary>
    /// Nothing is cached: each read and write goes to the prefs store, so an increment is one of
    /// each.
    /// </summary>
    public static int InterstitialWatchCount
    {
        get => PrefsStore.GetInt(InterstitialWatchCountKey);
        set => PrefsStore.SetInt(InterstitialWatchCountKey, value);
    }

    public static int RewardedWatchCount
    {
        get => PrefsStore.GetInt(RewardedWatchCountKey);
        set => PrefsStore.SetInt(RewardedWatchCountKey, value);
    }

    static IMobileAnalytics Service => Platform.MobileAnalytics;

    public static void Initialize()
    {
        // The answer comes through a callback, and the subscriptions below don't depend on it.
        Service.CheckDependencies(status =>
        {
            dependencyStatus = status;
            // On failure App stays null and IsAppAssigned false, so callers can test either.
            if (status != DependencyStatus.Available)
            {
                Engine.Log.Warning($"The mobile analytics service's dependencies are {status}.");
                return;
            }
            (App, IsAppAssigned) = (Service.DefaultApp, true);
        });
        // SendCustomEvent takes just one string, so it can be passed as it is.
        KelAdController.AdStarted += format => AdEvents.ReportShow(format, Log, SendCustomEvent);
        KelAd.ImpressionTracked += SendAdRevenue;
    }

    public static void SendCustomEvent(string eventKey)
    {
        Log.Debug("Sending custom event: " + eventKey);
        Service.LogEvent(eventKey);
        Log.Debug("Sent custom event: " + eventKey);
    }

    /// <summary>
    /// Level 7 is sent as level_reached_7: the number is part of the event's name, not a parameter.
    /// </summary>
    public static void SendLevelReachedEvent(int levelNo) => SendCustomEvent($"level_reached_{levelNo}");

    public static void SendCustomEventWithParameter(string eventKey, string paramName, int paramValue)
    {
        Log.Debug($"Sending custom event: {eventKey} with {paramName} = {paramValue}");
        Service.LogEvent(eventKey, new Dictionary<string, object> { [paramName] = paramValue });
    }

    static void SendAdRevenue(KelImpressionData impression)
    {
        // The status is read at each impression, so one that arrives after a failed check is
        // dropped, not queued.
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Warning("The mobile analytics service is not yet safe to use.");
            return;
        }

        var parameters = new Dictionary<string, object>
        {
            ["ad_platform"] = Platform.Ads.Name,
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.AdUnit,
            ["ad_format"] = impression.AdFormat,
            ["currency"] = "USD",
            ["value"] = impression.Revenue,
        };
        // Both events share one dictionary, so a parameter added above reaches both.
        Service.LogEvent("ad_impression", parameters);
        Service.LogEvent("custom_ad_impression", parameters);
    }
}
