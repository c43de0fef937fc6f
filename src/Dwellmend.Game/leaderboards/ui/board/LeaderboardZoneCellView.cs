namespace Dwellmend.Game;

/// <summary>A second look of the zone band, with green or red arrows in place of turned ones.</summary>
public sealed class LeaderboardZoneCellView : ZoneBandView
{
    public Image? LeftArrowImage { get; init; }
    public Image? RightArrowImage { get; init; }
    public Sprite? RedArrowSprite { get; init; }
    public Sprite? GreenArrowSprite { get; init; }

    public void SetData(bool isPromotionZoneCell)
    {
        ShowZone(isPromotionZoneCell, "Popups/PromotionZone", "Popups/RelegationZone");
        var arrow = isPromotionZoneCell ? GreenArrowSprite : RedArrowSprite;
        LeftArrowImage?.Sprite = arrow;
        RightArrowImage?.Sprite = arrow;
    }
}
