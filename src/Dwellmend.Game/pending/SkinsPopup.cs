/*
 * Declares static events for selecting and buying skins; neither keeps its handlers.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class SkinsPopup
{
    public static event Action<JobType, SkinTypes, bool>? SkinSelected { add { } remove { } }
    public static event Action<SkinTypes>? SkinPurchased { add { } remove { } }
}
