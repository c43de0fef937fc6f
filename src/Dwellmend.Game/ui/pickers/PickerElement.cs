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

    ScientificFloat price = ScientificFloat.Zero;
    string? productId;

    /// <summary>One event per kind of material.</summary>
    public static event Action<T>? Selected;

    public T Type { get; private set; }

    protected static CustomizationController Catalogue => GameController.Instance.CustomizationController;

    protected abstract List<(T Type, ScientificFloat Price)> PriceList { get; }
    protected abstract List<(T Type, string ProductId)> ProductTypeList { get; }
    protected abstract IReadOnlyDictionary<T, Color> SwatchColors { get; }

    public void Initialize(T type, ButtonStatus buttonStatus)
    {
        Type = type;
        Transform.LocalScale = Vector3.One;
        SetButtonStatus(buttonStatus);
        if (SwatchColors.TryGetValue(type, out var color))
            Parts.Swatch.Color = color;
        ToggleCheckmark(false);
        Parts.RewardedButton.VideoFinished += OnVideoFinished;
    }

    public override void Dispose()
    {
        Parts.RewardedButton.VideoFinished -= OnVideoFinished;
        StopAwaitingPurchase();
    }

    public void SetButtonStatus(ButtonStatus buttonStatus)
    {
        ButtonStatus = buttonStatus;
        switch (buttonStatus)
        {
            case ButtonStatus.Unlocked:
                break;
            case ButtonStatus.LockedRewarded:
                Parts.RewardedText.Text = Localization.Translate("Ingame/Free");
                break;
            case ButtonStatus.LockedPrice:
                price = PriceList.First(entry => entry.Type.Equals(Type)).Price;
                Parts.PriceText.Text = price.Beautify();
                break;
            case ButtonStatus.LockedPurchase:
                ShowStorePrice();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(buttonStatus), buttonStatus, null);
        }

        var locked = buttonStatus != ButtonStatus.Unlocked;
        var swatch = (UiRect)Parts.Swatch.Transform;
        swatch.Size = swatch.Size with { Y = locked ? ShortButtonHeight : TallButtonHeight };
        Parts.PriceContainer.SetActive(locked);
        Parts.RewardedButton.SceneObject.SetActive(buttonStatus == ButtonStatus.LockedRewarded);
        Parts.PriceButton.SceneObject.SetActive(buttonStatus == ButtonStatus.LockedPrice);
        Parts.PurchaseButton.SceneObject.SetActive(buttonStatus == ButtonStatus.LockedPurchase);
    }

    public void UnlockElement()
    {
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

        if (PlayerData.Coin < price)
        {
            GameController.Instance.InsufficientFunds();
            return;
        }

        PlayerData.Coin -= price;
        UnlockElement();
    }

    public override void OnPurchaseButtonClicked()
    {
        if (string.IsNullOrEmpty(productId))
        {
            Log.Warning("Product ID is empty, can't buy.");
            return;
        }

        StopAwaitingPurchase();
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed += OnPurchaseFailed;
        KelGMPurchaseController.Instance.BuyItem(productId);
    }

    protected abstract void UnlockInCatalogue();

    void ShowStorePrice()
    {
        productId = ProductTypeList.Find(entry => entry.Type.Equals(Type)).ProductId;
        if (productId is null)
            Log.Error($"Couldn't find {Type} in productTuple");

        var product = productId is null ? null : KelGMPurchaseController.Instance.GetStoreProduct(productId);
        Parts.PurchaseText.Text = product?.Metadata.LocalizedPriceString ?? "0.99$";
    }

    void OnVideoFinished(RewardedVideoResult result)
    {
        if (result == RewardedVideoResult.Watched)
            UnlockElement();
    }

    void OnPurchaseSucceed(LocalProduct product, bool userInitiated)
    {
        if (product.GMPurchaseProduct?.Id != productId)
            return;

        UnlockElement();
        StopAwaitingPurchase();
    }

    void OnPurchaseFailed(GMPurchaseProduct? product, PurchaseFailureReason reason, bool userInitiated)
    {
        if (product?.Id == productId)
            StopAwaitingPurchase();
    }

    void StopAwaitingPurchase()
    {
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseSucceed;
        KelGMPurchaseController.PurchaseItemFailed -= OnPurchaseFailed;
    }
}
