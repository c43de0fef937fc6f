namespace Dwellmend.Game;

/// <summary>The offer that the player took, as the sold popup pays it out.</summary>
public sealed class SoldPopupParams(
    OfferQualityTypes quality, ScientificFloat currentProfit, ScientificFloat sellPrice, Color backgroundColor,
    Sprite? previewSprite, int roomCount, bool reopening)
    : PopupParams(ContentTypes.SoldPopup, NavigationType.Queue, forceShow: false)
{
    public OfferQualityTypes Quality { get; } = quality;

    /// <summary>The sell price less what the flat and its furniture cost; zero or below is a loss.</summary>
    public ScientificFloat CurrentProfit { get; } = currentProfit;

    public ScientificFloat SellPrice { get; } = sellPrice;
    public Color BackgroundColor { get; } = backgroundColor;
    public Sprite? PreviewSprite { get; } = previewSprite;
    public int RoomCount { get; } = roomCount;

    /// <summary>The popup comes back from the piggy bank, and offers no thanks at once.</summary>
    public bool Reopening { get; set; } = reopening;
}
