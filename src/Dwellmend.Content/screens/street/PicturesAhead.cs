namespace Dwellmend.Content;

/// <summary>Has the pictures of the streets either side of the one on show made while the player looks, so that paging shows them at once.</summary>
sealed class PicturesAhead : Component
{
    public required NewFlatPanel Street { get; init; }

    protected override void OnUpdate()
    {
        int page = Street.CurrentPageIndex;
        FlatThumbnails.DrawAhead(((int[])[page + 1, page - 1])
            .SelectMany(side => StreetDataController.Instance.GetStreet(side)?.LevelDataList ?? [])
            .Where(flat => !flat.LevelDataDTO.Sold)
            .Select(flat => flat.LevelIndex));
    }
}
