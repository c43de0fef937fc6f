/*
 * Turns purchases, ad activity and tracking decisions into events for the attribution service.
 * OnStart calls Subscribe once, and the handlers then build text values and pass them to Report;
 * ad revenue goes through the service's own revenue call instead. The tracking prompt's details
 * are kept in a field, so that the later decision can be reported with them.
 */
using System.Globalization;

namespace Dwellmend.Game;

// The in-app events that the attribution service gets. Their values are texts in the invariant culture.
public sealed partial class KelGMAppsFlyerController
{
    // What is left of a price once the store has taken its share.
    const float NetRevenueShare = 0.7f;

    (bool AtStart, bool IsInitial, int Count) authorization;

    /// <summary>
    /// Values have to be texts already, so numbers go through Text before they get here.
    /// </summary>
    public void Report(string eventName, IReadOnlyDictionary<string, string>? eventValues = null) =>
        Service.SendEvent(eventName, eventValues);

    public void SendLevelReachedEvent(int levelReached)
    {
        Log.Debug($"Sending level reached event: {levelReached}");
        Report($"level_reached_{levelReached}");
    }

    /// <summary>
    /// The details are stored before the report because ReportAuthorization reads them from the
    /// field, now and again when the player decides.
    /// </summary>
    public void OnIDFANativeUiAuthorizationInitiated(bool atStart, bool isInitial, int count)
    {
        authorization = (atStart, isInitial, count);
        ReportAuthorization("Initiated");
    }

    // The controller lives for the whole run, and so do its subscriptions.
    void Subscribe()
    {
        // A player who needs no authorization, or was asked before, has no decision left to
        // report, so the handler is not added.
        if (KelGmIDFAController.IsAuthorizationNeeded() && !KelGmIDFAController.IDFAAuthorizationRequested)
            KelGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;

        KelGMPurchaseController.PurchaseItemStarted += _ => Report("af_initiated_checkout");
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseItemSuccessful;
        KelAd.ImpressionTracked += OnImpressionTracked;
        KelAdController.InterstitialStartAttempted += () => ReportAttempt("InterstitialAttempt", "InterstitialAttempt");
        KelAdController.RewardedStartAttempted += () => ReportAttempt("RewardedAttempt", "rewarded video attempt");
        KelAdController.AdStarted += format => AdEvents.ReportShow(format, Log, name => Report(name));
        // A finished video without a source is dropped after a warning. The result is sent as the
        // text of its enum value.
        KelAdController.RewardedVideoFinished += (source, result) =>
        {
            if (AdEvents.HasSource(source, Log))
                Report("RewardedVideoDetails", new Dictionary<string, string> { ["Reason"] = source, ["Result"] = $"{result}" });
        };
        // Other formats, and banner requests that were not filled, send nothing.
        KelAdController.AdRequestResult += (format, result) =>
        {
            if (AdEvents.IsBannerFill(format, result))
                Report("BannerWatched");
        };
        // Of all the ways an ad can finish, only a rewarded video that was not available is
        // reported here.
        KelAdController.AdFinished += (format, result) =>
        {
            if (format == AdFormat.RewardedVideo && result == AdUserResult.NotAvailable)
                Report("RewardedNotReady");
        };
    }

    void ReportAttempt(string eventName, string description)
    {
        Log.Debug("Reported " + description);
        Report(eventName);
    }

    /// <summary>
    /// Runs once the game-management side is initialised, since it reads the first-session flag and
    /// the source from its configuration.
    /// </summary>
    void ReportFirstSession()
    {
        if (!KelGm.Config.IsFirstSession)
            return;
        Log.Debug("Sending first session report...");
        Report("FirstSession", new Dictionary<string, string> { ["Source"] = KelGm.Config.GetNonEmptyRefSource() });
        Log.Debug("First session report sent!");
    }

    void OnPurchaseItemSuccessful(LocalProduct product, bool userInitiated)
    {
        // Purchases not started by the player are left out, so they add no revenue.
        if (!userInitiated)
            return;
        // The revenue is the net share: a localized price of 10 is sent as 7, in the currency of
        // the store's metadata.
        Report("af_purchase", new Dictionary<string, string>
        {
            ["af_content_id"] = product.GMPurchaseProduct.Id,
            ["af_revenue"] = Text((float)product.Metadata.LocalizedPrice * NetRevenueShare),
            ["af_currency"] = product.Metadata.IsoCurrencyCode,
            ["Product Title"] = product.Metadata.LocalizedTitle,
            ["af_description"] = product.Metadata.LocalizedDescription,
            ["af_receipt_id"] = product.TransactionId,
            ["Source"] = KelGm.Config.GetNonEmptyRefSource(),
        });
    }

    static void OnImpressionTracked(KelImpressionData impression)
    {
        Log.Debug($"Reporting ad revenue: {impression}");
        var values = new Dictionary<string, string>
        {
            ["ad_format"] = impression.AdFormat,
            ["ad_unit"] = impression.AdUnit,
            ["ad_network"] = impression.AdNetwork,
            ["revenue"] = Text(impression.Revenue),
            ["currency"] = impression.Currency,
            ["country"] = impression.Country,
            ["placement"] = impression.Placement,
            ["ecpmPayload"] = impression.EcpmPayload,
        };
        // The revenue goes in twice: as a number for the service's own accounting, and as text
        // among the extra values.
        Service.LogAdRevenue(impression.AdNetwork, Platform.Ads.Name, impression.Revenue, impression.Currency, values);
    }

    /// <summary>
    /// The decision's text becomes the event's Result, where the prompt's start had Initiated.
    /// </summary>
    void OnAuthorizationStatusChanged(IDFAAuthorizationStatus decision)
    {
        Log.Debug("Report Authorization status: ", $"{decision}");
        ReportAuthorization($"{decision}");
    }

    /// <summary>
    /// Waits for the configuration, which supplies the test id and group. The decision is fixed at
    /// the call, but the prompt's details are read when the lambda runs. With no prompt recorded
    /// they are False, False and 0.
    /// </summary>
    void ReportAuthorization(string decision) => KelGm.DoAfterInitialized(() =>
    {
        Log.Debug($"Reporting the tracking decision {decision}: {authorization}");
        Report("ATTNativeOverlay", new Dictionary<string, string>
        {
            ["AbTestId"] = Text(KelGm.Config.AbTestId),
            ["AbTestGroup"] = Text(KelGm.Config.AbTestGroup),
            ["Result"] = decision,
            ["AtStart"] = $"{authorization.AtStart}",
            ["IsInitial"] = $"{authorization.IsInitial}",
            ["Count"] = Text(authorization.Count),
        });
    });

    /// <summary>
    /// A fixed culture keeps 6.5 as 6.5 on a device whose language would write 6,5, which the
    /// receiver could misread.
    /// </summary>
    static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
