using System.Globalization;

namespace Dwellmend.StandIns;

/// <summary>The prices and texts that a real store would have from the game's maker.</summary>
static class PriceList
{
    /// <summary>By a word of the product's id; what matches none is a tool.</summary>
    static readonly (string Word, string Term, decimal Price)[] Listings =
    [
        ("removeads", "Store/NoAds", 2.99m),
        ("starterpack", "Store/StarterPack", 2.99m),
        ("pigybank", "Store/PiggyBank", 2.99m),
        ("wallpaint", "Store/Paint", 0.99m),
        ("floorpaint", "Store/Wood", 0.99m),
        ("gardeningpaint", "Store/Grass", 0.99m),
        ("", "Store/Tool", 1.99m),
    ];

    public static ProductMetadata Describe(string productId)
    {
        var (_, term, price) = Listings.First(listing => productId.Contains(listing.Word));
        return new ProductMetadata(price, "$" + price.ToString(CultureInfo.InvariantCulture), "USD",
            Localization.Translate(term), Localization.Translate(term + "Description"));
    }
}
