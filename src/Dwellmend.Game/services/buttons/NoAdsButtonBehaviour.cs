/*
 * Sends a click to the purchase controller, or to the no-internet overlay when offline, and keeps
 * the button's visibility in step with the ads statistic.
 */
namespace Dwellmend.Game;

/// <summary>The button that sells the removal of forced ads, and goes when they do.</summary>
public sealed class NoAdsButtonBehaviour : Component
{
    public Action OnClickHandler { get; set; } = DefaultClickHandler;

    public static void DefaultClickHandler() => KelGMPurchaseController.Instance.BuyItem(IapProductTypes.RemoveAds);

    public void OnClick()
    {
        if (InternetConnectionController.HasConnection)
        {
            OnClickHandler();
            return;
        }

        Log.Warning("---NoAdsButton - NoInternetOverlay");
        Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
    }

    protected override void OnCreate()
    {
        // The subscription lasts until OnDestroy, not until the object is hidden, so a hidden
        // button can still show itself again. Refresh is called once by hand because Changed only
        // tells of later changes.
        PlayerStats.GetStat(StatKeys.IsAdsActive).Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => PlayerStats.GetStat(StatKeys.IsAdsActive).Changed -= Refresh;

    void Refresh() => SceneObject.SetActive(QuenPlayerData.IsAdsActive);
}
