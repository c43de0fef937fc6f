namespace Dwellmend.Game;

// Questions about the unlocked streets.
public static partial class GameExtensions
{
    static StreetDataController Streets => StreetDataController.Instance;

    /// <summary>The first unsold flat up to the current street, passing over the given place on every street.</summary>
    public static LevelData? GetFirstAvailableFlat(int currentFlatId) =>
        FindUnsoldFlat(flat => flat.Id != currentFlatId, nameof(GetFirstAvailableFlat));

    public static LevelData? GetFirstUnsoldFlat() => FindUnsoldFlat(_ => true, nameof(GetFirstUnsoldFlat));

    /// <summary>Counts the unsold flats on the streets before and after the given one.</summary>
    public static void GetPreviousAndNextUncompletedFlatCounts(int streetIndex, out int previousCount, out int nextCount)
    {
        previousCount = UnsoldFlats().Count(flat => flat.StreetId < streetIndex);
        nextCount = UnsoldFlats().Count(flat => flat.StreetId > streetIndex);
    }

    static IEnumerable<LevelData> UnsoldFlats() =>
        Streets.Streets.SelectMany(street => street.LevelDataList).Where(flat => !flat.LevelDataDTO.Sold);

    static LevelData? FindUnsoldFlat(Func<LevelData, bool> suits, string query)
    {
        var found = UnsoldFlats().FirstOrDefault(flat => flat.StreetId <= PlayerData.CurrentStreetIndex && suits(flat));
        if (found is null)
            Log.Warning($"ALL STREETS SOLD ({query})");
        return found;
    }
}
