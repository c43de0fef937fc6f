/*
 * Checks what the player's record holds on a first start and how it treats values out of range.
 * One test reads the raw store beside the typed properties, the other puts a bad value into the
 * saved data before the game starts.
 */
namespace Dwellmend.Tests;

public sealed class PlayerRecordTests : GameTest
{
    [Fact]
    public void ANewPlayerStartsFromTheDefaultsAndShowsThemOnTheBoards() => Isolated.Run(() =>
    {
        // With no boards yet, the profile names the stored region rather than a regional board's.
        using var game = Launch("""{ "leaderboardEnabled": false }""");

        Assert.Equal(53, PlayerData.Stats.Count);
        Assert.Equal([StatKeys.AbTestId, StatKeys.AbTestGroup], PlayerData.TmpStats.Keys);
        (string Key, object Stored)[] untouched =
        [
            ("SaveLoadCount", 2L), ("CachedProfitAmount", (long)int.MinValue), ("PlayerRegion", "NaN"), ("Vibration", 1L),
            ("Level", 1L), ("HomeCount", 0L), ("RewardProgress", 0d), ("PiggyBankCoin", ""), ("StreetConfigId", 3L),
        ];
        // Stored values are compared as boxed objects, so the type counts too: a level saved as
        // int 1 would not equal 1L.
        Assert.All(untouched, entry => Assert.Equal(entry, (entry.Key, PrefsStore.GetStored(entry.Key))));
        Assert.Equal(QuenGameConfig.ClientVersion, PlayerData.LastLoginVersion);
        Assert.Matches("^[A-Z][A-Za-z]{5,15}([1-9][0-9])?$", PlayerData.PlayerName);
        // With no icons loaded the upper end would be -1, so it is held at 0, the one index then
        // accepted.
        Assert.InRange(PlayerData.ProfileIcon, 0, Math.Max(0, LeaderboardController.Instance.PlayerIconContainer.Count - 1));

        // Compared as a string, so the order of the fields and the lack of spaces matter as well.
        Assert.Equal(
            $$"""{"region":"NaN","playerName":"{{PlayerData.PlayerName}}","playerLevel":1,"""
                + $"\"profilePicture\":{PlayerData.ProfileIcon}}}",
            PlayerData.Instance.SerializedPlayerProfile);

        PlayerData.PlayerLevel = 0;
        // The level has a floor of 1, which a write of 0 cannot get below.
        Assert.Equal(1, PlayerData.PlayerLevel);
    });

    [Fact]
    public void CoinsBelowZeroReadAsNone() => Isolated.Run(() =>
    {
        using var game = Launch(saved: () =>
        {
            PrefsStore.SetBool(StatKeys.IsFirstSession, false);
            // A prefix of -5 with a power of 2 stands for -500 coins.
            PrefsStore.SetString(StatKeys.Coin, """{"_prefix":-5.0,"_power":2}""");
        });

        Assert.Equal(0, Coins);
        PlayerData.SaveNow();
        // Saving writes the corrected 0 back, so the negative amount does not return at the next
        // start.
        Assert.Equal(0, Number(JsonRecord.Read<ScientificFloat>(PrefsStore.GetString(StatKeys.Coin))!));
    });
}
