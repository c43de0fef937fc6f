/*
 * Names the store ids as constants and builds from them the catalogue entries that the purchase
 * controller works with. A new product needs both a constant and a place in the Catalogue list,
 * since BuyItem refuses an id for which its product list has no entry. Ids must be lower case,
 * because GetStoreProduct lowers its argument before it compares.
 */
namespace Dwellmend.Game;

/// <summary>The store's ids of everything the game sells.</summary>
public static class IapProductTypes
{
    public const string RemoveAds = "gamemonetization_removeads";
    public const string StarterPack = "dwellmend_starterpack";
    /// <summary>
    /// The spelling is part of the id: lookups compare whole strings, so it has to stay equal to
    /// the store's.
    /// </summary>
    public const string PiggyBank = "dwellmend_pigybank";
    public const string GardeningPaint1 = "dwellmend_gardeningpaint1";
    public const string GardeningPaint2 = "dwellmend_gardeningpaint2";
    public const string WallPaint1 = "dwellmend_wallpaint1";
    public const string WallPaint2 = "dwellmend_wallpaint2";
    public const string FloorPaint1 = "dwellmend_floorpaint1";
    public const string FloorPaint2 = "dwellmend_floorpaint2";
    public const string Filler = "dwellmend_filler";
    /// <summary>
    /// Several constants differ from the ids they hold, as here or with Foamer and Sower, so code
    /// should use the constant and not build an id from its name.
    /// </summary>
    public const string Smoother = "dwellmend_spatula";
    public const string Painter = "dwellmend_paintroller";
    public const string Sander = "dwellmend_sander";
    public const string Polisher = "dwellmend_polisher";
    public const string Foamer = "dwellmend_waterspray";
    public const string Squeegeer = "dwellmend_squeegee";
    public const string Cleaner = "dwellmend_cleaning";
    public const string Mower = "dwellmend_mower";
    public const string Sower = "dwellmend_seeder";
    public const string Waterer = "dwellmend_watering";

    /// <summary>Only the piggy bank can be bought again; the starter pack removes forced ads too.</summary>
    public static IReadOnlyList<GMPurchaseProduct> Catalogue { get; } =
    [
        .. new[]
        {
            RemoveAds, StarterPack, GardeningPaint1, GardeningPaint2, WallPaint1, WallPaint2, FloorPaint1, FloorPaint2, Filler,
            Smoother, Painter, Sander, Polisher, Foamer, Squeegeer, Cleaner, Mower, Sower, Waterer, PiggyBank,
        }.Select(id => new GMPurchaseProduct
        {
            Id = id,
            Type = id == PiggyBank ? ProductType.Consumable : ProductType.NonConsumable,
            IsNoAds = id is RemoveAds or StarterPack,
        }),
    ];
}
