namespace Dwellmend.Engine;

public enum AdUnitKind { Banner, Interstitial, Rewarded }

public enum BannerPosition { Top, Bottom }

public sealed record AdError(int Code, string Description);

/// <summary>One paid impression, with its revenue in US dollars when the network tells it.</summary>
public sealed record AdImpression(
    string? AdUnit, string? AdNetwork, double? Revenue, string? InstanceName, string? Country, string? Placement,
    string? EncryptedPrice);

/// <summary>
/// The ad mediation service. Every callback comes on the main thread, after the call that caused it has returned.
/// </summary>
public interface IAdMediation
{
    event Action<AdImpression>? ImpressionPaid;

    event Action? BannerLoaded;
    event Action<AdError>? BannerLoadFailed;

    event Action? InterstitialReady;
    event Action<AdError>? InterstitialLoadFailed;
    event Action? InterstitialShown;
    event Action<AdError>? InterstitialShowFailed;
    event Action? InterstitialClosed;

    event Action<bool>? RewardedAvailabilityChanged;
    event Action? RewardedOpened;
    event Action<string>? RewardGranted;
    event Action<string>? RewardedClicked;
    event Action? RewardedClosed;
    event Action<AdError>? RewardedShowFailed;

    string Name { get; }
    bool IsInterstitialReady { get; }

    /// <summary>The service loads rewarded ads by itself, once it has been started for them.</summary>
    bool IsRewardedAvailable { get; }

    void Start(string? appKey, AdUnitKind kind);
    void SetAdapterDebugging(bool on);
    void SetUserId(string id);
    void SetPaused(bool paused);
    void SetConsent(bool given);
    void SetMetadata(string key, string value);
    void ValidateIntegration();

    /// <summary>Loads a banner of the standard size, which is on screen from then until it is hidden.</summary>
    void LoadBanner(BannerPosition position);

    void ShowBanner();
    void HideBanner();
    void LoadInterstitial();
    void ShowInterstitial();
    void ShowRewarded();
}
