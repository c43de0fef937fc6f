/*
 * Runs the time limit of a rewarded-video button. OnEnable in the other half calls StartCountdown,
 * which sets the time, starts a coroutine and subscribes to overlays, interstitials, pause and
 * focus. Those handlers never touch the clock: they take or release named click locks, and
 * InternalEnable turns the result into IsPaused, which the coroutine reads each frame. When time
 * is up the button is locked, and OnDisable calls StopCountdown to undo the subscriptions.
 */
namespace Dwellmend.Game;

// A button may be on offer for a limited time, which runs only while the player could really click it.
public sealed partial class RewardedVideoButtonBehaviour
{
    static int countdowns;

    /// <summary>
    /// The shared counter gives each button its own coroutine key, "rewardedCountdown1", then
    /// "rewardedCountdown2", so stopping one countdown leaves the others running.
    /// </summary>
    readonly string countDownKey = $"rewardedCountdown{++countdowns}";
    float initialTime;

    public bool CountDownEnabled { get; init; }

    /// <summary>The remote setting that holds the countdown's length in seconds; empty for none.</summary>
    public string RemoteKey { get; init; } = "";

    public float DefaultValue { get; init; }

    /// <summary>Whether the countdown is left out while the rating prompt is due.</summary>
    public bool ShouldRateUsBlockCountdown { get; init; }

    public float RemainingTime { get; private set; }
    public bool IsPaused { get; private set; }
    public bool InRateUsState { get; private set; }

    /// <summary>From 1 down to 0; -1 without a countdown.</summary>
    public float RemainingPercentage
    {
        get
        {
            // With 3 of 12 seconds left this gives 0.25. The check on initialTime also prevents a
            // division by zero.
            if (CountDownEnabled && initialTime > 0)
                return RemainingTime / initialTime;
            Log.Warning(CountDownEnabled ? "Initial Time is NOT set properly!" : "RewardedVideoButton type is NOT timer!");
            return -1;
        }
    }

    void StartCountdown()
    {
        Log.Warning($"ShouldRateUsBlockCountdown : {ShouldRateUsBlockCountdown}");
        // Only an exact match counts as due: if the setting is 5, a count of 4 or 6 lets the
        // countdown run. It is decided once per showing.
        InRateUsState = ShouldRateUsBlockCountdown
            && PlayerData.Instance.TotalInterstitialCount == RateUsController.Instance.RateUsTotalPlayCount.Value;
        // Set even when the countdown is disabled. DefaultValue serves both when there is no key
        // and as the fallback passed along with one.
        initialTime = RemainingTime =
            RemoteKey.Length == 0 ? DefaultValue : KelGm.RemoteSettings.GetFloat(RemoteKey, DefaultValue);
        if (!CountDownEnabled)
            return;

        // While the rating prompt is due the time stays full, but the subscriptions below are
        // still made, because overlays and interstitials must lock the button all the same.
        if (!InRateUsState)
            CoroutineController.StartCoroutine(CountDown(), countDownKey);
        Nav.Overlay.Opened += OnOverlayOpened;
        Nav.Overlay.Closed += OnOverlayClosed;
        Ads.AdStarted += OnAdStarted;
        Ads.AdFinished += OnAdFinished;
        GameBaseController.PauseStateChanged += OnPauseStateChanged;
        GameBaseController.FocusStateChanged += OnFocusStateChanged;
    }

    void StopCountdown()
    {
        if (!CountDownEnabled)
            return;

        Nav.Overlay.Opened -= OnOverlayOpened;
        Nav.Overlay.Closed -= OnOverlayClosed;
        Ads.AdStarted -= OnAdStarted;
        Ads.AdFinished -= OnAdFinished;
        GameBaseController.PauseStateChanged -= OnPauseStateChanged;
        GameBaseController.FocusStateChanged -= OnFocusStateChanged;
        // The coroutine may have run out already, or never have started because of the rating
        // prompt.
        if (CoroutineController.IsCoroutineRunning(countDownKey))
            CoroutineController.StopCoroutine(countDownKey);
    }

    IEnumerator<Wait> CountDown()
    {
        Log.Debug($"Countdown started with time: {initialTime}");
        // A whole frame is taken off at a time, so the last step can leave RemainingTime slightly
        // below zero. A starting time of zero ends the countdown without a single step.
        while (RemainingTime > 0)
        {
            if (!IsPaused)
                RemainingTime -= Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        Log.Debug("Countdown Finished");
        OnCountDownFinished();
    }

    // The offer is over until the button is shown anew.
    void OnCountDownFinished()
    {
        // This key is not released by any handler, so it holds the button even if a connection
        // returns or a video ends; OnEnable clears it.
        ToggleCollectWithAdContainer(false, LockTypes.Countdown);
        FollowWatchableState(false);
    }

    void OnOverlayOpened(string overlay) => ToggleCollectWithAdContainer(false, LockTypes.OverlayOpen);
    void OnOverlayClosed(string overlay) => ToggleCollectWithAdContainer(true, LockTypes.OverlayOpen);
    void OnPauseStateChanged(bool paused) => ToggleCollectWithAdContainer(!paused, LockTypes.PauseState);

    void OnFocusStateChanged(bool focused)
    {
        Log.Debug($"Focus changed. Activate rewardedButton: {focused && Ads.IsRewardedVideoWatchable()}");
        ToggleCollectWithAdContainer(focused, LockTypes.FocusState);
    }

    void OnAdStarted(AdFormat format)
    {
        // A rewarded video needs no lock here, since OnClicked takes one under its own key.
        if (format == AdFormat.Interstitial)
            ToggleCollectWithAdContainer(false, LockTypes.WatchingInterstitial);
    }

    void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.Interstitial)
            ToggleCollectWithAdContainer(true, LockTypes.WatchingInterstitial);
    }
}
