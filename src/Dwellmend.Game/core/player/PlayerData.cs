namespace Dwellmend.Game;

/// <summary>The player's saved record: money, progress, unlocks, settings and public profile.</summary>
public sealed partial class PlayerData : QuenPlayerData
{
    const string BannerWishKey = "ShowBannerOnInternetStatusChanged";

    PlayerData() { }

    public static PlayerData Instance { get; } = new();

    /// <summary>Never below zero.</summary>
    public static ScientificFloat Coin
    {
        get
        {
            if (PlayerStats.Get<ScientificFloat>(StatKeys.Coin).Prefix < 0)
                Coin = ScientificFloat.Zero;
            return PlayerStats.Get<ScientificFloat>(StatKeys.Coin);
        }
        set => PlayerStats.Set(StatKeys.Coin, value.Prefix < 0 ? ScientificFloat.Zero : value.Round(3));
    }

    /// <summary>False while a screen that hides the banner is open.</summary>
    public static bool ShowBannerOnInternetStatusChanged
    {
        get => PrefsStore.GetInt(BannerWishKey, 1) != 0;
        set => PrefsStore.SetInt(BannerWishKey, value ? 1 : 0);
    }

    /// <summary>What other players see on the leaderboards.</summary>
    public static PlayerProfile PlayerProfile => new()
    {
        playerId = KelGm.PlayerId,
        region = LeaderboardController.Instance.GetLeaderboardByMode((int)LeaderboardModes.Regional)?.Data.Region ?? PlayerRegion,
        playerName = PlayerName,
        playerLevel = PlayerLevel,
        profilePicture = ProfileIcon,
    };

    public override string SerializedPlayerProfile => JsonRecord.Write(PlayerProfile);

    /// <summary>Writes the statistics to disk at once, in one commit with everything else that has changed.</summary>
    /// <returns>False when the disk refused them.</returns>
    public static bool SaveNow()
    {
        PlayerStats.SaveDirtyStats();
        return PrefsStore.Commit();
    }

    /// <summary>Starts the run, and takes over the amounts of a version with 32-bit money.</summary>
    public override void Load()
    {
        base.Load();
        if (CurrencyAmount > 0)
            (Coin, CurrencyAmount) = (CurrencyAmount, 0);
        if (CachedMinOfferAmount > 0)
            (ScientificCachedOfferAmount, CachedMinOfferAmount) = (CachedMinOfferAmount, 0);
        if (CachedProfitAmount > 0)
            (ScientificCachedProfitAmount, CachedProfitAmount) = (CachedProfitAmount, 0);
    }
}
