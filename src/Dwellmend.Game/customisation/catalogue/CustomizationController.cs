/*
 * Joins four catalogues of cosmetic items, each reached through a shelf over its data list, with
 * the skin chosen for each job. Initialize must run first: it loads the shelves, fills
 * SelectedSkins and subscribes to purchases and the skins popup. From then on a purchase goes to
 * the shelves by product id, while a choice in the popup goes through UseSkin, which updates
 * SelectedSkins and raises SkinChanged. FindToolDataOfJob reads the result.
 */
namespace Dwellmend.Game;

/// <summary>The catalogue of paints, woods, grasses and tool skins: what is unlocked, and which skin each tool wears.</summary>
public sealed class CustomizationController : Component
{
    /// <summary>
    /// Static, so a subscriber stays attached until it detaches itself, even after this component
    /// is destroyed.
    /// </summary>
    public static event Action<JobType>? SkinChanged;

    public required IReadOnlyList<ColorData> ColorDatas { get; init; }
    public required IReadOnlyList<WoodData> WoodDatas { get; init; }
    public required IReadOnlyList<GrassData> GrassDatas { get; init; }
    public required IReadOnlyList<SkinData> SkinDatas { get; init; }
    public OrderedDictionary<JobType, SkinTypes> SelectedSkins { get; } = [];

    public OrderedDictionary<ColorTypes, ButtonStatus> ColorStatuses => Colors.Statuses;
    public OrderedDictionary<WoodTypes, ButtonStatus> WoodStatuses => Woods.Statuses;
    public OrderedDictionary<GrassTypes, ButtonStatus> GrassStatuses => Grasses.Statuses;
    public OrderedDictionary<SkinTypes, ButtonStatus> SkinStatuses => Skins.Statuses;

    public List<(ColorTypes Type, ScientificFloat Price)> PriceColors => Colors.Prices;
    public List<(WoodTypes Type, ScientificFloat Price)> PriceWoods => Woods.Prices;
    public List<(GrassTypes Type, ScientificFloat Price)> PriceGrasses => Grasses.Prices;
    public List<(SkinTypes Type, ScientificFloat Price)> PriceSkins => Skins.Prices;

    public List<(ColorTypes Type, string ProductId)> ProductTypeColors => Colors.Products;
    public List<(WoodTypes Type, string ProductId)> ProductTypeWoods => Woods.Products;
    public List<(GrassTypes Type, string ProductId)> ProductTypeGrasses => Grasses.Products;
    public List<(SkinTypes Type, string ProductId)> ProductTypeSkins => Skins.Products;

    /// <summary>The skins that can still be had for coins.</summary>
    public List<SkinTypes> ObtainableSkins => PriceSkins.ConvertAll(skin => skin.Type);

    /// <summary>
    /// Each access builds a new shelf, so nothing kept only in a shelf object lasts from one call
    /// to the next.
    /// </summary>
    CustomizationShelf<ColorTypes> Colors => new(ColorDatas, StatKeys.UnlockedColors);
    CustomizationShelf<WoodTypes> Woods => new(WoodDatas, StatKeys.UnlockedWoods);
    CustomizationShelf<GrassTypes> Grasses => new(GrassDatas, StatKeys.UnlockedGrasses);
    CustomizationShelf<SkinTypes> Skins => new(SkinDatas, StatKeys.UnlockedSkins);

    /// <summary>
    /// A skin that no row lists gives the default pair, and so the default JobType rather than an
    /// error.
    /// </summary>
    public static JobType FindJobTypeOfSkin(SkinTypes skinType) =>
        JobSkinMapModel.JobSkinMapper.FirstOrDefault(row => row.Value.Contains(skinType)).Key;

    public static List<ColorTypes> ConvertIdsToColorTypes(IEnumerable<int> ids) => CustomizationShelf<ColorTypes>.FromIds(ids);
    public static List<WoodTypes> ConvertIdsToWoodTypes(IEnumerable<int> ids) => CustomizationShelf<WoodTypes>.FromIds(ids);
    public static List<GrassTypes> ConvertIdsToGrassTypes(IEnumerable<int> ids) => CustomizationShelf<GrassTypes>.FromIds(ids);
    public static List<SkinTypes> ConvertIdsToSkinTypes(IEnumerable<int> ids) => CustomizationShelf<SkinTypes>.FromIds(ids);

    public void Initialize()
    {
        LoadMaterials(Colors);
        LoadMaterials(Woods);
        LoadMaterials(Grasses);
        Skins.Load();
        // Each job starts with the first skin of its row, so no row may be empty. The saved skins
        // come second because they replace these defaults.
        foreach (var (job, skins) in JobSkinMapModel.JobSkinMapper)
            SelectedSkins.TryAdd(job, skins[0]);
        foreach (var skin in ConvertIdsToSkinTypes(PlayerData.SelectedSkins))
            SelectedSkins[FindJobTypeOfSkin(skin)] = skin;

        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseItemSuccessful;
        SkinsPopup.SkinSelected += OnSkinSelected;
    }

    public void UnlockColor(ColorTypes type) => Colors.Unlock(type);
    public void UnlockWood(WoodTypes type) => Woods.Unlock(type);
    public void UnlockGrass(GrassTypes type) => Grasses.Unlock(type);
    public void UnlockSkin(SkinTypes type) => Skins.Unlock(type);
    public void LockSkin(SkinTypes type) => Skins.Lock(type);

    /// <param name="shouldWriteToPlayerData">False to try a skin on for this run only.</param>
    public void UseSkin(JobType jobType, SkinTypes skinType, bool shouldWriteToPlayerData)
    {
        SelectedSkins[jobType] = skinType;
        if (shouldWriteToPlayerData)
        {
            // The list is rewritten whole, with one skin id for each job. The job itself is not
            // stored, because Initialize finds it again from the skin.
            PlayerData.SelectedSkins.Clear();
            foreach (var skin in SelectedSkins.Values)
                PlayerData.SelectedSkins.Add((int)skin);
        }
        // Raised last, so that a handler calling FindToolDataOfJob already gets the new skin.
        SkinChanged?.Invoke(jobType);
    }

    /// <summary>
    /// Looks only at skins offered for coins, so it can be true while others are still locked
    /// behind another way of unlocking.
    /// </summary>
    public bool IsAllObtainableSkinsUnlocked() => ObtainableSkins.Count == 0;

    /// <summary>
    /// Null if the job has no selected skin, the skin is not in the catalogue, or it brings no
    /// ToolData of its own.
    /// </summary>
    public ToolData? FindToolDataOfJob(JobType jobType) =>
        SelectedSkins.TryGetValue(jobType, out var skin) ? FindSkinDataOfSkinType(skin)?.ToolData : null;

    public SkinData? FindSkinDataOfSkinType(SkinTypes skinType) => SkinDatas.FirstOrDefault(skin => skin.Type == skinType);

    /// <summary>The skin's store product, if that is how it is unlocked at present.</summary>
    public string? FindProductTypeOfSkinType(SkinTypes skinType) =>
        ProductTypeSkins.Find(skin => skin.Type == skinType).ProductId;

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep this component in memory and go on
        // calling it.
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseItemSuccessful;
        SkinsPopup.SkinSelected -= OnSkinSelected;
    }

    static void LoadMaterials<T>(CustomizationShelf<T> shelf) where T : struct, Enum
    {
        shelf.Reprice(5, GameConfig.Instance.CustomizationPrice6);
        shelf.Reprice(6, GameConfig.Instance.CustomizationPrice7);
        shelf.Load();
    }

    /// <summary>
    /// A locked skin is put on as well, but its choice is not saved.
    /// </summary>
    void OnSkinSelected(JobType jobType, SkinTypes skinType, bool isUnlocked) => UseSkin(jobType, skinType, isUnlocked);

    void OnPurchaseItemSuccessful(LocalProduct product, bool userInitiated)
    {
        // The id is offered to all four shelves, so nothing here needs to know which kind of item
        // was bought.
        string id = product.GMPurchaseProduct.Id;
        Colors.UnlockProduct(id);
        Woods.UnlockProduct(id);
        Grasses.UnlockProduct(id);
        Skins.UnlockProduct(id);
    }
}
