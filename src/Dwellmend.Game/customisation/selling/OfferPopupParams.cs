namespace Dwellmend.Game;

/// <summary>The buyers' offers for a finished flat, the best one last, and the picture of the flat.</summary>
public sealed class OfferPopupParams(List<OfferData> offerDatas, Sprite previewSprite)
    : PopupParams(ContentTypes.OfferPopup, NavigationType.Queue, forceShow: false)
{
    /// <summary>The popup takes the list over, and takes the best offer out of it.</summary>
    public List<OfferData> OfferDatas { get; } = offerDatas;

    public Sprite PreviewSprite { get; } = previewSprite;
}
