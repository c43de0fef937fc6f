/*
 * Gives typed access to the statistics that PlayerStats holds, one StatKeys key per property, and
 * keeps no state of its own. PlayerStats has to be initialized with the Stats table first, which
 * QuenGmPlayerStats does at start-up before it signals that it is ready. The type in each Get must
 * match the kind of statistic that the table has under that key. A setter only hands the value to
 * PlayerStats; SaveNow is what writes the changed ones to disk. The 32-bit amounts at the end are
 * emptied into their ScientificFloat successors by Load.
 */
namespace Dwellmend.Game;

// The statistics by name. Money and experience are kept to four digits.
public sealed partial class PlayerData
{
    /// <summary>
    /// Rounded like Coin, but a negative amount is not turned into zero here.
    /// </summary>
    public static ScientificFloat PiggyBankCoin
    {
        get => PlayerStats.Get<ScientificFloat>(StatKeys.PiggyBankCoin);
        set => PlayerStats.Set(StatKeys.PiggyBankCoin, value.Round(3));
    }

    /// <summary>
    /// The key says Id where the property says Index. Saves are found by the key, so the property
    /// can be renamed freely but the key cannot.
    /// </summary>
    public static int CurrentStreetIndex
    {
        get => PlayerStats.Get<int>(StatKeys.CurrentStreetId);
        set => PlayerStats.Set(StatKeys.CurrentStreetId, value);
    }

    public static int CurrentFlatIndex
    {
        get => PlayerStats.Get<int>(StatKeys.CurrentFlatId);
        set => PlayerStats.Set(StatKeys.CurrentFlatId, value);
    }

    public static int StreetConfigId
    {
        get => PlayerStats.Get<int>(StatKeys.StreetConfigId);
        set => PlayerStats.Set(StatKeys.StreetConfigId, value);
    }

    /// <summary>The current flat is finished, so the game starts on the street screen.</summary>
    public static bool NewFlatRequired
    {
        get => PlayerStats.Get<bool>(StatKeys.NewFlatRequired);
        set => PlayerStats.Set(StatKeys.NewFlatRequired, value);
    }

    /// <summary>The pending sale: what a finished flat is paid if the game stops before it is sold.</summary>
    public static ScientificFloat ScientificCachedOfferAmount
    {
        get => PlayerStats.Get<ScientificFloat>(StatKeys.ScientificCachedOfferAmount);
        set => PlayerStats.Set(StatKeys.ScientificCachedOfferAmount, value.Round(3));
    }

    /// <summary>
    /// Belongs to the pending sale. Load overwrites it with CachedProfitAmount when that is above
    /// zero, so an old loss is not carried over.
    /// </summary>
    public static ScientificFloat ScientificCachedProfitAmount
    {
        get => PlayerStats.Get<ScientificFloat>(StatKeys.ScientificCachedProfitAmount);
        set => PlayerStats.Set(StatKeys.ScientificCachedProfitAmount, value.Round(3));
    }

    /// <summary>One more than the number of flats sold.</summary>
    public static int PlayerLevel
    {
        get => PlayerStats.Get<int>(StatKeys.PlayerLevel);
        set => PlayerStats.Set(StatKeys.PlayerLevel, value);
    }

    public static int HomeCount
    {
        get => PlayerStats.Get<int>(StatKeys.HomeCount);
        set => PlayerStats.Set(StatKeys.HomeCount, value);
    }

    /// <summary>
    /// PlayerProgressController starts a step with this count plus one and stops it with the count
    /// itself. The count must therefore go up between the two reports: after 4 games the start
    /// reports 5, and the stop reports 5 only once the count is 5.
    /// </summary>
    public static int CompletedMiniGameCount
    {
        get => PlayerStats.Get<int>(StatKeys.CompletedMiniGameCount);
        set => PlayerStats.Set(StatKeys.CompletedMiniGameCount, value);
    }

    /// <summary>The experience level.</summary>
    public static int Level
    {
        get => PlayerStats.Get<int>(StatKeys.Level);
        // ExperienceController adds all the levels of one gain in a single step, after its loop.
        // The leaderboard profile shows PlayerLevel, not this level.
        set => PlayerStats.Set(StatKeys.Level, value);
    }

    /// <summary>The experience collected towards the next level.</summary>
    public static ScientificFloat PlayerEXP
    {
        get => PlayerStats.Get<ScientificFloat>(StatKeys.PlayerEXP);
        // Rounding to four digits drops a gain that is tiny beside the total: 12,340 plus 4 is
        // kept as 12,340.
        set => PlayerStats.Set(StatKeys.PlayerEXP, value.Round(3));
    }

    /// <summary>
    /// The lists have no setter, so an unlock or a selection is changed through the list that the
    /// getter returns.
    /// </summary>
    public static ObservableList<int> UnlockedColors => PlayerStats.Get<ObservableList<int>>(StatKeys.UnlockedColors);
    public static ObservableList<int> UnlockedWoods => PlayerStats.Get<ObservableList<int>>(StatKeys.UnlockedWoods);
    public static ObservableList<int> UnlockedGrasses => PlayerStats.Get<ObservableList<int>>(StatKeys.UnlockedGrasses);
    public static ObservableList<int> UnlockedSkins => PlayerStats.Get<ObservableList<int>>(StatKeys.UnlockedSkins);
    public static ObservableList<int> SelectedSkins => PlayerStats.Get<ObservableList<int>>(StatKeys.SelectedSkins);

    /// <summary>The way to the next surprise skin, from 0 to 1.</summary>
    public static float RewardProgress
    {
        // The bounds 0 and 1 come from the FloatStat in the Stats table; nothing is checked here.
        get => PlayerStats.Get<float>(StatKeys.RewardProgress);
        set => PlayerStats.Set(StatKeys.RewardProgress, value);
    }

    public static bool StarterPackBought
    {
        get => PlayerStats.Get<bool>(StatKeys.StarterPackBought);
        set => PlayerStats.Set(StatKeys.StarterPackBought, value);
    }

    public static DateTime RewardCooldownEndDate
    {
        get => PlayerStats.Get<DateTime>(StatKeys.HourlyRewardCooldownEndDate);
        set => PlayerStats.Set(StatKeys.HourlyRewardCooldownEndDate, value);
    }

    public static bool HourlyRewardTakenAtLeastOnce
    {
        get => PlayerStats.Get<bool>(StatKeys.HourlyRewardTakenAtLeastOnce);
        set => PlayerStats.Set(StatKeys.HourlyRewardTakenAtLeastOnce, value);
    }

    public static string PlayerName
    {
        get => PlayerStats.Get<string>(StatKeys.PlayerName);
        set => PlayerStats.Set(StatKeys.PlayerName, value);
    }

    /// <summary>
    /// Only a fallback in PlayerProfile, used when the regional leaderboard gives no region. It
    /// starts as the text "NaN", not as an empty one.
    /// </summary>
    public static string PlayerRegion
    {
        get => PlayerStats.Get<string>(StatKeys.PlayerRegion);
        set => PlayerStats.Set(StatKeys.PlayerRegion, value);
    }

    /// <summary>
    /// A new player's icon is drawn at random from the number of icons in LeaderboardController's
    /// PlayerIconContainer.
    /// </summary>
    public static int ProfileIcon
    {
        get => PlayerStats.Get<int>(StatKeys.ProfileIcon);
        set => PlayerStats.Set(StatKeys.ProfileIcon, value);
    }

    /// <summary>Not among the statistics of this version, so it cannot be used.</summary>
    public static string CachedRankings
    {
        get => PlayerStats.Get<string>(StatKeys.CachedRankingData);
        set => PlayerStats.Set(StatKeys.CachedRankingData, value);
    }

    public static bool Vibration
    {
        get => PlayerStats.Get<bool>(StatKeys.Vibration);
        set => PlayerStats.Set(StatKeys.Vibration, value);
    }

    public static bool SetToDeviceLanguage
    {
        get => PlayerStats.Get<bool>(StatKeys.SetToDeviceLanguage);
        set => PlayerStats.Set(StatKeys.SetToDeviceLanguage, value);
    }

    public static float LastLoginVersion
    {
        get => PlayerStats.Get<float>(StatKeys.LastLoginVersion);
        set => PlayerStats.Set(StatKeys.LastLoginVersion, value);
    }

    /// <summary>
    /// Starts at 2, although its least value is 0.
    /// </summary>
    public static int SaveLoadCount
    {
        get => PlayerStats.Get<int>(StatKeys.SaveLoadCount);
        set => PlayerStats.Set(StatKeys.SaveLoadCount, value);
    }

    /// <summary>Coins as versions with 32-bit money saved them. The next two are their pending sale.</summary>
    public static int CurrencyAmount
    {
        get => PlayerStats.Get<int>(StatKeys.CurrencyAmount);
        set => PlayerStats.Set(StatKeys.CurrencyAmount, value);
    }

    /// <summary>
    /// Load moves an amount above zero to ScientificCachedOfferAmount and sets this to 0, so that
    /// the next start does not move it again.
    /// </summary>
    public static int CachedMinOfferAmount
    {
        get => PlayerStats.Get<int>(StatKeys.CachedMinOfferAmount);
        set => PlayerStats.Set(StatKeys.CachedMinOfferAmount, value);
    }

    /// <summary>
    /// Starts at int.MinValue, which keeps "no sale" apart from a profit of zero and leaves room
    /// for losses.
    /// </summary>
    public static int CachedProfitAmount
    {
        get => PlayerStats.Get<int>(StatKeys.CachedProfitAmount);
        set => PlayerStats.Set(StatKeys.CachedProfitAmount, value);
    }
}
