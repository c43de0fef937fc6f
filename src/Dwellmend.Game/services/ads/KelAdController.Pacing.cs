/*
 * Decides when the next interstitial may be shown, through the single date NextInterstitalDate.
 * StartPacing sets that date when the controller starts, and StartInterstitial refuses requests
 * until it has passed. A watched interstitial starts a new cool-down, a late server value shifts
 * the first one, and a rewarded video can push the date back by its own length. The event handlers
 * here update the date first and only then pass the event on to the game.
 */
namespace Dwellmend.Game;

// The cool-down between interstitials, which is longer at the start of the player's first session.
public sealed partial class KelAdController
{
    /// <summary>
    /// Only the presence of this key matters; the value stored under it is not read.
    /// </summary>
    const string FirstSessionKey = "gmAdIsFirstTime";
    const string ShownInterstitialCountKey = "gmShownInterstitialCount";

    /// <summary>
    /// Stays null unless the rewarded video settings ask for the extension, which switches off the
    /// timing in both handlers below.
    /// </summary>
    ClockStopwatch? rewardedVideoStopwatch;

    public static event Action? InterstitialCantBeWatched;

    public RemoteInt InterstitialCooldown { get; private set; } = null!;
    public RemoteInt InterstitialCooldownForFirstSession { get; private set; } = null!;

    /// <summary>Seconds; -1 before the first frame.</summary>
    public int CurrentInterstitialCooldown { get; private set; } = -1;

    public DateTime InterstitialLastShownAt { get; private set; }
    /// <summary>
    /// Kept in memory only, so each run begins with a new cool-down. Until StartPacing runs it is
    /// the minimum date, which counts as no cool-down.
    /// </summary>
    public DateTime NextInterstitalDate { get; private set; }
    public string? LastStartInterstitialResult { get; private set; }

    public bool IsInterstitialInCooldown => NextInterstitalDate > Clock.UtcNow;
    /// <summary>
    /// Negative once the date has passed.
    /// </summary>
    public double RemainingInterstitialCooldown => (NextInterstitalDate - Clock.UtcNow).TotalSeconds;

    public int ShownInterstitialCount
    {
        get => PrefsStore.GetInt(ShownInterstitialCountKey);
        set => PrefsStore.SetInt(ShownInterstitialCountKey, value);
    }

    /// <summary>Gives one of the texts of <see cref="StartInterstitialResult"/>.</summary>
    public string StartInterstitial()
    {
        // Checked before KelAd is asked, so a request during the cool-down raises
        // InterstitialCantBeWatched and no attempt event.
        if (IsInterstitialInCooldown)
        {
            Log.Warning($"Interstitial can't be watched now. Wait {RemainingInterstitialCooldown} seconds.", "StartInterstitial");
            InterstitialCantBeWatched?.Invoke();
            return LastStartInterstitialResult = StartInterstitialResult.OnCooldown;
        }

        // AdFailed covers both an interstitial format that is switched off and an ad that is not
        // loaded.
        if (!KelAd.StartInterstitialAd())
            return LastStartInterstitialResult = StartInterstitialResult.AdFailed;

        Log.Info("Interstitial can be watched now: " + Text(NextInterstitalDate), "StartInterstitial");
        // AdStarted means that the show is queued. The cool-down restarts in OnAdFinished, once
        // the ad has been watched, so a failed show leaves the date as it was.
        return LastStartInterstitialResult = StartInterstitialResult.AdStarted;
    }

    /// <summary>
    /// Before StartPacing the length is -1, which gives a date one second in the past and so no
    /// cool-down.
    /// </summary>
    public void ResetInterstitialCooldown() => NextInterstitalDate = Clock.UtcNow.AddSeconds(CurrentInterstitialCooldown);

    public void DelayInterstitialAdsFor(int seconds)
    {
        // Counts from the end of an open ad-free window, or else from now, and replaces the date.
        // With a window open until 12:10:00, a delay of 60 gives 12:11:00.
        if (seconds > 0)
            NextInterstitalDate = EndOfAdFreeTime.AddSeconds(seconds);
    }

    void StartPacing()
    {
        // Must be read before the key is written below, or no session would ever count as the
        // first.
        var isFirstSession = !PrefsStore.HasKey(FirstSessionKey);
        if (isFirstSession)
            PrefsStore.SetInt(FirstSessionKey, 0);

        InterstitialCooldown = new RemoteInt("interstitialCooldown", 30);
        InterstitialCooldownForFirstSession = new RemoteInt("postponeInterstitialsOnFirstSession", 120);
        var (cooldown, name) = isFirstSession
            ? (InterstitialCooldownForFirstSession, nameof(InterstitialCooldownForFirstSession))
            : (InterstitialCooldown, nameof(InterstitialCooldown));
        if (!cooldown.IsUpdated)
            RebaseWhenUpdated(cooldown, name);
        // Still the built-in length if the server's has not come; Rebase then corrects both this
        // and the date.
        CurrentInterstitialCooldown = cooldown.Value;
        ResetInterstitialCooldown();

        if (KelAd.RewardedVideoSettings.ExtendNextInterstitialDateByRewardedDuration)
        {
            Log.Debug("Allocating stopwatch to adjust next interstitial date...");
            rewardedVideoStopwatch = new ClockStopwatch();
        }
        Log.Debug($"InterstitialInitialCooldown: {cooldown.Value}, NextInterstitalDate: {Text(NextInterstitalDate)}", "Start");
    }

    /// <summary>The first cool-down starts on the built-in length; the server's, when it comes, shifts its end once.</summary>
    void RebaseWhenUpdated(RemoteInt cooldown, string name)
    {
        Log.Debug($"{name} not updated yet. Wait for update", "Start");
        // Kept because Value will have changed by the time Rebase runs. Example: a start at
        // 12:00:00 with 120 gives 12:02:00. If the server then sends 90, the difference is -30,
        // the length becomes 90 and the date 12:01:30, so the time already waited still counts.
        var initial = cooldown.Value;
        cooldown.ValueUpdated += Rebase;

        void Rebase()
        {
            // Detached on the first update, so later server values do not move the date again.
            cooldown.ValueUpdated -= Rebase;
            var difference = cooldown.Value - initial;
            CurrentInterstitialCooldown += difference;
            NextInterstitalDate = NextInterstitalDate.AddSeconds(difference);
            Log.Debug($"Cooldown Dif: {difference}, NextInterstitalDate: {Text(NextInterstitalDate)}", $"On{name}Updated");
        }
    }

    void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.Interstitial && result == AdUserResult.Watched)
        {
            // From the first watched interstitial on, the normal length applies, in a first
            // session too. It is set before the reset, which reads it.
            CurrentInterstitialCooldown = InterstitialCooldown.Value;
            InterstitialLastShownAt = Clock.UtcNow;
            ResetInterstitialCooldown();
            ShownInterstitialCount++;
            Log.Info("Next time interstitial will be watched: " + Text(NextInterstitalDate), "AdFinished");
        }
        AdFinished?.Invoke(format, result);
    }

    // A video starts either at once or at the end of a wait; both are timed from here.
    void OnRewardedVideoStarting(Action? relay)
    {
        if (rewardedVideoStopwatch is not null)
            Log.Debug("Received local rewarded video start call, starting stopwatch to adjust next interstitial date!");
        // Restart begins again at zero, so time left over from a video that never reached its
        // close is not added to the next one.
        rewardedVideoStopwatch?.Restart();
        relay?.Invoke();
    }

    void OnRewardedVideoFinished(string reason, AdUserResult result)
    {
        if (rewardedVideoStopwatch is { } stopwatch)
        {
            Log.Debug("Next interstitial date adjust stopwatch is paused!");
            stopwatch.Stop();
            Log.Debug($"Duration of the rewarded ad is: {stopwatch.Elapsed.TotalSeconds}");
            Log.Debug($"Interstitial date before adjustment: {Text(NextInterstitalDate)}");
            // The cool-down stands still while a video plays, whether it was watched or aborted.
            // With the date at 12:01:00 and 30 seconds on the stopwatch, it becomes 12:01:30. The
            // measured time includes the short delay KelAd leaves for a late reward.
            NextInterstitalDate += stopwatch.Elapsed;
            Log.Debug($"Adjusted interstitial date is: {Text(NextInterstitalDate)}");
        }
        RewardedVideoFinished?.Invoke(reason, result);
    }
}
