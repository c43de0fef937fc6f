/*
 * Maps hub events to event names and parameters and sends them through its own Report, which ends
 * in the platform's SendEvent. Calling that Report and not the hub's keeps a derived event such as
 * PaymentInit within this one service. The overrides call their base first for the log line.
 */
namespace Dwellmend.Game;

/// <summary>Feeds the hub's events to the platform's event analytics service.</summary>
public sealed class KelEngineAnalyticsConnector : KelAnalyticsConnectorBase
{
    public override string ConnectorName => Platform.Analytics.Name;

    protected override void InitializeConnector()
    {
        // When the service is off, nothing is subscribed, so the handlers below don't run and need
        // no check of their own.
        if (Platform.Analytics.IsEnabled)
            base.InitializeConnector();
        else
            Log.Warning($"{ConnectorName} is disabled, and must be enabled to receive events.");
    }

    // The service has no place for a value to sum.
    protected override void Report(
        string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        base.Report(eventName, valueToSum, parameters);
        Log.Debug("Sending custom event: " + eventName);
        Platform.Analytics.SendEvent(eventName, parameters);
    }

    protected override void OnPurchaseItemStarted(GMPurchaseProduct entry)
    {
        base.OnPurchaseItemStarted(entry);
        Report("PaymentInit");
    }

    protected override void OnPurchaseItemSuccessful(LocalProduct product, bool isUserInitiated)
    {
        base.OnPurchaseItemSuccessful(product, isUserInitiated);
        // A purchase the player didn't start yields neither a transaction nor an event.
        if (!isUserInitiated)
            return;

        var (id, metadata) = (product.GMPurchaseProduct.Id, product.Metadata);
        // The price and currency travel only in this record; the event after it describes the
        // product and its source.
        Platform.Analytics.RecordTransaction(id, metadata.LocalizedPrice, metadata.IsoCurrencyCode);
        Report("Transaction", parameters: new Dictionary<string, object>
        {
            ["Content ID"] = id,
            ["Product Title"] = metadata.LocalizedTitle,
            ["Description"] = metadata.LocalizedDescription,
            ["Transaction Identifier"] = product.TransactionId,
            ["Source"] = KelGm.Config.GetNonEmptyRefSource(),
        });
    }

    protected override void OnInterstitialAttempted()
    {
        base.OnInterstitialAttempted();
        Report("InterstitialAttempt");
    }

    protected override void OnAdStarted(AdFormat format)
    {
        base.OnAdStarted(format);
        // The lambda is needed because Report has optional parameters and so doesn't convert to an
        // Action of one string.
        AdEvents.ReportShow(format, Log, name => Report(name));
    }

    protected override void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        base.OnAdRequestResult(format, result);
        // The hub forwards only filled banner requests, so format and result need no test here.
        Report("BannerWatched");
    }

    protected override void OnRewardedVideoFinished(string source, AdUserResult result)
    {
        base.OnRewardedVideoFinished(source, result);
        Log.Debug("Video Source: " + source);
        Report("RewardedVideoDetails", parameters: new Dictionary<string, object> { ["Reason"] = source, ["Result"] = result });
    }

    protected override void OnImpressionTracked(KelImpressionData impression)
    {
        base.OnImpressionTracked(impression);
        if (!AdEvents.IsValid(impression, Log))
            return;

        // Revenue is scaled by 10000, so 0.002 becomes 20. The ad unit Fullscreen is renamed to
        // Interstitial, and other units keep their names.
        Report("mobile_content_view", (float)impression.Revenue * 10000, new Dictionary<string, object>
        {
            ["content_type"] = impression.AdUnit == "Fullscreen" ? "Interstitial" : impression.AdUnit,
            ["currency_type"] = impression.Currency,
        });
    }
}
