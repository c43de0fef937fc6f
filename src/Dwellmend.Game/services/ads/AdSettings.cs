namespace Dwellmend.Game;

public enum AdEnvironment { Test = 0, Production = 1 }

public enum ConsentStatus { Rejected = -1, Unknown = 0, Consented = 1 }

/// <summary>Holds the mediation service's app key.</summary>
public sealed class AdUnit(string gameId)
{
    public string GameId => gameId;
}

/// <summary>One app's keys on each system, by environment.</summary>
public sealed record PlatformSettings(
    IReadOnlyDictionary<AdEnvironment, AdUnit> IOS, IReadOnlyDictionary<AdEnvironment, AdUnit> Android);

/// <summary>The countries to which a privacy law applies, and whether consent may be assumed there.</summary>
public sealed record ConsentSettings(IReadOnlyList<string> Locations, bool AutoConsent);

public readonly record struct BannerAdSettings(bool DisableBannerInitialization);

public readonly record struct RewardedVideoAdSettings(bool ExtendNextInterstitialDateByRewardedDuration);
