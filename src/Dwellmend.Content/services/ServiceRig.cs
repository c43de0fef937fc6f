/*
 * Sets up the simulated service views and then the objects for ads, the store and analytics under
 * one parent. Build installs the faces first, so that they are in place before any controller is
 * added. The store's catalogue passes through Priced, which gives each product a default price.
 */
namespace Dwellmend.Content;

/// <summary>The controllers for ads, purchases and analytics, with the values that this game gives them.</summary>
public static class ServiceRig
{
    /// <summary>The European Economic Area, the United Kingdom and Switzerland.</summary>
    static readonly string[] ConsentCountries =
    [
        "AT", "BE", "BG", "CH", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU",
        "IE", "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    public static void Build(SceneObject parent)
    {
        Platform.Faces = new ServiceFaces();

        // Only the production environment has a key, and the same dictionary serves for both
        // arguments of PlatformSettings below.
        var keys = new Dictionary<AdEnvironment, AdUnit> { [AdEnvironment.Production] = new(Platform.Settings.AdAppKey) };
        var ads = new SceneObject("Ads", parent);
        ads.Add(new KelAd
        {
            AdUnitKeys = new Dictionary<string, PlatformSettings> { [Platform.Settings.AppIdentifier] = new(keys, keys) },
            GDPR = new ConsentSettings(ConsentCountries, AutoConsent: false),
            CCPA = new ConsentSettings(["US"], AutoConsent: true),
            RewardedVideoSettings = new(ExtendNextInterstitialDateByRewardedDuration: true),
        });
        ads.Add<KelAdController>();
        ads.Add<AdUiController>();
        // The ad break's canvas becomes a child of the parent, beside "Ads" and not inside it.
        ads.Add(new InterstitialController { AdBreak = parent.AddChild(AdBreakScreen.Build()).Require<AdBreakView>() });

        var store = new SceneObject("Store", parent);
        store.Add(new KelGMPurchaseController { Products = [.. IapProductTypes.Catalogue.Select(Priced)] });
        store.Add<PurchaseConnectorController>();

        var analytics = new SceneObject("Analytics", parent);
        analytics.Add<KelAnalyticsController>();
        analytics.Add<KelGMAppsFlyerController>();
    }

    /// <summary>
    /// Works on a copy, so the catalogue keeps its own entries. The first match wins: no-ads
    /// products and the piggy bank cost 2.99, ids ending in "paint1" or "paint2" 0.99, and the rest
    /// 1.99.
    /// </summary>
    static GMPurchaseProduct Priced(GMPurchaseProduct product) => product with
    {
        DefaultPrice = product.IsNoAds || product.Id == IapProductTypes.PiggyBank ? "2.99"
            : product.Id.EndsWith("paint1") || product.Id.EndsWith("paint2") ? "0.99"
            : "1.99",
    };
}
