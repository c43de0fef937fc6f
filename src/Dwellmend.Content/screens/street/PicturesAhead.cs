namespace Dwellmend.Content;

/// <summary>Has the pictures of the streets either side of the one on show made while the player looks, so that paging shows them at once.</summary>
sealed class PicturesAhead : Component
{
    public required NewFlatPanel Street { get; init; }

    protected override void OnUpdate()
    {
        int page = Street.CurrentPageIndex;
        var streets = StreetDataController.Instance;
        // Asking for a street beyond either end would log an error on every frame.
        FlatThumbnails.DrawAhead(((int[])[page + 1, page - 1])
            .Where(streets.CheckIfStreetExists)
            .SelectMany(side => streets.GetStreet(side)!.LevelDataList)
            .Where(flat => !flat.LevelDataDTO.Sold)
            .Select(flat => flat.LevelIndex));
    }
}
