/*
 * Drives the banner from the mediation service's load events. HookBanner subscribes and, unless
 * the settings forbid it, starts the first load; each result then updates isBannerLoaded and the
 * fail count, and a failure schedules the next try. A wish to show that comes before a load is
 * only kept in showBannerOnLoad, which OnBannerLoaded reads. UnhookBanner ends the subscriptions.
 */
namespace Dwellmend.Game;

// The banner: loaded once, retried with a growing delay, and shown or hidden as the screens wish.
public sealed partial class KelAd
{
    bool bannerHooked;
    bool isBannerLoaded;
    bool showBannerOnLoad;
    int bannerFailCount;

    public event Action<bool>? BannerVisibilityStateChanged;

    public BannerAdSettings BannerSettings { get; init; }
    public bool IsBannerActive { get; private set; }
    public bool IsBannerVisible { get; private set; }

    /// <summary>Seconds before a failed banner is asked for again.</summary>
    public int BannerRequestDelay => Math.Clamp(5 * bannerFailCount + 5, 5, 30);

    public bool IsBannerReady() => isBannerLoaded;

    /// <summary>
    /// The checks sit inside the callback, so they read the flags when it runs, not when
    /// StartBannerAd is called.
    /// </summary>
    public void StartBannerAd() => DoAfterInitialized(() =>
    {
        if (!IsBannerActive)
            Log.Warning("Banners are DISABLED", "StartBannerAd");
        else if (isBannerLoaded)
        {
            Log.Debug("Show Banner", "StartBannerAd");
            ShowBanner();
        }
        else
        {
            Log.Warning("Banner is NOT available yet!", "StartBannerAd");
            showBannerOnLoad = true;
        }
    });

    /// <summary>Shows or hides the banner, and remembers the wish for the next one that loads.</summary>
    public void ToggleBannerVisibility(bool show)
    {
        const string prefix = "ToggleBannerVisibility";
        Log.Debug($"Toggle Banner: {show}", prefix);
        // Only showing needs an active banner; hiding goes through regardless. A refused show
        // returns before the stored wish changes.
        if (show && !IsBannerActive)
        {
            Log.Warning("Banner is disabled", prefix);
            return;
        }

        showBannerOnLoad = show;
        Log.Debug(!isBannerLoaded ? "Banner is NOT available yet!" : show ? "Show Banner" : "Hide Banner!", prefix);
        if (isBannerLoaded && show)
            ShowBanner();
        else if (isBannerLoaded)
            HideBanner();
    }

    public void ShowBanner()
    {
        Mediation.ShowBanner();
        IsBannerVisible = true;
        BannerVisibilityStateChanged?.Invoke(true);
    }

    public void HideBanner()
    {
        Mediation.HideBanner();
        IsBannerVisible = false;
        BannerVisibilityStateChanged?.Invoke(false);
    }

    void HookBanner()
    {
        bannerHooked = true;
        Mediation.BannerLoaded += OnBannerLoaded;
        Mediation.BannerLoadFailed += OnBannerFailed;
        if (!BannerSettings.DisableBannerInitialization)
            LoadBanner();
    }

    void UnhookBanner()
    {
        Mediation.BannerLoaded -= OnBannerLoaded;
        Mediation.BannerLoadFailed -= OnBannerFailed;
    }

    static void LoadBanner() => Mediation.LoadBanner(BannerPosition.Bottom);

    // The service shows a banner as soon as it has loaded one.
    void OnBannerLoaded()
    {
        Log.Info("Banner has been loaded", "OnBannerLoaded");
        (isBannerLoaded, bannerFailCount) = (true, 0);
        // The banner is already on screen at this point, so a wish to show needs only the flag.
        if (showBannerOnLoad)
            IsBannerVisible = true;
        else
        {
            Log.Info("Hide Banner", "OnBannerLoaded");
            // This reaches HideBanner only because isBannerLoaded was set to true above.
            ToggleBannerVisibility(false);
        }
        AdRequestResult?.Invoke(AdFormat.Banner, AdNetworkResult.Fill);
    }

    void OnBannerFailed(AdError error)
    {
        LogFailure(error, "OnBannerFailed");
        // Counted before the delay is read, so the first failure waits 10 seconds, the second 15,
        // and the fifth and later ones 30.
        bannerFailCount++;
        isBannerLoaded = false;
        Sdk.CoroutineController.DoAfterGivenTime(BannerRequestDelay, LoadBanner);
        AdRequestResult?.Invoke(AdFormat.Banner, Classify(error));
    }
}
