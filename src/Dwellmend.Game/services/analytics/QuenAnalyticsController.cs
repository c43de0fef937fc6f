/*
 * Turns game events into analytics events that go to two services. Initialize subscribes one
 * handler to each source: purchases, ads, tuning and navigation. Destroy removes that same set, so
 * a subscription added to one method needs its counterpart in the other. Handlers that have
 * something to send choose an event name and pass it through Report, the one place that calls the
 * services. The ad object is fetched through its singleton at each use, so KelAdController must
 * exist before Initialize runs.
 */
namespace Dwellmend.Game;

/// <summary>
/// Reports purchases, ads, tuning and the first session to both the social network and the attribution service.
/// </summary>
public class QuenAnalyticsController
{
    static readonly KelLog Log = new("QuenAnalyticsController", DebugLevels.Info);

    static KelAd Ads => KelAdController.Instance.KelAd;

    public virtual void Initialize()
    {
        KelGMPurchaseController.PurchaseItemStarted += OnPurchaseItemStarted;
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseItemSuccessful;
        Ads.AdFinished += OnAdFinished;
        Ads.AdRequestResult += OnAdRequestResult;
        Ads.RewardedVideoFinished += OnRewardedVideoFinished;
        Ads.AdStarted += OnAdStarted;
        Ads.InterstitialStartAttempted += OnInterstitialStartAttempted;
        Ads.RewardedAttempted += OnRewardedAttempted;
        KelGm.LiveTune.TuningCompleted += OnTuningCompleted;
        Nav.Panel.Opened += OnContentOpened;
        Nav.Popup.Opened += OnContentOpened;
        if (QuenPlayerData.IsFirstSession)
            ReportFirstSession();
    }

    public virtual void Destroy()
    {
        KelGMPurchaseController.PurchaseItemStarted -= OnPurchaseItemStarted;
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseItemSuccessful;
        Ads.AdFinished -= OnAdFinished;
        Ads.AdRequestResult -= OnAdRequestResult;
        Ads.RewardedVideoFinished -= OnRewardedVideoFinished;
        Ads.AdStarted -= OnAdStarted;
        Ads.InterstitialStartAttempted -= OnInterstitialStartAttempted;
        Ads.RewardedAttempted -= OnRewardedAttempted;
        KelGm.LiveTune.TuningCompleted -= OnTuningCompleted;
        Nav.Panel.Opened -= OnContentOpened;
        Nav.Popup.Opened -= OnContentOpened;
    }

    /// <summary>
    /// The social network receives the values as they are, while the attribution service gets each
    /// one as text, so a null value reaches it as an empty string.
    /// </summary>
    public void Report(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        KelFacebookController.SendCustomEvent(eventName, parameters);
        KelGMAppsFlyerController.Instance.Report(eventName, parameters.ToDictionary(pair => pair.Key, pair => $"{pair.Value}"));
    }

    /// <summary>
    /// Names must differ within one call, because ToDictionary throws on a duplicate key. Without
    /// parameters the event is sent with an empty dictionary.
    /// </summary>
    public void Report(string eventName, params (string Name, object Value)[] parameters) =>
        Report(eventName, parameters.ToDictionary(pair => pair.Name, pair => pair.Value));

    /// <summary>The bucket that holds a value, such as "11-15" for 12 in buckets of 5.</summary>
    public static string Categorize(int value, int maxValue, int categorySize)
    {
        if (value > maxValue)
            return $">{maxValue}";
        // Rounding up makes the upper bound part of its bucket: with size 5, 15 gives 3 * 5 and so
        // "11-15", while 16 gives 4 * 5 and "16-20". The last bucket is not cut at maxValue: 12
        // with a maximum of 12 still gives "11-15".
        var upper = MathF.Ceiling((float)value / categorySize) * categorySize;
        return $"{upper - (categorySize - 1)}-{upper}";
    }

    /// <summary>
    /// The first event goes out at once. The A/B test event waits for the initialization callback,
    /// because its id and group come from the parameters passed there.
    /// </summary>
    void ReportFirstSession()
    {
        Report("FirstSession", ("Source", QuenPlayerData.GetNonEmptyRefSource()));
        KelGm.DoAfterInitialized((parameters, _) =>
        {
            // Players outside a test have no id and get no second event. A missing group does not
            // stop it.
            if (!parameters.TryGetValue("abTestId", out var id))
                return;
            parameters.TryGetValue("abTestGroup", out var group);
            Log.Debug($"Reporting AbTestFirstSession: Id: {id}, Group: {group}");
            Report("AbTestFirstSession", ("Id", $"{id}"), ("Group", $"{group}"));
        });
    }

    /// <summary>
    /// BuyItem raises this for simulated purchases as well, so those are reported too.
    /// </summary>
    void OnPurchaseItemStarted(GMPurchaseProduct entry) =>
        Report("Payment Initialized", ("Type", entry.Type), ("Source", QuenPlayerData.GetNonEmptyRefSource()));

    // A purchase is the store's and the attribution service's to report; screens are reported by no one yet.
    static void OnPurchaseItemSuccessful(LocalProduct product, bool isUserInitiated) { }
    static void OnContentOpened(string contentType) { }

    void OnAdFinished(AdFormat format, AdUserResult result)
    {
        // Banners are left out because OnAdRequestResult sends "BannerWatched" when one is filled,
        // the very name this line would build.
        if (result == AdUserResult.Watched && format != AdFormat.Banner)
            Report($"{format}Watched");
    }

    void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (AdEvents.IsBannerFill(format, result))
            Report("BannerWatched");
    }

    void OnRewardedVideoFinished(string source, AdUserResult result)
    {
        if (AdEvents.HasSource(source, Log))
            Report("RewardedVideoDetails", ("Reason", source), ("Result", result));
    }

    void OnAdStarted(AdFormat format)
    {
        // A started rewarded video is reported as "RewardedFill", an interstitial as
        // "InterstitialShow"; other formats send nothing.
        if (format is AdFormat.Interstitial or AdFormat.RewardedVideo)
            Report(format == AdFormat.Interstitial ? "InterstitialShow" : "RewardedFill");
    }

    void OnInterstitialStartAttempted() => Report("InterstitialAttempt");
    void OnRewardedAttempted() => Report("RewardedAttempt");

    void OnTuningCompleted(int quality, int frameRate, LiveTuneSource source) =>
        Report("LiveTuneComplete", ("quality", quality), ("source", source.ToString()));
}
