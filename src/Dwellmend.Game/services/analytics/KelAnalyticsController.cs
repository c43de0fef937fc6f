namespace Dwellmend.Game;

public enum SupportedAnalyticsTools { EngineAnalytics = 0 }

/// <summary>
/// The analytics hub: it gathers purchase, ad and named events, filters them, and hands them to its connectors.
/// </summary>
public sealed class KelAnalyticsController : Component
{
    const string FirstLevelCompletedKey = "gmFirstLevelCompleted";

    static readonly KelLog Log = new("KelAnalyticsController");

    readonly Dictionary<SupportedAnalyticsTools, KelAnalyticsConnectorBase> connectors = [];

    public static event Action? AnalyticsControllerInitialized;
    public static event Action<string, float?, IReadOnlyDictionary<string, object>?>? ReportSent;
    public static event Action<GMPurchaseProduct>? PurchaseItemStarted;
    public static event Action<LocalProduct, bool>? PurchaseItemSuccessful;
    public static event Action? InterstitialAttempted;
    public static event Action<AdFormat>? AdStarted;
    public static event Action<AdFormat, AdNetworkResult>? AdRequestResult;
    public static event Action<string, AdUserResult>? RewardedVideoFinished;
    public static event Action<KelImpressionData>? ImpressionTracked;

    public static void Report(
        string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        ReportSent?.Invoke(eventName, valueToSum, parameters);

    /// <summary>Present for a game that counts a first level; this one never reports it.</summary>
    public static void ReportFirstLevelCompleted()
    {
        if (FirstLevelCompleted)
            return;
        FirstLevelCompleted = true;
        Report("FirstLevelCompleted");
    }

    static bool FirstLevelCompleted
    {
        get => PrefsStore.GetInt(FirstLevelCompletedKey) == 1;
        set => PrefsStore.SetInt(FirstLevelCompletedKey, value ? 1 : 0);
    }

    // The hub lives for the whole run, and so do its subscriptions.
    protected override void OnCreate()
    {
        AddConnectors();
        Initialize();
    }

    void AddConnectors() => connectors[SupportedAnalyticsTools.EngineAnalytics] = new KelEngineAnalyticsConnector();

    static void Initialize()
    {
        Log.Debug("Initializing the controller.");
        TransferFacebookPref();
        InitializeListeners();

        // The connectors first: were the client to hold a player id already, it would report at once, to no one.
        AnalyticsControllerInitialized?.Invoke();
        KelGm.DoAfterInitialized(() =>
        {
            if (KelGm.Config.IsFirstSession)
                Report("FirstOpen");
        });
    }

    // An install that never had the older key counts its first level as done, so the event is never sent.
    static void TransferFacebookPref()
    {
        if (PrefsStore.HasKey("facebookFirstLevelCompleted"))
            return;
        Log.Debug("Replacing facebook level completed key.");
        FirstLevelCompleted = true;
    }

    static void InitializeListeners()
    {
        KelGMPurchaseController.PurchaseItemStarted += entry => PurchaseItemStarted?.Invoke(entry);
        KelGMPurchaseController.PurchaseItemSuccessful += (product, byPlayer) =>
            PurchaseItemSuccessful?.Invoke(product, byPlayer);
        KelAdController.InterstitialStartAttempted += () => InterstitialAttempted?.Invoke();
        KelAdController.AdStarted += format => AdStarted?.Invoke(format);
        KelAdController.AdRequestResult += (format, result) =>
        {
            if (AdEvents.IsBannerFill(format, result))
                AdRequestResult?.Invoke(format, result);
        };
        KelAdController.RewardedVideoFinished += (source, result) =>
        {
            if (AdEvents.HasSource(source, Log))
                RewardedVideoFinished?.Invoke(source, result);
        };
        KelAd.ImpressionTracked += impression =>
        {
            if (AdEvents.IsValid(impression, Log))
                ImpressionTracked?.Invoke(impression);
        };
    }
}
