/*
 * Starts the mediation service once and turns its impression callbacks into revenue reports.
 * ToggleAds stores which formats are on, waits for a connection and for consent, then runs
 * Initialize and LoadActiveAds. Initialize looks up the app key, starts the service and sets the
 * started signal; without that signal ToggleAds loads nothing. Each format keeps its own active
 * flag, which decides whether it may be used, and its own hooked flag, which keeps its handlers
 * from being attached twice. OnDestroy detaches what was attached to the static services.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The game's only door to the ad mediation service. This file starts it and books its impressions.</summary>
public sealed partial class KelAd : Sdk.SingletonBehaviour<KelAd>
{
    const string UserIdKey = "isUserID";

    // The server counts revenue in hundredths of a cent.
    const int RevenueScale = 10000;

    static readonly KelLog Log = new("KelAd");

    /// <summary>
    /// Set once the mediation service has been started. Initialize also reads it, so that later
    /// ToggleAds calls do not start the service again.
    /// </summary>
    readonly ReadySignal started = new();
    string? appKey;

    public static event Action<KelImpressionData>? ImpressionTracked;

    /// <summary>
    /// Has a listener inside this class as well: an open wait for a rewarded video ends on a
    /// rewarded Fill raised here.
    /// </summary>
    public event Action<AdFormat, AdNetworkResult>? AdRequestResult;
    public event Action<AdFormat>? AdStarted;
    public event Action<AdFormat, AdUserResult>? AdFinished;

    /// <summary>The app keys by bundle identifier.</summary>
    public required IReadOnlyDictionary<string, PlatformSettings> AdUnitKeys { get; init; }

    public AdEnvironment AdEnvironment { get; init; } = AdEnvironment.Production;

    static IAdMediation Mediation => Platform.Ads;

    /// <summary>Chooses the formats, and starts them once there is a connection and consent has been settled.</summary>
    public void ToggleAds(bool enableBanner, bool enableInterstitial, bool enableRewardedVideo)
    {
        (IsBannerActive, IsInterstitialActive, IsRewardedVideoActive) = (enableBanner, enableInterstitial, enableRewardedVideo);
        // The flags are already stored when this is queued, and LoadActiveAds reads them when it
        // runs. If ToggleAds is called twice before there is a connection, both callbacks
        // therefore use the choice of the second call.
        Sdk.InternetConnectionController.DoAfterConnectionAvailable(() => HandleConsent(() =>
        {
            Initialize();
            // Still false when the bundle is unknown; no format is hooked then.
            if (started.IsReady)
                LoadActiveAds();
        }));
    }

    /// <summary>
    /// Sets all three flags, not only those passed as true: RemoveAds(true, true, false) leaves
    /// rewarded videos alone switched on. It hooks nothing, so a format that was never loaded also
    /// needs LoadActiveAds. Handlers stay attached when a format is switched off.
    /// </summary>
    public void RemoveAds(bool banner, bool interstitial, bool rewardedVideo)
    {
        Log.Debug($"Banner: {banner} Interstitial: {interstitial} Rewarded: {rewardedVideo}", "RemoveAds");
        (IsBannerActive, IsInterstitialActive, IsRewardedVideoActive) = (!banner, !interstitial, !rewardedVideo);
        // A banner may be on screen already and has to be hidden. The other formats are refused by
        // their flags at the next request.
        if (banner)
            ToggleBannerVisibility(false);
    }

    public void DisableAllAds()
    {
        Log.Debug("Disable All Ads", "DisableAllAds");
        RemoveAds(true, true, true);
    }

    public void DoAfterInitialized(Action action) => started.DoWhenReady(action);

    /// <summary>
    /// The pattern fails for a null config and for a test id of 0 or less, and both give empty
    /// text. Id 12 with group 3 gives "AbTestId:12,AbTestGroup:3".
    /// </summary>
    public static string GenerateKeyword() =>
        KelGm.Config is { AbTestId: > 0 } config ? $"AbTestId:{config.AbTestId},AbTestGroup:{config.AbTestGroup}" : "";

    /// <summary>
    /// Only Authorized allows tracking; each other status, an undecided one included, switches it
    /// off.
    /// </summary>
    public static void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status) =>
        FBAdSettingsNativeAccess.SetAdvertiserTrackingEnabled(status == IDFAAuthorizationStatus.Authorized);

    protected override void OnAwake() => Sdk.InternetConnectionController.Initialize();

    protected override void OnPause(bool paused) => Mediation.SetPaused(paused);

    /// <summary>
    /// The services used here are reached through static members, so a handler left behind would
    /// keep this object in memory and go on being called. Removing a handler that was never added
    /// does nothing, which is why formats that were never hooked need no check.
    /// </summary>
    protected override void OnDestroy()
    {
        Mediation.ImpressionPaid -= OnImpressionTracked;
        Sdk.InternetConnectionController.StatusChanged -= OnConnectionChanged;
        KelGm.StatusChanged -= OnServerStatusChanged;
        UnhookBanner();
        UnhookInterstitial();
        UnhookRewarded();
        base.OnDestroy();
    }

    void Initialize()
    {
        // Runs to the end once. When PopulateKeys fails, the signal stays unset, so a later
        // ToggleAds tries again.
        if (started.IsReady || !PopulateKeys())
            return;

        InitializeMediationSdk();
        OnSdkInitializedEvent();
        Sdk.InternetConnectionController.StatusChanged += OnConnectionChanged;
        // A user id saved in an earlier run is set first, since the player id may only be known
        // later. The callback below then replaces it.
        if (PrefsStore.HasKey(UserIdKey))
            Mediation.SetUserId(PrefsStore.GetInt(UserIdKey).ToString(CultureInfo.InvariantCulture));
        KelGm.DoAfterInitialized(() =>
        {
            Log.Debug($"Setting Player Id: ${KelGm.PlayerId}", "Initialize");
            Mediation.SetUserId(KelGm.PlayerId.ToString(CultureInfo.InvariantCulture));
        });
        PrefsStore.SetInt(UserIdKey, unchecked((int)KelGm.PlayerId));
    }

    void InitializeMediationSdk()
    {
        // All three kinds are started whatever the active flags say, so a format switched on later
        // only has to be hooked.
        foreach (var kind in new[] { AdUnitKind.Banner, AdUnitKind.Rewarded, AdUnitKind.Interstitial })
            Mediation.Start(appKey, kind);
        Mediation.SetAdapterDebugging(false);
        Mediation.ImpressionPaid += OnImpressionTracked;
    }

    void OnSdkInitializedEvent()
    {
        Log.Info("The mediation service has been initialised.", "OnSdkInitializedEvent");
        // Comes after the service has been started, because it releases the actions queued through
        // DoAfterInitialized.
        started.Set();
    }

    /// <summary>False when the app is unknown. A known app without a key for this system is started with none.</summary>
    bool PopulateKeys()
    {
        var bundle = Platform.Settings.AppIdentifier;
        if (!AdUnitKeys.TryGetValue(bundle, out var keys))
        {
            Log.Warning("Bundle id does NOT exist in Ad Settings! Skip Initialization...", "PopulateKeys");
            return false;
        }

        var kind = Platform.Device.Kind;
        // The editor takes a fixed key whatever AdEnvironment is, but its bundle must still be in
        // AdUnitKeys, as that lookup comes first.
        if (kind == PlatformKind.Editor)
            appKey = "WindowsEditor";
        else if (kind is not (PlatformKind.Android or PlatformKind.IOS))
            Log.Error($"The ad keys have no environment for {kind}.");
        else if ((kind == PlatformKind.IOS ? keys.IOS : keys.Android).TryGetValue(AdEnvironment, out var unit))
            appKey = unit.GameId;
        else
            Log.Error($"{AdEnvironment} environment does NOT exist in {kind} for {bundle} bundle! Check KelvexAd settings.");
        return true;
    }

    /// <summary>
    /// The argument is not used: the event gives IsRewardedVideoWatchable, which also needs the
    /// format to be on. A new connection with rewarded videos off still reports false.
    /// </summary>
    void OnConnectionChanged(bool connected) => RewardedVideoWatchableStateChanged?.Invoke(IsRewardedVideoWatchable());

    static void OnImpressionTracked(AdImpression impression)
    {
        const string prefix = "OnImpressionTracked";
        if (impression.Revenue is not null)
            Log.Debug("Setting Revenue!", prefix);
        var data = new KelImpressionData(
            impression.AdUnit ?? "", impression.AdNetwork ?? "", impression.Revenue ?? 0, "USD", impression.InstanceName ?? "",
            impression.Country ?? "", impression.Placement ?? "", impression.EncryptedPrice ?? "");
        // Raised before the checks below, so listeners also receive impressions without an ad unit
        // or a network, with empty text for missing names and 0 for missing revenue.
        ImpressionTracked?.Invoke(data);
        Log.Debug($"Impression Data: {impression}");

        if (data.AdUnit.Length == 0)
        {
            Log.Warning("AdUnit is NULL or EMPTY!", prefix);
            return;
        }

        // Full-screen ads are counted when they start to show.
        if (data.AdUnit == "banner")
            KelGm.Reporting.SaveAdWatched(AdFormat.Banner);

        // A banner without a network has already been counted as watched by now, but gets no
        // revenue record.
        if (data.AdNetwork.Length == 0)
        {
            Log.Warning("AdNetwork is NULL or EMPTY!", prefix);
            return;
        }

        // A revenue of 0.0123 dollars becomes 123. An impression without revenue gives 0 and is
        // still recorded, with a watch count of 1.
        var revenue = data.Revenue * RevenueScale;
        var isBidding = data.AdFormat.Contains("bidding", StringComparison.OrdinalIgnoreCase);
        // Bidding revenue is kept apart by the network name: "abc" is reported as
        // "abcadvancedbidding" when the format text contains "bidding" in upper or lower case.
        KelGm.Reporting.SaveAdWatched(new ImpressionData
        {
            AdGroupType = null,
            AdNetwork = isBidding ? data.AdNetwork + "advancedbidding" : data.AdNetwork,
            AdUnitFormat = data.AdUnit,
            WatchCount = 1,
            AdRevenue = revenue,
        });
        KelGm.Reporting.UpdateEstimatedAdRevenue(revenue, data.AdUnit.ToAdFormat());
    }

    /// <summary>Hooks and first loads each enabled format that is not hooked yet.</summary>
    public void LoadActiveAds()
    {
        // Each Hook method sets its own flag, so this can be called again after the active flags
        // change and attaches only the formats that are new.
        if (IsBannerActive && !bannerHooked)
            HookBanner();
        if (IsInterstitialActive && !interstitialHooked)
            HookInterstitial();
        if (IsRewardedVideoActive && !rewardedHooked)
            HookRewarded();
    }

    static void LogFailure(AdError error, string prefix) =>
        Log.Warning($"Warning! Description: {error.Description}, Code: {error.Code}, ErrorCode: {error.Code}", prefix);

    // These two codes are the service's ways of saying that it had no ad to give.
    static AdNetworkResult Classify(AdError error) => error.Code is 509 or 606 ? AdNetworkResult.NoFill : AdNetworkResult.Fail;
}
