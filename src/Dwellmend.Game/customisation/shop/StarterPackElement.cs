using System.Globalization;

namespace Dwellmend.Game;

/// <summary>
/// The starter-pack offer, in its own popup and in the need-cash popup. The game pays the pack once, on its delivery; the
/// block shows the sum and closes its popup when the success notice goes.
/// </summary>
public sealed class StarterPackElement : Component
{
    ScientificFloat moneyReward = ScientificFloat.Zero;

    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }
    public required Label CoinText { get; init; }

    /// <summary>How the price is written for the player; the number stands for "{0}".</summary>
    public string PriceFormat { get; init; } = "${0}";

    public ScientificFloat MoneyReward => moneyReward;

    static KelGMPurchaseController Store => KelGMPurchaseController.Instance;

    public static string Price()
    {
        var product = Store.IsInitialized && InternetConnectionController.InternetReachability != Reachability.NotReachable
            ? Store.GetStoreProduct(IapProductTypes.StarterPack)
            : null;
        return product is null
            ? GameConfig.Instance.StarterPackDefaultPrice.Value.ToString(CultureInfo.InvariantCulture)
            : product.Metadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture);
    }

    public void OnButtonClick()
    {
        if (InternetConnectionController.HasConnection && Store.IsInitialized)
            Store.BuyItem(IapProductTypes.StarterPack);
        else
            Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
    }

    public void OnOverlayOpened(string contentType)
    {
        if (contentType == ContentTypes.PurchaseSuccessOverlay)
            Nav.Overlay.Opened -= OnOverlayOpened;
    }

    public void OnOverlayClosed(string contentType)
    {
        if (contentType != ContentTypes.PurchaseSuccessOverlay)
            return;
        Nav.Overlay.Closed -= OnOverlayClosed;
        Nav.Popup.Close();
    }

    protected override void OnCreate() => BuyButton.Clicked += OnButtonClick;

    protected override void OnEnable()
    {
        moneyReward = GameExtensions.CalculateStarterPackMoneyReward();
        CoinText.Text = moneyReward.Beautify(2);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            if (CoinText.SceneObject.Parent is { } coinLine)
                Layout.Rebuild(coinLine);
        });
        PriceText.Text = string.Format(CultureInfo.InvariantCulture, PriceFormat, Price());
        Unsubscribe();
        Nav.Overlay.Opened += OnOverlayOpened;
        Nav.Overlay.Closed += OnOverlayClosed;
    }

    protected override void OnDisable() => Unsubscribe();

    void Unsubscribe()
    {
        Nav.Overlay.Opened -= OnOverlayOpened;
        Nav.Overlay.Closed -= OnOverlayClosed;
    }
}

/// <summary>The starter pack on its own.</summary>
public sealed class StarterPackPopup : PopupView;
