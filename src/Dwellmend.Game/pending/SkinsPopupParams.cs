/*
 * Carries a read-only tab and skin under the SkinPopup content type.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class SkinsPopupParams(MiniGameType tab, SkinTypes skin) : PopupParams(ContentTypes.SkinPopup)
{
    public MiniGameType Tab => tab;
    public SkinTypes Skin => skin;
}
