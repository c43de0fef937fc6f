namespace Dwellmend.Content;

/// <summary>
/// Has the pictures of the streets either side of the one on show made while the player looks, so that paging shows them at once,
/// and lets go of those of streets further off.
/// </summary>
sealed class PicturesAhead : Component
{
    int? keptAround;

    public required NewFlatPanel Street { get; init; }

    // The flats sold since the last look no longer show theirs.
    protected override void OnEnable() => keptAround = null;

    protected override void OnUpdate()
    {
        int page = Street.CurrentPageIndex;
        FlatThumbnails.DrawAhead(ForSale(page + 1, page - 1));
        if (keptAround == page)
            return;
        keptAround = page;
        FlatThumbnails.KeepOnly(ForSale(page - 1, page, page + 1).ToHashSet());
    }

    static IEnumerable<int> ForSale(params int[] pages)
    {
        var streets = StreetDataController.Instance;
        // Asking for a street beyond either end would log an error on every frame.
        return pages
            .Where(streets.CheckIfStreetExists)
            .SelectMany(side => streets.GetStreet(side)!.LevelDataList)
            .Where(flat => !flat.LevelDataDTO.Sold)
            .Select(flat => flat.LevelIndex);
    }
}
