/*
 * Drives the picker's cells, each showing one material and, while it is locked, the one way to
 * unlock it. Initialize stores the material and passes its status to SetButtonStatus, which looks
 * up the price or product and has ShowLock lay out the cell. A watched video, a payment in coins
 * and a matching purchase all end in UnlockElement, which records the unlock, redraws the cell and
 * raises the static Selected event. Initialize and Dispose belong in pairs, because one adds the
 * video handler that the other removes.
 */
namespace Dwellmend.Game;

/// <summary>A cell of the material picker, whatever it offers.</summary>
public abstract class PickerElement(PickerCellParts parts) : Component
{
    public PickerCellParts Parts { get; } = parts;

    public ButtonStatus ButtonStatus { get; protected set; }

    public void ToggleCheckmark(bool shown) => Parts.Checkmark.SetActive(shown);

    public abstract void OnButtonClicked();

    public abstract void OnPriceButtonClicked();

    public abstract void OnPurchaseButtonClicked();

    public abstract void Dispose();
}

/// <summary>
/// A cell that offers one material. A locked one unlocks in place, for a video, coins or money, and is then chosen.
/// </summary>
public abstract class PickerElement<T>(PickerCellParts parts) : PickerElement(parts) where T : struct, Enum
{
    const float ShortButtonHeight = 66.84f;
    const float TallButtonHeight = 110.6f;

    static readonly KelLog Log = new("PickerElement", DebugLevels.Debug);


    /// <summary>One event per kind of material.</summary>
    public static event Action<T>? Selected;

    public T Type { get; private set; }

    /// <summary>The coins that unlock a cell sold for coins.</summary>
    public ScientificFloat ButtonPrice { get; private set; } = ScientificFloat.Zero;

    /// <summary>The store's product that unlocks a cell sold for money.</summary>
    public string? ProductId { get; private set; }

    protected static CustomizationController Catalogue => GameController.Instance.CustomizationController;

    protected abstract List<(T Type, ScientificFloat Price)> PriceList { get; }
    protected abstract List<(T Type, string ProductId)> ProductTypeList { get; }
    protected abstract IReadOnlyDictionary<T, Color> SwatchColors { get; }

    public void Initialize(T type, ButtonStatus buttonStatus)
    {
        // The type goes first, since the price, product and colour lookups below search by it.
        Type = type;
        Transform.LocalScale = Vector3.One;
        SetButtonStatus(buttonStatus);
        SetBaseColorImage();
        ToggleCheckmark(false);
        Parts.RewardedButton.VideoFinished += OnVideoFinished;
    }

    public override void Dispose()
    {
        Parts.RewardedButton.VideoFinished -= OnVideoFinished;
        // A purchase still pending is dropped as well, so its result no longer unlocks this cell.
        StopAwaitingPurchase();
    }

    public void SetButtonStatus(ButtonStatus buttonStatus)
    {
        ButtonStatus = buttonStatus;
        switch (buttonStatus)
        {
            case ButtonStatus.Unlocked: SetButtonToRegular(); break;
            case ButtonStatus.LockedRewarded: SetButtonToRewarded(); break;
            case ButtonStatus.LockedPrice: SetButtonToPrice(); break;
            case ButtonStatus.LockedPurchase: SetButtonToPurchase(); break;
            default: throw new ArgumentOutOfRangeException(nameof(buttonStatus), buttonStatus, null);
        }
    }

    public void SetButtonToRegular() => ShowLock(null);

    public void SetButtonToRewarded()
    {
        Parts.RewardedText.ShowTerm("Ingame/Free");
        ShowLock(Parts.RewardedButton);
    }

    public void SetButtonToPrice()
    {
        // First throws when the list has no entry for this type, so only a material with a price
        // may have the LockedPrice status.
        SetPriceText(PriceList.First(entry => entry.Type.Equals(Type)).Price);
        ShowLock(Parts.PriceButton);
    }

    public void SetButtonToPurchase()
    {
        // Find returns a default tuple when nothing matches, so a missing entry shows up as a null
        // id, not as an exception. The purchase button still appears then, but a click on it stops
        // at the empty id.
        ProductId = ProductTypeList.Find(entry => entry.Type.Equals(Type)).ProductId;
        if (ProductId is null)
            Log.Error($"Couldn't find {Type} in productTuple");

        var product = ProductId is null ? null : KelGMPurchaseController.Instance.GetStoreProduct(ProductId);
        // Only the label falls back to a fixed text when the store returns no product; the
        // purchase itself goes by ProductId.
        Parts.PurchaseText.Text = product?.Metadata.LocalizedPriceString ?? "0.99$";
        ShowLock(Parts.PurchaseButton);
    }

    public void SetPriceText(ScientificFloat price)
    {
        // Amount and label are set together, so OnPriceButtonClicked deducts the price that the
        // cell shows.
        ButtonPrice = price;
        Parts.PriceText.Text = price.Beautify();
    }

    /// <summary>Keeps the swatch's width.</summary>
    public void SetSizeDeltaY(float height)
    {
        var swatch = (UiRect)Parts.Swatch.Transform;
        swatch.Size = swatch.Size with { Y = height };
    }

    public void SetBaseColor(Color color) => Parts.Swatch.Color = color;

    /// <summary>Colours the swatch as the material, where the catalogue knows its colour.</summary>
    public virtual void SetBaseColorImage()
    {
        // A type without an entry leaves the swatch in the colour it had.
        if (SwatchColors.TryGetValue(Type, out var color))
            SetBaseColor(color);
    }

    /// <param name="unlock">The one way to unlock that is offered, or none for a usable cell.</param>
    void ShowLock(Component? unlock)
    {
        SetSizeDeltaY(unlock is null ? TallButtonHeight : ShortButtonHeight);
        Parts.PriceContainer.SetActive(unlock is not null);
        // With a lock, the button passed in is turned on and the other two off. Without one they
        // keep their state, as their container is hidden.
        if (unlock is not null)
        {
            Parts.RewardedButton.SceneObject.SetActive(unlock == Parts.RewardedButton);
            Parts.PriceButton.SceneObject.SetActive(unlock == Parts.PriceButton);
            Parts.PurchaseButton.SceneObject.SetActive(unlock == Parts.PurchaseButton);
        }

        Layout.Rebuild(Parts.PriceContainer);
    }

    public void UnlockElement()
    {
        // The status has to change before the click is replayed: OnButtonClicked raises Selected
        // only for an unlocked cell, so the other order would unlock the material without choosing
        // it.
        UnlockInCatalogue();
        SetButtonStatus(ButtonStatus.Unlocked);
        OnButtonClicked();
    }

    public override void OnButtonClicked()
    {
        if (ButtonStatus == ButtonStatus.Unlocked)
            Selected?.Invoke(Type);
    }

    public override void OnPriceButtonClicked()
    {
        if (ButtonStatus != ButtonStatus.LockedPrice)
            return;

        // An exact match is enough: with 100 coins and a price of 100 the cell unlocks and 0 coins
        // remain, while 99 coins lead to InsufficientFunds and change nothing.
        if (PlayerData.Coin < ButtonPrice)
        {
            GameController.Instance.InsufficientFunds();
            return;
        }

        PlayerData.Coin -= ButtonPrice;
        UnlockElement();
    }

    public override void OnPurchaseButtonClicked()
    {
        if (string.IsNullOrEmpty(ProductId))
        {
            Log.Warning("Product ID is empty, can't buy.");
            return;
        }

        // Clearing first keeps a second tap from adding the handlers twice. They are added ahead
        // of BuyItem so that a result raised during that call is not missed.
        StopAwaitingPurchase();
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed += OnPurchaseFailed;
        KelGMPurchaseController.Instance.BuyItem(ProductId);
    }

    protected abstract void UnlockInCatalogue();

    void OnVideoFinished(RewardedVideoResult result)
    {
        // Any other result leaves the cell locked and its button in place.
        if (result == RewardedVideoResult.Watched)
            UnlockElement();
    }

    void OnPurchaseSucceed(LocalProduct product, bool userInitiated)
    {
        // The event is static and not bound to a cell, so the id decides whether the result
        // belongs here; on a different id the cell goes on waiting.
        if (product.GMPurchaseProduct?.Id != ProductId)
            return;

        UnlockElement();
        StopAwaitingPurchase();
    }

    void OnPurchaseFailed(GMPurchaseProduct? product, PurchaseFailureReason reason, bool userInitiated)
    {
        if (product?.Id == ProductId)
            StopAwaitingPurchase();
    }

    void StopAwaitingPurchase()
    {
        // Removing a handler that is not attached does nothing, so this may run whether or not a
        // purchase is pending.
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed -= OnPurchaseFailed;
    }
}
