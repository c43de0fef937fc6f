/*
 * Turns a tap on a skin cell into wearing that skin or into an offer to unlock it. The tap arrives
 * through ToolOptionsElement, and the cell's ButtonStatus decides between raising SkinSelected and
 * showing one of three unlock buttons. The coin, video and purchase paths all end in Grant, which
 * unlocks the skin and then selects it. Cell, tab and video events are bound from Open to Close,
 * but purchase events are bound from the press until the store answers or the popup is destroyed,
 * so a purchase can still be granted once Close has run.
 */
namespace Dwellmend.Game;

/// <summary>
/// Lets the player choose, for each tool, one of its three skins, and unlock a locked one with coins, a video or a purchase.
/// One tab per mini game holds the lists of its tools; the preview spot shows the skin tapped last.
/// </summary>
public sealed class SkinsPopup : PopupView
{
    const string StoreUnknownPrice = "0.99$";

    static readonly KelLog Log = new("SkinsPopup", DebugLevels.Info);

    /// <summary>
    /// Null until the first tap. A tab change hides the unlock buttons but leaves this cell in
    /// place.
    /// </summary>
    ToolSkinElement? _selectedElement;
    MiniGameType _currentMiniGameTab = MiniGameType.WallRepair;

    // A video or a purchase pays the cell that it was started for, even when the player has tapped another since.
    ToolSkinElement? watchingFor;
    (ToolSkinElement Cell, string ProductId)? purchasing;

    /// <summary>The skin to wear for a job, and whether to save that choice (always, here).</summary>
    public static event Action<JobType, SkinTypes, bool>? SkinSelected;

    /// <summary>A skin was unlocked here, with coins, a video or a purchase.</summary>
    public static event Action<SkinTypes>? SkinPurchased;

    /// <summary>The window of each tab, in the order of the tabs.</summary>
    public required OrderedDictionary<MiniGameType, SceneObject> SkinWindows { get; init; }

    public required OrderedDictionary<MiniGameType, ToggleTransmitter> SkinToggles { get; init; }

    public required Button BuyButton { get; init; }
    public required Label BuyPriceText { get; init; }
    public required Button PurchaseButton { get; init; }
    public required Label PurchasePriceText { get; init; }
    public required RewardedVideoButtonBehaviour RewardedButton { get; init; }

    /// <summary>The stand, camera and turntable of the preview, which are live while the popup is.</summary>
    public required SceneObject PreviewSpot { get; init; }

    public MiniGameType CurrentMiniGameTab => _currentMiniGameTab;
    public ToolSkinElement? SelectedElement => _selectedElement;

    static CustomizationController Customization => GameController.Instance.CustomizationController;

    public override void Open(PopupParams parameters)
    {
        if (parameters is not SkinsPopupParams request)
            return;

        // Unsubscribing first keeps a second Open without a Close from binding the handlers twice,
        // which would handle each tap twice.
        UnregisterEvents();
        ToolOptionsElement.ToolSkinElementClicked += OnToolSkinElementClicked;
        ToggleTransmitter.SkinToggled += OnSkinWindowToggled;
        HideUnlockButtons();
        RewardedButton.VideoFinished += OnVideoFinished;
        PreviewSpot.SetActive(true);

        base.Open(parameters);
        IsSuccess = false;

        // A mini game without a toggle falls back to the first tab, so SkinToggles must hold at
        // least one entry.
        var tab = SkinToggles.TryGetValue(request.TabToOpen, out var wanted) ? wanted : SkinToggles.GetAt(0).Value;
        // Has to come after SkinToggled is bound above: switching the toggle on is what leads to
        // OnSkinWindowToggled, which shows the tab's window.
        tab.Toggle.IsOn = true;
        // The preview starts with the skin worn for Filling, whichever tab opens.
        RotatingSpotController.Instance.CreateTool(Customization.SelectedSkins[JobType.Filling]);
        HudScene.ShowBanner(false);
    }

    public override void Close()
    {
        UnregisterEvents();
        // During a running session the banner stays as it is; outside one it comes back after Open
        // hid it.
        if (!SessionController.Instance.IsSessionRunning)
            HudScene.ShowBanner(true);
        base.Close();
    }

    public override void OnClosed()
    {
        PreviewSpot.SetActive(false);
        base.OnClosed();
    }

    public void OnBackButtonClicked() => Nav.Popup.Close();

    public void OnToolSkinElementClicked(ToolSkinElement cell)
    {
        _selectedElement = cell;
        // Cleared on each tap, so that only the LockedPurchase case below leaves an id for
        // OnPurchaseButtonClicked to use.
        cell.ProductId = null;
        switch (cell.ButtonStatus)
        {
            case ButtonStatus.Unlocked:
                HideUnlockButtons();
                SkinSelected?.Invoke(cell.JobType, cell.SkinType, true);
                break;
            case ButtonStatus.LockedRewarded:
                ShowUnlockButton(RewardedButton.SceneObject);
                break;
            case ButtonStatus.LockedPrice:
                BuyPriceText.Text = PriceOf(cell).Beautify(2);
                ShowUnlockButton(BuyButton.SceneObject);
                break;
            case ButtonStatus.LockedPurchase:
                cell.ProductId = Customization.FindProductTypeOfSkinType(cell.SkinType);
                var product = cell.ProductId is null ? null : KelGMPurchaseController.Instance.GetStoreProduct(cell.ProductId);
                // The fallback text covers both a skin with no product id and an id for which the
                // store returns no product.
                PurchasePriceText.Text = product?.Metadata.LocalizedPriceString ?? StoreUnknownPrice;
                ShowUnlockButton(PurchaseButton.SceneObject);
                break;
        }
    }

    public void OnSkinWindowToggled(MiniGameType tab)
    {
        _currentMiniGameTab = tab;
        // The visible unlock button belongs to a cell of the tab being left, so it must not carry
        // over.
        HideUnlockButtons();
        foreach (var (type, window) in SkinWindows)
            window.SetActive(type == tab);
    }

    /// <summary>A second press, or a press for a cell that is no longer for sale, buys nothing.</summary>
    public void OnBuyButtonClicked()
    {
        if (_selectedElement is not { ButtonStatus: ButtonStatus.LockedPrice } cell)
            return;

        var price = PriceOf(cell);
        // Having exactly the price is enough: with 300 coins and a price of 300 the test is false
        // and the purchase leaves 0.
        if (PlayerData.Coin < price)
        {
            GameController.Instance.InsufficientFunds();
            return;
        }

        PlayerData.Coin -= price;
        Grant(cell);
        BuyButton.SceneObject.SetActive(false);
    }

    public void OnVideoFinished(RewardedVideoResult result)
    {
        if (result != RewardedVideoResult.Watched)
            return;
        // The cell noted at the press comes first; the cell tapped last only serves when none was
        // noted.
        var cell = watchingFor ?? _selectedElement;
        watchingFor = null;
        if (cell is null)
        {
            Log.Warning("Selected Element is null.", nameof(OnVideoFinished));
            return;
        }
        // A cell that was unlocked in the meantime, or is locked in another way, gets nothing from
        // the video.
        if (cell.ButtonStatus != ButtonStatus.LockedRewarded)
            return;

        RewardedButton.SceneObject.SetActive(false);
        Grant(cell);
    }

    public void OnPurchaseButtonClicked()
    {
        // Needs a product id from the last tap, and lets only one purchase wait at a time, since a
        // single field holds the pending cell.
        if (_selectedElement is not { ButtonStatus: ButtonStatus.LockedPurchase, ProductId: { Length: > 0 } productId } cell
            || purchasing is not null)
            return;

        // The pending pair and both handlers are in place before BuyItem runs, so even an answer
        // raised inside that call finds them.
        purchasing = (cell, productId);
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed += OnPurchaseFailed;
        // A refused start ends the wait at once; otherwise purchasing would stay set and block
        // later presses.
        if (!KelGMPurchaseController.Instance.BuyItem(productId))
            StopAwaitingPurchase();
    }

    /// <summary>
    /// Runs while the purchase controller announces the purchase, which it confirms only once this grant is saved.
    /// </summary>
    public void OnPurchaseSucceed(LocalProduct product, bool userInitiated)
    {
        // The event reports other products too, such as the starter pack, so only the id that was
        // asked for counts.
        if (purchasing is not { } pending || product.GMPurchaseProduct.Id != pending.ProductId)
            return;
        var cell = pending.Cell;

        StopAwaitingPurchase();
        // If another cell has been tapped since, the button on show may belong to that cell and is
        // left alone.
        if (cell == _selectedElement)
            PurchaseButton.SceneObject.SetActive(false);
        Grant(cell);
    }

    public void OnPurchaseFailed(GMPurchaseProduct? product, PurchaseFailureReason reason, bool userInitiated)
    {
        if (purchasing is { } pending && product?.Id == pending.ProductId)
            StopAwaitingPurchase();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BuyButton.Clicked += OnBuyButtonClicked;
        PurchaseButton.Clicked += OnPurchaseButtonClicked;
        RewardedButton.OnClickHandler = () =>
        {
            // Noted before the default handler starts the video, because taps may move
            // _selectedElement before it finishes.
            watchingFor = _selectedElement;
            return RewardedButton.DefaultClickHandler();
        };
    }

    protected override void OnDestroy()
    {
        BuyButton.Clicked -= OnBuyButtonClicked;
        PurchaseButton.Clicked -= OnPurchaseButtonClicked;
        UnregisterEvents();
        // Static events would otherwise keep a reference to this destroyed popup and go on calling
        // it.
        StopAwaitingPurchase();
        base.OnDestroy();
    }

    static ScientificFloat PriceOf(ToolSkinElement cell) =>
        Customization.FindSkinDataOfSkinType(cell.SkinType)?.Price ?? ScientificFloat.Zero;

    /// <summary>
    /// The status changes first, so a repeated press or video fails the callers' status checks. The
    /// skin is unlocked in the controller before SkinSelected asks for it to be worn and moves the
    /// worn mark in its list.
    /// </summary>
    void Grant(ToolSkinElement cell)
    {
        cell.SetUnlocked();
        SkinPurchased?.Invoke(cell.SkinType);
        Customization.UnlockSkin(cell.SkinType);
        SkinSelected?.Invoke(cell.JobType, cell.SkinType, true);
    }

    /// <summary>
    /// Compares the argument with each button, so at most one of the three is visible.
    /// </summary>
    void ShowUnlockButton(SceneObject shown)
    {
        BuyButton.SceneObject.SetActive(shown == BuyButton.SceneObject);
        PurchaseButton.SceneObject.SetActive(shown == PurchaseButton.SceneObject);
        RewardedButton.SceneObject.SetActive(shown == RewardedButton.SceneObject);
    }

    /// <summary>
    /// The popup's own object matches none of the buttons, so all three go off.
    /// </summary>
    void HideUnlockButtons() => ShowUnlockButton(SceneObject);

    void UnregisterEvents()
    {
        ToolOptionsElement.ToolSkinElementClicked -= OnToolSkinElementClicked;
        ToggleTransmitter.SkinToggled -= OnSkinWindowToggled;
        RewardedButton.VideoFinished -= OnVideoFinished;
    }

    /// <summary>
    /// Harmless when nothing is pending, as clearing null and removing an absent handler do
    /// nothing.
    /// </summary>
    void StopAwaitingPurchase()
    {
        purchasing = null;
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed -= OnPurchaseFailed;
    }
}
