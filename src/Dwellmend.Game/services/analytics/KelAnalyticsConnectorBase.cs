/*
 * Gives a connector its wiring: the constructor waits for the hub's ready signal, and
 * InitializeConnector then subscribes one virtual handler to each hub event. The handlers here
 * only log the attempt; a derived class overrides them to send.
 */
namespace Dwellmend.Game;

/// <summary>Turns the hub's events into calls on one analytics service. It starts to listen when the hub is ready.</summary>
public abstract class KelAnalyticsConnectorBase
{
    /// <summary>
    /// A connector has to exist before the hub raises this event, or it is never wired. The hub
    /// therefore creates its connectors first.
    /// </summary>
    protected KelAnalyticsConnectorBase() => KelAnalyticsController.AnalyticsControllerInitialized += InitializeConnector;

    public abstract string ConnectorName { get; }

    protected static KelLog Log { get; } = new("KelAnalyticsConnectorBase");

    /// <summary>
    /// An override that doesn't call this leaves the connector deaf to the hub. A second run would
    /// add the handlers again and deliver every event twice.
    /// </summary>
    protected virtual void InitializeConnector()
    {
        Log.Debug($"Connector for {ConnectorName} initializing.");
        // Report is virtual, so the hub's named events land in the derived class's override.
        KelAnalyticsController.ReportSent += Report;
        KelAnalyticsController.PurchaseItemStarted += OnPurchaseItemStarted;
        KelAnalyticsController.PurchaseItemSuccessful += OnPurchaseItemSuccessful;
        KelAnalyticsController.InterstitialAttempted += OnInterstitialAttempted;
        KelAnalyticsController.AdStarted += OnAdStarted;
        KelAnalyticsController.AdRequestResult += OnAdRequestResult;
        KelAnalyticsController.RewardedVideoFinished += OnRewardedVideoFinished;
        KelAnalyticsController.ImpressionTracked += OnImpressionTracked;
        Log.Debug($"{ConnectorName} Connector listening...");
    }

    protected virtual void Report(
        string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        Trying("custom event");

    protected virtual void OnPurchaseItemStarted(GMPurchaseProduct entry) => Trying("item purchase start");
    protected virtual void OnPurchaseItemSuccessful(LocalProduct product, bool isUserInitiated) =>
        Trying("item purchase success");
    protected virtual void OnInterstitialAttempted() => Trying("interstitial attempt");
    protected virtual void OnAdStarted(AdFormat format) => Trying("ad start");
    protected virtual void OnAdRequestResult(AdFormat format, AdNetworkResult result) => Trying("ad request result");
    protected virtual void OnRewardedVideoFinished(string source, AdUserResult result) => Trying("rewarded video finish");
    protected virtual void OnImpressionTracked(KelImpressionData impression) => Trying(" impression track");

    void Trying(string kind) => Log.Debug($"Trying to send {kind} report with {ConnectorName}");
}
