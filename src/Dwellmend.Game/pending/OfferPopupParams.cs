/*
 * Selects the OfferPopup content type; the offers and picture are not kept.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class OfferPopupParams : PopupParams
{
    public OfferPopupParams(List<OfferData> offers, Sprite picture) : base(ContentTypes.OfferPopup) { }
}
