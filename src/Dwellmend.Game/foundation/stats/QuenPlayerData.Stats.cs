/*
 * Each property here passes straight through to a statistics table under its key in StatKeys, and
 * keeps no copy, so a read sees what the table holds at that moment. Almost all go to PlayerStats;
 * the two A/B test values go to TempStats, which lives in memory only. The tables must be filled
 * before a property is touched. Load, in the other part of the class, builds on several of these
 * values when a run starts.
 */
namespace Dwellmend.Game;

// The properties that only stand for a statistic.
public partial class QuenPlayerData
{
    /// <summary>
    /// There is no setter: callers change the list that the table holds, and do not replace it.
    /// </summary>
    public static ObservableList<RewardDTO> UnclaimedRewards =>
        PlayerStats.Get<ObservableList<RewardDTO>>(StatKeys.UnclaimedRewards);
    public static ObservableList<int> LeagueIds => PlayerStats.Get<ObservableList<int>>(StatKeys.LeagueIds);

    public static string AdjustId
    {
        get => PlayerStats.Get<string>(StatKeys.AdjustIdKey);
        set => PlayerStats.Set(StatKeys.AdjustIdKey, value);
    }

    public static bool IsAdsActive
    {
        get => PlayerStats.Get<bool>(StatKeys.IsAdsActive);
        set => PlayerStats.Set(StatKeys.IsAdsActive, value);
    }

    public static DateTime LastActiveAt
    {
        get => PlayerStats.Get<DateTime>(StatKeys.LastActiveAt);
        set => PlayerStats.Set(StatKeys.LastActiveAt, value);
    }

    /// <summary>
    /// Load writes this in UTC during the first session, and UserAge subtracts it from
    /// Clock.UtcNow, so a local time here would shift the player's age. Only whole days count: 47
    /// hours after the launch the age is 1.
    /// </summary>
    public static DateTime InitialLaunchTime
    {
        get => PlayerStats.Get<DateTime>(StatKeys.InitialLaunchTime);
        set => PlayerStats.Set(StatKeys.InitialLaunchTime, value);
    }

    /// <summary>
    /// Load puts this back to false in a first session.
    /// </summary>
    public static bool AdjustIdUpdated
    {
        get => PlayerStats.Get<bool>(StatKeys.AdjustIdUpdated);
        set => PlayerStats.Set(StatKeys.AdjustIdUpdated, value);
    }

    public static bool GameStartTracked
    {
        get => PlayerStats.Get<bool>(StatKeys.GameStart);
        set => PlayerStats.Set(StatKeys.GameStart, value);
    }

    public static bool PushRegistered
    {
        get => PlayerStats.Get<bool>(StatKeys.PushRegistered);
        set => PlayerStats.Set(StatKeys.PushRegistered, value);
    }

    public static bool PushSubscribed
    {
        get => PlayerStats.Get<bool>(StatKeys.PushSubscribed);
        set => PlayerStats.Set(StatKeys.PushSubscribed, value);
    }

    public static bool PushAsked
    {
        get => PlayerStats.Get<bool>(StatKeys.PushAsked);
        set => PlayerStats.Set(StatKeys.PushAsked, value);
    }

    public static bool PushTokenSent
    {
        get => PlayerStats.Get<bool>(StatKeys.PushTokenSent);
        set => PlayerStats.Set(StatKeys.PushTokenSent, value);
    }

    public static bool RateUsShown
    {
        get => PlayerStats.Get<bool>(StatKeys.RateUsShown);
        set => PlayerStats.Set(StatKeys.RateUsShown, value);
    }

    public static bool IsAttributionUpdated
    {
        get => PlayerStats.Get<bool>(StatKeys.IsAttributionUpdated);
        set => PlayerStats.Set(StatKeys.IsAttributionUpdated, value);
    }

    public static bool IsAdvertisingIdUpdated
    {
        get => PlayerStats.Get<bool>(StatKeys.IsAdvertisingIdUpdated);
        set => PlayerStats.Set(StatKeys.IsAdvertisingIdUpdated, value);
    }

    public static string PushToken
    {
        get => PlayerStats.Get<string>(StatKeys.PushToken);
        set => PlayerStats.Set(StatKeys.PushToken, value);
    }

    public static string PushServiceId
    {
        get => PlayerStats.Get<string>(StatKeys.PushServiceId);
        set => PlayerStats.Set(StatKeys.PushServiceId, value);
    }

    public static string ConversionData
    {
        get => PlayerStats.Get<string>(StatKeys.ConversionData);
        set => PlayerStats.Set(StatKeys.ConversionData, value);
    }

    /// <summary>
    /// TempStats starts with an empty table, so reading or writing this before TempStats.Initialize
    /// has supplied the key throws. The read throws without a log line, the write logs first.
    /// </summary>
    public static int AbTestId
    {
        get => TempStats.Get<int>(StatKeys.AbTestId);
        set => TempStats.Set(StatKeys.AbTestId, value);
    }

    public static int AbTestGroup
    {
        get => TempStats.Get<int>(StatKeys.AbTestGroup);
        set => TempStats.Set(StatKeys.AbTestGroup, value);
    }

    /// <summary>
    /// An instance property over a shared table, so every instance sees one count. Load remembers
    /// its value, and SessionPlayCount is the difference: 40 at the start and 43 now give 3.
    /// </summary>
    public int TotalPlayCount
    {
        get => PlayerStats.Get<int>(StatKeys.TotalPlayCount);
        set => PlayerStats.Set(StatKeys.TotalPlayCount, value);
    }

    public int TotalInterstitialCount
    {
        get => PlayerStats.Get<int>(StatKeys.TotalInterstitialCount);
        set => PlayerStats.Set(StatKeys.TotalInterstitialCount, value);
    }
}
