namespace Dwellmend.Game;

/// <summary>Keeps the streets in the preference store. A record that cannot be read is set aside, never overwritten.</summary>
static class StreetStore
{
    const string Key = "unlockedScientificStreets";
    const string LegacyKey = "unlockedStreets";

    /// <summary>The saved streets in order; none when nothing usable is saved.</summary>
    public static List<ScientificStreetDataDTO> Load(int templateCount)
    {
        TransferOldData(templateCount);
        return Read<ScientificStreetDataDTO>(Key, street => IsSound(street, templateCount)) ?? [];
    }

    /// <summary>
    /// The templates of a saved street's flats, read as they stand: nothing is moved or set aside, so that this can be asked
    /// before the settings that decide what is sound are known. None when nothing readable is saved for it.
    /// </summary>
    public static IReadOnlyList<int>? PeekTemplates(int street) =>
        PrefsStore.HasKey(Key)
        && JsonRecord.TryRead<StreetDictionary<ScientificStreetDataDTO>>(PrefsStore.GetString(Key), out var record)
        && record?.m_values is { } streets && street >= 0 && street < streets.Count && streets[street]?.LevelDataList is { } flats
            ? [.. flats.Select(flat => flat?.TemplateIndex ?? -1)]
            : null;

    public static void Save(IReadOnlyList<ScientificStreetDataDTO> streets)
    {
        var record = new StreetDictionary<ScientificStreetDataDTO>
        {
            m_keys = [.. Enumerable.Range(0, streets.Count)],
            m_values = [.. streets],
        };
        PrefsStore.SetString(Key, JsonRecord.Write(record));
    }

    static void TransferOldData(int templateCount)
    {
        if (Read<StreetDataDTO>(LegacyKey, street => IsSound(Convert(street), templateCount)) is not { } streets)
            return;
        Save([.. streets.Select(Convert)]);
        PrefsStore.DeleteKey(LegacyKey);
    }

    static ScientificStreetDataDTO Convert(StreetDataDTO? street) => new()
    {
        LevelDataList = [.. (street?.LevelDataList ?? []).OfType<LevelDataDTO>().Select(Convert)],
    };

    static ScientificLevelDataDTO Convert(LevelDataDTO flat) =>
        new() { SellPrice = flat.SellPrice, Profit = flat.Profit, TemplateIndex = flat.TemplateIndex };

    static bool IsSound(ScientificStreetDataDTO? street, int templateCount) =>
        street?.LevelDataList?.Count == GameConfig.Instance.MaxFlatCountPerNeighborhood
        && street.LevelDataList.All(flat =>
            flat is { SellPrice: not null, Profit: not null, TemplateIndex: >= 0 } && flat.TemplateIndex < templateCount);

    static List<TStreet>? Read<TStreet>(string key, Func<TStreet, bool> isSound)
    {
        if (!PrefsStore.HasKey(key))
            return null;

        if (JsonRecord.TryRead<StreetDictionary<TStreet>>(PrefsStore.GetString(key), out var record)
            && record is { m_keys: { } indexes, m_values: { Count: > 0 } streets }
            && indexes.SequenceEqual(Enumerable.Range(0, streets.Count))
            && streets.All(isSound))
            return streets;

        PrefsStore.SetAside(key);
        return null;
    }
}
