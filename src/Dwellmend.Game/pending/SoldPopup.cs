/*
 * Declares the static events of a flat's sale; nothing here raises them, so the warning is off.
 */
namespace Dwellmend.Game;

#pragma warning disable CS0067
// TODO: incomplete
public sealed class SoldPopup
{
    public static event Action<ScientificFloat, ScientificFloat>? OfferSelected;
    public static event Action<ScientificFloat, ScientificFloat>? FlatSold;
    public static event Action? BeginCollectingExp;
}
