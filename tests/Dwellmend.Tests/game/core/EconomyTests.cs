/*
 * Checks prices, buyers' offers and experience against numbers worked out by hand. Tests start a
 * game with Launch, some with remote settings as JSON, and then ask the game's controllers and
 * formulas directly. Launch comes first because the controllers are reached through the running
 * game. Offers are partly random, so they are tested as ranges, and as shares over many sales.
 */
using static Dwellmend.Game.FurnitureQualityType;
using static Dwellmend.Game.OfferQualityTypes;

namespace Dwellmend.Tests;

public sealed class EconomyTests : GameTest
{
    /// <summary>
    /// Looked up anew at each use, since the tests launch games of their own and a kept instance
    /// would belong to an earlier one.
    /// </summary>
    static StreetDataController Streets => StreetDataController.Instance;

    [Fact]
    public void ANewPlayerMeetsTheWorkedPrices() => Isolated.Run(() =>
    {
        using var game = Launch();

        Assert.Equal((2500, 1, 0), (Coins, PlayerData.PlayerLevel, PlayerData.Instance.TotalPlayCount));
        // Single also checks that one street alone is loaded, although prices for the next can be
        // asked already.
        Assert.Equal([0, 1, 46, 2, 50, 25], Streets.Streets.Single().LevelDataList.Select(flat => flat.LevelIndex));
        Assert.Equal([7000, 8000, 9000, 10_000, 11_500, 13_000], Prices(street: 0));
        // The second street costs 1.4 times the first: 7000 becomes 9800 and 13,000 becomes
        // 18,200.
        Assert.Equal([9800, 11_200, 12_600, 14_000, 16_100, 18_200], Prices(street: 1));
        Assert.Equal(20_800, Streets.CalculateStreetPrice(1), 1);

        foreach (var (quality, price, value) in new[] { (Modest, 140, 168), (Standard, 280, 420), (Luxury, 896, 1680) })
        {
            Assert.Equal(price, GameExtensions.CalculateFurniturePrice(quality), 2);
            Assert.Equal(value, GameExtensions.CalculateFurnitureValue(quality), 2);
        }
        // Without a quality, furniture is priced like Standard, but it has no value and asking for
        // one throws.
        Assert.Equal(280, GameExtensions.CalculateFurniturePrice(FurnitureQualityType.None), 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => GameExtensions.CalculateFurnitureValue(FurnitureQualityType.None));
        Assert.Equal(9750, GameExtensions.CalculateHourlyReward(), 1);
        Assert.Equal(48_750, GameExtensions.CalculateStarterPackMoneyReward(), 1);

        PlayerData.Coin = 1_234_567.89;
        // Coins are kept to four significant digits, so 1,234,567.89 reads as 1,235,000. Spending
        // more than there is leaves 0, not a debt.
        Assert.Equal(1_235_000, Coins);
        PlayerData.Coin -= 2e6;
        Assert.Equal(0, Coins);
    });

    [Fact]
    public void BuyersPayForTheFlatAndItsFurniture() => Isolated.Run(() =>
    {
        using var game = Launch();
        var progress = SessionController.Instance.SessionProgressData;
        progress.BonusValue = 2000;
        var factors = new Dictionary<OfferQualityTypes, double> { [Bad] = 0.9, [Fair] = 1.2, [Good] = 1.35, [Best] = 1.6 };

        foreach (var (street, badShare) in new[] { (0, 0), (1, 0.29) })
        {
            PlayerData.CurrentStreetIndex = street;
            // 600 sales with three varying offers give 1800 per street, enough for the share of
            // bad ones to settle within the 0.04 allowed below.
            var sales = Enumerable.Range(0, 600).Select(_ => OfferController.Instance.GetOfferList(progress)).ToList();
            foreach (var offers in sales)
            {
                // The last offer is the best one, made by buyer 0; chance is left to the three
                // before it.
                Assert.Equal((4, Best, 0), (offers.Count, offers[3].OfferQuality, offers[3].OffererId));
                Assert.Distinct(offers.Select(offer => offer.OffererId));
                Assert.Contains(offers, offer => offer.OfferQuality is Fair or Good);
                // The base is 7000 for the first flat plus the bonus of 2000. An offer is that
                // times its quality's factor and up to 5% more, so a best one lies between 14,400
                // and 15,120. The bounds leave a little for rounding.
                Assert.All(offers, offer =>
                    Assert.InRange(Number(offer.OfferAmount) / 9000 / factors[offer.OfferQuality], 0.9999, 1.0501));
            }
            Assert.Equal(
                badShare, sales.SelectMany(offers => offers[..3]).Average(offer => offer.OfferQuality == Bad ? 1.0 : 0), 0.04);
        }
    });

    [Fact]
    public void InTheOtherEconomyBuyersPayForTheNextStep() => Isolated.Run(() =>
    {
        using var game = Launch("""{ "simpleEconomy": false }""");
        // Here each price builds on the one before, with a growing factor: 1000 x 1.2 = 1200, x
        // 1.3 = 1560, x 1.4 = 2184, up to x 1.6 = 5242.
        Assert.Equal([1000, 1200, 1560, 2184, 3276, 5242], Prices(street: 0));

        // After the last flat come a street for 8387 and its first flat, 1400 with four pieces at 28.
        (PlayerData.PlayerLevel, PlayerData.CurrentFlatIndex) = (6, 5);
        var best = OfferController.Instance.GetOfferList(SessionController.Instance.SessionProgressData)[^1];
        // The best offer is 1.3 times the cost of the next step. 1512 is 1400 + 4 x 28, and the
        // extra 5% applies to that part, not to the street; the 10 at each end is for rounding.
        Assert.InRange<double>(best.OfferAmount, (8387 + 1512) * 1.3 - 10, (8387 + 1512 * 1.05) * 1.3 + 10);
    });

    [Fact]
    public void ExperienceFollowsItsCurve() => Isolated.Run(() =>
    {
        using var game = Launch();
        int[] levels = [1, 2, 3, 5, 10, 50, 100];
        Assert.Equal(
            [10, 30, 50, 90, 170, 470, 1680], levels.Select(level => Number(GameExtensions.CalculateExperience(level, 10))));
        Assert.Equal(
            [120, 140, 150, 180],
            new[] { Bad, Fair, Good, Best }.Select(
                quality => Number(GameExtensions.CalculateOfferExperienceEarning(10, 7.5, quality))));

        (float Share, int Levels) shown = default;
        ExperienceController.XpChanged += (share, gained, _) => shown = (share, gained);
        ExperienceController.Instance.GainXp(95.7);
        // The fraction is dropped. Leaving level 1 costs 30 and leaving level 2 costs 50, so 95 -
        // 80 = 15 is left towards the 70 that level 3 asks for.
        Assert.Equal((3, 15, 2), (PlayerData.Level, Number(PlayerData.PlayerEXP), shown.Levels));
        Assert.Equal(15 / 70.0, shown.Share, 4);

        // As a float, 1.9 is a hair less than itself, which must not cost the player a point.
        ExperienceController.Instance.GainXp(19);
        Assert.Equal(34, Number(PlayerData.PlayerEXP));

        // Less than a point is no experience, but the bar is still told.
        shown = default;
        ExperienceController.Instance.GainXp(0.4);
        Assert.Equal((3, 34, 0), (PlayerData.Level, Number(PlayerData.PlayerEXP), shown.Levels));
        Assert.Equal(34 / 70.0, shown.Share, 4);
    });

    /// <summary>
    /// Each case mixes several faults: lists that are too short or not numeric, values out of
    /// range, NaN and broken JSON. The checks are the same for all four, so a fault in one setting
    /// must not spoil what the others yield.
    /// </summary>
    [Theory]
    [InlineData("""{ "flatPriceMultipliers": "5,6", "experienceRequirementCoefficient": 0, "jobProgressThreshold": 150 }""")]
    [InlineData("""{ "flatPriceMultipliers": "a,b,c,d,e,f", "experienceRequirementCoefficient": 1, "baseFlatPrice": "lots" }""")]
    [InlineData("""{ "flatPriceMultipliers": "1,2,3,4,5,1e38", "flatPriceStreetMultiplier": "NaN", "streetConfigId": -4 }""")]
    [InlineData("""{ "offerQualityCoefFair": "NaN", "customizationPrice6": "[", "customizationPrice7": "{\"_prefix\":-3}" }""")]
    public void RemoteValuesThatWouldBreakTheGameGiveWayToTheDefaults(string settings) => Isolated.Run(() =>
    {
        using var game = Launch(settings);
        var progress = SessionController.Instance.SessionProgressData;

        Assert.Equal([9800, 11_200, 12_600, 14_000, 16_100, 18_200], Prices(street: 1));
        Assert.Equal(46, Streets.Streets[0].LevelDataList[2].LevelIndex);
        Assert.Equal(75, GameConfig.Instance.JobProgressThreshold.Value);
        // On the first street offers run from fair to best: 7000 x 1.2 = 8400 up to 7000 x 1.6 x
        // 1.05 = 11,760, with 1 to spare at each end.
        Assert.All(
            OfferController.Instance.GetOfferList(progress), offer => Assert.InRange<double>(offer.OfferAmount, 8399, 11_761));
        Assert.All(GameController.Instance.CustomizationController.PriceColors, paint => Assert.True(paint.Price.Prefix > 0));
        ExperienceController.Instance.GainXp(95);
        Assert.Equal(3, PlayerData.Level);
    });

    static IEnumerable<double> Prices(int street) =>
        Enumerable.Range(0, 6).Select(flat => Number(Streets.GetFlatPurchaseValue(street, flat)));
}
