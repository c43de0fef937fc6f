/*
 * Holds the settings that the server can change, each with its key, a built-in default and, for
 * some, a check on the value. Most are plain entries that callers read directly. The two per-flat
 * price lists arrive as comma-separated text instead: PerFlat has ParseList turn them into
 * numbers, accepts or rejects the list as a whole, and falls back to the parsed default. Those
 * arrays and the premium cooldown are cached on the single GameConfig instance, so a value taken
 * at the first read stays for the run, and all callers share the same arrays and must not write to
 * them.
 */
using System.Globalization;

namespace Dwellmend.Game;

// What the server can tune. A value that would crash or hang the game fails its check and leaves the default in place.
public sealed partial class GameConfig
{
    /// <summary>Below this the second level would cost no experience at all, and levelling up would never end.</summary>
    const float LeastExperienceCoefficient = 2.84f;

    /// <summary>
    /// The upper bound for one entry of a per-flat list, tested in PerFlat; it also turns away
    /// infinity.
    /// </summary>
    const float GreatestPriceMultiplier = 1e9f;

    /// <summary>
    /// Raw text only. Code that needs the numbers goes through the array properties below, which
    /// check them.
    /// </summary>
    readonly RemoteString flatPriceIncreaseMultipliers = new("flatPriceIncreaseMultipliers", "1,1.2,1.3,1.4,1.5,1.6");
    readonly RemoteString flatPriceMultipliers = new("flatPriceMultipliers", "7,8,9,10,11.5,13");
    /// <summary>
    /// Counted in minutes: PremiumRewardedCooldown turns the default of 60 into one hour.
    /// </summary>
    readonly RemoteInt hourlyRewardCooldown = new("hourlyRewardCooldown", 60);

    // Jobs
    public RemoteFloat JobProgressThreshold { get; } = new("jobProgressThreshold", 75, value => value <= 100);
    public RemoteFloat CleaningJobRotateSpeed { get; } = new("cleaningJobRotateSpeed", 0.9f);
    /// <summary>
    /// Both ends are allowed: 0.1 and 10 pass, while 0 or 10.5 leaves the default of 1.25.
    /// </summary>
    public RemoteFloat CleaningJobBrushScale { get; } = new("cleaningJobBrushScale", 1.25f, value => value is >= 0.1f and <= 10);
    public RemoteBool ConfettiAfterJobDone { get; } = new("confettiAfterJobDone", true);
    public RemoteBool PainterRollColorChange { get; } = new("painterRollColorChange", false);

    // Streets and prices
    public RemoteInt StreetConfigId { get; } = new("streetConfigId", 3);
    public RemoteInt BaseFlatPrice { get; } = new("baseFlatPrice", 1000, IsPositive);
    public RemoteFloat FlatPriceStreetMultiplier { get; } = new("flatPriceStreetMultiplier", 1.4f, IsPositive);
    public RemoteFloat StreetPriceMultiplier { get; } = new("streetPriceMultiplier", 1.6f);
    /// <summary>
    /// When this is off, unlocking a street raises the player's coins to at least the full cost of
    /// its first flat; when on, the coins left after paying stay as they are.
    /// </summary>
    public RemoteBool SimpleEconomy { get; } = new("simpleEconomy", true);
    public RemoteInt InitialMoney { get; } = new("initialMoney", 2500);
    public RemoteBool FlatCountIndicatorEnabled { get; } = new("flatCountIndicatorEnabled", true);

    // Offers and the sale
    public RemoteInt BadOfferThreshold { get; } = new("badOfferThreshold", 30);
    public RemoteInt FairOfferThreshold { get; } = new("fairOfferThreshold", 66);
    public RemoteInt GoodOfferThreshold { get; } = new("goodOfferThreshold", 100);
    public RemoteFloat OfferQualityMultiplierBad { get; } = new("offerQualityMultiplierBad", 0);
    public RemoteFloat OfferQualityMultiplierFair { get; } = new("offerQualityMultiplierFair", 1.05f);
    public RemoteFloat OfferQualityMultiplierGood { get; } = new("offerQualityMultiplierGood", 1.15f);
    public RemoteFloat OfferQualityMultiplierBest { get; } = new("offerQualityMultiplierBest", 1.3f);
    /// <summary>
    /// These four coefficients must be above zero. The four multipliers before them have no such
    /// check, and the one for a bad offer is 0 by default.
    /// </summary>
    public RemoteFloat OfferQualityCoefBad { get; } = new("offerQualityCoefBad", 0.9f, IsPositive);
    public RemoteFloat OfferQualityCoefFair { get; } = new("offerQualityCoefFair", 1.2f, IsPositive);
    public RemoteFloat OfferQualityCoefGood { get; } = new("offerQualityCoefGood", 1.35f, IsPositive);
    public RemoteFloat OfferQualityCoefBest { get; } = new("offerQualityCoefBest", 1.6f, IsPositive);
    public RemoteInt ClaimXProfitCoef { get; } = new("claimXProfitCoef", 3);
    public RemoteBool DynamicMultiplierEnabled { get; } = new("dynamicMultiplierEnabled", false);

    // Furniture
    public RemoteFloat FurnitureFlatPriceMultiplier { get; } = new("furnitureFlatPriceMultiplier", 0.02f);
    public RemoteFloat FurnitureModestValueMultiplier { get; } = new("furnitureModestValueMultiplier", 1.2f);
    public RemoteFloat FurnitureStandardValueMultiplier { get; } = new("furnitureStandardValueMultiplier", 1.5f);
    public RemoteFloat FurnitureStandardPriceMultiplier { get; } = new("furnitureStandardPriceMultiplier", 2);
    public RemoteFloat FurnitureLuxPriceMultiplier { get; } = new("furnitureLuxPriceMultiplier", 3.2f);
    public RemoteFloat FurnitureLuxValueMultiplier { get; } = new("furnitureLuxValueMultiplier", 1.875f);
    public RemoteBool FurnitureSkipEnabled { get; } = new("furnitureSkipEnabled", true);

    // Cosmetics
    public RemoteString CustomizationPrice6 { get; } = new("customizationPrice6", """{"_prefix":1.0,"_power":6}""");
    public RemoteString CustomizationPrice7 { get; } = new("customizationPrice7", """{"_prefix":1.0,"_power":12}""");
    public RemoteBool CustomizationEnabled { get; } = new("customizationEnabled", true);
    /// <summary>
    /// Not enough alone: the popup also needs CustomizationEnabled, full reward progress and at
    /// least one skin still to be had.
    /// </summary>
    public RemoteBool SurprisePopupEnabled { get; } = new("surprisePopupEnabled", false);
    /// <summary>
    /// The key differs from the property's name, so a change on the server must use the key. Zero
    /// and negative values are refused.
    /// </summary>
    public RemoteInt SurpriseRewardXLevel { get; } = new("surpriseRewardLevelInterval", 5, sales => sales > 0);
    public RemoteBool PremiumPurchaseEnabled { get; } = new("premiumPurchaseEnabled", false);
    public RemoteBool PremiumToolsRewardedUnlock { get; } = new("premiumToolsRewardedUnlock", false);

    // Shop and rewards
    public RemoteInt ComeBackRewardClaimXCoef { get; } = new("comeBackRewardClaimXCoef", 3);
    public RemoteBool StarterPackEnabled { get; } = new("spEnabled", true);
    public RemoteFloat StarterPackMoneyMultiplier { get; } = new("spMultiplier", 5);
    public RemoteFloat StarterPackDefaultPrice { get; } = new("spDefaultPrice", 2.99f);
    public RemoteBool HourlyRewardEnabled { get; } = new("hourlyRewardEnabled", true);
    public RemoteFloat HourlyRewardMultiplier { get; } = new("hourlyRewardMultiplier", 1);
    public RemoteBool PiggyBankEnabled { get; } = new("piggyBankEnabled", false);
    /// <summary>
    /// Multiplied by the average flat cost of the last street to give the most that the piggy bank
    /// holds.
    /// </summary>
    public RemoteFloat PiggyBankCapConstant { get; } = new("piggyBankCapConstant", 4);
    /// <summary>
    /// Applied to the sale price, not the profit: at 0.3, a flat sold for 1000 adds 300, up to the
    /// cap.
    /// </summary>
    public RemoteFloat PiggyBankProfitMultiplier { get; } = new("piggyBankProfitMultiplier", 0.3f);
    public RemoteBool PiggyAndToolButtonsEnabledAtLevel1 { get; } = new("piggyAndToolButtonsEnabledAtLevel1", false);

    // Experience and leaderboards
    public RemoteBool LeaderboardEnabled { get; } = new("leaderboardEnabled", false);
    public RemoteBool LeaderboardProgressPopupEnabled { get; } = new("leaderboardProgressPopupEnabled", false);
    public RemoteInt LeaderboardLevelRequirement { get; } = new("leaderboardLevelRequirement", 4);
    public RemoteFloat ExperienceRequirementCoefficient { get; } =
        new("experienceRequirementCoefficient", 10, value => value >= LeastExperienceCoefficient);
    /// <summary>
    /// Zero passes; a negative number, NaN or anything above a million does not.
    /// </summary>
    public RemoteFloat OfferExperienceCoefficient { get; } =
        new("offerExperienceCoefficient", 7.5f, value => value is >= 0 and <= 1e6f);

    // Services
    public RemoteBool PushNotificationEnabled { get; } = new("pushNotificationEnabled", true);
    /// <summary>
    /// Governs only the request made at start-up. The one at the end of a session is made whatever
    /// this says.
    /// </summary>
    public RemoteBool IdfaAuthenticationOnInitialize { get; } = new("idfaAuthenticationOnInitialize", true);
    // A new one at each read, as the start-up and the settings button each ask afresh.
    public RemoteBool LanguageSelectionEnabled => new("languageSelectionEnabled", true);

    // These three are fixed at their first use, so that prices and timers hold still for the rest of the run.
    public float[] FlatPriceIncreaseMultipliers => field ??= PerFlat(flatPriceIncreaseMultipliers);
    public float[] FlatPriceMultipliers => field ??= PerFlat(flatPriceMultipliers);

    /// <summary>
    /// Zero marks the field as not yet set. A cooldown of any other length is kept from the first
    /// read, while a setting of 0 is read again each time.
    /// </summary>
    public TimeSpan PremiumRewardedCooldown =>
        field != TimeSpan.Zero ? field : field = TimeSpan.FromMinutes((double)hourlyRewardCooldown.Value);

    /// <summary>
    /// Serves whole and fractional settings alike. NaN compares false, so it is refused as well.
    /// </summary>
    static bool IsPositive<T>(T value) where T : INumber<T> => value > T.Zero;

    /// <summary>
    /// Gives one number per flat, from the server's list if all of it is usable, else from the
    /// default. A single bad entry rejects the whole list, so server and default values are never
    /// mixed.
    /// </summary>
    float[] PerFlat(RemoteString list)
    {
        float[] numbers = ParseList(list.Value);
        // With six flats to a street, "7,8,9" is too short and is refused, while a list of seven
        // passes with its extra entry kept. NaN fails the range test, which is how unreadable
        // pieces are caught.
        if (numbers.Length >= MaxFlatCountPerNeighborhood && numbers.All(number => number is > 0 and <= GreatestPriceMultiplier))
            return numbers;
        Log.Warning($"The remote setting \"{list.RemoteKey}\" is not a positive number for each flat. Its default is used.");
        return ParseList(list.Default);
    }

    /// <summary>
    /// An unreadable piece becomes NaN rather than being dropped, so the others keep their places:
    /// "7,x,9" gives 7, NaN, 9. The invariant culture reads "11.5" the same on a device whose
    /// language writes a decimal comma. Empty text gives one NaN, not an empty array.
    /// </summary>
    static float[] ParseList(string text) =>
        Array.ConvertAll(text.Split(','), piece =>
            float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
}
