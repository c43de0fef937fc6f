/*
 * Selects the SurpriseRewardPopup content type; the skin is not kept.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class SurpriseRewardPopupParams : PopupParams
{
    public SurpriseRewardPopupParams(SkinTypes skin) : base(ContentTypes.SurpriseRewardPopup) { }
}
