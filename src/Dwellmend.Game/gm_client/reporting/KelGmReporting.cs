/*
 * Posts the player's advertising id, attribution, push token and A/B test group to the server, and
 * passes ad views and revenue on to KelGmSessionReporting. Each public update starts a coroutine
 * that checks its preconditions, posts a form and waits for the reply. For the first three, a flag
 * in KelGm.Config is set on success and checked before sending, and a failure starts the same
 * update again after the retry interval. The advertising id is also sent by itself, when it
 * arrives in a first session or when the player authorizes tracking.
 */
namespace Dwellmend.Game;

/// <summary>
/// Tells the server what other services learn of the player. Each fact is sent once per device, and retried until then.
/// </summary>
public sealed class KelGmReporting
{
    readonly KelLog log = new(nameof(KelGm), DebugLevels.Debug);
    readonly KelGmSessionReporting sessions;

    public KelGmReporting()
    {
        // The id may arrive before the controller is ready, so the check for a first session waits
        // for initialization.
        KelGmConfig.AdvertisingIdReceived += () => KelGmControllerBase.DoAfterInitialized(SendFirstAdvertisingId);
        // With the question already answered there is no first answer to wait for, so no handler
        // is added.
        if (KelGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
            KelGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        // Works on its own from here: its constructor subscribes to the pause, focus and
        // authorization events.
        sessions = new KelGmSessionReporting();
    }

    static KelGmConfig Config => KelGm.Config;

    public void SaveAdWatched(ImpressionData data) => sessions.SaveAdWatched(data);
    public void SaveAdWatched(AdFormat format) => sessions.SaveAdWatched(format);
    public void UpdateEstimatedAdRevenue(double revenue, AdFormat format) => sessions.UpdateEstimatedAdRevenue(revenue, format);

    public void UpdatePlayerAttribution() => Sdk.CoroutineController.StartCoroutine(UpdatePlayerAdjustAttributionRoutine());

    /// <param name="skipAdvertisingIdUpdated">Sends the id even if the server has had it before.</param>
    public void UpdatePlayerAdvertisingId(bool skipAdvertisingIdUpdated = false) =>
        Sdk.CoroutineController.StartCoroutine(UpdatePlayerAdvertisingIdRoutine(skipAdvertisingIdUpdated));

    public void UpdatePushToken(string? pushToken, string? pushServiceId)
    {
        // Whoever has the token and the device's id at the push service can send to this device, so neither is logged.
        log.Debug("Push attributes arrived", nameof(UpdatePushToken));
        // A token that arrives early is held in the closure until initialization, since the
        // routine would otherwise end at CanSend and not come back.
        KelGm.DoAfterInitialized(() => Sdk.CoroutineController.StartCoroutine(UpdatePushTokenRoutine(pushToken, pushServiceId)));
    }

    /// <summary>Sent once per call, without retry. Before the handshake nothing is sent and the callback is not called.</summary>
    public void UpdateAbTestAttributes(int abTestId, int abTestGroup, Action<bool>? callback = null) =>
        Sdk.CoroutineController.StartCoroutine(UpdateAbTestAttributesRoutine(abTestId, abTestGroup, callback));

    /// <summary>
    /// Starts the public update, not the rest of the failed routine, so every precondition is
    /// checked again on the next try.
    /// </summary>
    static void Retry(Action upload) => Sdk.CoroutineController.DoAfterGivenTime(KelGm.RetryIntervalInSeconds, upload);

    void SendFirstAdvertisingId()
    {
        if (Config.IsFirstSession)
            UpdatePlayerAdvertisingId();
        else
            log.Debug("Not First Session, Skip Advertiser Id Update");
    }

    void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status)
    {
        // Removed on the first change, whatever the answer, so at most one upload results from it.
        KelGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        // Forced, because an id may have been sent before the player answered and its flag would
        // stop this upload.
        if (status == IDFAAuthorizationStatus.Authorized)
            UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated: true);
    }

    IEnumerator<Wait> UpdatePlayerAdvertisingIdRoutine(bool evenIfSent)
    {
        // Without a usable id the routine ends and plans no retry. A later event or call has to
        // start it again.
        if (Config.AdvertisingId is null or "" or DeviceUtility.LimitedAdvertisingId)
            yield break;
        if (!KelGm.CanSend(log, nameof(UpdatePlayerAdvertisingIdRoutine)))
        {
            // Carries evenIfSent along, so that a forced upload is still forced after the wait.
            KelGm.DoAfterInitialized(() => UpdatePlayerAdvertisingId(evenIfSent));
            yield break;
        }
        // Read when the routine runs, not when it was asked for, so a delayed or repeated call
        // stops here if another has succeeded meanwhile.
        if (!evenIfSent && Config.IsAdvertisingIdUpdated)
        {
            log.Info("Advertising Id is ALREADY Sent!");
            yield break;
        }

        log.Debug("Sending updatePlayerAdvertiserId request");
        var request =
            KelGm.Post("/updatePlayerAdvertiserId", KelGm.CreatePlayerRequest().Add("advertiserId", Config.AdvertisingId));
        yield return request.Completion;

        // The status of the reply is enough here. The body is not read, unlike for attribution and
        // the push token.
        if (!request.Reply.IsOk)
        {
            log.Error("Player Advertising Id could NOT be updated! Retrying...");
            Retry(() => UpdatePlayerAdvertisingId(evenIfSent));
            yield break;
        }
        log.Debug("Player Advertising Id is updated successfully");
        // Set only after a good reply. Setting it before the request would make the retry stop at
        // the check above.
        Config.IsAdvertisingIdUpdated = true;
    }

    IEnumerator<Wait> UpdatePlayerAdjustAttributionRoutine()
    {
        // Nothing is queued here: a call made too early ends, and the caller has to ask again.
        if (!KelGm.CanSend(log, nameof(UpdatePlayerAdjustAttributionRoutine)))
            yield break;
        // Both cases end the routine. Emptiness is kept in a variable because it also picks the
        // warning, and it wins if both hold.
        var isEmpty = string.IsNullOrEmpty(Config.ConversionData);
        if (isEmpty || Config.IsAttributionUpdated)
        {
            log.Warning(isEmpty ? "Conversion Data is EMPTY!" : "Player Attribution data is ALREADY updated!");
            yield break;
        }

        log.Debug("Sending updatePlayerAppsFlyerAttributes request");
        var form = KelGm.CreatePlayerRequest().Add("conversionData", Config.ConversionData);
        var request = KelGm.Post("/updatePlayerAppsFlyerAttributes", form);
        yield return request.Completion;

        // A good status is not enough, because the values to store come from the body. If that
        // cannot be read, the upload counts as failed and is repeated.
        if (request.Reply.IsOk && KelGmHelper.GetServerResult(request.Reply.Body, out var result))
        {
            StoreAttribution(result);
            yield break;
        }
        log.Error("Player Attribution Update FAILED!" + KelGmHelper.Describe(request.Reply));
        Retry(UpdatePlayerAttribution);
    }

    /// <summary>
    /// Closes the upload for good by setting the flag, then copies the source, campaign, ad group
    /// and creative that the server worked out.
    /// </summary>
    void StoreAttribution(Dictionary<string, object?> result)
    {
        Config.IsAttributionUpdated = true;
        Store("refSource", text => Config.RefSource = text);
        Store("refCampaign", text => Config.RefCampaign = text);
        Store("refAdGroup", text => Config.RefAdGroup = text);
        Store("refCreative", text => Config.RefCreative = text);
        log.Debug($"Player Attribution data is updated successfully:\nRefSource:{Config.RefSource}\n" +
            $"RefCampaign:{Config.RefCampaign}\nRefAdGroup:{Config.RefAdGroup}\nRefCreative:{Config.RefCreative}");

        void Store(string name, Action<string> store)
        {
            // An absent name and a null value both give null here, and the value already in Config
            // then stays.
            if (result.GetValueOrDefault(name) is { } value)
                store(KelGmHelper.TextOf(value));
        }
    }

    IEnumerator<Wait> UpdatePushTokenRoutine(string? pushToken, string? pushServiceId)
    {
        if (string.IsNullOrEmpty(pushToken))
        {
            log.Error("Push token can NOT be empty");
            yield break;
        }
        // Also ends a retry whose token was delivered by another call in the meantime. A different
        // token is not sent either once the flag is set.
        if (Config.IsPushTokenSent)
        {
            log.Error("PushToken is ALREADY updated!", nameof(UpdatePushTokenRoutine));
            yield break;
        }
        if (!KelGm.CanSend(log, nameof(UpdatePushTokenRoutine)))
            yield break;

        var request = KelGm.Post("/updatePlayerPushAttributes", KelGm.CreatePlayerRequest().Add("pushToken", pushToken));
        yield return request.Completion;

        // Only whether the body can be read as a result matters. Its content is not used.
        if (request.Reply.IsOk && KelGmHelper.GetServerResult(request.Reply.Body, out _))
        {
            log.Debug("Push Token is updated successfully");
            Config.IsPushTokenSent = true;
            yield break;
        }
        log.Error("Push Attributes Update FAILED!" + KelGmHelper.Describe(request.Reply));
        // Goes back through UpdatePushToken with the same arguments, and so through the wait for
        // initialization as well.
        Retry(() => UpdatePushToken(pushToken, pushServiceId));
    }

    /// <summary>
    /// Keeps no flag, so each call posts again, even with the same test and group.
    /// </summary>
    IEnumerator<Wait> UpdateAbTestAttributesRoutine(int abTestId, int abTestGroup, Action<bool>? callback)
    {
        if (!KelGm.CanSend(log, nameof(UpdateAbTestAttributesRoutine)))
            yield break;

        log.Debug("Sending updatePlayerAbTestAttributes request");
        var form = KelGm.CreatePlayerRequest().Add("abTestId", abTestId).Add("abTestGroup", abTestGroup);
        var request = KelGm.Post("/updatePlayerAbTestAttributes", form);
        yield return request.Completion;

        if (request.Reply.IsOk)
            log.Debug("AB Test Attributes is updated successfully");
        else
            log.Error("AB Test update FAILED!");
        // Called for failures too, with false, so the caller can decide whether to try again.
        callback?.Invoke(request.Reply.IsOk);
    }
}
