namespace Dwellmend.Playtest;

// Selling a flat and buying the next, on the offer popup, the sold popup and the street screen.
public sealed partial class AutoPlayer
{
    /// <summary>Whether the player multiplies the profit by video, when there is a connection.</summary>
    public bool WatchesVideos { get; set; }

    /// <summary>The coins that the hourly reward paid, and how long the player waited for it to be free.</summary>
    public event Action<ScientificFloat, TimeSpan>? HourlyRewardTaken;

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

    /// <summary>Goes on by one step from wherever the game is: buys the next flat, does the next job, or sells.</summary>
    public void PlayOn()
    {
        WaitForTurn();
        if (Offers is not null)
            Sell();
        else if (Sale is not null)
            TakeMoney();
        else if (PlayerData.NewFlatRequired)
            BuyNextFlat();
        else
            DoNextJob();
    }

    /// <summary>Waits until the game has started and leaves the next step to the player: an offer, a job or the street.</summary>
    public void WaitForTurn()
    {
        WaitFor("the game to start", () => GameController.Instance.IsInitialized);
        WaitFor("something to do", () =>
            Offers is not null || Sale is not null || (PlayerData.NewFlatRequired ? IsOnStreet : HasTool || CanChooseMiniGame));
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

    /// <summary>
    /// Buys the first unsold flat, unlocking the next street if there is none. Short of coins, it takes the hourly reward.
    /// </summary>
    public void BuyNextFlat()
    {
        WaitFor("the street", () => IsOnStreet);
        Wait(1);
        FollowTheHint();
        if (GameExtensions.GetFirstUnsoldFlat() is null)
        {
            var streets = StreetDataController.Instance;
            int count = streets.Streets.Count;
            while (PlayerData.Coin < streets.CalculateStreetPrice(count))
                TakeHourlyReward();
            Tap("the unlock button", () => Street.UnlockNextStreetButton);
            WaitFor("the next street", () => streets.Streets.Count > count);
            Wait(1);
            FollowTheHint();
        }

        if (GameExtensions.GetFirstUnsoldFlat() is not { } flat)
            throw Stall("without a flat for sale");
        while (PlayerData.Coin < flat.Price)
            TakeHourlyReward();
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

    /// <summary>
    /// Takes the hourly reward from the need-cash popup. While it cools down the player puts the game away, on the simulated
    /// clock, until it is free again.
    /// </summary>
    public void TakeHourlyReward()
    {
        var left = PlayerData.RewardCooldownEndDate - Clock.UtcNow;
        var waited = left > TimeSpan.Zero ? left + TimeSpan.FromSeconds(1) : TimeSpan.Zero;
        if (waited > TimeSpan.Zero)
            game.Minimise(waited);
        Tap("the need-cash button", () => Street.NeedCashButton);

        // The hint, if it shows, dims the cross until the reward is taken.
        WantedPopups.Add(ContentTypes.NeedCashPopup);
        var coins = PlayerData.Coin;
        Tap("the hourly reward", () => (Nav.Popup.ActiveView as NeedCashPopup)?.HourlyReward.ClaimButton.SceneObject);
        WaitFor("the reward", () => PlayerData.Coin > coins);
        HourlyRewardTaken?.Invoke(PlayerData.Coin - coins, waited);
        Wait(ReadingSeconds);
        WantedPopups.Remove(ContentTypes.NeedCashPopup);
        WaitFor("the street", () => Nav.Popup.ActiveView is null);
    }

    /// <summary>The hint that leads to the hourly reward leaves nothing else to press until the reward is taken.</summary>
    void FollowTheHint()
    {
        if (Scene.Find<HourlyRewardTutorial>() is { CurrentStep: HourlyRewardTutorial.Step.One or HourlyRewardTutorial.Step.Two })
            TakeHourlyReward();
    }
}
