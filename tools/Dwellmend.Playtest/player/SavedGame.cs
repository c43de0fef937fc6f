namespace Dwellmend.Playtest;

/// <summary>Arranges a saved game before the scene is built, so that play can start somewhere other than the beginning.</summary>
public static class SavedGame
{
    const string StreetsKey = "unlockedScientificStreets";

    /// <summary>Builds the flat that will be played next from this template.</summary>
    /// <exception cref="StartupException">Every flat is sold, so the next one does not exist yet.</exception>
    public static void PlayNext(int template)
    {
        if (!JsonRecord.TryRead<StreetDictionary<ScientificStreetDataDTO>>(PrefsStore.GetString(StreetsKey), out var streets))
            streets = FirstStreet();

        var current = streets.m_values.ElementAtOrDefault(PrefsStore.GetInt(StatKeys.CurrentStreetId))?.LevelDataList
            .ElementAtOrDefault(PrefsStore.GetInt(StatKeys.CurrentFlatId));
        var next = PrefsStore.GetBool(StatKeys.NewFlatRequired)
            ? streets.m_values.SelectMany(street => street.LevelDataList).FirstOrDefault(flat => !flat.Sold && flat != current)
            : current;
        if (next is null)
            throw new StartupException("This saved game has no unsold flat to build from the template.");

        if (next.TemplateIndex != template && Directory.Exists(GameStatePersistencyController.FolderPath))
            Directory.Delete(GameStatePersistencyController.FolderPath, recursive: true);
        next.TemplateIndex = template;
        PrefsStore.SetString(StreetsKey, JsonRecord.Write(streets));
    }

    /// <summary>Unlocks the first streets, with none of their flats sold but these.</summary>
    /// <param name="sold">The places in each street of the flats that are sold, each with a picture of how it was finished.</param>
    public static void UnlockStreets(int count, params int[] sold)
    {
        var streets = FirstStreets(count);
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "FinishedThumbnails")).FullName;
        foreach (var (street, flats) in streets.m_values.Index())
        {
            foreach (int flat in sold)
            {
                flats.LevelDataList[flat].SellPrice = new ScientificFloat(10, 3);
                File.WriteAllBytes(Path.Combine(folder, $"{street}_{flat}.png"), FinishedPicture(street * 7 + flat).EncodePng());
            }
        }
        PrefsStore.SetString(StreetsKey, JsonRecord.Write(streets));
    }

    // As busy as a photograph, so that it takes as long to read.
    static Texture FinishedPicture(int seed)
    {
        var dice = new Random(seed);
        var picture = new Texture(512, 512);
        for (int i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = new Color32((byte)(i % 512 / 2), (byte)dice.Next(256), (byte)(i / 2048), 255);
        return picture;
    }

    static StreetDictionary<ScientificStreetDataDTO> FirstStreet() => FirstStreets(1);

    static StreetDictionary<ScientificStreetDataDTO> FirstStreets(int count)
    {
        var layout = new StreetLayout(GameConfig.Instance.StreetConfigId);
        return new()
        {
            m_keys = [.. Enumerable.Range(0, count)],
            m_values = [.. Enumerable.Range(0, count).Select(street => new ScientificStreetDataDTO
            {
                LevelDataList = [.. layout.TemplatesOf(street).Select(index => new ScientificLevelDataDTO { TemplateIndex = index })],
            })],
        };
    }
}
