namespace Dwellmend.Game;

// Buying flats and streets, and selling flats. Every step that moves money is saved together with what the money was for.
public sealed partial class GameController
{
    List<OfferData> offerList = [];

    public static event Action<int>? StreetUnlocked;
    public static event Action? InsufficientFundOccured;

    static LevelData CurrentFlat => SceneController.Instance.CurrentLevelData;

    public static ScientificFloat CalculateProfit(
        ScientificFloat offerAmount, ScientificFloat flatPurchaseValue, ScientificFloat flatFurnitureSpentValue) =>
        offerAmount - (flatPurchaseValue + flatFurnitureSpentValue);

    /// <summary>Tells the player that something is too dear.</summary>
    public void InsufficientFunds() => InsufficientFundOccured?.Invoke();

    /// <summary>Loads the current flat and sets up its session.</summary>
    public void PrepareSession()
    {
        SceneController.Instance.LoadScene();
        Session.Dispose();
        Session.Initialize(CurrentFlat);
        Session.SessionEnded += OnSessionEnded;
        Session.MiniGameEnding += OnMiniGameEnding;
        Session.JobCompleted += OnJobCompleted;
    }

    /// <summary>
    /// Pays the player for the finished flat. The coins, the sold flat and the end of the pending sale are saved as one,
    /// so a sale is paid once wherever the game is killed. A second call for the same flat does nothing.
    /// </summary>
    public void PaySale(ScientificFloat profit, ScientificFloat coins)
    {
        if (CurrentFlat.LevelDataDTO.Sold)
            return;
        PlayerData.Coin += coins;
        BookSale(profit, coins);
    }

    static void SetPendingSale(ScientificFloat profit, ScientificFloat amount)
    {
        PlayerData.ScientificCachedOfferAmount = amount;
        PlayerData.ScientificCachedProfitAmount = profit;
    }

    static void ClearPendingSale() => SetPendingSale(ScientificFloat.Zero, ScientificFloat.Zero);

    static void BookSale(ScientificFloat profit, ScientificFloat sellPrice)
    {
        ClearPendingSale();
        Streets.UpdateLevelDataAfterPurchase(PlayerData.CurrentStreetIndex, PlayerData.CurrentFlatIndex, profit, sellPrice);
        PlayerData.SaveNow();
    }

    static void OnOfferSelected(ScientificFloat profit, ScientificFloat offerAmount)
    {
        if (CurrentFlat.LevelDataDTO.Sold)
            return;
        SetPendingSale(profit, offerAmount);
        PlayerData.SaveNow();
    }

    static void FeedPiggyBank(ScientificFloat sellPrice)
    {
        if (!Config.PiggyBankEnabled)
            return;
        var capacity = GameExtensions.CalculateLastStreetAvarageFlatCost() * Config.PiggyBankCapConstant.Value;
        var share = ScientificFloat.Max(sellPrice, ScientificFloat.Zero) * Config.PiggyBankProfitMultiplier.Value;
        PlayerData.PiggyBankCoin = ScientificFloat.Min(PlayerData.PiggyBankCoin + share, capacity);
    }

    /// <summary>Pays for a flat that was finished, but not yet paid for, when the game last stopped.</summary>
    void SettlePendingSale()
    {
        var amount = PlayerData.ScientificCachedOfferAmount;
        if (amount <= ScientificFloat.Zero)
            return;
        PlayerData.Coin += amount;
        BookSale(PlayerData.ScientificCachedProfitAmount, amount);
        log.Debug("Cached Min Offer Added To Player Money :" + amount.Beautify(2));
    }

    void OpenStreet()
    {
        // A flat built ahead at the start is not wanted on the street, where the player may choose another.
        Template.DropBuiltAhead();
        NewFlatElement.NewFlatElementPurchased += OnFlatPurchased;
        NewFlatPanel.UnlockNeighborhoodClicked += OnUnlockNeighborhoodClicked;
        Nav.Panel.ChangePanel(ContentTypes.NewFlatPanel);
    }

    void PlayCurrentFlat()
    {
        PrepareSession();
        Session.StartSession();
    }

    void OnFlatPurchased(LevelData levelData)
    {
        NewFlatElement.NewFlatElementPurchased -= OnFlatPurchased;
        NewFlatPanel.UnlockNeighborhoodClicked -= OnUnlockNeighborhoodClicked;

        // A kill just after the previous sale was stored leaves that flat's job states behind.
        Session.DeleteSavedData();
        PlayerData.NewFlatRequired = false;
        ClearPendingSale();
        PlayerData.CurrentFlatIndex = levelData.Id;
        PlayerData.CurrentStreetIndex = levelData.StreetId;
        PlayerData.Coin -= levelData.Price;
        PlayCurrentFlat();
        PlayerData.SaveNow();
        Nav.Panel.ChangePanel(ContentTypes.InGamePanel);
    }

    void OnUnlockNeighborhoodClicked()
    {
        int street = Streets.GetLastStreetIndex() + 1;
        var price = Streets.CalculateStreetPrice(street);
        if (PlayerData.Coin < price)
        {
            InsufficientFunds();
            return;
        }

        PlayerData.Coin -= price;
        Streets.GenerateStreet();
        PlayerData.CurrentStreetIndex = street;
        Log.Guard(() => StreetUnlocked?.Invoke(street));

        // In this economy the player has no savings, and must not be left on a street where nothing is affordable.
        if (!Config.SimpleEconomy)
        {
            var firstFlatCost = GameExtensions.GetFlatTotalCost(Streets.Streets[street].LevelDataList[0], street);
            PlayerData.Coin = ScientificFloat.Max(PlayerData.Coin, firstFlatCost);
        }
        PlayerData.SaveNow();
    }

    void OnJobCompleted(JobType _)
    {
        if (!Session.SessionProgressData.IsCompleted)
            return;
        CoroutineController.DoAfterFixedUpdate(() => ScreenshotController.CaptureAndSaveSS(
            CurrentFlat.StreetId,
            CurrentFlat.Id,
            SceneController.Instance.CurrentLevel.StreetImageCamera,
            ScreenshotController.StreetViewRenderTexture));
    }

    void OnMiniGameEnding(MiniGameType _)
    {
        if (!Session.SessionProgressData.IsCompleted)
            return;
        Session.MiniGameEnding -= OnMiniGameEnding;

        // The last piece of furniture ends the flat a moment before it is added to the flat's worth.
        CoroutineController.DoAfterFixedUpdate(PutUpForSale);
    }

    /// <summary>Stores the lowest offer as the pending sale. Only then may the finished flat's job states go.</summary>
    void PutUpForSale()
    {
        var progress = Session.SessionProgressData;
        offerList = OfferController.Instance.GetOfferList(progress);
        var lowest = offerList.Select(offer => offer.OfferAmount).Aggregate(ScientificFloat.Min);
        var purchaseValue = Streets.GetFlatPurchaseValue(PlayerData.CurrentStreetIndex, PlayerData.CurrentFlatIndex);
        SetPendingSale(CalculateProfit(lowest, purchaseValue, progress.SpentMoney), lowest);
        PlayerData.NewFlatRequired = true;
        if (PlayerData.SaveNow())
            Session.DeleteSavedData();
    }

    void OnSessionEnded(SessionProgressData _)
    {
        Session.SessionEnded -= OnSessionEnded;
        Session.JobCompleted -= OnJobCompleted;
        KelGmIDFAController.TryToInitiateAuthorization(false, false, null);
        SoldPopup.FlatSold += OnFlatSold;
        SoldPopup.OfferSelected += OnOfferSelected;
        OfferController.Instance.ShowOffer(offerList);
    }

    void OnFlatSold(ScientificFloat profit, ScientificFloat sellPrice)
    {
        SoldPopup.FlatSold -= OnFlatSold;
        SoldPopup.OfferSelected -= OnOfferSelected;
        FeedPiggyBank(sellPrice);
        BookSale(profit, sellPrice);
        SceneController.Instance.ClearScene();
        OpenStreet();
        OfferSurpriseSkin();
    }

    void OfferSurpriseSkin()
    {
        var skins = CustomizationController.ObtainableSkins;
        if (PlayerData.RewardProgress < 1 || !Config.SurprisePopupEnabled || !Config.CustomizationEnabled || skins.Count == 0)
            return;
        PlayerData.RewardProgress = 0;
        Nav.Popup.Register(new SurpriseRewardPopupParams(skins.GetRandomElement()));
    }
}
