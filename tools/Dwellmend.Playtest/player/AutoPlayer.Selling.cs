using System.Reflection;

namespace Dwellmend.Playtest;

// Selling a flat and buying the next.
public sealed partial class AutoPlayer
{
    OfferData? accepted;

    /// <summary>Whether the player multiplies the profit by video, when there is a connection.</summary>
    public bool WatchesVideos { get; set; }

    static bool IsOnStreet => Nav.Panel.ActiveView is NewFlatPanel;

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

    // TODO: incomplete. The three steps below raise the screens' events; they are to tap the screens themselves.

    /// <summary>Pages to an offer, counted from 1, and accepts it.</summary>
    public void Accept(int offer)
    {
        WaitFor("the offers", () => !Session.IsSessionRunning);
        Noticed?.Invoke("offer");
        var offers = typeof(GameController).GetField("offerList", BindingFlags.NonPublic | BindingFlags.Instance)!;
        accepted = ((List<OfferData>)offers.GetValue(GameController.Instance)!)[offer - 1];
        Raise<SoldPopup>("OfferSelected", Profit(), accepted.OfferAmount);
        Wait(1);
    }

    /// <summary>Collects the price on the sold popup, and waits for the street.</summary>
    public void TakeMoney()
    {
        var (profit, coins) = (Profit(), accepted!.OfferAmount);
        if (WatchesVideos && InternetConnectionController.HasConnection)
            (profit, coins) = (profit * 3, profit * 3 + coins);
        Wait(0.5);
        GameController.Instance.PaySale(profit, coins);
        Wait(1);
        Raise<SoldPopup>("FlatSold", profit, coins);
        Wait(1);
    }

    /// <summary>Buys the first unsold flat, unlocking the next street if there is none.</summary>
    public void BuyNextFlat()
    {
        if (GameExtensions.GetFirstUnsoldFlat() is null)
            Raise<NewFlatPanel>("UnlockNeighborhoodClicked");
        Wait(1);
        if (GameExtensions.GetFirstUnsoldFlat() is not { } flat || PlayerData.Coin < flat.Price)
            throw Stall("without the money for the next flat");
        Raise<NewFlatElement>("NewFlatElementPurchased", flat);
        Wait(1);
    }

    static void Raise<T>(string name, params object[] arguments) =>
        ((Delegate)typeof(T).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!).DynamicInvoke(
            arguments);

    ScientificFloat Profit() =>
        GameController.CalculateProfit(
            accepted!.OfferAmount, Session.SessionProgressData.LevelData.Price, Session.SessionProgressData.SpentMoney);
}
