/*
 * Sells the breaking of the piggy bank, and beside the popup holds the bar that shows the fill and
 * the button that opens the popup. A press subscribes to the purchase events and then asks the
 * store to buy. Success closes the popup and leaves the coin flight to the next overlay that
 * closes; failure makes the button usable again. The balance itself changes in PiggyBank, so
 * nothing here adds or removes coins.
 */
namespace Dwellmend.Game;

/// <summary>Shows what the piggy bank holds and sells it broken open. The coins are paid on delivery; this only shows them.</summary>
public sealed class PiggyBankPopup : PopupView
{
    /// <summary>
    /// Stands in when the store returns no product or no price text. It is display text only:
    /// BuyItem is given just the product id.
    /// </summary>
    public const string FallbackPrice = "2.99$";

    bool waitingForOverlay;

    public required Button PurchaseButton { get; init; }
    public required Label SavedAmountText { get; init; }
    public required Label BreakText { get; init; }
    public required MovingCrystalAnimator CrystalAnimator { get; init; }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        SavedAmountText.Text = $"{PlayerData.PiggyBankCoin.Beautify(2)}/{PiggyBank.Cap.Beautify(2)}";
        var product = KelGMPurchaseController.Instance.GetStoreProduct(IapProductTypes.PiggyBank);
        Localization.SetParameter("Price", product?.Metadata.LocalizedPriceString ?? FallbackPrice);
        BreakText.ShowTerm("Ingame/Break");
        SetPurchaseButtonState();
        PurchaseButton.Clicked -= OnPurchaseButtonClick;
        PurchaseButton.Clicked += OnPurchaseButtonClick;
        InternetConnectionController.StatusChanged -= OnInternetConnectionStatusChanged;
        InternetConnectionController.StatusChanged += OnInternetConnectionStatusChanged;
    }

    /// <summary>
    /// The purchase handlers stay subscribed past closing, so a result that arrives later is still
    /// handled; that result or OnDestroy removes them.
    /// </summary>
    public override void OnClosed()
    {
        base.OnClosed();
        PurchaseButton.Interactable = true;
        PurchaseButton.Clicked -= OnPurchaseButtonClick;
        InternetConnectionController.StatusChanged -= OnInternetConnectionStatusChanged;
    }

    public void SetPurchaseButtonState() => PurchaseButton.SceneObject.SetActive(PlayerData.PiggyBankCoin > ScientificFloat.Zero);

    public void OnPurchaseButtonClick()
    {
        if (!InternetConnectionController.HasConnection)
        {
            Engine.Log.Warning("---Piggy - NoInternetOverlay");
            Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
            return;
        }

        // Blocks a second order while this one is open. OnPurchaseFailed and OnClosed lift the
        // block.
        PurchaseButton.Interactable = false;
        Subscribe(false);
        Subscribe(true);
        // The handlers are already on at this point, so a result raised within the call is not
        // missed. A refusal to start takes the ordinary failure path, where the null product
        // passes the id check.
        if (!KelGMPurchaseController.Instance.BuyItem(IapProductTypes.PiggyBank))
            OnPurchaseFailed(null, PurchaseFailureReason.Unknown, true);
    }

    public void OnPurchaseSucceed(LocalProduct product, bool userInitiated)
    {
        if (product.GMPurchaseProduct.Id != IapProductTypes.PiggyBank)
            return;

        Subscribe(false);
        Nav.Popup.Close();
        // The flag keeps a second delivery, arriving before an overlay has closed, from adding the
        // handler again and flying the coins twice.
        if (!waitingForOverlay)
            Nav.Overlay.Closing += OnOverlayClosing;
        waitingForOverlay = true;
    }

    public void OnPurchaseFailed(GMPurchaseProduct? product, PurchaseFailureReason reason, bool userInitiated)
    {
        if (product is not null && product.Id != IapProductTypes.PiggyBank)
            return;

        PurchaseButton.Interactable = true;
        Subscribe(false);
    }

    public void OnInternetConnectionStatusChanged(bool connected) => SetPurchaseButtonState();

    void OnOverlayClosing(string contentType)
    {
        // Removed at the first overlay to close, of whatever type, so one purchase gives one
        // flight.
        Nav.Overlay.Closing -= OnOverlayClosing;
        waitingForOverlay = false;
        CrystalAnimator.SceneObject.SetActive(true);
        // Move gets no callback because no booking hangs on the arrival, unlike the hourly reward,
        // which is booked as its coins land.
        CrystalAnimator.Move();
    }

    /// <summary>
    /// Removes before it adds, so repeated calls with true leave one handler on each event. These
    /// events are static and would otherwise go on calling a destroyed popup.
    /// </summary>
    void Subscribe(bool on)
    {
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed -= OnPurchaseFailed;
        if (!on)
            return;
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed += OnPurchaseFailed;
    }

    protected override void OnDestroy()
    {
        Subscribe(false);
        Nav.Overlay.Closing -= OnOverlayClosing;
    }
}

/// <summary>A bar that shows how full the piggy bank is.</summary>
public sealed class PiggyBankBarElement : Component
{
    const float FillSeconds = 1;

    public required Image Fill { get; init; }

    /// <summary>
    /// Moves to the new level over a second. With a cap of 1000, going from 250 to 500 coins takes
    /// the bar from 0.25 to 0.5.
    /// </summary>
    public void OnPiggyBankCoinChanged() => Fill.TweenFill(PiggyBank.Fill, FillSeconds);

    protected override void OnCreate()
    {
        // The first level is set outright, so the bar does not grow from empty when it is created;
        // only later changes are animated.
        Fill.FillAmount = PiggyBank.Fill;
        PlayerData.Stats[StatKeys.PiggyBankCoin].Changed += OnPiggyBankCoinChanged;
    }

    protected override void OnDestroy() => PlayerData.Stats[StatKeys.PiggyBankCoin].Changed -= OnPiggyBankCoinChanged;
}

/// <summary>Opens the piggy bank, from the sold popup or the HUD.</summary>
public sealed class PiggyBankButtonElement : Component
{
    public required Button Button { get; init; }

    public void OnButtonClick() => Nav.Popup.Register(ContentTypes.PiggyBankPopup, NavigationType.Stack);

    protected override void OnCreate() => Button.Clicked += OnButtonClick;

    protected override void OnEnable() => Button.Interactable = true;

    protected override void OnDisable() => Button.Interactable = false;
}
