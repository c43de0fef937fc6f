/*
 * Decides when a rewarded-video button can be clicked and shown, and carries a click through to
 * the video's outcome. Two lockers collect the reasons against each; their change events drive
 * InternalEnable and InternalActive, which update the scene and tell listeners. A click runs
 * OnClickHandler and locks the button; OnRewardedVideoFinished then decides which locks to release
 * and raises VideoFinished. OnEnable wipes all locks, so each showing starts afresh. The countdown
 * half shares the click locks and reads IsPaused.
 */
namespace Dwellmend.Game;

public enum RewardedVideoResult { Watched = 0, Aborted = 5, Failed = 10 }

/// <summary>A button that plays a rewarded video and reports how it went. The screen around it grants the reward.</summary>
public sealed partial class RewardedVideoButtonBehaviour : Component
{
    static readonly KelLog Log = new("RewardedVideoButtonBehaviour");

    readonly Locker clickLocks = new();
    readonly Locker visibilityLocks = new();

    public RewardedVideoButtonBehaviour()
    {
        // An object initializer runs after the constructor, so a screen can still replace this
        // default.
        OnClickHandler = DefaultClickHandler;
        clickLocks.LockStatusChanged += locked => InternalEnable(!locked);
        visibilityLocks.LockStatusChanged += locked => InternalActive(!locked);
    }

    public event Action<RewardedVideoResult>? VideoFinished;

    /// <summary>The button became clickable, or stopped being so.</summary>
    public event Action<bool>? StateChanged;

    /// <summary>The container was shown or hidden.</summary>
    public event Action<bool>? ActiveChanged;

    /// <summary>The placement's name, which analytics report as the reason for the video.</summary>
    public required string RewardedVideoSource { get; init; }

    /// <summary>Whether it can be used again after a watched video, without being shown anew.</summary>
    public bool IsReusable { get; init; }

    /// <summary>Shown while the button is not clickable.</summary>
    public IReadOnlyList<SceneObject> BlackenImages { get; init; } = [];

    public SceneObject? NoInternetIcon { get; init; }
    public SceneObject? Container { get; init; }

    /// <summary>What a click does. False locks the button until the video's outcome.</summary>
    public Func<bool> OnClickHandler { get; set; }

    public Button Button => field ??= SceneObject.Require<Button>();
    public bool IsClickable => Button.Enabled;

    static KelAd Ads => KelAdController.Instance.KelAd;

    public void OnClicked()
    {
        // Whatever becomes of the connection during the video must not unlock the button.
        if (IsReusable)
            FollowWatchableState(false);
        // DefaultClickHandler returns false, which takes the lock here; OnRewardedVideoFinished is
        // what releases it. A replacement that returns true leaves the button free.
        ToggleCollectWithAdContainer(OnClickHandler(), LockTypes.WatchingRewardedVideo);
    }

    public bool DefaultClickHandler()
    {
        // Removing the handler first keeps it subscribed once, so that one video cannot report its
        // outcome twice.
        Ads.AdFinished -= OnRewardedVideoFinished;
        Ads.AdFinished += OnRewardedVideoFinished;
        KelAdController.Instance.StartRewarded(RewardedVideoSource);
        return false;
    }

    /// <summary>Releases (true) or takes (false) one lock on clicking.</summary>
    public void ToggleCollectWithAdContainer(bool isActive, string key)
    {
        clickLocks.Lock(!isActive, key);
        // Evaluated after the lock has changed: the icon explains a blocked button only when the
        // connection is missing.
        NoInternetIcon?.SetActive(!IsClickable && !InternetConnectionController.HasConnection);
    }

    /// <summary>Releases (true) or takes (false) one lock on the container's being shown.</summary>
    public void SetActive(bool isActive, string key) => visibilityLocks.Lock(!isActive, key);

    /// <summary>
    /// Unsubscribes itself, so it serves a single closing and has to be subscribed again for the
    /// next popup lock.
    /// </summary>
    public void OnAllPopupsClosed()
    {
        Nav.Popup.AllPopupsClosed -= OnAllPopupsClosed;
        ToggleCollectWithAdContainer(true, LockTypes.PopupOpen);
    }

    /// <summary>
    /// Kept until OnDestroy, so tuning that completes while the button is disabled is heard as
    /// well.
    /// </summary>
    protected override void OnCreate() => KelGm.LiveTune.TuningCompleted += OnTuningCompleted;

    protected override void OnEnable()
    {
        StartCountdown();
        FollowWatchableState(true);
        InternetConnectionController.StatusChanged += OnConnectionChanged;
        // Clearing drops what the last showing left behind, such as the Active, Countdown or
        // watched-video lock. The watchable state must be applied after it, or its lock would be
        // wiped too.
        clickLocks.Clear();
        visibilityLocks.Clear();
        ToggleCollectWithAdContainer(Ads.IsRewardedVideoWatchable(), LockTypes.RewardedWatchableState);
    }

    protected override void OnDisable()
    {
        InternetConnectionController.StatusChanged -= OnConnectionChanged;
        // The outcome handler stays subscribed, so a video that ends while the button is disabled
        // is still reported; only OnDestroy removes it.
        FollowWatchableState(false);
        StopCountdown();
        ToggleCollectWithAdContainer(false, LockTypes.Active);
    }

    protected override void OnDestroy()
    {
        KelGm.LiveTune.TuningCompleted -= OnTuningCompleted;
        Ads.AdFinished -= OnRewardedVideoFinished;
    }

    void InternalEnable(bool clickable)
    {
        // Any click lock therefore also halts the countdown. StateChanged comes last, so its
        // listeners see the new state.
        IsPaused = !clickable;
        Button.Enabled = clickable;
        foreach (var image in BlackenImages)
            image.SetActive(!clickable);
        NoInternetIcon?.SetActive(!InternetConnectionController.HasConnection);
        StateChanged?.Invoke(clickable);
    }

    void InternalActive(bool shown)
    {
        // Without a container ActiveChanged is not raised either. With one, listeners are told
        // before it switches.
        if (Container is null)
            return;
        ActiveChanged?.Invoke(shown);
        Container.SetActive(shown);
    }

    void FollowWatchableState(bool follow)
    {
        // Unsubscribing first makes repeated calls harmless: at most one subscription remains, and
        // none if the component is not live.
        Ads.RewardedVideoWatchableStateChanged -= OnRewardedVideoWatchableStateChanged;
        if (follow && IsLive)
            Ads.RewardedVideoWatchableStateChanged += OnRewardedVideoWatchableStateChanged;
    }

    void OnRewardedVideoWatchableStateChanged(bool watchable)
    {
        Log.Debug($"IsWatchable: {watchable}", "OnRewardedVideoWatchableStateChanged");
        ToggleCollectWithAdContainer(watchable, LockTypes.RewardedWatchableState);
    }

    /// <summary>
    /// Shares its key with the watchable state, so whichever event comes later decides whether this
    /// lock is held.
    /// </summary>
    void OnConnectionChanged(bool connected) => ToggleCollectWithAdContainer(connected, LockTypes.RewardedWatchableState);

    /// <summary>
    /// This class only releases the tuning locks; they are taken from outside through the two
    /// public methods.
    /// </summary>
    void OnTuningCompleted(int quality, int frameRate, LiveTuneSource source)
    {
        ToggleCollectWithAdContainer(true, LockTypes.LiveTuneRunning);
        SetActive(true, LockTypes.LiveTuneRunning);
    }

    void OnRewardedVideoFinished(AdFormat format, AdUserResult result)
    {
        // The subscription survives other formats, such as a banner ending in the meantime, and is
        // dropped at the first rewarded result.
        if (format != AdFormat.RewardedVideo)
            return;
        Ads.AdFinished -= OnRewardedVideoFinished;
        Log.Debug($"Rewarded Video Result: {result}", "OnRewardedVideoFinished");

        var outcome = result switch
        {
            AdUserResult.Watched => RewardedVideoResult.Watched,
            AdUserResult.Aborted => RewardedVideoResult.Aborted,
            _ => RewardedVideoResult.Failed,
        };
        // A watched video on a button that is not reusable keeps its lock until the next OnEnable.
        // An aborted or failed one frees the button for another try.
        if (outcome != RewardedVideoResult.Watched || IsReusable)
        {
            FollowWatchableState(true);
            ToggleCollectWithAdContainer(true, LockTypes.WatchingRewardedVideo);
        }
        // A reusable button ignored changes during the video, so the state is read afresh before
        // it is offered again.
        if (outcome != RewardedVideoResult.Watched)
            ToggleCollectWithAdContainer(Ads.IsRewardedVideoWatchable(), LockTypes.RewardedWatchableState);

        Log.Debug($"Video Finished with result: {outcome}");
        // Delayed until after a fixed update, by which time the locks above are settled.
        CoroutineController.DoAfterFixedUpdate(() => VideoFinished?.Invoke(outcome));
    }
}
