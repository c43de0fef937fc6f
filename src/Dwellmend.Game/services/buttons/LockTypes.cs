/*
 * Holds the keys under which the rewarded-video button takes and releases its locks. Each
 * condition has its own key, so several can hold the button at once and ending one leaves the
 * others in force.
 */
namespace Dwellmend.Game;

/// <summary>The reasons for which a rewarded-video button can be locked.</summary>
public static class LockTypes
{
    public const string Active = "Active";
    public const string Countdown = "Countdown";
    public const string FocusState = "FocusState";
    public const string LiveTuneRunning = "LiveTuneRunning";
    public const string OverlayOpen = "OverlayOpen";
    public const string PopupOpen = "PopupOpen";
    public const string PauseState = "PauseState";
    public const string RewardedWatchableState = "RewardedWatchableState";
    public const string WatchingRewardedVideo = "WatchingRewardedVideo";
    public const string WatchingInterstitial = "WatchingInterstitial";
}
