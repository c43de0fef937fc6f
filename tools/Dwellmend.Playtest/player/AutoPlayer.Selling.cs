namespace Dwellmend.Playtest;

// Selling a flat and buying the next, on the offer popup, the sold popup and the street screen.
public sealed partial class AutoPlayer
{
    /// <summary>Whether the player multiplies the profit by video, when there is a connection.</summary>
    public bool WatchesVideos { get; set; }

    static bool IsOnStreet => Nav.Panel.ActiveView is NewFlatPanel;
    static OfferPopup? Offers => Nav.Popup.ActiveView as OfferPopup;
    static SoldPopup? Sale => Nav.Popup.ActiveView as SoldPopup;
    static NewFlatPanel Street => Nav.Panel.GetDefinition<NewFlatPanel>();

    /// <summary>Goes on from wherever the game is until one more flat is sold.</summary>
    public void PlayFlat()
    {
        WaitFor("the game to start", () => GameController.Instance.IsInitialized);
        if (PlayerData.NewFlatRequired)
            BuyNextFlat();
        Renovate();
        Sell();
    }

    public void Sell()
    {
        Accept(offer: 1);
        TakeMoney();
    }

    /// <summary>Pages to an offer, counted from 1, and accepts it.</summary>
    public void Accept(int offer)
    {
        WaitFor("the offers", () => Offers is not null);
        Wait(1);
        Noticed?.Invoke("offer");
        for (int page = 1; page < offer; page++)
        {
            Tap("the next offer", () => Offers?.NextOfferButton.SceneObject);
            WaitFor("the next offer to slide in", () => Offers is not { } popup || popup.CurrentOfferIndex > page);
            Wait(1);
        }
        Tap("the accept button", () => Offers?.AcceptButton.SceneObject);
    }

    /// <summary>Collects the price on the sold popup, by video where it can, and waits for the street.</summary>
    public void TakeMoney()
    {
        WaitFor("the sold popup", () => Sale is not null);
        Wait(1);
        Noticed?.Invoke("sold");
        if (WatchesVideos && InternetConnectionController.HasConnection && Sale is { ClaimButton.IsClickable: true } popup
            && popup.ClaimContainer.ActiveInScene)
        {
            Tap("the claim button", () => Sale?.ClaimButton.SceneObject);
            WaitFor("the video", () => Sale is not { } sale || sale.IsSettled || sale.ClaimButton.IsClickable);
        }

        if (Sale is { IsSettled: false })
            Tap("no thanks", () => Sale is { } sale ? [sale.NoThanksButton.SceneObject, sale.ContinueContainer] : []);
        WaitFor("the coins", () => Sale is not { } sale || sale.CoinCrystals.Crystals.Any(coin => coin.ActiveSelf));
        Wait(0.6);
        Noticed?.Invoke("coins");
        WaitFor("the street", () => IsOnStreet && Nav.Popup.ActiveView is null);
        Wait(1);
        Noticed?.Invoke("street");
    }

    /// <summary>Buys the first unsold flat, unlocking the next street if there is none.</summary>
    public void BuyNextFlat()
    {
        WaitFor("the street", () => IsOnStreet);
        Wait(1);
        if (GameExtensions.GetFirstUnsoldFlat() is null)
        {
            int streets = StreetDataController.Instance.Streets.Count;
            Tap("the unlock button", () => Street.UnlockNextStreetButton);
            WaitFor("the next street", () => StreetDataController.Instance.Streets.Count > streets);
            Wait(1);
        }

        if (GameExtensions.GetFirstUnsoldFlat() is not { } flat || PlayerData.Coin < flat.Price)
            throw Stall("without the money for the next flat");
        while (Street.CurrentPageIndex != flat.StreetId)
        {
            var (page, later) = (Street.CurrentPageIndex, Street.CurrentPageIndex < flat.StreetId);
            Tap("the street's paging", () => later ? Street.NextStreetButton : Street.PreviousStreetButton);
            WaitFor("the other street", () => Street.CurrentPageIndex != page);
        }
        Tap("the flat's card", () => Street.Cards.FirstOrDefault(card => card.LevelData == flat)?.SceneObject);
        WaitFor("the flat", () => !PlayerData.NewFlatRequired);
        Wait(1);
    }
}
