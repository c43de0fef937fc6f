/*
 * Follows the money through a sale: the piggy bank's share, the counts stored for a sold flat and
 * the price of a new street. The tests play flats or set the player's data directly, then read
 * coins and street data back. Where storage matters, a killed game is launched again on the same
 * folder to see what survived.
 */
using System.Reflection;

namespace Dwellmend.Tests;

/// <summary>From one flat to the next: the sale, the piggy bank and the unlock of a street.</summary>
public sealed class SaleRoadTests : GameTest
{
    /// <summary>What the first flat of the new street costs, furnished.</summary>
    const double FirstFlatOfTheStreet = -1;

    static StreetDataController Streets => StreetDataController.Instance;

    [Fact]
    public void EachSaleFeedsThePiggyBankOnceUpToItsCap() => Isolated.Run(() =>
    {
        // The cap is 0.8 times the average price of the first street, 9750.
        using var game = Launch("""{ "piggyBankEnabled": true, "piggyBankCapConstant": 0.8 }""");
        var player = new AutoPlayer(game);

        // 800 below the cap of 7800, so the sale's share is cut off at the cap.
        PlayerData.PiggyBankCoin = 7000;
        player.PlayFlat();
        Assert.Equal(7800, Number(PlayerData.PiggyBankCoin), 1);

        // Emptied so that the second sale's share fits in full: it must be 30% of that flat's
        // price alone, with nothing from the first.
        PlayerData.PiggyBankCoin = 0;
        player.PlayFlat();
        var prices = Streets.GetLevelDataDTOList(0).Where(flat => flat.Sold).Select(flat => Number(flat.SellPrice)).ToList();
        Assert.Equal(2, prices.Count);
        // The 10.0 is a tolerance, unlike the whole number 1 in the check of the cap, which is a
        // count of decimals.
        Assert.Equal(0.3 * prices[1], Number(PlayerData.PiggyBankCoin), 10.0);
        Assert.Equal(3, PlayerData.PlayerLevel);
    });

    [Fact]
    public void AFlatKilledAsItsSaleIsStoredCountsAsFinishedAndSold()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            // Stops as soon as a new flat is required, when the count of homes is still 0. The
            // next launch has to catch up on it.
            player.StopWhen(() => PlayerData.NewFlatRequired, player.Renovate);
            Assert.Equal(0, PlayerData.HomeCount);
            game.Kill();
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            Assert.Equal((1, 2, 1), (PlayerData.HomeCount, PlayerData.PlayerLevel, Streets.GetTotalSoldFlatCount()));
            Assert.True(Coins > 2500);
        });
    }

    /// <summary>
    /// In the simple economy the street costs 20,800: exactly that leaves 0, and 20,700 is refused
    /// and kept. In the last row 20,000 less 8387.2 is 11,612.8, which four digits turn into
    /// 11,610.
    /// </summary>
    [Theory]
    [InlineData(true, 20_800, true, 0)]
    [InlineData(true, 20_700, false, 20_700)]
    [InlineData(false, 8400, true, FirstFlatOfTheStreet)] // The street costs 8387.2, and leaves too little for a flat.
    [InlineData(false, 20_000, true, 11_610)] // Coins are kept to four digits.
    public void AStreetIsBoughtWithExactlyItsPrice(bool simpleEconomy, double coins, bool bought, double left)
    {
        string settings = $$"""{ "simpleEconomy": {{(simpleEconomy ? "true" : "false")}} }""";
        Isolated.Run(() =>
        {
            using var game = Launch(settings);
            // Puts the player at the end of the first street without playing: flats 0 to 5 are
            // updated as purchased, the last is current and a new one is required.
            for (int flat = 0; flat < 6; flat++)
                Streets.UpdateLevelDataAfterPurchase(0, flat, 1, 1);
            (PlayerData.Coin, PlayerData.CurrentFlatIndex, PlayerData.NewFlatRequired) = (coins, 5, true);
            PlayerData.SaveNow();
        });

        double kept = Isolated.Run(() =>
        {
            using var game = Launch(settings);
            bool refused = false;
            GameController.InsufficientFundOccured += () => refused = true;
            int unlocked = -1;
            GameController.StreetUnlocked += street => unlocked = street;

            // The event's private field is read by name and its delegate invoked, which acts as
            // the click without opening the panel. Renaming the event breaks this at run time, not
            // at compile time.
            var unlock = typeof(NewFlatPanel).GetField("UnlockNeighborhoodClicked", BindingFlags.NonPublic | BindingFlags.Static);
            ((Action)unlock!.GetValue(null)!).Invoke();

            Assert.Equal((bought, !bought), (Streets.CheckIfStreetExists(1), refused));
            Assert.Equal((bought ? 1 : -1, bought ? 1 : 0), (unlocked, PlayerData.CurrentStreetIndex));
            var expected = left;
            if (left == FirstFlatOfTheStreet)
            {
                // Only 12.8 coins would remain of 8400, so the player is expected to hold the cost
                // of the street's first flat instead. The range keeps that computed figure
                // plausible.
                expected = Number(GameExtensions.GetFlatTotalCost(Streets.Streets[1].LevelDataList[0], 1));
                Assert.InRange(expected, 1400, 2000);
            }
            Assert.Equal(expected, Coins, 1);
            game.Kill();
            return Coins;
        });

        // Killed at once, the game still has the street together with its price paid.
        Isolated.Run(() =>
        {
            using var game = Launch(settings);
            Assert.Equal(kept, Coins, 1);
            Assert.Equal(bought, Streets.CheckIfStreetExists(1));
        });
    }
}
