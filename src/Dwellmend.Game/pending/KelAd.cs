/*
 * Accepts ad and banner switches without acting on them; the banner event is static, the request
 * event belongs to the instance.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class KelAd : SingletonBehaviour<KelAd>
{
    public static event Action? BannerLoaded { add { } remove { } }
    public void ToggleAds(bool banner, bool interstitial, bool rewarded) { }
    public void ToggleBannerVisibility(bool show) { }
    public event Action<AdFormat, AdNetworkResult>? AdRequestResult { add { } remove { } }
}
