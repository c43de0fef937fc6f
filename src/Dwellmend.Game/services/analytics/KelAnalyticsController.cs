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

    public static void ReportFirstLevelCompleted()
    {
        if (PrefsStore.GetInt(FirstLevelCompletedKey) == 1)
            return;
        PrefsStore.SetInt(FirstLevelCompletedKey, 1);
        Report("FirstLevelCompleted");
    }

    // The hub lives for the whole run, and so do its subscriptions.
    protected override void OnCreate()
    {
        connectors[SupportedAnalyticsTools.EngineAnalytics] = new KelEngineAnalyticsConnector();
        Log.Debug("Initializing the controller.");
        if (!PrefsStore.HasKey("facebookFirstLevelCompleted"))
        {
            Log.Debug("Replacing facebook level completed key.");
            PrefsStore.SetInt(FirstLevelCompletedKey, 1);
        }

        InitializeListeners();

        // The connectors first: the client may hold a player id already, and then reports at once.
        AnalyticsControllerInitialized?.Invoke();
        KelGm.DoAfterInitialized(() =>
        {
            if (KelGm.Config.IsFirstSession)
                Report("FirstOpen");
        });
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
