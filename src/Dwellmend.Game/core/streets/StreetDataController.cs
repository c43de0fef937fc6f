namespace Dwellmend.Game;

/// <summary>The unlocked streets: their flats, what those cost, and which are sold.</summary>
public sealed class StreetDataController : SingletonBehaviour<StreetDataController>
{
    readonly KelLog log = new(nameof(StreetDataController), DebugLevels.Debug);
    readonly List<NeighborhoodData> streets = [];
    StreetLayout layout = null!;

    /// <summary>How many pieces of furniture each level template takes.</summary>
    public required IReadOnlyList<int> LevelFurnitureCounts { get; init; }

    public IReadOnlyList<NeighborhoodData> Streets => streets;

    static GameConfig Config => GameConfig.Instance;

    /// <param name="index">The template's index plus one.</param>
    public static Template LoadLevelTemplate(int index) =>
        Resources.Load<Template>($"Levels/Level{index}") ?? throw new InvalidOperationException($"There is no level {index}.");

    public void Initialize()
    {
        PlayerData.StreetConfigId = Config.StreetConfigId;
        layout = new StreetLayout(Config.StreetConfigId);
        foreach (var street in StreetStore.Load(LevelFurnitureCounts.Count))
            AddStreet(street.LevelDataList);

        // The first street is free. Further ones are missing only if the record was damaged, and they were paid for.
        while (!CheckIfStreetExists(PlayerData.CurrentStreetIndex))
            GenerateStreet();
    }

    /// <summary>
    /// The template of the flat that the player is on, as far as can be told before <see cref="Initialize"/>: the server's
    /// settings may yet change it. None if it cannot be told.
    /// </summary>
    public int? ExpectedTemplate()
    {
        var (street, flat) = (PlayerData.CurrentStreetIndex, PlayerData.CurrentFlatIndex);
        var templates = StreetStore.PeekTemplates(street)
            ?? (street >= 0 ? new StreetLayout(Config.StreetConfigId).TemplatesOf(street) : []);
        return flat >= 0 && flat < templates.Count && templates[flat] >= 0 && templates[flat] < LevelFurnitureCounts.Count
            ? templates[flat]
            : null;
    }

    public NeighborhoodData? GetStreet(int index)
    {
        if (CheckIfStreetExists(index))
            return streets[index];
        log.Error($"Street with index {index} does NOT exist", nameof(GetStreet));
        return null;
    }

    public bool CheckIfStreetExists(int index) => index >= 0 && index < streets.Count;

    public int GetLastStreetIndex() => streets.Count - 1;

    public int GetTotalSoldFlatCount() => streets.Sum(street => street.LevelDataList.Count(flat => flat.LevelDataDTO.Sold));

    public List<ScientificLevelDataDTO> GetLevelDataDTOList(int index) =>
        [.. streets[index].LevelDataList.Select(flat => flat.LevelDataDTO)];

    /// <summary>Adds the next street and saves.</summary>
    public void GenerateStreet()
    {
        AddStreet(layout.TemplatesOf(streets.Count).Select(template => new ScientificLevelDataDTO { TemplateIndex = template }));
        Save();
    }

    public ScientificFloat GetFlatPurchaseValue(int streetIndex, int flatIndex)
    {
        int basePrice = Config.BaseFlatPrice;
        ScientificFloat price = basePrice;
        if (Config.SimpleEconomy)
            price = Config.FlatPriceMultipliers[flatIndex] * basePrice;
        else
            foreach (float increase in Config.FlatPriceIncreaseMultipliers.AsSpan(0, flatIndex + 1))
                price = (price * increase).Round(3);

        var streetFactor = ScientificFloat.Pow(new ScientificFloat(Config.FlatPriceStreetMultiplier, 0), streetIndex);
        return (price * streetFactor).Round(3);
    }

    /// <summary>What it costs to unlock a street: somewhat more than the dearest flat before it.</summary>
    public ScientificFloat CalculateStreetPrice(int streetIndex) =>
        GetFlatPurchaseValue(streetIndex - 1, Config.MaxFlatCountPerNeighborhood - 1) * Config.StreetPriceMultiplier.Value;

    /// <summary>Books the sale of a flat and saves.</summary>
    public void UpdateLevelDataAfterPurchase(int streetIndex, int levelIndex, ScientificFloat profit, ScientificFloat sellPrice)
    {
        var record = streets[streetIndex].LevelDataList[levelIndex].LevelDataDTO;
        record.Profit = profit;
        record.SellPrice = sellPrice;
        Save();
    }

    public void Save() => StreetStore.Save(
        streets.ConvertAll(street => new ScientificStreetDataDTO { LevelDataList = GetLevelDataDTOList(street.Id) }));

    void AddStreet(IEnumerable<ScientificLevelDataDTO> records)
    {
        int street = streets.Count;
        var flats = records.Select((record, flat) => new LevelData
        {
            Id = flat,
            StreetId = street,
            LevelIndex = record.TemplateIndex,
            LevelDataDTO = record,
            FurnitureCount = LevelFurnitureCounts[record.TemplateIndex],
            Price = GetFlatPurchaseValue(street, flat),
        });
        streets.Add(new NeighborhoodData { Id = street, LevelDataList = [.. flats] });
    }
}
