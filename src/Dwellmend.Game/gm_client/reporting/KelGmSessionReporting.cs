/*
 * Measures play time with a stopwatch and reports it together with the ads seen. Pause, focus and
 * authorization events start and stop the stopwatch, and each finished stretch goes through
 * ReportSession into the ledger. From there a legacy report is posted without waiting, or
 * UploadRoutine packs the ledger into a keyed record and sends all pending ones. Records the
 * server accepted are marked as taken, and NotifyServerRoutine then confirms their keys in a
 * second request. The interval loop stops during an upload and starts again after a success.
 */
namespace Dwellmend.Game;

/// <summary>
/// Tells the server how long the player plays and which ads were seen: every 30 seconds, and whenever play stops.
/// </summary>
public sealed class KelGmSessionReporting
{
    const float UploadIntervalInSeconds = 30;
    const int MediationId = 2;
    const string NoDuration = "Duration can NOT be lower than 1!";

    readonly KelLog log = new(nameof(KelGmSessionReporting), DebugLevels.Debug);
    readonly SessionLedger ledger = new();
    readonly ClockStopwatch stopwatch = new();

    // Only the legacy report sends these.
    readonly Dictionary<AdFormat, int> views = [];
    readonly Dictionary<AdFormat, double> estimatedRevenues = [];

    /// <summary>
    /// The one interval loop, null until KelGm is initialized. It stays null with legacy marketing,
    /// unless that setting changes.
    /// </summary>
    Routine? interval;
    /// <summary>
    /// True while a session upload waits for its reply. It keeps a second upload from sending the
    /// same pending records.
    /// </summary>
    bool isUploading;

    public KelGmSessionReporting()
    {
        KelGmIDFAController.AuthorizationStatusChanged += _ => HandleTimerAndReportSession(shouldStop: false);
        KelGmIDFAController.IDFANativeUiAuthorizationInitiated += (atStart, _, _) =>
        {
            // Stopped without a report, so time spent in the system dialog does not count as play.
            // The status change that follows starts it again.
            if (atStart)
                stopwatch.Stop();
        };
        KelGmControllerBase.DoAfterInitialized(() =>
        {
            // The paused flag already means "stop" and is passed as it is, while the focus flag
            // has to be inverted.
            KelGmControllerBase.PauseStateChanged += HandleTimerAndReportSession;
            KelGmControllerBase.FocusStateChanged += focused => HandleTimerAndReportSession(shouldStop: !focused);
            stopwatch.Start();
        });
        // A later stage than the one above: play is timed as soon as the controller is ready, but
        // sending needs the player id.
        KelGm.DoAfterInitialized(SendLeftovers);
    }

    static bool IsLegacy => KelGm.GameSettings.LegacyMarketingEnabled;

    public void SaveAdWatched(ImpressionData data) => ledger.Add(data);

    public void SaveAdWatched(AdFormat format)
    {
        var formatText = format switch
        {
            AdFormat.Banner => "banner",
            AdFormat.Interstitial => "interstitial",
            AdFormat.RewardedVideo => "rewarded_video",
            _ => null,
        };
        // Checked before anything is counted, so an unknown format changes neither the views nor
        // the ledger.
        if (formatText is null)
        {
            log.Error("Enter a valid AdFormat! Current AdFormat: " + format);
            return;
        }
        // Counted twice on purpose of the two report kinds: in views for the legacy one and in the
        // ledger for the other. The revenue of 0 adds a view without any earnings.
        views[format] = views.GetValueOrDefault(format) + 1;
        SaveAdWatched(new ImpressionData("NaN", formatText, watchCount: 1, adRevenue: 0));
        log.Debug("Ad Watch is count");
    }

    public void UpdateEstimatedAdRevenue(double revenue, AdFormat format)
    {
        if (!IsLegacy)
        {
            log.Debug("Can not update estimated ad revenues because legacy marketing is not enabled!");
            return;
        }
        estimatedRevenues[format] = estimatedRevenues.GetValueOrDefault(format) + revenue;
        log.Debug(FormattableString.Invariant($"Updated estimated ad revenue for {format} by {revenue}"));
    }

    /// <summary>Books the seconds if asked to, and sends all that is waiting once there is a player id.</summary>
    public void ReportSession(int duration, bool updateDuration)
    {
        // Booked before any check, so seconds that cannot be sent now stay in the ledger for a
        // later report.
        if (updateDuration)
            ledger.Duration += duration;
        if (!KelGm.IsInitialized)
            return;

        if (IsLegacy)
            SendLegacyReport();
        else if (isUploading)
            log.Warning("Task Is Already Running!");
        else if (updateDuration && ledger.Duration <= 0)
            log.Warning(NoDuration);
        else
            Routines.Start(UploadRoutine());
    }

    public void NotifyServerWithKeys()
    {
        if (ledger.TakenKeys.Length == 0)
            log.Warning("No keys to notify server!", "NotifyServer");
        else
            Sdk.CoroutineController.StartCoroutine(NotifyServerRoutine());
    }

    void SendLeftovers()
    {
        // Returning here also means that no interval loop starts, so legacy reports go out only
        // when play stops.
        if (IsLegacy)
            return;
        if (ledger.PendingText.Length > 0)
            ReportSession(0, updateDuration: false);
        else if (ledger.TakenKeys.Length > 0)
            NotifyServerWithKeys();
        StartIntervalRoutine();
    }

    void HandleTimerAndReportSession(bool shouldStop)
    {
        // Testing IsRunning makes repeated events harmless: if pause and loss of focus both
        // arrive, the second finds the stopwatch stopped and reports nothing.
        if (shouldStop && stopwatch.IsRunning)
            ReportStretch();
        else if (!shouldStop && !stopwatch.IsRunning)
            stopwatch.Restart();
    }

    void ReportStretch()
    {
        stopwatch.Stop();
        // Whole seconds, so 30.4 is booked as 30 and 0.3 as 0. The stopwatch keeps its time, and
        // the caller has to restart it before the next stretch.
        ReportSession((int)Math.Round(stopwatch.Elapsed.TotalSeconds), updateDuration: true);
    }

    void StartIntervalRoutine()
    {
        // Ends the old loop first, as two loops would cut play into shorter stretches and upload
        // more often.
        interval?.Stop();
        interval = Routines.Start(IntervalRoutine());
    }

    IEnumerator<Wait> IntervalRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(UploadIntervalInSeconds);
            // A stopped stopwatch was reported when it stopped, and the player is still away.
            if (!stopwatch.IsRunning)
                continue;
            log.Debug("Interval arrived. Send Session Data!");
            ReportStretch();
            stopwatch.Restart();
        }
    }

    void SendLegacyReport()
    {
        if (ledger.Duration <= 0)
        {
            log.Error(NoDuration);
            return;
        }
        // The casts cut off the fraction of each summed revenue, so 2.7 is sent as 2.
        var form = KelGm.CreatePlayerRequest()
            .Add("duration", ledger.Duration)
            .Add("rewardedWatched", views.GetValueOrDefault(AdFormat.RewardedVideo))
            .Add("interstitialWatched", views.GetValueOrDefault(AdFormat.Interstitial))
            .Add("bannerWatched", views.GetValueOrDefault(AdFormat.Banner))
            .Add("estBannerRevenue", (int)estimatedRevenues.GetValueOrDefault(AdFormat.Banner))
            .Add("estInterstitialRevenue", (int)estimatedRevenues.GetValueOrDefault(AdFormat.Interstitial))
            .Add("estRewardedRevenue", (int)estimatedRevenues.GetValueOrDefault(AdFormat.RewardedVideo));
        KelGm.Post("/updateSession", form, timeoutSeconds: null);
        // Cleared without waiting for the reply, so that the next report holds only what came
        // after this one.
        views.Clear();
        estimatedRevenues.Clear();
        ledger.ClearMeasured();
    }

    IEnumerator<Wait> UploadRoutine()
    {
        interval?.Stop();
        // Gives null when there is nothing new to pack. Records still pending from earlier are
        // sent all the same.
        if (ledger.Pack($"{KelGm.PlayerId}_{KelGm.ServerTimeNow.ToUnixTimestamp() / 1000}") is { } record)
            log.Debug($"NewSessionData: Duration: {record.Duration}, ImpressionData: {record.ImpressionData} ");
        // Taken before the wait, so that exactly the records in this request are marked afterwards
        // and not any packed later.
        var keys = ledger.ReadPending().ConvertAll(pending => pending.Key);
        if (keys.Count == 0)
            yield break;

        log.Debug("Sending Session Data:\n" + ledger.PendingText);
        var form = KelGm.CreatePlayerRequest().Add("sessionData", ledger.PendingText).Add("mediation", MediationId);
        var request = KelGm.Post("/updateSessionData", form);
        isUploading = true;
        yield return request.Completion;
        // Cleared before the outcome is examined, or the retry would be turned away as already
        // running.
        isUploading = false;

        if (!request.Reply.IsOk)
        {
            log.Warning("ReportSessionForNewMarketing FAILED!" + KelGmHelper.Describe(request.Reply));
            // The records stay pending. The retry books no time, but it packs whatever was booked
            // since and sends it along.
            Sdk.CoroutineController.DoAfterGivenTime(
                KelGm.RetryIntervalInSeconds, () => ReportSession(0, updateDuration: false), "RetrySessionData");
            yield break;
        }
        // Must come before NotifyServerWithKeys, which reads its keys from the ledger's taken
        // ones.
        ledger.MarkTaken(keys);
        NotifyServerWithKeys();
        StartIntervalRoutine();
    }

    IEnumerator<Wait> NotifyServerRoutine()
    {
        // Keys that come in during a request go out in the next round.
        while (KelGm.CanSend(log) && ledger.TakenKeys is { Length: > 0 } keys)
        {
            log.Debug("Sending UpdateSessionDataSuccess with: " + keys);
            var request = KelGm.Post("/updateSessionDataSuccess", KelGm.CreateRequest().Add("keys", keys));
            yield return request.Completion;

            // The keys stay in the ledger after a failure, so the later call finds them again.
            if (!request.Reply.IsOk)
            {
                log.Warning("NotifyServer FAILED!" + KelGmHelper.Describe(request.Reply));
                Sdk.CoroutineController.DoAfterGivenTime(
                    KelGm.RetryIntervalInSeconds, NotifyServerWithKeys, "RetrySessionSuccess");
                yield break;
            }
            log.Debug("UpdateSessionDataSuccess successful");
            // Acknowledges the keys this request carried, not the current ones. Keys added during
            // the wait remain and keep the loop going.
            ledger.MarkAcknowledged(keys);
        }
    }
}
