/*
 * Runs the app's start-up and turns lifecycle callbacks into static events that can be followed
 * without an instance. OnCreate prepares the process, then OnStart asks for the remote settings;
 * once they are in, OnRemoteSettingsReady sets IsInitialized, whose setter raises Initialized.
 * DoAfterInitialized builds on that event to run work once, now or later. Pause and focus are held
 * back while firstFrame is set, which OnCreate starts and a callback after a fixed update ends.
 */
namespace Dwellmend.Game;

/// <summary>
/// The life of the app: gets the process ready, says when the remote settings are in, and relays pause, focus and quit.
/// </summary>
public abstract class GameBaseController : Component
{
    protected const int FrameRate = 60;

    readonly KelLog log;
    bool firstFrame;

    /// <summary>
    /// GetType gives the concrete class, so a subclass logs under its own name.
    /// </summary>
    protected GameBaseController() => log = new KelLog(GetType().Name, DebugLevels.Info);

    public static event Action<bool>? Initialized;
    public static event Action<bool>? PauseStateChanged;
    public static event Action<bool>? FocusStateChanged;
    public static event Action? ApplicationQuit;

    /// <summary>For developers: treats every start as the first.</summary>
    public static bool SimulateFirstSession { get; set; }

    /// <summary>The platform id to report where there is no phone.</summary>
    public static int SimulatePlatform { get; set; }

    /// <summary>Whether the remote settings are ready, be they the server's, cached or built in.</summary>
    public bool IsInitialized
    {
        get;
        private set
        {
            // Setting the same value again raises nothing, so listeners hear only real changes.
            if (field == value)
                return;
            field = value;
            Initialized?.Invoke(value);
        }
    }

    /// <summary>Where screens put the values that their texts mention.</summary>
    public LocalizationParameters LocalizationParameterHolder => field ??= SceneObject.Require<LocalizationParameters>();

    /// <summary>
    /// Runs the action at once if the settings are ready, otherwise one time when Initialized is
    /// next raised.
    /// </summary>
    public void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += RunOnce;

        void RunOnce(bool _)
        {
            // Unsubscribing comes first, so the action stays a single run even if it raises the
            // event again or throws.
            Initialized -= RunOnce;
            Log.Guard(action);
        }
    }

    protected override void OnCreate()
    {
        firstFrame = true;
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            firstFrame = false;
            Log.Warning("First frame finished!");
        });
        log.Debug("Creating the app");
        App.TargetFrameRate = FrameRate;
        KelAdController.AdFinished += OnAdFinished;
        InternetConnectionController.Initialize();
        QuenGmPlayerStats.DoAfterInitialized(PlayerData.Instance.Load);
        log.Debug("The app is created");
    }

    protected override void OnStart()
    {
        log.Debug("Initializing");
        PlayerProgressController.Instance.Initialize();
        InternetConnectionController.DoAfterConnectionAvailable(() =>
            CoroutineController.DoAfterFixedUpdate(AnalyticsController.Instance.Initialize));
        KelGm.RemoteSettings.DoAfterInitialized(OnRemoteSettingsReady);
        // If the settings callback above has already run, the prompts show at once; otherwise they
        // wait for Initialized.
        DoAfterInitialized(ShowStartPrompts);
    }

    protected override void OnDestroy()
    {
        KelGm.LiveTune.QualitySettingsApplied -= OnQualitySettingsApplied;
        // Pairs with the subscription in OnCreate. Left in place, it would make a later instance
        // count each interstitial twice.
        KelAdController.AdFinished -= OnAdFinished;
    }

    protected override void OnPause(bool paused)
    {
        log.Debug($"Paused: {paused}");
        if (paused)
            PlayerData.LastActiveAt = Clock.UtcNow;
        // Only the relay is skipped on the first frame; the time of last activity above is stored
        // regardless.
        if (firstFrame)
            log.Debug("On first frame. Will not fire Pause event.");
        else
            PauseStateChanged?.Invoke(paused);
    }

    protected override void OnFocus(bool focused)
    {
        log.Debug($"Focused: {focused}");
        if (firstFrame)
            log.Debug("On first frame. Will not fire Focus event.");
        else
            FocusStateChanged?.Invoke(focused);
    }

    protected override void OnQuit()
    {
        // Stored before the event, so that quit handlers already see the new time.
        PlayerData.LastActiveAt = Clock.UtcNow;
        ApplicationQuit?.Invoke();
    }

    /// <summary>Draws the scene at half to full resolution, for quality steps 1 to 10.</summary>
    protected virtual void OnQualitySettingsApplied(int qualitySetting) => KelGm.LiveTune.ApplyResolution(qualitySetting, log);

    static void OnAdFinished(AdFormat adFormat, AdUserResult result)
    {
        // The result is not looked at: an interstitial counts however it ended, and other formats
        // never do.
        if (adFormat == AdFormat.Interstitial)
            PlayerData.Instance.TotalInterstitialCount++;
    }

    void OnRemoteSettingsReady()
    {
        // The setter raises Initialized before it returns, so waiting actions, the start prompts
        // among them, run ahead of the ad check below.
        IsInitialized = true;
        if (!PlayerData.IsAdsActive)
            KelAd.Instance.ToggleAds(false, false, true);
    }

    void ShowStartPrompts()
    {
        RateUsController.Instance.Initialize();
        if (GameConfig.Instance.IdfaAuthenticationOnInitialize)
            KelGmIDFAController.TryToInitiateAuthorization(true, true, null);
        if (KelGmControllerBase.Instance.IsUpdateRequired() == true)
        {
            log.Warning("Min Client Version requirement does NOT satisfied!");
            Nav.Popup.Register(ContentTypes.UpdateRequiredPopup, NavigationType.Stack);
        }
    }
}
