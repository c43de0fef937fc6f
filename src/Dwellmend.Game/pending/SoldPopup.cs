namespace Dwellmend.Game;

// TODO: incomplete
public sealed class SoldPopup
{
    public static event Action<ScientificFloat, ScientificFloat>? OfferSelected { add { } remove { } }
    public static event Action<ScientificFloat, ScientificFloat>? FlatSold { add { } remove { } }
    public static event Action? BeginCollectingExp { add { } remove { } }
}
