/*
 * Gives each saved statistic its key, its kind and its starting value. QuenGmPlayerStats passes
 * TmpStats to TempStats and then Stats to PlayerStats, and from then on the properties of
 * PlayerData reach the values by the same keys. The kind chosen here has to fit the type that a
 * property asks for, such as IntStat for Get of int. Stats is built once per run, so the clock
 * times, the made-up name and the random icon are drawn once. Building it needs
 * LeaderboardController.Instance and the word resource of NameGenerator, which throws when the
 * words are missing.
 */
namespace Dwellmend.Game;

// Every statistic, as a new player has it.
public sealed partial class PlayerData
{
    /// <summary>
    /// GenerateName stays below this limit, so a made-up name has at most 16 characters as long as
    /// no single word is longer than that. After a first word of 5 letters the second may have up
    /// to 11, because its length must be less than 17 - 5 = 12. Two digits may follow only when the
    /// words together have fewer than 15 characters, so 14 letters grow to 16 at most. The limit
    /// applies to made-up names alone: the PlayerName setter does not check it.
    /// </summary>
    const int NameLengthLimit = 17;

    /// <summary>The saved statistics. The table is made at first use, when the scene has its player icons.</summary>
    public static Dictionary<string, BaseStat> Stats => field ??= new()
    {
        [StatKeys.AdjustIdKey] = new StringStat(""),
        [StatKeys.AdjustIdUpdated] = new BoolStat(true),
        [StatKeys.IsFirstSession] = new BoolStat(true),
        [StatKeys.IsAdsActive] = new BoolStat(true),
        [StatKeys.LastActiveAt] = new DateStat(Clock.UtcNow.Ticks),
        [StatKeys.InitialLaunchTime] = new DateStat(Clock.UtcNow.Ticks),
        [StatKeys.TotalPlayCount] = From(0),
        [StatKeys.TotalInterstitialCount] = From(0),
        [StatKeys.GameStart] = new BoolStat(false),
        [StatKeys.PushRegistered] = new BoolStat(false),
        [StatKeys.PushSubscribed] = new BoolStat(false),
        [StatKeys.PushAsked] = new BoolStat(false),
        [StatKeys.PushToken] = new StringStat(""),
        [StatKeys.PushServiceId] = new StringStat(""),
        [StatKeys.PushTokenSent] = new BoolStat(false),
        [StatKeys.UnclaimedRewards] = new ListStat<RewardDTO>(""),
        [StatKeys.Vibration] = new BoolStat(true),
        [StatKeys.RateUsShown] = new BoolStat(false),
        [StatKeys.IsAttributionUpdated] = new BoolStat(false),
        [StatKeys.IsAdvertisingIdUpdated] = new BoolStat(false),
        [StatKeys.ConversionData] = new StringStat(""),
        [StatKeys.PlayerLevel] = From(1),
        [StatKeys.CurrencyAmount] = From(0),
        [StatKeys.Coin] = new ObjectStat<ScientificFloat>(""),
        [StatKeys.UnlockedColors] = new ListStat<int>(""),
        [StatKeys.UnlockedWoods] = new ListStat<int>(""),
        [StatKeys.UnlockedGrasses] = new ListStat<int>(""),
        [StatKeys.UnlockedSkins] = new ListStat<int>(""),
        [StatKeys.SelectedSkins] = new ListStat<int>(""),
        [StatKeys.SaveLoadCount] = new IntStat(0, int.MaxValue, 2),
        [StatKeys.NewFlatRequired] = new BoolStat(false),
        [StatKeys.CachedMinOfferAmount] = From(0),
        [StatKeys.ScientificCachedOfferAmount] = new ObjectStat<ScientificFloat>(""),
        [StatKeys.CachedProfitAmount] = From(int.MinValue),
        [StatKeys.ScientificCachedProfitAmount] = new ObjectStat<ScientificFloat>(""),
        [StatKeys.CompletedMiniGameCount] = From(0),
        [StatKeys.LastLoginVersion] = new FloatStat(1, float.MaxValue),
        [StatKeys.CurrentStreetId] = From(0),
        [StatKeys.CurrentFlatId] = From(0),
        [StatKeys.StreetConfigId] = From(0),
        [StatKeys.HourlyRewardCooldownEndDate] = new DateStat(),
        [StatKeys.StarterPackBought] = new BoolStat(false),
        [StatKeys.HourlyRewardTakenAtLeastOnce] = new BoolStat(false),
        [StatKeys.SetToDeviceLanguage] = new BoolStat(true),
        [StatKeys.RewardProgress] = new FloatStat(0, 1),
        [StatKeys.PiggyBankCoin] = new ObjectStat<ScientificFloat>(""),
        [StatKeys.LeagueIds] = new ListStat<int>(""),
        [StatKeys.PlayerName] = new StringStat(NameGenerator.GenerateName(NameLengthLimit)),
        [StatKeys.PlayerRegion] = new StringStat("NaN"),
        [StatKeys.ProfileIcon] =
            new IntStat(0, int.MaxValue, Rng.Range(0, LeaderboardController.Instance.PlayerIconContainer.Count)),
        [StatKeys.HomeCount] = From(0),
        [StatKeys.PlayerEXP] = new ObjectStat<ScientificFloat>(""),
        [StatKeys.Level] = From(1),
    };

    /// <summary>The statistics that last for one run.</summary>
    public static Dictionary<string, BaseStat> TmpStats { get; } = new()
    {
        [StatKeys.AbTestId] = From(0),
        [StatKeys.AbTestGroup] = From(0),
    };

    /// <summary>A number that starts at its least value.</summary>
    static IntStat From(int least) => new(least, int.MaxValue);
}
