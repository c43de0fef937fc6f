/*
 * Runs a rewarded video from the request to its result. StartRewardedVideo shows a ready video at
 * once; otherwise it opens a wait that either a fill, heard through the shared AdRequestResult
 * event, or a timer brings to an end. After the close, a short delay leaves time for the reward
 * before the result is raised. HookRewarded must have run first, since both fills and results
 * reach this code through its handlers.
 */
namespace Dwellmend.Game;

// Rewarded videos: shown at once when the service has one, and else waited for briefly.
public sealed partial class KelAd
{
    const int RewardedWaitSeconds = 5;

    // The service may report the reward just after the close.
    const float LateRewardSeconds = 0.2f;

    bool rewardedHooked;
    /// <summary>
    /// True from the start of a wait until a fill or the timer ends it. Timers are not cancelled,
    /// so OnWaitTimedOut needs this to tell whether a wait is still open.
    /// </summary>
    bool isWaitingForRewardedVideo;
    /// <summary>
    /// Set when the reward is granted, and cleared once a result is given or a show fails, so that
    /// one video's reward is not counted for the next.
    /// </summary>
    bool videoWatched;
    /// <summary>
    /// Overwritten by each request made while the format is on, and handed back with
    /// RewardedVideoFinished.
    /// </summary>
    string rewardedVideoReason = "";

    /// <summary>
    /// Raised only after a video has closed. A wait that runs out and a show that fails are
    /// reported through AdFinished alone.
    /// </summary>
    public event Action<string, AdUserResult>? RewardedVideoFinished;
    public event Action<bool>? RewardedVideoWatchableStateChanged;
    public event Action? RewardedVideoStartRequestReceivedLocally;
    public event Action? RewardedAttempted;
    public event Action? StartedToWaitForRewardedVideo;
    public event Action? StoppedToWaitForRewardedVideo;

    public RewardedVideoAdSettings RewardedVideoSettings { get; init; }
    public bool IsRewardedVideoActive { get; private set; }

    public bool IsRewardedVideoReady() => Mediation.IsRewardedAvailable;

    /// <summary>Whether it is worth asking, loaded or not.</summary>
    public bool IsRewardedVideoWatchable() => Sdk.InternetConnectionController.HasConnection && IsRewardedVideoActive;

    public void StartRewardedVideo(string reason)
    {
        if (!IsRewardedVideoActive)
        {
            Log.Warning("Rewarded Video is disabled", "StartRewardedVideo");
            return;
        }

        RewardedAttempted?.Invoke();
        rewardedVideoReason = reason;
        if (IsRewardedVideoReady())
        {
            RewardedVideoStartRequestReceivedLocally?.Invoke();
            Mediation.ShowRewarded();
            return;
        }

        WaitForRewardedVideo();
        Log.Debug("Rewarded Video is NOT available yet!", "StartRewardedVideo");
    }

    /// <summary>
    /// Only listens: unlike HookInterstitial it asks for no load, and learns of a video from
    /// RewardedAvailabilityChanged.
    /// </summary>
    void HookRewarded()
    {
        rewardedHooked = true;
        Mediation.RewardedOpened += OnRewardedVideoShown;
        Mediation.RewardedAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        Mediation.RewardedClosed += OnRewardedVideoClosed;
        Mediation.RewardedShowFailed += OnRewardedVideoFailedToPlay;
        Mediation.RewardedClicked += OnRewardedVideoClicked;
        Mediation.RewardGranted += OnVideoReceivedReward;
    }

    void UnhookRewarded()
    {
        Mediation.RewardedOpened -= OnRewardedVideoShown;
        Mediation.RewardedAvailabilityChanged -= OnRewardedVideoAvailabilityChanged;
        Mediation.RewardedClosed -= OnRewardedVideoClosed;
        Mediation.RewardedShowFailed -= OnRewardedVideoFailedToPlay;
        Mediation.RewardedClicked -= OnRewardedVideoClicked;
        Mediation.RewardGranted -= OnVideoReceivedReward;
    }

    void WaitForRewardedVideo()
    {
        Log.Debug("Waiting for rewarded video to fill");
        isWaitingForRewardedVideo = true;
        StartedToWaitForRewardedVideo?.Invoke();
        Sdk.CoroutineController.DoAfterGivenTime(RewardedWaitSeconds, OnWaitTimedOut);

        // Two requests in one wait share one video.
        AdRequestResult -= OnAdRequestResult;
        // The handler is removed before it is added, so it is attached once however many requests
        // join the wait, and one fill calls ShowRewarded once.
        AdRequestResult += OnAdRequestResult;
    }

    void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        // The handler serves a single rewarded result and then detaches. Delegates are immutable,
        // so removing it while the event is being raised does not disturb the other handlers.
        AdRequestResult -= OnAdRequestResult;
        if (result != AdNetworkResult.Fill)
            return;

        Log.Debug("Rewarded result is fill.", "OnAdRequestResult");
        isWaitingForRewardedVideo = false;
        // KelAdController starts timing the video on this event, so it has to come before
        // ShowRewarded.
        StoppedToWaitForRewardedVideo?.Invoke();
        Log.Debug("Showing rewarded video", "OnAdRequestResult");
        Mediation.ShowRewarded();
    }

    void OnWaitTimedOut()
    {
        if (!isWaitingForRewardedVideo)
            return;
        isWaitingForRewardedVideo = false;
        OnVideoDismissOnFail($"Rewarded Video Timeout with {RewardedWaitSeconds} seconds");
    }

    void OnVideoDismissOnFail(string message)
    {
        Log.Debug("Dismiss fail error: " + message, "OnVideoDismissOnFail");
        // This NoFill also reaches OnAdRequestResult, which detaches itself and returns. Without
        // it, a fill that came after the timeout would still open a video the player is no longer
        // waiting for.
        AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.NoFill);
        RewardedVideoWatchableStateChanged?.Invoke(IsRewardedVideoWatchable());
        AdFinished?.Invoke(AdFormat.RewardedVideo, AdUserResult.NotAvailable);
    }

    void OnRewardedVideoAvailabilityChanged(bool available)
    {
        Log.Info($"OnRewardedVideoAvailabilityChanged. IsAvailable: {available}", "OnRewardedVideoLoaded");
        // Only a change to available is passed on; this Fill is what ends an open wait.
        if (available)
            AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.Fill);
    }

    void OnRewardedVideoShown()
    {
        Log.Info("Rewarded Video Shown", "OnRewardedVideoShown");
        KelGm.Reporting.SaveAdWatched(AdFormat.RewardedVideo);
        AdStarted?.Invoke(AdFormat.RewardedVideo);
    }

    void OnVideoReceivedReward(string placement)
    {
        Log.Info("Rewarded Video Received Reward", "OnVideoReceivedReward");
        videoWatched = true;
    }

    static void OnRewardedVideoClicked(string placement) => Log.Info("Rewarded Video Clicked", "OnRewardedVideoClicked");

    void OnRewardedVideoClosed()
    {
        Log.Info("Rewarded Video Closed", "OnRewardedVideoClosed");
        // With a close at 0 s and the reward at 0.1 s, the check at 0.2 s finds videoWatched true
        // and gives Watched. If no reward has come by then, the result is Aborted.
        Sdk.CoroutineController.DoAfterGivenTime(LateRewardSeconds, () =>
        {
            var result = videoWatched ? AdUserResult.Watched : AdUserResult.Aborted;
            videoWatched = false;
            Log.Debug($"Rewarded Video Watch State {result}", "OnRewardedVideoClosed");
            AdFinished?.Invoke(AdFormat.RewardedVideo, result);
            RewardedVideoFinished?.Invoke(rewardedVideoReason, result);
        });
    }

    void OnRewardedVideoFailedToPlay(AdError error)
    {
        LogFailure(error, "OnRewardedVideoFailedToPlay");
        videoWatched = false;
        Log.Debug("Enqueue rewarded video", "OnRewardedVideoFailedToPlay");
        AdFinished?.Invoke(AdFormat.RewardedVideo, AdUserResult.Error);
    }
}
