/*
 * Plays the part of an ad network, answering requests to start, load and show with events. Load
 * posts its outcome to Background, while a show that is not refused runs the Play routine, with
 * Playing marking the one card on screen. An interstitial has to be loaded again after each show.
 * Rewarded ads need no load: RefillRewarded works out whether one is available from RewardedFills,
 * the started kinds and Playing, and must run after any of these change.
 */
namespace Dwellmend.StandIns;

/// <summary>Simulated ads: a quiet banner and a short full-screen card. A test can make any step fail.</summary>
public sealed class StandInAds : IAdMediation
{
    public static readonly AdError NoFill = new(509, "No ad to show");
    public static readonly AdError Broken = new(1000, "The simulated ad broke");

    /// <summary>
    /// A load of a kind that is not in here fails with error 1001.
    /// </summary>
    readonly HashSet<AdUnitKind> started = [];
    /// <summary>
    /// Null until a banner has loaded, and ShowBanner does nothing until then. HideBanner leaves it
    /// set, so the banner can come back without a new load.
    /// </summary>
    BannerPosition? loadedBanner;
    SceneObject? bannerFace;

    public event Action<AdImpression>? ImpressionPaid;
    public event Action? BannerLoaded;
    public event Action<AdError>? BannerLoadFailed;
    public event Action? InterstitialReady;
    public event Action<AdError>? InterstitialLoadFailed;
    public event Action? InterstitialShown;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action<bool>? RewardedAvailabilityChanged;
    public event Action? RewardedOpened;
    public event Action<string>? RewardGranted;
    public event Action<string>? RewardedClicked;
    public event Action? RewardedClosed;
    public event Action<AdError>? RewardedShowFailed;

    /// <summary>Each request to start, load or show as a short text, such as "load Banner".</summary>
    public event Action<string>? Asked;

    public string Name => "SimulatedAds";
    public bool IsInterstitialReady { get; private set; }
    public bool IsRewardedAvailable { get; private set; }
    public bool IsBannerShown { get; private set; }
    public PlayingAd? Playing { get; private set; }
    public string? AppKey { get; private set; }
    public string? UserId { get; private set; }
    public bool? Consent { get; private set; }
    public bool IsPaused { get; private set; }
    public Dictionary<string, string> Metadata { get; } = [];

    public float CardSeconds { get; set; } = 3;
    public double? Revenue { get; set; } = 0.001;

    /// <summary>While set, every load of a banner or an interstitial fails with it.</summary>
    public AdError? LoadError { get; set; }

    /// <summary>While set, every full-screen ad fails with it instead of showing.</summary>
    public AdError? ShowError { get; set; }

    /// <summary>Whether there are rewarded ads to be had.</summary>
    public bool RewardedFills
    {
        get;
        // The initial value goes straight to the backing field, so this setter, and with it the
        // refill, runs only on later assignments.
        set
        {
            field = value;
            Background.Post(RefillRewarded);
        }
    } = true;

    public void Start(string? appKey, AdUnitKind kind)
    {
        Asked?.Invoke($"start {kind}");
        AppKey = appKey;
        // Add gives false for a kind that was started before, so a repeated start posts no second
        // refill.
        if (started.Add(kind) && kind == AdUnitKind.Rewarded)
            Background.Post(RefillRewarded);
    }

    public void SetAdapterDebugging(bool on) { }
    public void SetUserId(string id) => UserId = id;
    public void SetPaused(bool paused) => IsPaused = paused;
    public void SetConsent(bool given) => Consent = given;
    public void SetMetadata(string key, string value) => Metadata[key] = value;
    public void ValidateIntegration() => Log.Info($"Simulated ads are started for: {string.Join(", ", started)}");

    public void LoadBanner(BannerPosition position) => Load(AdUnitKind.Banner, error => BannerLoadFailed?.Invoke(error), () =>
    {
        loadedBanner = position;
        // Shown before the event, so a handler of BannerLoaded that hides the banner has the last
        // word. The impression is paid once for each load, not for each ShowBanner.
        ShowBanner();
        BannerLoaded?.Invoke();
        Pay("banner");
    });

    public void ShowBanner()
    {
        if (loadedBanner is not { } position)
            return;
        IsBannerShown = true;
        // A face that is already there is kept, so repeated calls do not stack banners. Without
        // Faces only the flag changes.
        bannerFace ??= Platform.Faces?.ShowBanner(position);
    }

    public void HideBanner()
    {
        IsBannerShown = false;
        bannerFace?.DestroyNow();
        bannerFace = null;
    }

    public void LoadInterstitial() => Load(AdUnitKind.Interstitial, error => InterstitialLoadFailed?.Invoke(error), () =>
    {
        IsInterstitialReady = true;
        InterstitialReady?.Invoke();
    });

    public void ShowInterstitial()
    {
        // Must be read before the flag is cleared on the next line. The flag goes even when the
        // show is refused, so any attempt uses up the loaded ad.
        var error = Refusal(AdUnitKind.Interstitial, IsInterstitialReady);
        IsInterstitialReady = false;
        if (error is not null)
            Background.Post(() => InterstitialShowFailed?.Invoke(error));
        else
            Routines.Start(Play(Playing = new PlayingAd(rewarded: false, CardSeconds)));
    }

    public void ShowRewarded()
    {
        // Availability is not cleared here as it is for interstitials; Play does that through
        // RefillRewarded once Playing is set.
        if (Refusal(AdUnitKind.Rewarded, IsRewardedAvailable) is { } error)
            Background.Post(() => RewardedShowFailed?.Invoke(error));
        else
            Routines.Start(Play(Playing = new PlayingAd(rewarded: true, CardSeconds)));
    }

    /// <summary>Reports an impression of a test's own making.</summary>
    public void Pay(AdImpression impression) => ImpressionPaid?.Invoke(impression);

    /// <summary>Reports a click on the rewarded card, which leads nowhere.</summary>
    public void ClickRewarded() => RewardedClicked?.Invoke("Default");

    void Load(AdUnitKind kind, Action<AdError> failed, Action loaded)
    {
        Asked?.Invoke($"load {kind}");
        Background.Post(() =>
        {
            // Looked up when the posted work runs, so a LoadError set after the request still
            // counts. A kind that was not started gives 1001 even while LoadError is set.
            if ((started.Contains(kind) ? LoadError : new AdError(1001, "Not started")) is { } error)
                failed(error);
            else
                loaded();
        });
    }

    AdError? Refusal(AdUnitKind kind, bool ready)
    {
        Asked?.Invoke($"show {kind}");
        // Null means that the ad may show. A card on screen comes first, with 1002; then an ad
        // that is not ready, with 509; only a ready ad can fail with ShowError.
        return Playing is not null ? new AdError(1002, "Another ad is playing") : ready ? ShowError : NoFill;
    }

    /// <summary>
    /// For a watched rewarded ad the events come in this order: unavailable, opened, impression,
    /// reward, closed, available again.
    /// </summary>
    IEnumerator<Wait> Play(PlayingAd ad)
    {
        yield return Wait.NextFrame;
        Log.Guard(RefillRewarded);
        Log.Guard(ad.IsRewarded ? RewardedOpened : InterstitialShown);
        Log.Guard(() => Pay(ad.IsRewarded ? "rewarded_video" : "interstitial"));
        yield return Wait.For(ad.Play());
        // Cleared before the closing events, so that a handler can ask for another full-screen ad
        // without being refused because of this one.
        Playing = null;
        // A card of 3 seconds that is closed after 1 grants nothing, but still reports that it
        // closed.
        if (ad.IsRewarded && ad.WasWatched)
            Log.Guard(() => RewardGranted?.Invoke("Default"));
        Log.Guard(ad.IsRewarded ? RewardedClosed : InterstitialClosed);
        RefillRewarded();
    }

    void RefillRewarded()
    {
        // A playing interstitial does not matter here; only a rewarded card makes rewarded ads
        // unavailable.
        var available = RewardedFills && started.Contains(AdUnitKind.Rewarded) && Playing is not { IsRewarded: true };
        // The event reports changes only, so calling this once too often does no harm.
        if (available == IsRewardedAvailable)
            return;
        IsRewardedAvailable = available;
        RewardedAvailabilityChanged?.Invoke(available);
    }

    /// <summary>
    /// Revenue and the device's region are read at the moment of payment, so a test can change them
    /// between ads.
    /// </summary>
    void Pay(string adUnit) =>
        Pay(new AdImpression(adUnit, "simulated", Revenue, "Default", Platform.Device.Region, "Default", ""));
}
