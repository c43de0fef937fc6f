namespace Dwellmend.Game;

// TODO: incomplete
public sealed class OfferPopupParams
{
    public OfferPopupParams(List<OfferData> offers, Sprite picture) { }
}
