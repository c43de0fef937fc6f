/*
 * Puts the game's own rules in front of KelAd. OnAwake relays the wrapper's events to static ones,
 * passing finished ads and starting videos through the pacing code first. OnStart then sets up the
 * pacing, restores a saved ad-free window and starts the ads. Banner and interstitials depend on
 * two things, the stored switch that a no-ads purchase turns off and the end of the ad-free
 * window; rewarded videos stay on in both cases.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The ads as the game sees them: ad-free windows, the no-ads purchase, and every ad event as a static one.</summary>
public sealed partial class KelAdController : Sdk.SingletonBehaviour<KelAdController>
{
    const string AdsActiveKey = "gmIsAdsActive";
    const string AdsDisabledUntilKey = "gmAdsDisabledUntil";

    static readonly KelLog Log = new("KelAdController");

    /// <summary>
    /// These events are static, so a listener needs no instance, but it stays attached until it
    /// removes itself, even after this object is destroyed.
    /// </summary>
    public static event Action<AdFormat, AdNetworkResult>? AdRequestResult;
    public static event Action<AdFormat>? AdStarted;
    public static event Action<AdFormat, AdUserResult>? AdFinished;
    public static event Action<string, AdUserResult>? RewardedVideoFinished;
    public static event Action<bool>? BannerVisibilityStateChanged;
    public static event Action<bool>? RewardedVideoWatchableStateChanged;
    public static event Action? RewardedVideoStartRequestReceivedLocally;
    public static event Action? InterstitialStartAttempted;
    public static event Action? StartedToWaitForRewardedVideo;
    public static event Action? StoppedToWaitForRewardedVideo;
    public static event Action? DisableForcedAdTimerFinished;
    public static event Action? RewardedStartAttempted;
    public static event Action<bool>? IsForcedAdsActiveChanged;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public KelAd KelAd => field ??= SceneObject.Require<KelAd>();

    public bool IsBannerReady => KelAd.IsBannerReady();
    public bool IsBannerVisible => KelAd.IsBannerVisible;
    public bool IsInterstitialReady => KelAd.IsInterstitialReady();
    public bool IsRewardedVideoReady => KelAd.IsRewardedVideoReady();
    /// <summary>
    /// Means that a request is worth making, with a connection and the format on. It does not show
    /// that a load is under way.
    /// </summary>
    public bool IsRewardedVideoCaching => KelAd.IsRewardedVideoWatchable();

    public bool IsRewardedVideoWatchable =>
        Sdk.InternetConnectionController.HasConnection && (IsRewardedVideoReady || IsRewardedVideoCaching);

    /// <summary>The end of the ad-free window; the minimum date when there has been none.</summary>
    public DateTime AdsDisabledUntilDate { get; private set; }

    /// <summary>Whether the ads that the player does not ask for, banner and interstitials, are on.</summary>
    public bool IsForcedAdsActive
    {
        // Both must hold: the stored switch, which counts as on when nothing was saved, and a
        // window that is over. At the exact end of the window the ads are already on.
        get => PrefsStore.GetInt(AdsActiveKey, 1) == 1 && AdsDisabledUntilDate <= Clock.UtcNow;
        set
        {
            // KelAd.RemoveAds takes what to remove, so the value is inverted for banner and
            // interstitials, while false leaves rewarded videos on.
            KelAd.RemoveAds(!value, !value, rewardedVideo: false);
            PrefsStore.SetInt(AdsActiveKey, value ? 1 : 0);
            IsForcedAdsActiveChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// The later of now and the end of the window, so that added time starts after an open window
    /// and does not overlap it.
    /// </summary>
    DateTime EndOfAdFreeTime => AdsDisabledUntilDate > Clock.UtcNow ? AdsDisabledUntilDate : Clock.UtcNow;

    public void InitializeAds() => KelAd.ToggleAds(IsForcedAdsActive, IsForcedAdsActive, enableRewardedVideo: true);

    public void StartBanner()
    {
        Log.Debug("Starting Banner", "StartBanner");
        KelAd.StartBannerAd();
    }

    public void StartRewarded(string reason)
    {
        Log.Info("Starting rewarded video with reason: " + reason, "StartAd");
        KelAd.StartRewardedVideo(reason);
    }

    /// <summary>A banner is only ever shown while online.</summary>
    public void ToggleBannerVisibility(bool toggle)
    {
        if (KelAd.IsDestroyed)
            return;
        Log.Warning($"Toggle Banner: {toggle}", "ToggleBannerVisibility");
        KelAd.ToggleBannerVisibility(toggle && Sdk.InternetConnectionController.HasConnection);
    }

    /// <summary>The consent overlay's answer.</summary>
    public void SetContent(bool isAllowed) => KelAd.SetConsent(isAllowed, save: true);

    /// <summary>
    /// The arguments say what to remove, the opposite of KelAd.ToggleAds, where true switches a
    /// format on.
    /// </summary>
    public void ToggleAds(bool shouldRemoveBanner, bool shouldRemoveInterstitial, bool shouldRemoveRewarded) =>
        KelAd.RemoveAds(shouldRemoveBanner, shouldRemoveInterstitial, shouldRemoveRewarded);

    public void DisableAllAds() => KelAd.DisableAllAds();
    /// <summary>
    /// Goes straight to the service, past the cool-down and the active flag. If interstitials are
    /// hooked, closing the ad still reaches OnAdFinished and restarts the cool-down.
    /// </summary>
    public void ForceShowInterstitial() => Platform.Ads.ShowInterstitial();
    public void ShowMediationIntegrationTest() => Platform.Ads.ValidateIntegration();

    /// <summary>Opens an ad-free window, or lengthens the one that is open.</summary>
    public void DisableForcedAdsFor(int minutes)
    {
        if (minutes <= 0)
            return;
        // At 12:00 with a window open until 12:10, 30 minutes give 12:40; with no open window they
        // give 12:30.
        AdsDisabledUntilDate = EndOfAdFreeTime.AddMinutes(minutes);
        // Saved so that OnStart can take up the rest of the window in a later run.
        PrefsStore.SetString(AdsDisabledUntilKey, Text(AdsDisabledUntilDate));
        Log.Debug("Disable adds until: " + Text(AdsDisabledUntilDate));
        // StartEnableAdTimer only clears the active flags, so a banner already on screen has to be
        // hidden here.
        ToggleBannerVisibility(false);
        StartEnableAdTimer();
    }

    public void StartEnableAdTimer()
    {
        // Each call waits for the end it saw. When a window is lengthened, the earlier wait still
        // runs out at the old end, but IsForcedAdsActive is false until the new one, so banner and
        // interstitials stay off.
        var end = AdsDisabledUntilDate;
        if (end == DateTime.MinValue)
            return;
        Log.Debug($"Enable After:{(end - Clock.UtcNow).TotalSeconds}", "StartEnableAdTimer");
        KelAd.ToggleAds(false, false, true);

        // By the date, not by a timer: one that ran out a moment early would leave forced ads off for the whole run.
        Sdk.CoroutineController.DoAfterCondition(() => Clock.UtcNow >= end, () =>
        {
            Log.Debug($"Try to enable ads. IsAdsActive: {IsForcedAdsActive}");
            // IsForcedAdsActive is read again here and not assumed to be true: if no-ads was
            // bought during the window, the stored switch keeps forced ads off.
            InitializeAds();
            DisableForcedAdTimerFinished?.Invoke();
        });
    }

    // The wrapper shares this object and its lifetime, so only the static subscription needs undoing.
    protected override void OnAwake()
    {
        // The relays are attached here, before OnStart starts the ads, so that the first load
        // results are not missed. Each lambda reads the static event when it runs, so listeners
        // added later are reached too.
        KelAd.AdRequestResult += (format, result) => AdRequestResult?.Invoke(format, result);
        KelAd.AdStarted += format => AdStarted?.Invoke(format);
        KelAd.AdFinished += OnAdFinished;
        KelAd.RewardedVideoFinished += OnRewardedVideoFinished;
        KelAd.BannerVisibilityStateChanged += visible => BannerVisibilityStateChanged?.Invoke(visible);
        KelAd.RewardedVideoWatchableStateChanged += watchable => RewardedVideoWatchableStateChanged?.Invoke(watchable);
        // A video that is ready raises this event and one that was waited for raises
        // StoppedToWaitForRewardedVideo, so each path starts the stopwatch just before its show.
        KelAd.RewardedVideoStartRequestReceivedLocally += () => OnRewardedVideoStarting(RewardedVideoStartRequestReceivedLocally);
        KelAd.InterstitialStartAttempted += () => InterstitialStartAttempted?.Invoke();
        KelAd.StartedToWaitForRewardedVideo += () => StartedToWaitForRewardedVideo?.Invoke();
        KelAd.StoppedToWaitForRewardedVideo += () => OnRewardedVideoStarting(StoppedToWaitForRewardedVideo);
        KelAd.RewardedAttempted += () => RewardedStartAttempted?.Invoke();
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseItemSuccessful;
    }

    protected override void OnStart()
    {
        Log.Debug("KelAdController Start");
        // Comes before the ads are started, so that the first cool-down is already running when an
        // interstitial can be loaded.
        StartPacing();
        // The saved text has no time zone, so it is read as UTC and kept as UTC. Without the
        // adjustment, 12:00 would come back as 14:00 on a device two hours ahead and be compared
        // wrongly with Clock.UtcNow. If the text can't be parsed, the date stays at its minimum,
        // which means no window.
        if (DateTime.TryParse(PrefsStore.GetString(AdsDisabledUntilKey, ""), CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var windowEnd))
            AdsDisabledUntilDate = windowEnd;

        // With a window still open, StartEnableAdTimer switches on rewarded videos alone and calls
        // InitializeAds when the window ends.
        if (AdsDisabledUntilDate > Clock.UtcNow)
            StartEnableAdTimer();
        else
            InitializeAds();
    }

    protected override void OnDestroy()
    {
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseItemSuccessful;
        base.OnDestroy();
    }

    void OnPurchaseItemSuccessful(LocalProduct product, bool userInitiated)
    {
        // The userInitiated argument is not looked at, so a no-ads product counts either way.
        if (!product.GMPurchaseProduct.IsNoAds)
            return;
        // The setter does the work: it hides the banner, refuses further interstitials, stores the
        // switch for later runs and raises IsForcedAdsActiveChanged.
        IsForcedAdsActive = false;
        QuenPlayerData.IsAdsActive = false;
    }

    /// <summary>
    /// Also the storage format of the window's end, so a change must still let OnStart parse saved
    /// dates. It drops fractions of a second, so a restored end can be up to a second early.
    /// </summary>
    static string Text(DateTime date) => date.ToString(CultureInfo.InvariantCulture);
}
