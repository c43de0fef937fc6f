/*
 * Defines what the player can unlock and on what terms. Build turns the ordered lists of paints,
 * woods and grasses, and the skins that JobSkinMapModel maps to each job, into the data lists of a
 * new CustomizationController. Terms are not stored with the items: MaterialOffer and SkinOffer
 * derive them from an item's place in its list. Reordering a list therefore changes which items
 * are free, as well as how they are shown.
 */
namespace Dwellmend.Content;

/// <summary>The paints, woods, grasses and tool skins on offer, in the order they are shown, and how each is unlocked.</summary>
public static class CosmeticsCatalogue
{
    /// <summary>The third skin of each tool: its price in coins, and its product where the store sells it instead.</summary>
    static readonly Dictionary<JobType, (int Price, string Product)> PremiumSkins = new()
    {
        [JobType.Painting] = (12_000, "dwellmend_paintroller"),
        [JobType.Filling] = (18_000, "dwellmend_filler"),
        [JobType.Smoothing] = (25_000, "dwellmend_spatula"),
        [JobType.Sanding] = (35_000, "dwellmend_sander"),
        [JobType.Polishing] = (50_000, "dwellmend_polisher"),
        [JobType.Foaming] = (70_000, "dwellmend_waterspray"),
        [JobType.Squeegeeing] = (95_000, "dwellmend_squeegee"),
        [JobType.Cleaning] = (130_000, "dwellmend_cleaning"),
        [JobType.Mowing] = (180_000, "dwellmend_mower"),
        [JobType.Sowing] = (250_000, "dwellmend_seeder"),
        [JobType.Watering] = (350_000, "dwellmend_watering"),
    };

    /// <summary>The wall paints in order. None may be pure white, which the roller would take for unpainted wall.</summary>
    public static OrderedDictionary<ColorTypes, Color> Paints { get; } = new()
    {
        [ColorTypes.Cyan] = Palette.Teal,
        [ColorTypes.Red] = Color.Hex(0xF2846F),
        [ColorTypes.Yellow] = Color.Hex(0xFFD36B),
        [ColorTypes.Green] = Color.Hex(0x9CCB7E),
        [ColorTypes.LightPurple] = Palette.Lilac,
        [ColorTypes.DarkPurple] = Color.Hex(0x7458B0),
        [ColorTypes.Black] = Color.Hex(0x474560),
        [ColorTypes.White] = Color.Hex(0xFAF8F2),
        [ColorTypes.Orange] = Color.Hex(0xFFA65C),
        [ColorTypes.Brown] = Color.Hex(0xB07F5E),
    };

    /// <summary>
    /// Place decides the terms: LightBrown, DarkBrown and Oak start unlocked, Rose and JungleTree
    /// have a price, and Ivory and Fume, the last two, also carry a store product.
    /// </summary>
    public static IReadOnlyList<WoodTypes> Woods { get; } =
    [
        WoodTypes.LightBrown, WoodTypes.DarkBrown, WoodTypes.Oak, WoodTypes.Pine, WoodTypes.Wallnut,
        WoodTypes.Rose, WoodTypes.JungleTree, WoodTypes.Spruce, WoodTypes.Ivory, WoodTypes.Fume,
    ];

    /// <summary>
    /// Build reads just the keys, in the order they are added here, so Pink in ninth place gets the
    /// product ending in 1 and Red the one ending in 2.
    /// </summary>
    public static OrderedDictionary<GrassTypes, Color> Grasses { get; } = new()
    {
        [GrassTypes.Green] = Color.Hex(0x6FBF45),
        [GrassTypes.Moss] = Color.Hex(0x3F8F52),
        [GrassTypes.Yellow] = Color.Hex(0xE3CF4F),
        [GrassTypes.Orange] = Color.Hex(0xF59E42),
        [GrassTypes.BlueGrey] = Color.Hex(0x7FAAB0),
        [GrassTypes.Purple] = Color.Hex(0xA27AD8),
        [GrassTypes.Blue] = Color.Hex(0x55A4EA),
        [GrassTypes.Brown] = Color.Hex(0xA87C4C),
        [GrassTypes.Pink] = Color.Hex(0xF79AC0),
        [GrassTypes.Red] = Color.Hex(0xE45C54),
    };

    /// <param name="toolOf">The model and brush of a skin, if it has its own.</param>
    public static CustomizationController Build(Func<SkinTypes, ToolData?> toolOf) => new()
    {
        ColorDatas = Materials(Paints.Keys, "dwellmend_wallpaint", (type, offer) =>
            new ColorData { Type = type, ActiveStatus = offer.Status, Price = offer.Price, IapProductType = offer.Product }),
        WoodDatas = Materials(Woods, "dwellmend_floorpaint", (type, offer) =>
            new WoodData { Type = type, ActiveStatus = offer.Status, Price = offer.Price, IapProductType = offer.Product }),
        GrassDatas = Materials(Grasses.Keys, "dwellmend_gardeningpaint", (type, offer) =>
            new GrassData { Type = type, ActiveStatus = offer.Status, Price = offer.Price, IapProductType = offer.Product }),
        SkinDatas = [.. JobSkinMapModel.JobSkinMapper.SelectMany(row => row.Value.Select((type, place) =>
        {
            // The place counts from 0 again for each job, because the inner Select numbers that
            // job's skins alone.
            var offer = SkinOffer(row.Key, place);
            return new SkinData
            {
                Type = type,
                ActiveStatus = offer.Status,
                Price = offer.Price,
                IapProductType = offer.Product,
                ToolData = toolOf(type),
            };
        }))],
    };

    /// <summary>
    /// Shared by the three kinds of material. Select supplies the zero-based place, and make copies
    /// the resulting offer into the data type of that kind.
    /// </summary>
    static List<TData> Materials<T, TData>(IEnumerable<T> types, string products, Func<T, Offer, TData> make) =>
        [.. types.Select((type, place) => make(type, MaterialOffer(place, products)))];

    /// <summary>
    /// Orange, the ninth wall paint, has place 8 and so costs 20,000 or sells as
    /// dwellmend_wallpaint1. An eleventh entry would fall into the last case and share the tenth's
    /// price and product.
    /// </summary>
    static Offer MaterialOffer(int place, string products) => place switch
    {
        0 or 1 or 2 => new(ButtonStatus.Unlocked),
        3 or 4 or 7 => new(ButtonStatus.LockedRewarded),
        5 or 6 => new(ButtonStatus.LockedPrice, 1_000_000), // The remote settings set these two prices.
        8 => new(ButtonStatus.LockedAll, 20_000, products + "1"),
        _ => new(ButtonStatus.LockedAll, 75_000, products + "2"),
    };

    /// <summary>
    /// The third skin for painting costs 12,000. A job with three or more skins needs a row in
    /// PremiumSkins, or the lookup throws and Build fails with it.
    /// </summary>
    static Offer SkinOffer(JobType job, int place) => place switch
    {
        0 => new(ButtonStatus.Unlocked),
        1 => new(ButtonStatus.LockedRewarded),
        _ => new(ButtonStatus.LockedAll, PremiumSkins[job].Price, PremiumSkins[job].Product),
    };

    /// <summary>
    /// Carries the terms from the two switches to the make functions. Unlocked and rewarded items
    /// leave the price at 0.
    /// </summary>
    readonly record struct Offer(ButtonStatus Status, int Price = 0, string Product = "");
}
