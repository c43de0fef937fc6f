namespace Dwellmend.Game;

/// <summary>The formulas of the economy. They read the remote settings at each call.</summary>
public static partial class GameExtensions
{
    /// <summary>Stands for the street or the flat being played.</summary>
    const int Current = -1;

    const int FurnitureOfUnknownFlat = 4;

    static GameConfig Config => GameConfig.Instance;

    public static ScientificFloat CalculateFurniturePrice(
        FurnitureQualityType quality, int streetIndex = Current, int flatIndex = Current)
    {
        var flatPrice = Streets.GetFlatPurchaseValue(
            streetIndex == Current ? PlayerData.CurrentStreetIndex : streetIndex,
            flatIndex == Current ? PlayerData.CurrentFlatIndex : flatIndex);
        var price = flatPrice * Config.FurnitureFlatPriceMultiplier.Value;
        if (quality > FurnitureQualityType.Modest)
            price *= Config.FurnitureStandardPriceMultiplier.Value;
        if (quality == FurnitureQualityType.Luxury)
            price *= Config.FurnitureLuxPriceMultiplier.Value;
        return price;
    }

    /// <summary>What a piece adds to the worth of its flat.</summary>
    public static ScientificFloat CalculateFurnitureValue(
        FurnitureQualityType quality, int streetIndex = Current, int flatIndex = Current)
    {
        float multiplier = quality switch
        {
            FurnitureQualityType.Modest => Config.FurnitureModestValueMultiplier,
            FurnitureQualityType.Standard => Config.FurnitureStandardValueMultiplier,
            FurnitureQualityType.Luxury => Config.FurnitureLuxValueMultiplier,
            _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, null),
        };
        return CalculateFurniturePrice(quality, streetIndex, flatIndex) * multiplier;
    }

    /// <summary>
    /// What the cheapest furnishing of the next flat costs. Without a flat, it is one on the street that is still locked.
    /// </summary>
    public static ScientificFloat GetModestFurniturePrices(LevelData? levelData)
    {
        int street = PlayerData.CurrentStreetIndex;
        if (levelData is null)
            return CalculateFurniturePrice(FurnitureQualityType.Modest, street + 1, 0) * FurnitureOfUnknownFlat;

        int nextFlat = (PlayerData.CurrentFlatIndex + 1) % Config.MaxFlatCountPerNeighborhood;
        return CalculateFurniturePrice(FurnitureQualityType.Modest, street, nextFlat) * levelData.FurnitureCount;
    }

    /// <summary>What it costs to buy and furnish a flat; without one, the first flat of the given street.</summary>
    public static ScientificFloat GetFlatTotalCost(LevelData? flat, int streetId) =>
        (flat?.Price ?? Streets.GetFlatPurchaseValue(streetId, 0)) + GetModestFurniturePrices(flat);

    public static ScientificFloat GetStreetTotalFlatCost(int streetId) =>
        Streets.Streets[streetId].LevelDataList.Aggregate(ScientificFloat.Zero, (sum, flat) => sum + flat.Price);

    /// <summary>The yardstick for rewards, so that they keep up with prices.</summary>
    public static ScientificFloat CalculateLastStreetAvarageFlatCost()
    {
        var street = Streets.Streets[^1];
        return GetStreetTotalFlatCost(street.Id) / street.LevelDataList.Count;
    }

    public static ScientificFloat CalculateHourlyReward() =>
        CalculateLastStreetAvarageFlatCost() * Config.HourlyRewardMultiplier.Value;

    public static ScientificFloat CalculateStarterPackMoneyReward() =>
        CalculateLastStreetAvarageFlatCost() * Config.StarterPackMoneyMultiplier.Value;

    /// <summary>The experience curve, in whole tens: steep at first, flat around level 45, then steep again.</summary>
    public static ScientificFloat CalculateExperience(int baseVariable, double multiplier)
    {
        ScientificFloat level = baseVariable;
        var curve = ScientificFloat.Pow(level, 4) * 2.4573e-6 - ScientificFloat.Pow(level, 2) * 0.0283203
            + (2.06095 * baseVariable - 0.478426);
        return WholeTens(curve * multiplier);
    }

    /// <summary>The experience for a sale: the curve, with a sixth, a quarter or a half on top for the better offers.</summary>
    public static ScientificFloat CalculateOfferExperienceEarning(
        int baseVariable, double multiplier, OfferQualityTypes offerQuality)
    {
        var experience = CalculateExperience(baseVariable, multiplier);
        return offerQuality switch
        {
            OfferQualityTypes.Fair => experience + WholeTens(experience / 6),
            OfferQualityTypes.Good => experience + WholeTens(experience / 4),
            OfferQualityTypes.Best => experience + WholeTens(experience / 2),
            _ => experience,
        };
    }

    static ScientificFloat WholeTens(ScientificFloat value) => (value / 10).Floor() * 10;

    /// <summary>
    /// Rounds down, at the seven digits that a big number holds: its float prefix makes 19 a hair less than 19.
    /// </summary>
    public static double Floor(this ScientificFloat value) =>
        Math.Floor(value.Power is >= 0 and < 7 ? Math.Round((double)value, 6 - value.Power) : (double)value);
}
